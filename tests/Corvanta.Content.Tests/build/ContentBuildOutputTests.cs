/*
 * Runs real dotnet builds over a damaged copy of the content and checks their exit code and error
 * lines. The constructor copies the repository's content to a temporary folder and writes a
 * project that imports ContentBuild.targets; each test then spoils one file and calls Build with a
 * script's path. Build takes its options from that script's own dotnet build line, so the tests
 * see what the script's user would see. xUnit makes a new instance for each test case, so each has
 * its own folder, which Dispose deletes.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Corvanta.Content.Tests;

/// <summary>
/// What a maintainer reads when the content build refuses, through the build tools as <c>./play</c>, <c>./test</c> and the
/// skill-video recorder run them: each over a copy of the game's content with one fault in it, by a small project that runs
/// the content build's own targets and nothing else.
/// </summary>
public sealed class ContentBuildOutputTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvanta-content-build-");

    public ContentBuildOutputTests()
    {
        CopyFolder(Catalogue.RepositoryContent, Content);
        // Restore and Build are empty, so the only work done is what the imported targets attach.
        // The content, built and obj paths written here are relied on by the tests below and must
        // change together with them.
        File.WriteAllText(Path.Combine(folder.FullName, "content-build.proj"), $"""
            <Project DefaultTargets="Build">
              <PropertyGroup>
                <RepositoryRoot>{Catalogue.RepositoryRoot}</RepositoryRoot>
                <TargetPath>{typeof(Catalogue).Assembly.Location}</TargetPath>
                <ContentFolder>$(MSBuildThisFileDirectory)content/</ContentFolder>
                <BuiltContent>$(MSBuildThisFileDirectory)built/</BuiltContent>
                <OutDir>$(MSBuildThisFileDirectory)bin/</OutDir>
                <IntermediateOutputPath>$(MSBuildThisFileDirectory)obj/</IntermediateOutputPath>
                <ArtifactsPath>$(MSBuildThisFileDirectory)</ArtifactsPath>
                <!-- As in every project of the SDK, which takes this warning for an error. -->
                <MSBuildWarningsAsErrors>NU1605</MSBuildWarningsAsErrors>
              </PropertyGroup>
              <Target Name="Restore" />
              <Target Name="Build" />
              <Import Project="{Path.Combine(Catalogue.RepositoryRoot, "src", "Corvanta.Content", "ContentBuild.targets")}" />
            </Project>
            """);
        // The project's IntermediateOutputPath points here, and its own empty targets would not
        // create the folder.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "obj"));
    }

    /// <summary>
    /// The same folder that the project file calls ContentFolder, so an edit here is what the build
    /// reads.
    /// </summary>
    private string Content => Path.Combine(folder.FullName, "content");

    [Theory]
    [InlineData("play")]
    [InlineData("test")]
    [InlineData("bench")]
    public void ABrokenCellIsOneLineAndTheBuildFails(string script)
    {
        string maps = Path.Combine(Content, "tables", "MapBase.csv");
        string[] lines = File.ReadAllLines(maps);
        string[] cells = lines[1].Split(',');
        // The column is found by its header name. lines[1] is reported as row 2 because the header
        // counts as row 1. The plain split needs rows without quoted commas ahead of this column,
        // or the index would hit another cell.
        cells[Array.IndexOf(lines[0].Split(','), "RequireMedal")] = "5x0";
        lines[1] = string.Join(',', cells);
        File.WriteAllLines(maps, lines);

        (int exitCode, string[] errors) = Build(script);

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith(
            "content : error : tables/MapBase.csv, row 2, column RequireMedal: \"5x0\" is not a whole number", Assert.Single(errors));
    }

    [Fact]
    public void AFaultWithATraceIsOneLineThatSaysWhereTheTraceIsKept()
    {
        string canyon = Path.Combine(Content, "stages", "Canyon.txt");
        string[] plan = File.ReadAllLines(canyon);
        // Replaces the first two characters of the third line with the tile "Q ", which keeps the
        // line as long as it was, so that the unknown tile is the only fault.
        plan[2] = "Q " + plan[2][2..];
        File.WriteAllLines(canyon, plan);

        (int exitCode, string[] errors) = Build("test");

        // The report lies beside the built folder and takes its name: "built" gives
        // "built.faults.txt".
        string kept = Path.Combine(folder.FullName, "built.faults.txt");
        Assert.NotEqual(0, exitCode);
        Assert.Matches(
            $"^content : error : StageBook failed to register its recipes: .*unknown tile 'Q '.* \\(its trace is in {Regex.Escape(kept)}\\)",
            Assert.Single(errors));
        // The error line only points to the trace, so the file itself must hold the stack frames.
        Assert.Contains(File.ReadAllLines(kept), line => line.TrimStart().StartsWith("at Corvanta.Content.StagePlan", StringComparison.Ordinal));
    }

    [Fact]
    public void AMissingVideoNamesItsFileAndCommandExceptInTheRecordersBuild()
    {
        // Both builds below see the same folder without the video; they differ in the options
        // taken from the two scripts.
        File.Delete(Path.Combine(Content, "videos", "Kiri_Active.mp4"));

        (int plainExitCode, string[] plainErrors) = Build("test");
        (int recorderExitCode, string[] recorderErrors) = Build("scripts/record-skill-videos");

        Assert.NotEqual(0, plainExitCode);
        Assert.StartsWith(
            "content : error : tables/CharacterBase.csv, row 7, column VideoActiveSkill: there is no content/videos/Kiri_Active.mp4; " +
            "scripts/record-skill-videos Kiri_Active records it",
            Assert.Single(plainErrors));
        Assert.Equal((0, []), (recorderExitCode, recorderErrors));
        // A build that skipped the content step would also end with code 0 and no errors, so the
        // stamp is checked as well.
        Assert.True(File.Exists(Path.Combine(folder.FullName, "content.stamp")));

        // The recorder's build leaves the next plain one to check again.
        Assert.Single(Build("test").Errors);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Creates folders as files need them, so an empty folder is not copied. File.Copy does not
    /// overwrite, so the target must not hold these files yet.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// Builds with the options of the script's own <c>dotnet build</c> line, and gives the exit code and every line that
    /// names an error.
    /// </summary>
    private (int ExitCode, string[] Errors) Build(string script)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // ArgumentList passes each entry as one argument, so an option with spaces needs no
        // quoting. Without -nodeReuse:false, MSBuild worker processes could outlive the build.
        foreach (string argument in (string[])
            ["build", "content-build.proj", .. OptionsOfBuildIn(script), "-nodeReuse:false"])
        {
            start.ArgumentList.Add(argument);
        }

        // The test host's own build settings are no business of the build that it starts.
        foreach (string name in (string[])["MSBUILD_EXE_PATH", "MSBuildExtensionsPath", "MSBuildSDKsPath", "MSBuildLoadMicrosoftTargetsReadOnly"])
        {
            start.Environment.Remove(name);
        }

        using Process build = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read. Reading them
        // one after the other could block for good once the unread pipe is full.
        Task<string> errorOutput = build.StandardError.ReadToEndAsync();
        string output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        string[] lines = (output + errorOutput.Result).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // Any line that contains "error" in any case counts, not just those in the build tools'
        // format, so an unexpected message makes Assert.Single fail.
        return (build.ExitCode, [.. lines.Where(line => line.Contains("error", StringComparison.OrdinalIgnoreCase) && !IsCount(line))]);
    }

    /// <summary>What the script gives its first <c>dotnet build</c> after the project, such as <c>-v:q</c>.</summary>
    private static string[] OptionsOfBuildIn(string script)
    {
        // Skips the project name after "dotnet build" and captures the rest of the line. A build
        // line without options does not match.
        Match line = Regex.Match(
            File.ReadAllText(Path.Combine(Catalogue.RepositoryRoot, script)), @"^\s*dotnet build \S+ (.+)$", RegexOptions.Multiline);
        Assert.True(line.Success, $"{script} runs no dotnet build");
        // A quoted word loses its quotes and keeps its spaces: -v:q "a b" gives -v:q and a b.
        // Quotes count only at the start of a word.
        return [.. Regex.Matches(line.Groups[1].Value, "\"([^\"]*)\"|(\\S+)").Select(word => word.Groups[1].Success ? word.Groups[1].Value : word.Value)];
    }

    /// <summary>The count that ends every build, such as "0 Error(s)", which repeats no fault.</summary>
    private static bool IsCount(string line) => line.EndsWith("Error(s)", StringComparison.Ordinal);
}
