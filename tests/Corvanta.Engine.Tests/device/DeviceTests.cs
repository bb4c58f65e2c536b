/*
 * Checks that settings and credentials survive on disk and that only web addresses are handed to
 * the browser. The constructor and the tests call Restart, which assigns the temporary folder to
 * Device.DataFolder again; a test then reads back through StoredSettings or ProtectedStorage, so
 * what it gets must come from the files. Several tests damage those files between two such
 * restarts. The link test swaps Device.Browser for a recorder and opens nothing.
 */
using System.Text;

namespace Corvanta.Engine.Tests;

/// <summary>What the device keeps between runs, and the links that it opens.</summary>
public sealed class DeviceTests : EngineTest
{
    public DeviceTests() => Restart();

    [Fact]
    public void SettingsAndCredentialsOutliveARestartAndNoFileShowsACredential()
    {
        StoredSettings.SetInt("Sort", 4);
        StoredSettings.SetString("Gone", "soon");
        StoredSettings.DeleteKey("Gone");
        ProtectedStorage.SetString("Token", "open-sesame");

        Restart();

        Assert.Equal(4, StoredSettings.GetInt("Sort"));
        Assert.False(StoredSettings.HasKey("Gone"));
        Assert.Equal("open-sesame", ProtectedStorage.GetString("Token"));
        // Latin-1 turns each byte into one character, so binary files can be searched too, and the
        // ASCII credential would show wherever its bytes stood in the clear.
        Assert.All(
            TempFolder.GetFiles("*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("open-sesame", File.ReadAllText(file.FullName, Encoding.Latin1)));
    }

    [Fact]
    public void OnlyTheirOwnerCanReadTheCredentials()
    {
        // Windows keeps one user's files from another's by other means.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        ProtectedStorage.SetString("Token", "open-sesame");
        // The second write makes the check cover a file that has been replaced or rewritten, not
        // only one just created.
        ProtectedStorage.SetString("Token", "another");
        string file = Path.Combine(TempFolder.FullName, ProtectedStorage.FileName);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "Sort": "4", "Cut""")]
    public void AnUnreadableFileIsSetAsideAndTheDefaultsApply(string damaged)
    {
        string[] files =
            [Path.Combine(TempFolder.FullName, StoredSettings.FileName), Path.Combine(TempFolder.FullName, ProtectedStorage.FileName)];
        // The constructor has already set the folder, so this damage is met only because the
        // stores read their files on first use.
        Array.ForEach(files, file => File.WriteAllText(file, damaged));

        Assert.Equal(7, StoredSettings.GetInt("Sort", 7));
        Assert.False(ProtectedStorage.HasKey("Sort"));

        StoredSettings.SetInt("Sort", 2);
        Restart();
        Assert.Equal(2, StoredSettings.GetInt("Sort"));
        // The set-aside copy must keep the damaged text to the letter, even after a new value was
        // saved under the old name.
        Assert.All(files, file => Assert.Equal(damaged, File.ReadAllText(file + ".unreadable")));
    }

    [Fact]
    public void CredentialsCanBeStoredAgainAfterTheirKeysWereDamaged()
    {
        ProtectedStorage.SetString("Token", "old");
        Array.ForEach(TempFolder.GetFiles("*.xml", SearchOption.AllDirectories), key => File.WriteAllText(key.FullName, "<key"));

        Restart();
        Assert.False(ProtectedStorage.HasKey("Token"));
        ProtectedStorage.SetString("Token", "new");

        Restart();
        Assert.Equal("new", ProtectedStorage.GetString("Token"));
    }

    /// <summary>
    /// A null expectation means refused: OpenLink returns false and the recorder is never called.
    /// Accepted links arrive in canonical form, with the space escaped and the scheme in lower
    /// case.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void OnlyWebLinksReachTheBrowser(string? link, string? expected)
    {
        string? opened = null;
        Device.Browser = address =>
        {
            opened = address.AbsoluteUri;
            return true;
        };

        Assert.Equal(expected is not null, Device.OpenLink(link));
        Assert.Equal(expected, opened);
    }

    private void Restart() => Device.DataFolder = TempFolder.FullName;
}
