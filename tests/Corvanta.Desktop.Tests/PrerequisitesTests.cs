using System.Runtime.Versioning;

namespace Corvanta.Desktop.Tests;

/// <summary>What the scripts' check asks the package manager for, on a Debian machine that stands in for a bare one.</summary>
[SupportedOSPlatform("linux")]
public sealed class PrerequisitesTests : IDisposable
{
    /// <summary>Answers as the package tools do for the packages that the variables INSTALLED and OFFERED name.</summary>
    private static readonly (string Name, string Script)[] FakeTools =
    [
        ("dotnet", "echo '10.0.401 [/usr/share/dotnet/sdk]'"),
        ("id", "echo 0"),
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
        ("apt-get", "echo \"$*\" >> \"$ASKED\""),
    ];

    private const string WindowLibraries = "libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2";

    private readonly DirectoryInfo tools = Directory.CreateTempSubdirectory("corvanta-tools-");

    public PrerequisitesTests()
    {
        foreach ((string name, string script) in FakeTools)
        {
            string path = Path.Combine(tools.FullName, name);
            File.WriteAllText(path, $"#!/usr/bin/env bash\n{script}\n");
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Theory]
    [InlineData("need_dotnet", "", "libicu72 libicu-dev", "libssl3 libicu72 ca-certificates")]
    [InlineData("need_dotnet", "libssl3 ca-certificates", "libicu72 libicu76 libicu-dev", "libicu76")]
    [InlineData("need_dotnet", "libssl3t64 libicu76 ca-certificates", "", "")]
    [InlineData("need_window_libraries", WindowLibraries, "", "libasound2")]
    public async Task ABareMachineGetsWhatItLacks(string check, string installed, string offered, string expected)
    {
        string asked = Path.Combine(tools.FullName, "asked");
        using var shell = new ChildProcess(
            ["bash", "-c", $"set -euo pipefail; source '{Path.Combine(AppContext.BaseDirectory, "prerequisites.sh")}'; {check}"],
            ("PATH", $"{tools.FullName}:{Environment.GetEnvironmentVariable("PATH")}"),
            ("INSTALLED", installed),
            ("OFFERED", offered),
            ("ASKED", asked));

        Assert.True(await shell.Finish() == 0, await shell.Errors);
        string[] installs = File.Exists(asked) ? [.. File.ReadAllLines(asked).Where(line => line.StartsWith("install"))] : [];
        Assert.Equal(expected, string.Join(' ', installs.Select(line => line.Split("--no-install-recommends ")[1])));
    }

    public void Dispose() => tools.Delete(recursive: true);
}
