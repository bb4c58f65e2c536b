namespace Corvanta.Content;

/// <summary>
/// The content build. <c>dotnet build</c> runs it whenever content or code has changed, over the repository's content folder
/// unless <c>--content</c> names another; with <c>--before-videos</c>, for the skill-video recorder, it takes heroes whose
/// videos are still to be recorded.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [string output, .. string[] options] || output.StartsWith("--", StringComparison.Ordinal))
        {
            return Usage();
        }

        string? content = null;
        bool isBeforeVideos = false;
        for (int i = 0; i < options.Length; i++)
        {
            switch (options[i])
            {
                case "--before-videos":
                    isBeforeVideos = true;
                    break;
                case "--content" when i + 1 < options.Length:
                    content = options[++i];
                    break;
                default:
                    return Usage();
            }
        }

        return BuildCommand.Run(() => Catalogue.Over(content ?? Catalogue.RepositoryContent, isBeforeVideos), output, Console.Error);
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: Corvanta.Content OUTPUT_FOLDER [--content CONTENT_FOLDER] [--before-videos]");
        return 2;
    }
}
