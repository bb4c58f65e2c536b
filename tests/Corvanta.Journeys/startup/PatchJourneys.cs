/*
 * Runs the client's patch scene against a real server to check what is downloaded, and how a start
 * recovers from broken files, unreadable content or a lost server. Tests that alter content work
 * on a ContentCopy, change it with ChangePrice and point the journey's server at it.
 * TakeWrittenFiles tells downloads apart by time stamps, and resets them at each call so that the
 * next flight is judged alone. Damage to the player's side is written straight into the journey's
 * Player folder between flights.
 */
namespace Corvanta.Journeys;

/// <summary>The real content, from the real server, through the patch scene.</summary>
public sealed class PatchJourneys
{
    private const string ChangedTable = "ExcelData/RegularSale";
    /// <summary>
    /// The offer is the text in the first cell of its row. The price below has to differ from the
    /// built one, or ChangePrice would change nothing worth downloading.
    /// </summary>
    private const int ChangedOffer = 101;
    private const int ChangedPrice = 77;
    /// <summary>
    /// A stamp that no fresh download can carry; TakeWrittenFiles compares only its year.
    /// </summary>
    private static readonly DateTime LongAgo = new(2001, 1, 1);

    private static ConfigurationScriptableObject Configuration => ConfigureManager.Configuration;

    [Fact]
    public async Task TheFirstStartDownloadsEverythingTheSecondNothingAndAChangedCellOnlyItsTable()
    {
        // Declared before the journey and so disposed after it: the folder is deleted only when
        // the journey that serves from it is gone.
        using var content = new ContentCopy();
        using var journey = new Journey(options => options with { ContentFolder = content.Folder });

        await journey.Fly(static pilot =>
        {
            var patch = pilot.WaitFor<Scene_Patch>();
            pilot.WaitForText(" MB");
            // Back must not dismiss the question about the download, or the tap on OkButton would
            // find nothing.
            pilot.Back();
            pilot.Tap("OkButton");
            // Strictly between 0 and 1, so the bar is caught under way rather than before the
            // start or at the end.
            pilot.WaitUntil(() => patch.UI_ProgressBar.IsShow() && patch.UI_ProgressBar.Value is > 0 and < 1);
            pilot.Screenshot("patch");
            pilot.WaitFor<Scene_Login>();
        });
        // The count includes the manifest, and taking it also stamps the files old, ready for the
        // next flight.
        Assert.Equal(Directory.GetFiles(content.Bundles, "*", SearchOption.AllDirectories).Length, TakeWrittenFiles(journey).Count);

        await journey.Fly(static pilot => pilot.WaitFor<Scene_Login>());
        Assert.Empty(TakeWrittenFiles(journey));

        ChangePrice(content.Bundles, $"{ChangedPrice}");
        await journey.Fly(static pilot =>
        {
            pilot.ToLogin();
            Assert.Equal(ChangedPrice, ExcelData_Manager.inst.GetRegularSaleData(ChangedOffer)!.PriceCount);
        });
        // The names come in ordinal order, so the manifest is expected first.
        Assert.Equal([Configuration.ManifestName, "regularsale.bundle"], TakeWrittenFiles(journey));
    }

    [Fact]
    public async Task AStartRecoversFromAKilledDownloadADamagedManifestAndADamagedBundle()
    {
        using var journey = new Journey();
        string bundles = Path.Combine(journey.FolderOf("Player"), Configuration.RelativeFolder);

        await journey.Fly(static pilot =>
        {
            var patch = pilot.WaitFor<Scene_Patch>();
            // Crashes at the end of a frame in which the bar shows, which leaves the download half
            // done. ToLogin is there to keep the frames running until then.
            pilot.FrameEnded += () =>
            {
                if (patch.UI_ProgressBar.IsShow())
                {
                    pilot.Crash();
                }
            };
            pilot.ToLogin();
        });
        await journey.Fly(static pilot =>
        {
            // The download is offered again because the killed one left files missing.
            pilot.Tap("OkButton");
            pilot.WaitFor<Scene_Login>();
        });

        File.WriteAllText(Path.Combine(bundles, Configuration.ManifestName), "damaged");
        await journey.Fly(static pilot => pilot.ToLogin());

        // The damaged bundle holds the lobby scene, so this flight has to go on to the lobby;
        // reaching the login would not show that it was mended.
        File.WriteAllText(Path.Combine(bundles, Configuration.BundleNameOf(Scenes.Folder + SceneNames.MainLobby)), "damaged");
        await journey.Fly(static pilot => pilot.ToLobby());
    }

    [Fact]
    public async Task ATableThatThisClientCannotReadLeavesARetryThatWorksOnceItIsMended()
    {
        using var content = new ContentCopy();
        using var journey = new Journey(options => options with { ContentFolder = content.Folder });
        // The cell is no number, but ChangePrice lists the matching hash, so the bundle arrives
        // intact and the failure comes from reading the table.
        ChangePrice(content.Bundles, "priceless");
        // The static callback cannot capture the content folder, so it asks for the mending by
        // name and the test's side does it.
        journey.On("mend", () => ChangePrice(content.Bundles, $"{ChangedPrice}"));

        await journey.Fly(static pilot =>
        {
            pilot.Tap("OkButton");
            pilot.WaitForText("Download failed");
            pilot.Ask("mend");
            pilot.TapText("Retry");
            pilot.Tap("OkButton");
            pilot.WaitFor<Scene_Login>();
            Assert.Equal(ChangedPrice, ExcelData_Manager.inst.GetRegularSaleData(ChangedOffer)!.PriceCount);
        });
    }

    [Fact]
    public async Task AServerThatGoesAwayLeavesTheChoiceToRetryOrQuit()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            // Waiting for the question first means that the client has already reached the server,
            // and loses it only when the download is to begin.
            pilot.WaitFor<UI_Popup_OneButton>();
            pilot.StopServer();
            pilot.Tap("OkButton");
            pilot.TapText("Retry");
            // The first failure may still be on screen just after the tap; two steps let the retry
            // get going before its own failure is looked for.
            pilot.Step(2);
            pilot.WaitForText("Download failed");
            pilot.Screenshot("patch-failed");

            pilot.StartServer();
            pilot.TapText("Retry");
            pilot.Tap("OkButton");
            pilot.WaitFor<Scene_Login>();
        });
    }

    /// <summary>
    /// Returns the names of files written since the last call, in ordinal order. A file counts as
    /// written when its year is not that of LongAgo, and is then stamped with LongAgo, so a second
    /// call in a row returns an empty list.
    /// </summary>
    private static List<string> TakeWrittenFiles(Journey journey)
    {
        var folder = new DirectoryInfo(Path.Combine(journey.FolderOf("Player"), Configuration.RelativeFolder));
        // The list is fixed before the stamps change; a lazy query would run again afterwards and
        // find nothing.
        var written = folder.GetFiles("*", SearchOption.AllDirectories).Where(file => file.LastWriteTimeUtc.Year != LongAgo.Year).ToList();
        written.ForEach(file => file.LastWriteTimeUtc = LongAgo);
        return [.. written.Select(file => file.Name).Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Puts a cell into the changed offer's row and makes the content consistent again: the table's
    /// bundle is saved and sealed, then the manifest is rebuilt with its new hash. Without the
    /// second half a client would see no reason to fetch the table.
    /// </summary>
    private static void ChangePrice(string bundles, string cell)
    {
        string name = Configuration.BundleNameOf(ChangedTable);
        string tableFile = Path.Combine(bundles, name);
        var table = (TableAsset)BundleFiles.Open(name, File.ReadAllBytes(tableFile)).Root;
        // Throws if the offer or the column is missing, so a renamed column cannot pass unnoticed.
        table.Rows.First(row => row[0] == $"{ChangedOffer}")[Array.IndexOf(table.Columns, nameof(SaleRow.PriceCount))] = cell;
        byte[] changed = Bundle.Save(ChangedTable, table);
        // The file holds the sealed bytes, while the manifest's hash below is taken from the
        // unsealed ones.
        File.WriteAllBytes(tableFile, Configuration.Seal(changed));

        string manifestFile = Path.Combine(bundles, Configuration.ManifestName);
        var before = BundleFiles.ReadManifest(Configuration.ManifestName, File.ReadAllBytes(manifestFile));
        var after = new BundleManifest();
        // Each entry keeps its dependencies, and all but the changed bundle keep their hash, so
        // just one table looks new.
        foreach (string listed in before.BundleNames)
        {
            after.Add(listed, listed == name ? Bundle.HashOf(changed) : before.HashOf(listed)!, before.DependenciesOf(listed));
        }

        File.WriteAllBytes(manifestFile, Configuration.Seal(Bundle.Save(BundleManifest.AssetName, after)));
    }

    /// <summary>The built content in a folder of its own, where it can be changed.</summary>
    private sealed class ContentCopy : IDisposable
    {
        public ContentCopy()
        {
            string built = Path.Combine(AppContext.BaseDirectory, "content");
            foreach (string file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
            {
                // Folder is already set here, since property initialisers run before the
                // constructor's body.
                var copy = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(built, file)));
                copy.Directory!.Create();
                File.Copy(file, copy.FullName);
            }
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("corvanta-content").FullName;

        public string Bundles => $"{Folder}/bundles/{Configuration.RelativeFolder}";

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
