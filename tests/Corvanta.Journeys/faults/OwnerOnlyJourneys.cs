/*
 * Starts the game as two players, Ann hosting a server herself and Bob not, and then compares the
 * Unix permission bits of their folders and kept files with owner-only modes. The journey uses
 * TLS, and Bob's folder must hold a certificate list.
 */
namespace Corvanta.Journeys;

/// <summary>What a player's machine keeps, kept from every other user of the machine from the first start on.</summary>
public sealed class OwnerOnlyJourneys : IDisposable
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// A folder needs the execute bit to be entered, so folders are 0700 where files are 0600.
    /// </summary>
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    private readonly Journey journey = new(options => options with { UsesTls = true });

    public void Dispose() => journey.Dispose();

    [Fact]
    public async Task ThePlayersFolderAndWhatTheGameWritesInItAreThePlayersAlone()
    {
        // Windows has no Unix file modes to read, so the journey passes there without checking.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        await journey.Fly(new FlightPlan { Player = "Ann", HostsServer = true }, static pilot => pilot.ToLogin());
        await journey.Fly("Bob", static pilot => pilot.ToLogin());

        string ann = journey.FolderOf("Ann"), bob = journey.FolderOf("Bob");
        Assert.Equal([OwnerFolder, OwnerFolder, OwnerFolder], [File.GetUnixFileMode(ann), File.GetUnixFileMode(Path.Combine(ann, "server")), File.GetUnixFileMode(bob)]);
        string[] kept =
        [
            Path.Combine(ann, StoredSettings.FileName), Path.Combine(bob, StoredSettings.FileName), Path.Combine(bob, ServerCertificates.FileName),
        ];
        foreach (string file in kept)
        {
            // The file's name is compared along with its mode only so that a failure tells which
            // file it was.
            Assert.Equal((file, OwnerFile), (file, File.GetUnixFileMode(file)));
        }
    }
}
