/*
 * Opens developer scenes by name through Open, which flies a client whose flight plan starts in
 * that scene, and works their buttons as a developer would. Each test has a journey of its own,
 * because xUnit builds a new instance of the class for each test and disposes it afterwards.
 * Flights within one test share that journey, which the start-up test uses to find the files its
 * first flight left behind. Most scripts pass the patch first; the standalone and permission
 * scenes have a start of their own to go through.
 */
namespace Corvanta.Journeys;

/// <summary>Opens each developer scene in an empty data folder and works its buttons.</summary>
public sealed class DeveloperSceneTests : IDisposable
{
    private readonly Journey journey = new();

    public void Dispose() => journey.Dispose();

    [Fact]
    public Task TheSkillTestPlacesTwoChosenTeamsAndLetsTheDeveloperShoot() => Open(DeveloperScenes.SkillTest, static pilot =>
    {
        pilot.PassPatch();
        // This one step on the third slot is why the own team is 1, 2, 4 below.
        pilot.Tap("Team0/Column/Slot2/Next");
        pilot.Screenshot("skill-setup");
        pilot.Tap("Place teams");
        Assert.True(pilot.WaitForOwnTurn());
        Assert.Equal([0u, 1u], Battle_Manager.inst.NetTurnPlayerList);
        Assert.Equal([1, 2, 4], BattleRoutes.OwnHeroes.Select(hero => hero.HeroIndex));

        // Taken before the first shot, as the measure both for damage done and, later, for a fresh
        // set of teams.
        int health = BattleRoutes.Enemies.Sum(hero => hero.GetNowHP);
        pilot.PlayTurn();
        // The developer plays both sides: once the turn has gone from player 0 to player 1, it
        // must again count as an own turn.
        pilot.WaitUntil(() => Battle_Manager.inst is { NowTurnSID: 1, NowTeamCode: 1 });
        Assert.True(pilot.WaitForOwnTurn());
        pilot.Screenshot("skill-shot");
        Assert.True(BattleRoutes.Enemies.Sum(hero => hero.GetNowHP) < health);

        // Both ways back to the teams: by the button, and by the end of the battle.
        pilot.Tap("New teams");
        pilot.Tap("Place teams");
        Assert.True(pilot.WaitForOwnTurn());
        // Six units are two teams of three. More would mean that the old teams were still there,
        // and less health that their damage had been carried over.
        Assert.Equal((6, health), (Battle_Manager.inst.AllUnits.Count(), BattleRoutes.Enemies.Sum(hero => hero.GetNowHP)));
        // Plays both sides until no own turn comes any more, which is the end of the battle; the
        // setup must then be back by itself.
        while (pilot.WaitForOwnTurn())
        {
            pilot.PlayTurn();
        }

        pilot.Tap("Place teams");
        Assert.True(pilot.WaitForOwnTurn());
    });

    [Fact]
    public Task TheDebugOverlayFollowsTheTurnAndMeasuresToThePointer() => Open(DeveloperScenes.DebugOverlay, static pilot =>
    {
        pilot.PassPatch();
        pilot.Tap("Place teams");
        pilot.WaitForOwnTurn();
        Label readout = pilot.WaitFor<UI_Popup_Debug>().textContent;
        // The offset is a 3-4-5 triangle on the ground, which gives the expected figures below.
        Vector3 spot = CAIController.inst.StartObj!.Transform.Position + new Vector3(3, 0, 4);

        // The point is raised to the drag height before it is projected, so that the tap meets the
        // spot at that height and not on the ground behind it.
        pilot.TapAt(Camera.Main!.WorldToScreen(spot with { Y = CDragPoint.Height }).XY());
        pilot.Step(2);
        pilot.Screenshot("debug-overlay");

        // The first line is the turn state, and each line after it has the form "name = number".
        string[] lines = readout.Text.Split("\r\n");
        float[] figures = [.. lines[1..].Select(line => float.Parse(line.Split(" = ")[1]))];
        Assert.Equal(nameof(eTurnState.ScreenMove), lines[0]);
        // The root of 26 is 3² + 4² plus 1² for a height difference of one; 36.87 degrees is the
        // angle whose tangent is 3/4.
        Assert.Equal([MathF.Sqrt(26), 36.87f, MathF.Sqrt(26)], figures, (a, b) => MathF.Abs(a - b) < 0.1f);
        pilot.PlayTurn();
        pilot.WaitForText(nameof(eTurnState.SkillAction));
    });

    [Fact]
    public Task TheInterfaceTestOpensScreensWithoutALogin() => Open(DeveloperScenes.InterfaceTest, static pilot =>
    {
        pilot.PassPatch();
        pilot.Tap("Two buttons");
        pilot.TapText("Yes");
        pilot.WaitForText("Answered: Yes");
        pilot.Tap("One button");
        pilot.TapText("OK");
        pilot.Tap("Toast");
        pilot.Tap("Banner");
        // Both notices were asked for before either is looked for, so one must not push the other
        // out.
        pilot.WaitForText("A short notice");
        pilot.WaitForText("An announcement");
        pilot.Wait(0.5f);
        pilot.Screenshot("interface-test");
        pilot.Tap("Language");
        pilot.WaitFor<UI_Popup_LanguageSelect>();
        pilot.Back();
        pilot.Tap("Skill video");
        pilot.WaitFor<UI_Popup_SkillVideo>();
    });

    [Fact]
    public Task ThePlatformTestDrivesTheBridges() => Open(DeveloperScenes.PlatformTest, static pilot =>
    {
        pilot.PassPatch();
        pilot.Tap("Restart all bridges");
        pilot.Tap("Sign in");
        var sheet = pilot.WaitFor<LocalProfileSignIn>();
        pilot.Type(sheet.NameInput, "Dev");
        pilot.Type(sheet.PasswordInput, "a password");
        pilot.Tap("SignInButton");
        pilot.WaitForText("Games service: signed in");

        pilot.Tap("Push sign-in");
        // Without a fetched code the push sign-in must leave no user; the same button works once
        // the code is there.
        Assert.Null(PlugIn_Manager.inst.PushMessaging.UserData);
        pilot.Tap("Fetch code");
        pilot.Tap("Push sign-in");
        pilot.WaitForText("Push service: signed in");
        pilot.Screenshot("platform-test");

        pilot.Tap("Push sign-out");
        pilot.Tap("Sign out");
        // The words "signed in" stand in both the games and the push line, so this waits until
        // both services are out.
        pilot.WaitUntil(() => !pilot.Sees("signed in"));
        pilot.Tap("Load");
        pilot.Tap("Show");
        pilot.WaitUntil(() => pilot.WaitFor<LocalAdCard>().Sheet.IsActive);
    });

    [Fact]
    public Task TheTweenPlaygroundFliesItsClonesAndMovesItsSamples() => Open(DeveloperScenes.TweenTest, static pilot =>
    {
        pilot.PassPatch();
        var test = pilot.WaitFor<GameTest>();
        pilot.Tap("Coin burst");
        // Counted right after the tap, as some clones may already be there; from then on one more
        // comes with each step, so 40 steps add 40.
        int clones = test.root.Children.Count;
        pilot.Step(40);
        Assert.Equal(clones + 40, test.root.Children.Count);
        pilot.Wait(0.7f);
        pilot.Screenshot("tween-playground");
        // The clones have to remove themselves when their flight is over.
        pilot.WaitUntil(() => test.root.Children.Count == 0);

        Transform coin = test.target.Transform;
        float home = coin.Position.Y;
        // The order matters, as each move starts where the last one ended: the hop adds fValue to
        // the height, the world move sets the height to fValue itself, and the last one returns
        // the coin home.
        Assert.Equal(home + test.fValue, HeightAfter("Hop up"), 0.01f);
        Assert.Equal(test.fValue, HeightAfter("World y"), 0.01f);
        Assert.Equal(home, HeightAfter("Put back"), 0.01f);
        HeightAfter("Pop text");
        Assert.Equal(Vector3.Zero, test.temp1.Transform.LocalScale);
        HeightAfter("Centre text");
        Assert.Equal(Vector3.Zero, test.temp2.Transform.LocalPosition);

        // Waits two seconds for the movement to end before it reads the coin's height. The text
        // buttons use it for the tap and the wait alone.
        float HeightAfter(string button)
        {
            pilot.Tap(button);
            pilot.Wait(2);
            return coin.Position.Y;
        }
    });

    [Fact]
    public async Task TheStandaloneStartUpSurvivesAnInterruptedDownloadAndSpawnsFromItsOwnPools()
    {
        await Open(DeveloperScenes.Standalone, static pilot =>
        {
            // The folder exists before the manifest does, so stopping the server here cuts the
            // download off part way.
            pilot.WaitUntil(() => Directory.Exists(ConfigureManager.AssetBundlesLocalPath));
            Assert.False(File.Exists($"{ConfigureManager.AssetBundlesLocalPath}/{ConfigureManager.Configuration.ManifestName}"));
            pilot.StopServer();
            pilot.WaitForText("The update failed");
            pilot.Screenshot("standalone-failed");
            pilot.StartServer();
            pilot.Tap("Retry");
            pilot.WaitForText("Updating AssetBundles");

            pilot.Tap("SpawnCubeButton");
            // Spawning without pools must only show the hint in red and make no item.
            Assert.Equal(Color.FromBytes(255, 0, 0), pilot.WaitForText("Create the pools").Color);
            Assert.Empty(Scenes.FindComponents<PoolItem>());
            pilot.Tap("CreatePoolsButton");
            pilot.WaitUntil(() => Scenes.FindObject("Sphere Pool") != null);
            foreach (var shape in Enum.GetValues<UITest.Shape>().SelectMany(shape => Enumerable.Repeat(shape, 7)))
            {
                pilot.Tap($"Spawn{shape}Button");
            }

            pilot.Screenshot("standalone-shapes");
            // Seven taps for each of four shapes make 28 items.
            Assert.Equal(28, Scenes.FindComponents<PoolItem>().Count(item => item.Transform.Position.Z == 15));
            pilot.Tap("ClearPoolsButton");
            pilot.Step();
            Assert.Empty(Scenes.FindComponents<PoolItem>());
            // This scene has to run without the game's own main manager.
            Assert.Null(Scenes.FindComponent<GameMain_Manager>());

            // Builds the screen anew from nothing, and the pools must be creatable again from it.
            UIManager.GetInstance()!.UIDestroyAllThenShow(nameof(UITest));
            pilot.Tap("CreatePoolsButton");
            // Removes one bundle behind the manifest's back, for the next flight to start with.
            File.Delete($"{ConfigureManager.AssetBundlesLocalPath}/exceldata/mapbase.bundle");
        });

        // Unlike the game's patch, it takes the manifest's word.
        await Open(DeveloperScenes.Standalone, static pilot =>
        {
            pilot.WaitFor<UITest>();
            // The start-up came through although the bundle is gone, and did not fetch it again;
            // the other one is still in place.
            Assert.False(FileIOManager.CheckAssetFileIsExist("ExcelData/MapBase"));
            Assert.True(FileIOManager.CheckAssetFileIsExist("ExcelData/BotList"));
        });
    }

    [Fact]
    public Task ThePermissionGateStartsTheGameOnceAllAreGranted() => Open(DeveloperScenes.Permissions, static pilot =>
    {
        var gate = pilot.WaitFor<AndroidPermissionsUsageExample>();
        Ask("Allow", "Deny", "Never", "Allow");
        Assert.True(gate.canvas_denied.IsActive && gate.canvas_popup.IsActive);
        pilot.Screenshot("permissions-denied");
        pilot.Tap("Local_Permission_Close");

        // Only the plainly denied one is asked for again.
        Ask("Allow");
        // One permission was answered with "Never", so the game must not have started, though all
        // the others are granted by now.
        Assert.Null(Scenes.FindComponent<GameMain_Manager>());
        pilot.Tap("Local_Permission_Forget");
        pilot.Tap("Local_Permission_Close");
        Ask("Allow", "Allow", "Allow", "Allow");
        // Asks once more after everything is granted; this must not start the game a second time.
        gate.CallPermission();

        // Collects the patch scene seen in each frame. The set keeps one entry for each instance,
        // so a single entry besides null means that the game was started once.
        var patches = new HashSet<Scene_Patch?>();
        pilot.FrameEnded += () => patches.Add(Scenes.FindComponent<Scene_Patch>());
        pilot.ToLogin();
        Assert.Single(patches.OfType<Scene_Patch>());

        // Gives one answer for each question, in order. The sheet must be closed afterwards, so
        // too few answers for the questions asked fail the test.
        void Ask(params string[] answers)
        {
            pilot.Tap("Local_Permission_Grant");
            pilot.Wait(0.5f);
            pilot.Screenshot("permissions-ask");
            Array.ForEach(answers, answer => pilot.Tap($"Local_Permission_{answer}"));
            Assert.False(gate.Get<LocalPermissions>().Sheet.IsActive);
        }
    });

    private Task Open(string scene, Action<Pilot> script) => journey.Fly(new FlightPlan { Scene = scene }, script);
}
