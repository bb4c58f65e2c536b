/*
 * Asks the functions of build-stamp.sh, in a real bash, whether a small temporary tree needs
 * building. The constructor writes the tree and a fake dotnet; Check runs a few lines of shell in
 * it and then is_stale, whose verdict comes back as "stale" or "fresh". Most cases run Built
 * first, which fakes a finished build, and then make one change. xUnit makes a new instance for
 * each case, so no change reaches another case.
 */
using System.Runtime.Versioning;

namespace Corvanta.Desktop.Tests;

/// <summary>When ./play builds again: the scripts' check, run on a small tree that stands in for the repository.</summary>
[SupportedOSPlatform("linux")]
public sealed class BuildStampTests : IDisposable
{
    /// <summary>
    /// Relative to the tree, as the script is called from there; one case deletes it to show that a
    /// missing output calls for a build.
    /// </summary>
    private const string Output = "artifacts/bin/Corvanta.Desktop/release/Corvanta.Desktop.dll";

    private static readonly string[] Files =
    [
        "src/Corvanta.Game/Game.cs", "content/tables/MapBase.csv", "content/texts/heroes.csv", "content/art/UI_01/Button.svg",
        "Directory.Build.props", "global.json", "README.md", "tests/Corvanta.Game.Tests/GameTests.cs", Output,
    ];

    private readonly DirectoryInfo tree = Directory.CreateTempSubdirectory("corvanta-tree-");

    public BuildStampTests()
    {
        foreach (string file in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(tree.FullName, file))!);
            File.WriteAllText(Path.Combine(tree.FullName, file), file);
        }

        // A fake SDK, whose version the variable SDK gives.
        string dotnet = Path.Combine(tree.FullName, "tools", "dotnet");
        Directory.CreateDirectory(Path.GetDirectoryName(dotnet)!);
        File.WriteAllText(dotnet, "#!/usr/bin/env bash\necho \"$SDK\"\n");
        // Without the execute bit the shell would pass over this file and look for dotnet further
        // along the path.
        File.SetUnixFileMode(dotnet, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>The tree is older than its last build, and the build older than what follows, as they would be on any machine.</summary>
    private const string Built = """
        find . -exec touch -d '-2 minutes' {} +
        begin_build .
        end_build .
        touch -d '-1 minute' artifacts/build.stamp
        """;

    /// <summary>
    /// The change runs in the same shell after the build, whose stamp is a minute old, so a plain
    /// touch is newer than it. SDK is already in the environment and stays exported when assigned;
    /// the other variables are new and need export to reach child processes.
    /// </summary>
    [Theory]
    [InlineData("true", false)]
    [InlineData("touch tests/Corvanta.Game.Tests/GameTests.cs README.md", false)]
    [InlineData("echo '// why' >> src/Corvanta.Game/Game.cs", true)]
    [InlineData("echo '3,x' >> content/tables/MapBase.csv", true)]
    [InlineData("touch content/texts/heroes.csv", true)]
    [InlineData("touch content/art/UI_01/Button.svg", true)]
    [InlineData("touch content/art/UI_01/New.svg", true)]
    [InlineData("rm content/texts/heroes.csv", true)]
    [InlineData("mv src/Corvanta.Game/Game.cs src/Corvanta.Game/Renamed.cs", true)]
    [InlineData("touch Directory.Build.props", true)]
    [InlineData("rm global.json", true)]
    [InlineData("SDK=10.0.402", true)]
    [InlineData("export CORVANTA_BUNDLE_KEY=AnotherKey", true)]
    [InlineData("export CORVANTA_BUNDLE_IV=AnotherIV", true)]
    [InlineData("export CORVANTA_PAYLOAD_KEY=AnotherKey", false)]
    [InlineData("rm " + Output, true)]
    public async Task OnlyAChangeToWhatTheGameIsBuiltFromBuildsItAgain(string change, bool isStale) =>
        Assert.Equal(isStale ? "stale" : "fresh", await Check($"{Built}\n{change}"));

    /// <summary>
    /// First a tree that was never built, then one where a build was begun after a change but not
    /// ended: begin_build alone must not make it fresh.
    /// </summary>
    [Fact]
    public async Task ItBuildsUntilABuildHasSucceeded()
    {
        Assert.Equal("stale", await Check("true"));
        Assert.Equal("stale", await Check($"{Built}\ntouch src/Corvanta.Game/Game.cs\nbegin_build ."));
    }

    public void Dispose() => tree.Delete(recursive: true);

    /// <summary>Runs the lines in the tree, then tells whether ./play would build.</summary>
    private async Task<string> Check(string lines)
    {
        // The tools folder comes first on the path, so the fake dotnet hides a real one, while
        // find and touch are still found behind it.
        using var shell = new ChildProcess(
            [
                "bash", "-c",
                $"""
                set -euo pipefail
                source '{Path.Combine(AppContext.BaseDirectory, "build-stamp.sh")}'
                cd '{tree.FullName}'
                {lines}
                if is_stale . '{Output}'; then echo stale; else echo fresh; fi
                """,
            ],
            ("PATH", $"{Path.Combine(tree.FullName, "tools")}:{Environment.GetEnvironmentVariable("PATH")}"),
            ("SDK", "10.0.401"));
        // Other output of the lines is skipped, so only a line that is exactly one of the two
        // words counts.
        string answer = await shell.Expect(line => line is "stale" or "fresh");
        Assert.True(await shell.Finish() == 0, await shell.Errors);
        return answer;
    }
}
