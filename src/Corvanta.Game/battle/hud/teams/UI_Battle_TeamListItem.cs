namespace Corvanta;

/// <summary>One player along the bottom of the battle: name, colour and an icon for each hero.</summary>
public sealed class UI_Battle_TeamListItem : Component
{
    /// <summary>How far an entry rises for its player's turn, in layout units.</summary>
    public const float TurnRaise = 50;

    private const float RaiseSeconds = 0.3f;

    [Stored] public Label UserNameText = null!;
    [Stored] public Image[] HeroIconImages = [];
    [Stored] public Image[] IconOutlineImages = [];

    /// <summary>The marks over the icons of fallen heroes.</summary>
    [Stored] public Image[] BlockImages = [];

    [Stored] public Image ItemBackGroundImage = null!;

    /// <summary>Has one child for each slot.</summary>
    [Stored] public SceneObject HeroIconGroup = null!;

    /// <summary>Where the side buttons go while one of these heroes is selected.</summary>
    [Stored] public SceneObject SideButtonGroup = null!;

    /// <summary>How far the entry rises during its player's turn.</summary>
    [Stored] public float fValue = TurnRaise;

    public BattleTeamInfo? TeamInfo;
    public Action<UI_Battle_TeamListItem, int>? IconTouchEvent;

    private Tween? TeamListTween;

    /// <summary>The one outline that shows, among all entries.</summary>
    public static SceneObject? ActiveOutlineIcon { get; private set; }

    /// <summary>The one selected hero, among all entries.</summary>
    public static CHero_Base? SelectedHeroBase { get; set; }

    public IReadOnlyList<CHero_Base> Members => TeamInfo?.TeamMemberList ?? [];

    public int TeamCode => TeamInfo?.TeamCode ?? 0;

    public long UserID => TeamInfo?.UserServerID ?? 0;

    public bool IsMyTeamList => UserID == Battle_Manager.inst.MySID;

    public static void InitTeamListUI()
    {
        ShowOutline(null);
        SelectedHeroBase = null;
    }

    public void SetTeamListItem(
        BattleTeamInfo team, Action<UI_Battle_TeamListItem, int>? onTouch, Action<CHero_Base, eHeroState, eHeroState>? onStateChange)
    {
        SetTeamInfo(team);
        SetColor(team.TeamColor);
        IconTouchEvent = onTouch;
        UserNameText.Text = team.NicName;
        foreach (var (slot, (hero, icon)) in Members.Zip(HeroIconImages).Index())
        {
            hero.onChangeHeroState = onStateChange;
            icon.Sprite = UI_Manager.inst.GetFindCharactorIcon(hero.HeroIndex);
            ToggleDeadUI(slot, hero.HeroState != eHeroState.Idle);
        }

        HeroIconGroup.Transform.Children.For((slot, i) => slot.SetActive(i < Members.Count));
    }

    public void SetTeamInfo(BattleTeamInfo team) => TeamInfo = team;

    public void SetColor(Color color) => ItemBackGroundImage.Color = color;

    public void OnTouch_HeroIcon(int slot)
    {
        if (Members.ElementAtOrDefault(slot) is { HeroState: not (eHeroState.Dead or eHeroState.Destroy) })
        {
            IconTouchEvent?.Invoke(this, slot);
        }
    }

    public void ActiveOutLineImage(int slot) => ShowOutline(IconOutlineImages[slot].SceneObject);

    public void ToggleDeadUI(int slot, bool on) => BlockImages[slot].SetActive(on);

    /// <summary>The slot of a hero, or -1 for one of another player.</summary>
    public int SlotOf(CHero_Base hero) => TeamInfo?.TeamMemberList.FindIndex(member => member.Equals(hero)) ?? -1;

    public SceneObject? GetHeroIcon(CHero_Base hero) => HeroIconImages.ElementAtOrDefault(SlotOf(hero))?.SceneObject;

    public bool CheckTeamHeroAllDead() => Members.All(hero => hero.HeroState != eHeroState.Idle);

    public void PlayCurrentTurnTween(bool play)
    {
        if (play)
        {
            var rect = (UiRect)Transform;
            TeamListTween ??= rect.MoveAnchoredTo(rect.AnchoredPosition + new Vector2(0, fValue), RaiseSeconds).KeepWhenDone();
            TeamListTween.PlayForward();
        }
        else
        {
            TeamListTween?.PlayBackward();
        }
    }

    private static void ShowOutline(SceneObject? outline)
    {
        if (ActiveOutlineIcon.IsAlive())
        {
            ActiveOutlineIcon.Hide();
        }

        ActiveOutlineIcon = outline;
        outline?.Show();
    }
}
