namespace Corvanta.Content;

/// <summary>
/// The content build as the build tools run it: it writes the output folder, or names each fault on one error line of its own,
/// with whatever explains the fault, such as a stack trace, on plain lines below it.
/// </summary>
public static class BuildCommand
{
    public const int Built = 0;
    public const int Refused = 1;

    public static int Run(Func<Catalogue> catalogueOf, string output, TextWriter errors)
    {
        try
        {
            Catalogue catalogue = catalogueOf();
            var configuration = catalogue.Get<ConfigurationScriptableObject>(ConfigureManager.ConfigurationFileName);
            string Source(string folder) => Path.Combine(catalogue.ContentFolder, folder);
            OutputFolder.Write(output, new ContentBuild(catalogue, configuration).Run()
                .Concat(OutputFolder.Verbatim(Source("tables"), "tables"))
                .Concat(OutputFolder.Verbatim(Source("texts"), "texts"))
                .Concat(OutputFolder.Verbatim(Source(ReferenceRules.VideoFolder), "streaming/HeroSkillVideo"))
                .ToDictionary());
            return Built;
        }
        catch (ContentException failure)
        {
            Report(failure.Problems, errors);
        }
        catch (TableException failure)
        {
            Report(failure.Faults.Select(fault => fault.ToString()), errors);
        }
        catch (Exception failure)
        {
            Report([$"The content build failed outside any recipe: {failure}"], errors);
        }

        return Refused;
    }

    /// <summary>The build tools take a line in the form "origin : error : text" for an error, and show any other line as it is.</summary>
    private static void Report(IEnumerable<string> problems, TextWriter errors)
    {
        foreach (string problem in problems)
        {
            string[] lines = problem.ReplaceLineEndings("\n").Split('\n');
            errors.WriteLine($"content : error : {lines[0]}");
            Array.ForEach(lines[1..], errors.WriteLine);
        }
    }
}
