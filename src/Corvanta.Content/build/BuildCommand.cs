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
            Report(failure.Problems, errors, output);
        }
        catch (TableException failure)
        {
            Report(failure.Faults.Select(fault => fault.ToString()), errors, output);
        }
        catch (Exception failure)
        {
            Report([$"The content build failed outside any recipe: {failure}"], errors, output);
        }

        return Refused;
    }

    /// <summary>The file beside the output folder that keeps the whole report of a refused build, traces included.</summary>
    public static string ReportFile(string output) => $"{output.TrimEnd('/', '\\')}.faults.txt";

    /// <summary>
    /// The build tools take a line in the form "origin : error : text" for an error, and show any other line as it is, though
    /// a quiet build shows only the errors: so the error line of a fault with a trace says where the whole report is kept.
    /// </summary>
    private static void Report(IEnumerable<string> problems, TextWriter errors, string output)
    {
        string[][] faults = [.. problems.Select(problem => problem.ReplaceLineEndings("\n").Split('\n'))];
        string? kept = faults.Any(lines => lines.Length > 1) ? Keep(faults, ReportFile(output)) : null;
        foreach (string[] lines in faults)
        {
            errors.WriteLine($"content : error : {lines[0]}{(lines.Length > 1 && kept is not null ? $" (its trace is in {kept})" : "")}");
            Array.ForEach(lines[1..], errors.WriteLine);
        }
    }

    private static string? Keep(string[][] faults, string file)
    {
        try
        {
            File.WriteAllLines(file, faults.SelectMany(lines => lines.Append("")));
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The lines below each error still carry the trace, in any build that shows more than the errors.
            return null;
        }
    }
}
