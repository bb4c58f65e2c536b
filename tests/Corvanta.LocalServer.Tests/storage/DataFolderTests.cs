/*
 * Checks what the server leaves in its data folder, and what it says, when files are missing or
 * cut short, a folder can't be made, or a disk is full or read-only. Most tests start a server in
 * this process through LocalServerHost on a folder prepared for the case, then sign up a player or
 * link a profile to show that the key and database work. ExpectOneSentenceOn runs the standalone
 * server as a process instead, to read its exit code and error output. The SmallDisk tests make
 * real write failures by limiting, filling or remounting a disk of their own.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Corvanta.LocalServer.Tests;

/// <summary>The data folder of a shared server: its owner's alone, and never left unusable by a disk that fills or refuses writes.</summary>
public sealed class DataFolderTests : ServerTest
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    /// <summary>
    /// Doesn't exist until a test or a server creates it, and lies apart from the files of the
    /// server that is already running on the parent folder.
    /// </summary>
    private string Fresh => Path.Combine(Options.DataFolder, "fresh");

    private string KeyPath => Path.Combine(Options.DataFolder, Database.KeyFileName);

    [Fact]
    public void AStandaloneServersFolderAndFilesAreItsOwnersAloneFromTheFirstStart()
    {
        // Unix file modes can't be read on Windows, where GetUnixFileMode throws.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        LocalServerHost.Start(Options with { DataFolder = Fresh, Port = 0, UsesTls = true }).Dispose();

        Assert.Equal(OwnerFolder, File.GetUnixFileMode(Fresh));
        foreach (string file in Directory.GetFiles(Fresh))
        {
            // The path stands on both sides so that a failure names the file with the wrong mode.
            Assert.Equal((file, OwnerFile), (file, File.GetUnixFileMode(file)));
        }
    }

    [Theory]
    [InlineData("an empty key", "an empty database")]
    [InlineData("no key", "an empty database")]
    [InlineData("an empty key", "no database")]
    [InlineData("a key cut short", "an empty database")]
    public async Task AFirstStartThatTheDiskCutShortIsBegunAfresh(string key, string database)
    {
        Directory.CreateDirectory(Fresh);
        if (key != "no key")
        {
            // Either 0 or 7 bytes, both short of the 32 that a whole key has.
            File.WriteAllBytes(Path.Combine(Fresh, Database.KeyFileName), key == "an empty key" ? [] : new byte[7]);
        }

        if (database != "no database")
        {
            File.WriteAllBytes(Path.Combine(Fresh, Database.FileName), []);
        }

        using (var server = LocalServerHost.Start(Options with { DataFolder = Fresh, Port = 0 }))
        {
            // Linking a profile hashes its name with the key, so this fails if the key or the
            // database was left unusable.
            await NewProfile(server.Address, "ann");
        }

        Assert.Equal(32, new FileInfo(Path.Combine(Fresh, Database.KeyFileName)).Length);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    public async Task AKeyIsNeverRemadeBesideTheNamesThatItHashed(string fault)
    {
        // Puts a hashed name in the database, which is what separates this case from a first start
        // cut short, where a new key is made.
        await NewProfile(Server.Address, "ann");
        Server.Dispose();
        byte[] key = File.ReadAllBytes(KeyPath);
        if (fault == "deleted")
        {
            File.Delete(KeyPath);
        }
        else
        {
            File.WriteAllBytes(KeyPath, []);
        }

        string refusal = Assert.Throws<ServerStartException>(() => LocalServerHost.Start(Options with { Port = 0 })).Message;

        Assert.Contains(KeyPath, refusal);
        Assert.DoesNotContain('\n', refusal);
        // The refused start must leave the key file as it found it: still missing if deleted,
        // still there if emptied.
        Assert.Equal(fault == "deleted", !File.Exists(KeyPath));
        // With the old key back the same folder must start again, so the refusal did no lasting
        // harm.
        File.WriteAllBytes(KeyPath, key);
        Server = LocalServerHost.Start(Options with { Port = Server.Port });
    }

    [Fact]
    public async Task AFolderThatCantBeMadeGetsOneSentenceAndNoStackTrace()
    {
        // The parent of this path is the database, a regular file, so no folder can be created
        // under it.
        string underAFile = Path.Combine(Options.DataFolder, Database.FileName, "data");

        await ExpectOneSentenceOn(underAFile);
    }

    [SmallDiskFact]
    public async Task AReadOnlyDiskGetsOneSentenceAndNoStackTrace()
    {
        using var disk = new SmallDisk(1 << 20);
        // Made while the disk still takes writes, so the server meets an existing folder that it
        // can't write to.
        string folder = Directory.CreateDirectory(Path.Combine(disk.Folder, "data")).FullName;
        disk.Remount("ro");

        await ExpectOneSentenceOn(folder);
    }

    /// <summary>The disk fills at each step of a first start: at the key, at the database and at its log.</summary>
    [SmallDiskFact]
    public async Task AFirstStartOnAFullDiskSaysSoAndTheNextBeginsAfreshOnceThereIsRoom()
    {
        foreach (int pages in (int[])[1, 2, 16])
        {
            // Sizes of 4, 8 and 64 KiB, each on a new disk.
            using var disk = new SmallDisk(pages * 4096);
            var options = Options with { DataFolder = Path.Combine(disk.Folder, "data"), Port = 0, UsesTls = true };

            string refusal = Assert.Throws<ServerStartException>(() => LocalServerHost.Start(options)).Message;
            Assert.Contains("full", refusal);
            Assert.DoesNotContain('\n', refusal);

            // Remounting keeps the files, so the second start has to cope with whatever the failed
            // one left.
            disk.Remount("size=8m");
            using var server = LocalServerHost.Start(options);
            await NewProfile(server.Address, "ann");
        }
    }

    [SmallDiskFact]
    public async Task ADiskThatFillsWhileTheServerRunsKeepsWhatWasAnsweredAndTakesWritesAgainOnceThereIsRoom()
    {
        using var disk = new SmallDisk(8 << 20);
        // Faults are reported from the running server while the test goes on, hence a collection
        // that takes concurrent adds.
        ConcurrentQueue<string> faults = [];
        var options = Options with { DataFolder = Path.Combine(disk.Folder, "data"), Port = 0, ReportFault = faults.Enqueue };
        WebPlayer player;
        using (var server = LocalServerHost.Start(options))
        {
            player = await WebPlayer.SignUp(server.Address);
            string filler = Path.Combine(disk.Folder, "filler");
            Fill(filler);
            string stored = (await player.Load()).Player.Name;
            for (int turn = 0; turn < 20; turn++)
            {
                string name = $"Name{turn}";
                // A rename may succeed or fail on the full disk, but the answer must match what is
                // stored. If turn 0 succeeds and turn 1 fails, the name loaded after turn 1 must
                // still be Name0.
                stored = await player.Try(new UserNameChange.Request { NewUserName = name }) == ApiResultCode.Success ? name : stored;
                Assert.Equal(stored, (await player.Load()).Player.Name);
                // Asks for a new account each turn to press more writes on the full disk; the
                // result doesn't matter, so it is dropped.
                await new WebPlayer(server.Address).Try(new UserCreate.Request { AuthType = AuthType.Guest, Country = "KR" });
            }

            Assert.Contains(faults, fault => fault.Contains("database or disk is full"));
            Assert.All(faults, fault =>
            {
                Assert.DoesNotContain('\n', fault);
                Assert.Contains($"the disk of the data folder {options.DataFolder} is full", fault);
                Assert.Contains("free some space", fault);
            });
            File.Delete(filler);
            // The same server must take this write without a restart, and the second server below
            // must find it on the disk.
            await player.Do(new UserNameChange.Request { NewUserName = "Roomy" });
        }

        using var again = LocalServerHost.Start(options);
        // Port 0 lets the system choose a port, so the second server's address can differ from the
        // first's.
        player.Address = again.Address;
        Assert.Equal("Roomy", (await player.Load()).Player.Name);
        await WebPlayer.SignUp(again.Address);
    }

    [SmallDiskFact]
    public void AWriteOfTheLobbyOrGameThatTheDiskRefusesIsToldInOneSentenceAndTheRestGoesOn()
    {
        using var disk = new SmallDisk(16 * 4096);
        string folder = Directory.CreateDirectory(Path.Combine(disk.Folder, "data")).FullName;
        List<string> faults = [];
        using var gate = new Gate(Options with { DataFolder = folder, ReportFault = faults.Add });

        Assert.False(gate.Run(() => FillDatabase(Path.Combine(folder, Database.FileName))));
        Assert.True(gate.Run(() => { }));
        // A fault of another kind also makes Run return false rather than throw. The two failures
        // give two reports, and the empty action between them gives none.
        Assert.False(gate.Run(() => throw new InvalidOperationException("Not a disk's fault.")));

        Assert.Equal(2, faults.Count);
        Assert.DoesNotContain('\n', faults[0]);
        Assert.Contains($"the disk of the data folder {folder} is full", faults[0]);
        Assert.Contains("free some space", faults[0]);
        // The exception's message doesn't hold this method's name, so finding it shows that a
        // fault not caused by the disk is reported with its stack trace.
        Assert.Contains(nameof(AWriteOfTheLobbyOrGameThatTheDiskRefusesIsToldInOneSentenceAndTheRestGoesOn), faults[1]);
    }

    /// <summary>Starts the standalone server on the folder, and expects it to stop with one sentence on what to give --data-dir.</summary>
    private static async Task ExpectOneSentenceOn(string folder)
    {
        var (exitCode, errors) = await ServerProcess.Refusal(folder);

        Assert.Equal(1, exitCode);
        string sentence = Assert.Single(errors);
        Assert.Contains(folder, sentence);
        Assert.Contains("--data-dir", sentence);
    }

    /// <summary>Writes rows to a database of its own until the disk has no room left.</summary>
    private static void FillDatabase(string path)
    {
        // Without pooling, disposing the connection really closes the file, so nothing holds the
        // small disk when it is disposed.
        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = "CREATE TABLE filler (bytes BLOB)";
        command.ExecuteNonQuery();
        command.CommandText = "INSERT INTO filler VALUES (randomblob(4096))";
        // Only the exception of a failed insert ends the loop; it passes through to the caller,
        // which is what the gate is given to handle.
        while (true)
        {
            command.ExecuteNonQuery();
        }
    }

    /// <summary>Writes to the file until the disk has no room left.</summary>
    private static void Fill(string path)
    {
        // No buffer, so that a full disk fails in Write, inside the try, and not in a flush when
        // the file is disposed.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true)
            {
                file.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>A profile, whose name the server keeps hashed with its key.</summary>
    private static async Task NewProfile(string address, string name)
    {
        var guest = await WebPlayer.SignUp(address);
        await guest.Do(new PlatformAccountLink.Request
        {
            AuthType = AuthType.Google, SocialID = name, LoginToken = "correct horse", AuthCode = Profiles.NewProfileCode,
        });
    }
}
