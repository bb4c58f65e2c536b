/*
 * Runs the checks of prerequisites.sh in bash with a path that holds only a temporary folder of
 * fake package tools and links to a few real ones. Environment variables describe the machine:
 * what is installed, what is on offer, who the user is and which SDKs there are. The fake apt-get
 * installs nothing but notes its arguments in the file Asked, which the tests read along with the
 * exit code and the errors.
 */
using System.Runtime.Versioning;

namespace Corvanta.Desktop.Tests;

/// <summary>What the scripts' check asks the package manager for, on a Debian machine that stands in for a bare one.</summary>
[SupportedOSPlatform("linux")]
public sealed class PrerequisitesTests : IDisposable
{
    /// <summary>Answers as the package tools do for the packages that the variables INSTALLED and OFFERED name.</summary>
    private static readonly (string Name, string Script)[] FakeTools =
    [
        ("dotnet", "printf '%b' \"${SDKS-10.0.401 [/usr/share/dotnet/sdk]\\n}\""),
        ("id", "echo \"${USER_ID:-0}\""),
        ("dpkg-query", """
            shift 2
            for pattern in "$@"; do
                for name in $INSTALLED; do [[ $name == $pattern ]] && printf 'installed '; done
            done
            true
            """),
        ("apt-cache", """
            for name in $OFFERED; do [[ $name =~ $3 ]] && echo "$name - a library"; done
            true
            """),
        ("apt-get", """
            echo "$*" >> "$ASKED"
            [[ $* != *install* ]] || echo 'debconf: delaying package configuration, since apt-utils is not installed' >&2
            """),
    ];

    /// <summary>What the scripts run of the system's own tools. Only these are on the path, so that none of the tests finds sudo.</summary>
    private static readonly string[] SystemTools = ["bash", "env", "grep", "cut", "sort", "tail", "cat"];

    /// <summary>
    /// Installed in the tests of need_window_libraries, so that libasound2 is the one package left
    /// to ask for.
    /// </summary>
    private const string WindowLibraries = "libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2";

    private readonly DirectoryInfo tools = Directory.CreateTempSubdirectory("corvanta-tools-");

    public PrerequisitesTests()
    {
        foreach ((string name, string script) in FakeTools)
        {
            WriteTool(name, script);
        }

        foreach (string name in SystemTools)
        {
            // First throws if a tool is in neither folder, so a missing one shows up here and not
            // as an odd failure of the script.
            string found = ((string[])["/usr/bin", "/bin"]).Select(folder => Path.Combine(folder, name)).First(File.Exists);
            File.CreateSymbolicLink(Path.Combine(tools.FullName, name), found);
        }
    }

    /// <summary>
    /// The arguments are the check, the packages installed, those on offer and those to be asked
    /// for. With libicu72 and libicu76 on offer the higher one is taken, and libicu-dev is passed
    /// over; libssl3t64 counts as libssl3, so the third case installs nothing.
    /// </summary>
    [Theory]
    [InlineData("need_dotnet", "", "libicu72 libicu-dev", "libssl3 libicu72 ca-certificates")]
    [InlineData("need_dotnet", "libssl3 ca-certificates", "libicu72 libicu76 libicu-dev", "libicu76")]
    [InlineData("need_dotnet", "libssl3t64 libicu76 ca-certificates", "", "")]
    [InlineData("need_window_libraries", WindowLibraries, "", "libasound2")]
    public async Task ABareMachineGetsWhatItLacks(string check, string installed, string offered, string expected)
    {
        (int exitCode, string errors) = await Run(check, installed, offered);

        Assert.True(exitCode == 0, errors);
        // What follows the option is the list of packages. With no install the joined text is
        // empty, as the third case expects.
        Assert.Equal(expected, string.Join(' ', Installs().Select(line => line.Split("--no-install-recommends ")[1])));
        // The fake apt-get writes a debconf notice at each install, which the script must keep
        // from the user.
        Assert.DoesNotContain("debconf", errors);
    }

    [Fact]
    public async Task AUserWithoutRootOrSudoIsToldWhatToRunAsRoot()
    {
        (int exitCode, string errors) = await Run("need_dotnet", "ca-certificates", "libicu72 libicu76", userId: "1000");

        Assert.NotEqual(0, exitCode);
        Assert.Empty(Installs());
        Assert.Contains("\n    apt-get update && apt-get install -y --no-install-recommends libssl3 libicu76\n", errors);
        // The shell's own complaint about a missing command, such as sudo, must not show among the
        // errors.
        Assert.DoesNotContain("not found", errors);
    }

    [Fact]
    public async Task AUserWithSudoInstallsThroughIt()
    {
        // This sudo grants -v without a trace; otherwise it notes its first argument and runs the
        // command, so apt-get still writes its own line.
        WriteTool("sudo", """[ "$1" != -v ] || exit 0; echo "sudo $1" >> "$ASKED"; "$@" """);

        (int exitCode, string errors) = await Run("need_window_libraries", WindowLibraries, "", userId: "1000");

        Assert.True(exitCode == 0, errors);
        Assert.Equal(["sudo apt-get", "sudo env"], File.ReadAllLines(Asked).Where(line => line.StartsWith("sudo")));
        Assert.Single(Installs());
    }

    [Fact]
    public async Task AUserWhomSudoRefusesIsToldWhatToRunAsRoot()
    {
        WriteTool("sudo", """echo "sudo $1" >> "$ASKED"; echo "Sorry, user ann may not run sudo here." >&2; exit 1""");

        (int exitCode, string errors) = await Run("need_window_libraries", WindowLibraries, "", userId: "1000");

        Assert.NotEqual(0, exitCode);
        // The refused sudo -v must be the only call: no further sudo and no apt-get, which would
        // have left lines of their own.
        Assert.Equal(["sudo -v"], File.ReadAllLines(Asked));
        Assert.Contains("\n    apt-get update && apt-get install -y --no-install-recommends libasound2\n", errors);
    }

    /// <summary>global.json pins the SDK to a feature band, and a build with another band fails: the check asks for that band.</summary>
    [Theory]
    [InlineData("10.0.401 [/usr/share/dotnet/sdk]", true)]
    [InlineData("10.0.105 [/usr/share/dotnet/sdk]\\n10.0.499 [/usr/share/dotnet/sdk]", true)]
    [InlineData("10.0.105 [/usr/share/dotnet/sdk]", false)]
    [InlineData("11.0.100 [/usr/share/dotnet/sdk]", false)]
    [InlineData("10.0.4001 [/usr/share/dotnet/sdk]", false)]
    [InlineData("", false)]
    public async Task OnlyTheSdkBandThatGlobalJsonPinsPasses(string sdks, bool passes)
    {
        (int exitCode, string errors) = await Run("need_dotnet", "libssl3 libicu72 ca-certificates", "", sdks: sdks);

        // The band takes exactly three digits that start with 4: 10.0.499 passes even beside
        // 10.0.105, while 10.0.4001 does not.
        Assert.True(passes == (exitCode == 0), errors);
        if (!passes)
        {
            Assert.Contains("needs the .NET SDK 10.0.4xx, the band that global.json pins", errors);
            Assert.Contains("--channel 10.0.4xx", errors);
        }
    }

    /// <summary>
    /// Exists only once a fake tool has written to it.
    /// </summary>
    private string Asked => Path.Combine(tools.FullName, "asked");

    public void Dispose() => tools.Delete(recursive: true);

    /// <summary>
    /// The defaults are root and an SDK that passes, so a test names only what it changes. The \n
    /// in sdks stays two characters here, and the fake dotnet turns it into a line break. An empty
    /// sdks means no SDK, since the fake falls back only when the variable is unset.
    /// </summary>
    private async Task<(int ExitCode, string Errors)> Run(
        string check, string installed, string offered, string userId = "0", string sdks = "10.0.401 [/usr/share/dotnet/sdk]\\n")
    {
        string pin = Path.Combine(tools.FullName, "global.json");
        File.WriteAllText(pin, """{ "sdk": { "version": "10.0.400", "rollForward": "latestPatch" } }""");
        // Only need_dotnet takes the path of a global.json.
        string withPin = check == "need_dotnet" ? $"need_dotnet '{pin}'" : check;
        using var shell = new ChildProcess(
            ["bash", "-c", $"set -euo pipefail; source '{Path.Combine(AppContext.BaseDirectory, "prerequisites.sh")}'; {withPin}"],
            ("PATH", tools.FullName),
            ("INSTALLED", installed),
            ("OFFERED", offered),
            ("ASKED", Asked),
            ("USER_ID", userId),
            ("SDKS", sdks));
        return (await shell.Finish(), await shell.Errors);
    }

    /// <summary>
    /// Leaves out the updates and the lines that sudo writes. No file means that nothing was asked
    /// for, which is an empty list and not an error.
    /// </summary>
    private string[] Installs() => File.Exists(Asked) ? [.. File.ReadAllLines(Asked).Where(line => line.StartsWith("install"))] : [];

    private void WriteTool(string name, string script)
    {
        string path = Path.Combine(tools.FullName, name);
        // The first line finds bash through the path, which is why env's lookup needs the link to
        // bash in this folder.
        File.WriteAllText(path, $"#!/usr/bin/env bash\n{script}\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
