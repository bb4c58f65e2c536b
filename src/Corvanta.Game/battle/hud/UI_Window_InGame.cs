namespace Corvanta;

/// <summary>
/// The interface over a battle: the teams, the turn and its clock, banners, warnings, and what players say to each other.
/// </summary>
public sealed partial class UI_Window_InGame : UI_WindowBase, IListSource
{
    public enum eTouchState
    {
        Down = 0,
        Drag = 1,
        Up = 2,
    }

    [Stored] public UI_Battle_TeamListItem[] TeamListItems = [];

    /// <summary>Where the team list entries stand, by <see cref="eTeamCategory"/>: friends on the left, enemies on the right.</summary>
    [Stored] public Transform[] TeamSeats = [];

    /// <summary>The icon rows of the own player and of the ally.</summary>
    [Stored] public UIEntry_HeroSelectIconTeam[] MyTemaIconSet = [];

    [Stored] public UIEntry_HeroSelectIconTeam[] EnemyIconSet = [];

    /// <summary>Played forward, it brings the team list in.</summary>
    [Stored] public TweenAnimation? BottomPanelTween;

    /// <summary>The seconds that the interface takes to fade for a drag.</summary>
    [Stored] public float fDuration = 0.2f;

    [Stored] public float fFadeOutValue = 0.1f;
    [Stored] public float fFadeInValue = 1;

    public Scene_GamePlay? GamePlayScene;
    public eTouchState TouchState;

    private static Battle_Manager Battle => Battle_Manager.inst;

    private IEnumerable<UI_Battle_TeamListItem> ShownTeams => TeamListItems.Where(entry => entry.SceneObject.IsActive);

    private IEnumerable<UIEntry_HeroSelectIconTeam> IconRows => MyTemaIconSet.Concat(EnemyIconSet);

    public override void Show()
    {
        base.Show();
        ActiveEmoticonList.Clear();
        ActiveSimpleMsgList.Clear();
    }

    public void SetBattleUI(List<BattleTeamInfo> teams, int myTeamCode, long myPlayerId, Scene_GamePlay? scene)
    {
        SetGamePlayScene(scene);
        foreach (var (entry, team) in TeamListItems.Zip(teams))
        {
            entry.SetTeamListItem(team, OnTouch_HeroIcon, OnChange_HeroState);
            if (TeamSeats.ElementAtOrDefault((int)team.TeamCategory) is { } seat)
            {
                entry.Transform.SetParent(seat, keepWorldPose: false);
            }
        }

        TeamListItems.Skip(teams.Count).Each(entry => entry.Hide());
    }

    public void SetGamePlayScene(Scene_GamePlay? scene) => GamePlayScene = scene;

    public UI_Battle_TeamListItem? GetTeamListItem(long playerId) =>
        Array.Find(TeamListItems, entry => entry.TeamInfo?.UserServerID == playerId);

    public void ChangeTurnState(eTurnState state)
    {
        if (state == eTurnState.SkillAction)
        {
            OnEvent_ReleaseSelectUnit();

            // A turn text still waiting for a warning to go would come too late.
            waitingBanners.Remove(MyTurnText);
            waitingBanners.Remove(OhterPlayerTurnText);
        }
        else if (state == eTurnState.View)
        {
            UpdateMapTurnCount();
        }
    }

    public void PlayBottomTweenPanel(bool play)
    {
        if (play)
        {
            BottomPanelTween?.PlayForward();
        }
        else
        {
            BottomPanelTween?.PlayBackward();
        }
    }

    /// <summary>Gets the interface out of the way of a drag, and brings it back on release.</summary>
    public void NotifyTouchState(eTouchState state)
    {
        var previous = TouchState;
        TouchState = state;
        if (state == eTouchState.Drag && previous != eTouchState.Drag)
        {
            FadeInOutBattleUI(fFadeOutValue);
        }
        else if (state == eTouchState.Up)
        {
            ResetFadeOut();
            ReleaseHeroSelect();
            OnEvent_ReleaseSelectUnit();
        }
    }

    public void ResetFadeOut() => FadeInOutBattleUI(fFadeInValue);

    public void HeroIconSetting(List<BattleTeamInfo> teams, int myTeamCode, long myPlayerId)
    {
        IconRows.Each(row => row.Hide());
        var enemies = 0;
        foreach (var team in teams)
        {
            var row = team.TeamCode != myTeamCode ? EnemyIconSet[enemies++] : MyTemaIconSet[team.UserServerID == myPlayerId ? 0 : 1];
            row.Show();
            row.IconSetting(team.TeamMemberList, team.TeamCode, team.UserServerID);
        }
    }

    public void HeroIconView(int turnTeamCode, long turnPlayerId) =>
        IconRows.Where(row => row.IsShow()).Each(row => row.HeroIconViewState(turnTeamCode, turnPlayerId));

    public void HeroIconHide() => IconRows.Each(row => row.HeroIconAnimationView(false));

    protected override void OnCreate()
    {
        UI_Battle_TeamListItem.InitTeamListUI();
        EmoticonList = ExcelData_Manager.inst.EmoticonList.Rows;
        SimpleMsgList = ExcelData_Manager.inst.SimpleMsgList.Rows;
        EmoticonScroller.Source = this;
        SimpleMsgScroller.Source = this;

        // Closing the hero panel by its own button must not leave the touch catcher over the field.
        HeroInfoUI.ConfirmButton.Clicked += InitializeBottomUI;
    }

    protected override void OnDestroy()
    {
        StopGaugeFlashing();

        // The marker hangs on a hero, and the heroes outlive the battle in their pool.
        ControllHeroViewObj.Destroy();
    }

    private void FadeInOutBattleUI(float alpha)
    {
        var group = Get<CanvasGroup>();
        Tweens.Kill(group);
        group.FadeTo(alpha, fDuration).Eased(Ease.Linear);
    }
}
