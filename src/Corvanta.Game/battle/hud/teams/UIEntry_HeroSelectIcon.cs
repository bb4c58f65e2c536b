namespace Corvanta;

/// <summary>One hero of an icon row. A tap takes the camera there, and selects the hero if it is the player's own.</summary>
public sealed class UIEntry_HeroSelectIcon : Component
{
    private const float CameraSeconds = 0.1f;

    [Stored] public SceneObject Block = null!;
    [Stored] public Image HeroIcon = null!;
    [Stored] public AnimatedProgressBar HPProgressBar = null!;

    private int TeamCode;
    private long SID;
    private CHero_Base? ThisIconHeroData;

    public int GetTeamCode => TeamCode;

    public long GetSID => SID;

    public void SetControllUserDataSetting(int teamCode, long playerId) => (TeamCode, SID) = (teamCode, playerId);

    public void SetUnitIconData(CHero_Base unit) => ThisIconHeroData = unit;

    public void SetHeroIconImg(Sprite? sprite) => HeroIcon.Sprite = sprite;

    public void SetHeroIconImg(int heroIndex) => SetHeroIconImg(UI_Manager.inst.GetFindCharactorIcon(heroIndex));

    /// <summary>Skins have no icons of their own, so the picture stays as it is.</summary>
    public void SetHeroIconImg(int heroIndex, int skinIndex)
    {
    }

    public void HeroIconSelectState(bool dead) => Block.SetActive(dead);

    public void HeroHPBar(int max, int now) => HPProgressBar.SetValue(now, max);

    public void OnClick_HeroSelectButton()
    {
        if (ThisIconHeroData is not { HeroState: eHeroState.Idle } unit || UserData_Manager.inst.GetNowSelectMapData() is not { } map)
        {
            return;
        }

        var battle = Battle_Manager.inst;
        if (SID == battle.MySID)
        {
            battle.SelectFromIcon(unit);
        }
        else
        {
            battle.GetBattleCameraTween?.SetPosition(unit.Transform.Position, CameraSeconds, map.CameraHeroIcon);
        }
    }
}
