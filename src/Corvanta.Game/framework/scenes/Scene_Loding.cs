using System.Diagnostics;

namespace Corvanta;

/// <summary>The root of the loading scene: a picture and a bar while the next main scene comes out of its bundle.</summary>
public sealed class Scene_Loding : Scene_Base
{
    public const string FixedPicture = "Loading_01_02";
    private const float Half = 0.5f;
    private const float PauseSeconds = 1f;

    /// <summary>How long a frame spends on templates before it is drawn.</summary>
    private static readonly TimeSpan WorkPerFrame = TimeSpan.FromSeconds(1 / 60.0);

    [Stored] public Image Logo1 = null!;
    [Stored] public Image Logo2 = null!;
    [Stored] public Image LoadingBGImage = null!;
    [Stored] public Label LoadingBGName = null!;
    [Stored] public Label LoadingBGInfo = null!;
    [Stored] public AnimatedProgressBar LoadingProgress = null!;
    [Stored] public Label LoadingText = null!;

    /// <summary>The picture of the last loading screen, which the next keeps when it follows on at once.</summary>
    private static LoadingImageData.Param? shownPicture;

    private string NextSceneName = "";
    private eNotiContentKey NotiUpdateProgress;

    /// <summary>
    /// Set when a loading screen is about to give way to another, as when a battle that was being joined gives up under its
    /// notice: the next one shows the same picture, rather than a new hero behind words about the old one.
    /// </summary>
    public static bool KeepsPicture { get; set; }

    /// <summary>Rebuilds the hero roster from the tables.</summary>
    public IEnumerator ExcelDataLoad()
    {
        Hero_Manager.inst.CreateHeroList();
        yield return null;
    }

    protected override void OnFirstFrame()
    {
        bool firstEntry = Scene_Manager.inst.LoginFirstLoad;
        ShowPicture(firstEntry);

        // What only the screen before showed is covered now, and can go before the next screen loads.
        GraphicsMemory.LetGoOfUnshown();
        EmptyBar();
        base.OnFirstFrame();
        NextSceneName = Scene_Manager.inst.SaveNextScene;
        UI_Manager.inst.BGState(false);
        UI_Manager.inst.CurrencyMenu.Hide();

        if (NextSceneName != SceneNames.MainLobby)
        {
            StartRoutine(NextSceneName == SceneNames.Login ? LoginSceneChange() : LoginSceneChangeAdd());
            return;
        }

        if (firstEntry)
        {
            ContentNoti_Manager.inst.NotiListCreate();
            ContentNoti_Manager.inst.GoLobbyShopOpenType = eShopOpenType.None;
        }

        NotiUpdateProgress = eNotiContentKey.Hero;
        NotiUpdate();
    }

    private void ShowPicture(bool firstEntry)
    {
        var tables = ExcelData_Manager.inst;
        var rows = firstEntry ? [] : tables.GetLoadingImageList();
        bool keeps = KeepsPicture;
        KeepsPicture = false;
        Logo1.SetActive(rows.Count == 0);
        Logo2.SetActive(rows.Count > 0);
        if (rows.Count == 0)
        {
            LoadingBGImage.Sprite = UI_Manager.inst.LobbyBGImage?.GetSprite(FixedPicture);
            LoadingBGName.Text = "";
            LoadingBGInfo.Text = "";
            return;
        }

        var row = keeps && shownPicture is { } kept && rows.Contains(kept) ? kept : rows[Rng.Range(0, rows.Count)];
        shownPicture = row;
        // One picture of the atlas shows, and the rest of it need not be unpacked or held.
        Sprite? picture = UI_Manager.inst.LoadingImageSet?.GetSprite(row.BGImageName);
        LoadingBGImage.Sprite = picture?.Cut() ?? picture;
        LoadingBGName.Text = tables.GetPatchLanguageData(row.Text1);
        LoadingBGName.Color = TolvaneColor.GetRareRankColor((eHeroRareRank)tables.GetCharacterBaseData(row.Index)!.RareRank);
        LoadingBGInfo.Text = tables.GetPatchLanguageData(row.Text2);
    }

    /// <summary>The next screen shows instead, and the pictures that only this one showed can go.</summary>
    protected override void OnDestroy() => GraphicsMemory.LetGoOfUnshown();

    // Only the hero marker is needed this early; the home screen refreshes all of them when it shows.
    private void NotiUpdate() => ContentNoti_Manager.inst.UpdateNotiData(NotiUpdateProgress, true, NextNotiUpdate);

    private void NextNotiUpdate()
    {
        NotiUpdateProgress++;
        StartRoutine(LobbyEnter());
    }

    private IEnumerator LobbyEnter()
    {
        if (!Scene_Manager.inst.LoginFirstLoad)
        {
            Prefab_Manager.inst.BattlePoolClear();
        }

        yield return LoginSceneChangeAdd();
    }

    private IEnumerator LoginSceneChange()
    {
        var load = Scene_Manager.inst.LoadSceneFromAssetBundle(SceneNames.Login, false);
        yield return null;
        yield return FollowLoad(from: 0, share: Half);
        yield return Finish();
        load.AllowActivation = true;
    }

    private IEnumerator LoginSceneChangeAdd()
    {
        EmptyBar();
        yield return null;
        var load = Scene_Manager.inst.LoadSceneFromAssetBundle(NextSceneName, true);
        yield return null;
        if (NextSceneName != SceneNames.GamePlay)
        {
            yield return FollowLoad(from: 0, share: 1);
            yield return Finish();
            load.AllowActivation = true;
            yield break;
        }

        yield return FollowLoad(from: 0, share: Half);
        yield return HoldAt(Half);
        load.AllowActivation = true;
        yield return Wait.Seconds(PauseSeconds);

        // The second half follows the map, whose load the battle scene has started meanwhile.
        yield return FollowLoad(from: Half, share: Half);
        yield return Finish();
    }

    /// <summary>A share of the load in whole percents, cut down rather than rounded, so that 100% means done.</summary>
    public static string PercentOf(float share) => $"{(int)(share * 100)}%";

    private IEnumerator FollowLoad(float from, float share)
    {
        var scenes = Scene_Manager.inst;
        while (scenes.SceneLoadProgressValue < SceneLoad.ReadyProgress)
        {
            LoadingProgress.Value = from + scenes.SceneLoadProgressValue * share;
            LoadingText.Text = PercentOf(LoadingProgress.GetDisplayValue());
            yield return null;
        }
    }

    private IEnumerator Finish()
    {
        ShowAt(1);
        float holdEnds = Clock.Time + PauseSeconds;
        if (NextSceneName == SceneNames.MainLobby && Scene_Manager.inst.LoginFirstLoad)
        {
            yield return TakeBattleTemplates();
        }

        // Better a pause behind the full bar than one in the scene's first seconds.
        FreeMemory.GiveBack();
        yield return Wait.Until(() => Clock.Time >= holdEnds);
    }

    /// <summary>
    /// The first way into the lobby takes the templates of every battle behind the full bar, so that no battle has to read
    /// one. Each frame takes as many as fit in its share of the work, and the picture keeps moving. The bytes of so many
    /// bundles read in a burst are large garbage that only a full collection returns; collected frame by frame, they never
    /// pile up into tens of megabytes that the heap would keep.
    /// </summary>
    private static IEnumerator TakeBattleTemplates()
    {
        long frameStart = Stopwatch.GetTimestamp();
        foreach (object? _ in Prefab_Manager.inst.TakeBattleTemplates())
        {
            if (Stopwatch.GetElapsedTime(frameStart) >= WorkPerFrame)
            {
                GC.Collect();
                yield return null;
                frameStart = Stopwatch.GetTimestamp();
            }
        }
    }

    private IEnumerator HoldAt(float value)
    {
        ShowAt(value);
        yield return Wait.Seconds(PauseSeconds);
    }

    /// <summary>Sets the bar and writes its target at once, while the bar itself still animates there.</summary>
    private void ShowAt(float value)
    {
        LoadingProgress.Value = value;
        LoadingText.Text = PercentOf(value);
    }

    private void EmptyBar()
    {
        LoadingProgress.animateBar = false;
        LoadingProgress.Value = 0;
        LoadingText.Text = PercentOf(0);
        LoadingProgress.animateBar = true;
    }
}
