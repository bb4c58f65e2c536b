namespace Corvanta.Content;

/// <summary>The content build. <c>dotnet build</c> runs it whenever content or code has changed.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [string output])
        {
            Console.Error.WriteLine("usage: Corvanta.Content OUTPUT_FOLDER");
            return 2;
        }

        return BuildCommand.Run(() => Catalogue.Game, output, Console.Error);
    }
}
