/*
 * Keeps one hero selected at a time and opens the panels that act on it. The selection is spread
 * over SelectedteamListItem, the static SelectedHeroBase and Battle.SelectUnit, so it should
 * change only through ReleaseHeroSelect and SelectNewHero, in that order. Opening a panel also
 * puts up the touch catcher, and InitializeBottomUI undoes both. The control-view messages are
 * separate: they move one shared marker onto the hero that a notice names.
 */
namespace Corvanta;

// Selecting a hero by its icon, and the panels that open from there.
public sealed partial class UI_Window_InGame
{
    private static readonly Vector2 MarkerPosition = new(0, 100);

    [Stored] public UI_Battle_HeroInfo HeroInfoUI = null!;
    [Stored] public UI_Battle_Emoticon EmoticonUI = null!;
    [Stored] public UI_Battle_SimpleMsg SimpleMsgUI = null!;

    /// <summary>Lies behind an open panel and closes it when touched.</summary>
    [Stored] public SceneObject CheckScreenTouchObj = null!;

    [Stored] public Transform SideButtonGroupObj = null!;

    /// <summary>The mark over the hero that a player is aiming with.</summary>
    [Stored] public SceneObject ControllHeroViewObj = null!;

    public UI_Battle_TeamListItem? SelectedteamListItem { get; private set; }

    private static CHero_Base? SelectedHero => UI_Battle_TeamListItem.SelectedHeroBase;

    public void OnTouch_HeroIcon(UI_Battle_TeamListItem entry, int iconIndex)
    {
        // Has to come first, as it calls NoSelectUnit on the old hero, which it finds through the
        // static that SelectNewHero overwrites. Touching the selected icon again therefore selects
        // it anew.
        ReleaseHeroSelect();
        SelectNewHero(entry, iconIndex, entry.Members[iconIndex]);
    }

    public void ReleaseHeroSelect()
    {
        SideButtonGroupObj.Hide();
        HeroInfoUI.Hide();
        SelectedteamListItem = null;
        SelectedHero?.NoSelectUnit();
        UI_Battle_TeamListItem.InitTeamListUI();
        Battle.SelectUnit = null;
        // Only a turn that is waiting in SelectUnit is sent back to ScreenMove; in other states
        // the release leaves the turn alone.
        if (GamePlayScene is { TurnState: eTurnState.SelectUnit } scene)
        {
            scene.TurnChange = eTurnState.ScreenMove;
        }
    }

    public void OnChange_HeroState(CHero_Base hero, eHeroState oldState, eHeroState newState)
    {
        var isDown = IsDown(newState);
        // Passes on a fall or a return from one. Dead to Idle clears the mark and Dead to Destroy
        // sets it again, while a change such as Idle to another living state ends here.
        if (!isDown && !(newState == eHeroState.Idle && IsDown(oldState)))
        {
            return;
        }

        // Also while the interface is still hidden behind the intro, where a player who never came loses his heroes.
        foreach (var entry in TeamListItems)
        {
            // A negative slot means that the hero is not in this entry's team.
            if (entry.SlotOf(hero) is >= 0 and var slot)
            {
                entry.ToggleDeadUI(slot, isDown);
            }
        }

        if (isDown && hero == SelectedHero)
        {
            ReleaseHeroSelect();
        }

        static bool IsDown(eHeroState state) => state is eHeroState.Dead or eHeroState.Destroy;
    }

    public void OnTouch_HeroInfoButton()
    {
        HeroInfoUI.Show();
        CatchTouches();
    }

    public void OnTouch_EmoticonButton()
    {
        if (SelectedHero == null || SelectedteamListItem?.TeamInfo is not { } team)
        {
            return;
        }

        // The team decides the picker: emoticons for the own team, quick messages for another
        // team's hero, and neither for the category None.
        EmoticonUI.SetActive(team.TeamCategory == eTeamCategory.MyTeam);
        SimpleMsgUI.SetActive(team.TeamCategory is not (eTeamCategory.MyTeam or eTeamCategory.None));
        PlayBottomTweenPanel(false);
        CatchTouches();
    }

    public void OnTouch_Screen() => InitializeBottomUI();

    /// <summary>Closes every panel and brings the team list back.</summary>
    public void InitializeBottomUI()
    {
        HeroInfoUI.Hide();
        EmoticonUI.Hide();
        SimpleMsgUI.Hide();
        CheckScreenTouchObj.Hide();
        PlayBottomTweenPanel(true);
    }

    public void HERO_CONTROL_VIEW_REQ(long playerId, int controlType, int heroId) => Send(
        PROTOCOL.NG_HERO_CONTROL_VIEW_REQ,
        new NG_HERO_CONTROL_VIEW_REQ { NetPlayerID = (uint)playerId, ControlType = controlType, HeroID = heroId },
        HERO_CONTROL_VIEW_ACK);

    public void HERO_CONTROL_VIEW_ACK(CPacket packet) => ACKLogView.LogViewACK(packet.Read<NG_HERO_CONTROL_VIEW_ACK>());

    public void HERO_CONTROL_VIEW_NOTICE(CPacket packet)
    {
        var notice = packet.Read<NG_HERO_CONTROL_VIEW_NOTICE>();
        // The marker is checked as well, since it hangs on a hero and is destroyed with this
        // window.
        if (HeroOnField(notice.NetPlayerID, notice.HeroID) is not { } hero || !ControllHeroViewObj.IsAlive())
        {
            return;
        }

        var marker = (UiRect)ControllHeroViewObj.Transform;
        marker.SetParent(hero.UI2DRoot.Transform, keepWorldPose: false);
        marker.Reset();
        // Set after the new parent and the reset, because the offset counts from the hero's own
        // root.
        marker.AnchoredPosition = MarkerPosition;
        marker.FindChild("ControllText")?.Hide();
        // Another player's hero gets the mark at once. The own hero gets it only while a unit is
        // selected, so a notice that arrives after the release does not bring it back.
        marker.SetActive(hero.UserID != Battle.MySID || Battle.SelectUnit != null);
    }

    private void OnEvent_ReleaseSelectUnit() => ControllHeroViewObj.Hide();

    private void SelectNewHero(UI_Battle_TeamListItem entry, int iconIndex, CHero_Base hero)
    {
        // The entries share one group of side buttons, which moves to the entry that was touched.
        SideButtonGroupObj.SetParent(entry.SideButtonGroup.Transform, keepWorldPose: false);
        SideButtonGroupObj.Show();
        SelectedteamListItem = entry;
        HeroInfoUI.SetBattleHeroInfo(hero);
        entry.ActiveOutLineImage(iconIndex);
        // Any hero can be looked at, but only an own hero in the own turn becomes the unit to play
        // with.
        if (Battle.MyTurnCheck && hero.UserID == Battle.MySID)
        {
            Battle.SelectHero(hero);
        }

        UI_Battle_TeamListItem.SelectedHeroBase = hero;
    }

    private void CatchTouches()
    {
        CheckScreenTouchObj.Show();
        // InitializeBottomUI does not bring these buttons back; the next SelectNewHero does.
        SideButtonGroupObj.Hide();
    }
}
