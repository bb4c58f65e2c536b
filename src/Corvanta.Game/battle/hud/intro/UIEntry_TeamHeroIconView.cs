/*
 * Shows a player's name, team colour and hero icons, and moves the plate between its starting
 * position and its parent's centre. ForwardPlayAnimation records the position that
 * BackwardsPlayAnimation returns to, so the forward call has to come first.
 */
namespace Corvanta;

/// <summary>A player's name plate in the intro. It waits off screen and slides to its parent's centre.</summary>
public sealed class UIEntry_TeamHeroIconView : Component
{
    [Stored] public Image[] TeamHeroIcon = [];
    [Stored] public Label UserNicName = null!;

    private Vector3 SaveStartPos;

    public void SetTeamHeroIcon(BattleTeamInfo team)
    {
        SetTeamHeroIcon(team.NicName, [.. team.TeamMemberList.Select(hero => hero.HeroIndex)]);
        Get<Image>().Color = team.TeamColor;
    }

    public void SetTeamHeroIcon(string name, params int[] heroIndexes)
    {
        UserNicName.Text = name;
        // Zip stops at the shorter list: with three icons and two heroes, the third icon keeps its
        // sprite.
        foreach (var (icon, heroIndex) in TeamHeroIcon.Zip(heroIndexes))
        {
            icon.Sprite = UI_Manager.inst.GetFindCharactorIcon(heroIndex);
        }
    }

    public void ForwardPlayAnimation(float seconds)
    {
        SaveStartPos = Transform.LocalPosition;
        Transform.MoveLocalTo(Vector3.Zero, seconds).Eased(Ease.OutBack);
    }

    public void BackwardsPlayAnimation(float seconds)
    {
        Transform.MoveLocalTo(SaveStartPos, seconds).Eased(Ease.InBack);
        SaveStartPos = Vector3.Zero;
    }
}
