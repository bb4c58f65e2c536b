namespace Corvanta.Content;

/// <summary>
/// The content build. <c>dotnet build</c> runs it whenever content or code has changed; with <c>--before-videos</c>, for the
/// skill-video recorder, it takes heroes whose videos are still to be recorded.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        (string? output, bool isBeforeVideos) = args switch
        {
            [string folder] => (folder, false),
            [string folder, "--before-videos"] => (folder, true),
            _ => (null, false),
        };
        if (output is null)
        {
            Console.Error.WriteLine("usage: Corvanta.Content OUTPUT_FOLDER [--before-videos]");
            return 2;
        }

        return BuildCommand.Run(() => isBeforeVideos ? Catalogue.BeforeVideos() : Catalogue.Game, output, Console.Error);
    }
}
