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

        try
        {
            Catalogue catalogue = Catalogue.Game;
            var configuration = catalogue.Get<ConfigurationScriptableObject>(ConfigureManager.ConfigurationFileName);
            OutputFolder.Write(output, new ContentBuild(catalogue, configuration).Run()
                .Concat(OutputFolder.Verbatim(Path.Combine(catalogue.ContentFolder, "tables"), "tables"))
                .Concat(OutputFolder.Verbatim(Path.Combine(catalogue.ContentFolder, "texts"), "texts"))
                .Concat(OutputFolder.Verbatim(Path.Combine(catalogue.ContentFolder, "videos"), "streaming/HeroSkillVideo"))
                .ToDictionary());
            return 0;
        }
        catch (Exception failure) when (failure is ContentException or TableException)
        {
            Report(failure.Message);
            return 1;
        }
        catch (Exception failure)
        {
            Report($"The content build failed outside any recipe: {failure}");
            return 1;
        }
    }

    // In this form the build tools show each line as an error of its own.
    private static void Report(string message) =>
        Array.ForEach(message.Split(Environment.NewLine), line => Console.Error.WriteLine($"content : error : {line}"));
}
