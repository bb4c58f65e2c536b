/*
 * Puts a hero into the selected team and switches between teams. SetTeamSettingMode empties the
 * grid, shows the new hero with a copy of the team row and waits for a tap on a member, which
 * sends the change and starts the swap. Answer and animation may finish in either order: both
 * TeamChanged and the swap's last step sort the list, so the later one shows the new team.
 * ExchangeSeats trades the roles of the two icon objects, which leaves them ready for another
 * swap.
 */
using KDM.CSPacket;

namespace Corvanta;

public sealed partial class UI_Window_HeroList
{
    /// <summary>
    /// Both names are looked up among the children of teamSettingModeObject, so they have to match
    /// the scene exactly.
    /// </summary>
    public const string NewMemberName = "NewMember";
    public const string OldMemberName = "Old Member";
    private const string PulseId = "PunchScale";
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.3f;
    private const float jumpPower = 1f;
    private const int jumpNum = 1;
    private const float fDuration = 1f;
    private const Ease tempEase = Ease.OutBack;

    /// <summary>Holds one toggle for each team, in team order.</summary>
    [Stored] public SceneObject ToggleGroupObj = null!;

    [Stored] public SceneObject teamSettingModeObject = null!;

    /// <summary>Team-setting mode's own copy of the team row.</summary>
    [Stored] public HeroList_CellView dummbyCellview = null!;

    /// <summary>The hero on its way into the team.</summary>
    [Stored] public UI_Layer_HeroIcon RegistHeroIcon = null!;

    /// <summary>
    /// Kept so that Hide can complete a swap that is still playing.
    /// </summary>
    private Tween? swap;

    private Transform NewMember => teamSettingModeObject.Transform.FindChild(NewMemberName)!;

    private Transform OldMember => teamSettingModeObject.Transform.FindChild(OldMemberName)!;

    public void OnTouch_BattleTeamSettingButton()
    {
        if (Hero_Manager.inst.GetHeroData(SelectHeroIndex) is { } hero && !TeamRules.RefuseUntilUpgraded(hero))
        {
            SetTeamSettingMode(hero);
        }
    }

    public void OnTouch_OldTeamMemeber(UI_Layer_HeroIcon icon)
    {
        // Taking the handlers off keeps a second tap from sending another request during the swap;
        // SetTeamSettingMode passes the handler in again.
        dummbyCellview.heroIcons.Each(member => member.onClick = null);
        // Slots count from 1 in the packets and from 0 in Hero_Manager: the icon at sibling index
        // 2 sends slot 3, and an answer of 3 is stored at 2.
        var request = new TeamSave.Request
        {
            TeamNumber = (sbyte)Hero_Manager.inst.GetSelectedTeam()!.TeamNumber,
            Slot = (sbyte)(icon.Transform.SiblingIndex + 1),
            CharacterID = RegistHeroIcon.heroData!.HeroIndex,
        };
        Network_Manager.inst.WebPacketSend<TeamSave.Request, TeamSave.Response>(request, answer =>
        {
            Hero_Manager.inst.SetNewTeamMember(answer.Slot - 1, answer.CharacterID);
            TeamChanged();
        });
        PlaySwap(icon);
    }

    public void OnToggle_TeamChange(Toggle toggle)
    {
        // Ignores the toggle that is being switched off, and a tab that has no team.
        if (!toggle.IsOn || Hero_Manager.inst.GetTeamInfo(toggle.Transform.SiblingIndex) is not { } team)
        {
            return;
        }

        toggle.Interactable = false;
        Network_Manager.inst.WebPacketSend<LeaderTeamChoice.Request, LeaderTeamChoice.Response>(
            new() { TeamNumber = (sbyte)team.TeamNumber },
            answer =>
            {
                toggle.Interactable = true;
                Hero_Manager.inst.ChangeTeam(answer.TeamNumber);
                TeamChanged();
            },
            _ =>
            {
                toggle.Interactable = true;
                // The choice failed, so the tab of the team still selected is switched back on.
                ShowSelectedTeamTab();
            });
    }

    private void ShowSelectedTeamTab()
    {
        var heroes = Hero_Manager.inst;
        ToggleGroupObj.Transform.Children.For((tab, i) =>
        {
            tab.SetActive(i < heroes.MyTeamInfo.Count);
            // Setting it silently keeps OnToggle_TeamChange from sending a request for a change
            // that the code made. Without a selected team no tab is on.
            tab.Get<Toggle>().SetWithoutNotice(i == heroes.GetSelectedTeam()?.TeamIndex);
        });
    }

    // A slow answer can arrive after the swap has played, or after the window has closed.
    private void TeamChanged()
    {
        // In team-setting mode the grid has to stay empty; the end of the swap sorts it then.
        if (SceneObject.IsActive && eMode == Mode.Default)
        {
            SortHeroList();
            MarkSelection();
        }

        // Listeners are told even when the window is closed.
        NotifyHeroMemberChange?.Invoke(Hero_Manager.inst.GetSelectedTeam()!);
    }

    private void SetTeamSettingMode(HeroData hero)
    {
        // Also resets the selection, so the hero has to come in as an argument.
        Clear();
        SwitchTo(Mode.TeamSetting);
        // The last swap hid these children in ExchangeSeats.
        NewMember.Children.Each(child => child.Show());
        HeroList_CellView.Fill(RegistHeroIcon, hero);
        RegistHeroIcon.onClick = null;

        var team = Hero_Manager.inst.GetSelectedTeam()!;
        dummbyCellview.SetData([.. team.TeamMemberHeroIndexList.Select(Hero_Manager.inst.GetHeroData)], OnTouch_OldTeamMemeber);
        foreach (var icon in dummbyCellview.heroIcons)
        {
            // Repeats without end, so StopPulsing has to find these tweens by their shared name.
            icon.Transform.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Repeat(Tween.Forever, RepeatMode.BackAndForth)
                .Named(PulseId);
        }
    }

    private void StopPulsing()
    {
        Tweens.Named(PulseId).ForEach(pulse => pulse.Kill());
        // A killed pulse can leave an icon at a scale between 1 and 1.1.
        dummbyCellview.heroIcons.Each(icon => icon.Transform.ResetScale());
    }

    // The swap plays at once, without waiting for the server.
    private void PlaySwap(UI_Layer_HeroIcon leaving)
    {
        StopPulsing();
        var joining = RegistHeroIcon;
        // Read before the jump moves the icon; the joining icon takes this place in the row.
        var seat = leaving.Transform.LocalPosition;
        var teamHome = OldMember.LocalPosition;
        swap = Tweens.Sequence(this)
            .Then(leaving.Transform.JumpTo(joining.Transform.Position, jumpPower, jumpNum, fDuration).Eased(tempEase))
            .With(joining.Transform.JumpTo(leaving.Transform.Position, -jumpPower, jumpNum, fDuration).Eased(tempEase))
            .Call(() => ExchangeSeats(joining, leaving, seat))
            .Then(OldMember.MoveTo(Vector3.Zero, fDuration).Eased(tempEase))
            .Call(() =>
            {
                // The slide left the row at zero, so it goes back to its place for another swap.
                OldMember.LocalPosition = teamHome;
                SetHeroListMode();
            })
            .Named("HeroList");
    }

    private void ExchangeSeats(UI_Layer_HeroIcon joining, UI_Layer_HeroIcon leaving, Vector3 seat)
    {
        // Read before SetParent, which gives the icon a different sibling index.
        int slot = leaving.Transform.SiblingIndex;
        leaving.Transform.SetParent(NewMember, keepWorldPose: false);
        leaving.Transform.ResetPosition();
        joining.Transform.SetParent(dummbyCellview.Transform, keepWorldPose: false);
        joining.Transform.SiblingIndex = slot;
        joining.Transform.LocalPosition = seat;
        // Hides the leaving icon too, since it is a child of NewMember by now.
        NewMember.HideChildren();
        dummbyCellview.heroIcons[slot] = joining;
        RegistHeroIcon = leaving;
    }
}
