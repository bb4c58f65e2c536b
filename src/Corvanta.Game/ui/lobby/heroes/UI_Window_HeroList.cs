/*
 * Keeps the selected hero and the mode of the collection window, and leads on to the detail
 * window. Show ends in SetHeroListMode, which switches the mode, sorts the grid and then marks the
 * selection; the order matters, because MarkSelection falls back on the first hero of the sorted
 * slots. A tap on an icon changes the selection without sorting again.
 */
namespace Corvanta;

/// <summary>The hero collection: the selected team, the other heroes owned, and those still to be found.</summary>
public sealed partial class UI_Window_HeroList : UI_WindowBase, IListSource
{
    private const string SortKey = "HeroListSortIndex";

    [Stored] public Label txtMyHeroCount = null!;
    [Stored] public Label txtMaxHeroCount = null!;

    /// <summary>Has one child for each sort type, of which the current one is active.</summary>
    [Stored] public Button Button_Sort = null!;

    [Stored] public UI_HeroList_Info HeroInfoUI = null!;

    /// <summary>0 for none.</summary>
    public int SelectHeroIndex;

    /// <summary>Told of the selected team whenever it or its members change.</summary>
    public Action<TeamInfo>? NotifyHeroMemberChange;

    public Mode eMode;

    public enum Mode
    {
        Default = 0,
        TeamSetting = 1,
    }

    /// <summary>
    /// A stored number that matches no sort type falls back to the default one.
    /// </summary>
    private static HeroCompare.SortType StoredSort =>
        (HeroCompare.SortType)StoredSettings.GetInt(SortKey) is var sort && Enum.IsDefined(sort) ? sort : default;

    public override void Show()
    {
        base.Show();
        scroller.Source = this;
        txtMyHeroCount.Text = $"{Hero_Manager.inst.MyHeroCount}";
        txtMaxHeroCount.Text = $"{Hero_Manager.inst.AllHeroCount}";
        ShowSortType();
        SetHeroListMode();
    }

    public override void Hide()
    {
        // Has to come before Clear, because the swap's last step fills the grid again.
        swap?.Kill(complete: true);
        StopPulsing();
        base.Hide();
        Clear();
        UserData_Manager.inst.NewAquireHeroList.Clear();
    }

    public override void RefreshWindow() => SortHeroList();

    /// <summary>
    /// Replaces the callback set before; null removes it.
    /// </summary>
    public void AddEventListener(Action<TeamInfo>? callback) => NotifyHeroMemberChange = callback;

    public void OnClick_GoBackButton() => OnTouch_BackButton();

    public void OnClick_HomeButton() => OnTouch_HomeButton();

    public void OnTouch_HeroIcon(UI_Layer_HeroIcon icon) => SelectHeroIcon(icon);

    public void OnTouch_SortButton()
    {
        // Steps to the next type and wraps round: with four children, 3 is followed by (3 + 1) % 4
        // = 0.
        StoredSettings.SetInt(SortKey, ((int)StoredSort + 1) % Button_Sort.Transform.ChildCount);
        ShowSortType();
        SortHeroList();
        MarkSelection();
    }

    public void OnTouch_DetailInfoButton()
    {
        // Opening another window hides this one, which forgets its selection.
        int heroIndex = SelectHeroIndex;
        // With nothing selected the first test ends the method, and no window is opened.
        if (heroIndex == 0 || UI_Manager.inst.RequestWindowOpen(eUI.HeroDetail) is not UI_Window_HeroDetail detail)
        {
            return;
        }

        var hero = Hero_Manager.inst.GetHeroData(heroIndex);
        if (hero is null)
        {
            detail.SetDefaultInfo(heroIndex);
        }
        else
        {
            // The detail window calls SetTeamSettingMode back when the player picks the hero for
            // the team.
            detail.SetDetailInfo(hero, SetTeamSettingMode);
        }

        // The window was opened before it was given this hero, so the model is requested here,
        // with skin 0 for a hero that the roster lacks.
        UI_Manager.inst.InfoModelCameraView(heroIndex, hero?.HeroSkinIndex ?? 0);
    }

    private void ShowSortType() => Button_Sort.Transform.Children.For((label, i) => label.SetActive(i == (int)StoredSort));

    private void SetHeroListMode()
    {
        SwitchTo(Mode.Default);
        SortHeroList();
        MarkSelection();
    }

    private void SwitchTo(Mode mode)
    {
        eMode = mode;
        teamSettingModeObject.SetActive(mode == Mode.TeamSetting);
        BrowsingLayer.SetActive(mode == Mode.Default);
    }

    private void SelectHeroIcon(UI_Layer_HeroIcon icon)
    {
        // An empty slot gives 0, which makes MarkSelection choose the first hero.
        SelectHeroIndex = icon.heroData?.HeroIndex ?? 0;
        MarkSelection();
    }

    private void MarkSelection()
    {
        if (SelectHeroIndex == 0)
        {
            SelectHeroIndex = HeroListForScroll.Find(hero => hero is not null)?.HeroIndex ?? 0;
        }

        // Reaches the rows on screen; GetCellView outlines the others as they scroll in.
        scroller.VisibleCells.Cast<HeroList_CellView>().Each(OutlineSelection);
        HeroInfoUI.SetActive(SelectHeroIndex != 0);
        if (SelectHeroIndex != 0)
        {
            HeroInfoUI.SetHeroInfo(SelectHeroIndex);
        }
    }

    /// <summary>
    /// An empty slot is not outlined even while the selection is 0, since its null index doesn't
    /// equal 0.
    /// </summary>
    private void OutlineSelection(HeroList_CellView row) =>
        row.heroIcons.Each(icon => icon.SelectOutLineObj?.SetActive(icon.heroData?.HeroIndex == SelectHeroIndex));
}
