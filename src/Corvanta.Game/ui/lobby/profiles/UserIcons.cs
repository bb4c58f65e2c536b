namespace Corvanta;

/// <summary>The pictures that players choose for their profiles, and what unlocks them.</summary>
public static class UserIcons
{
    public static Sprite? Picture(int iconNumber) =>
        UI_Manager.inst.GetFindSpriteImage(ExcelData_Manager.inst.GetUserIconData(iconNumber).IconName);

    public static bool IsUnlocked(UserIcon.Param icon) => icon.AcquisitionType switch
    {
        IconUnlock.Free => true,
        IconUnlock.ByHero => Hero_Manager.inst.MyHeroCheck(icon.AcquisitionValue),
        IconUnlock.ByLevel => UserData_Manager.inst.GetMyUserData.AccountLevel >= icon.AcquisitionValue,
        IconUnlock.ByMedals => UserData_Manager.inst.GetFinalMedalCount >= icon.AcquisitionValue,
        _ => false,
    };

    /// <summary>False for the icon of a hero who isn't in the game.</summary>
    public static bool IsOffered(UserIcon.Param icon) => icon.AcquisitionType != IconUnlock.ByHero || HeroOf(icon) is { HeroActive: true };

    /// <summary>How to unlock an icon, or null when there is no way.</summary>
    public static string? Hint(UserIcon.Param icon) => icon.AcquisitionType switch
    {
        IconUnlock.ByHero when HeroOf(icon) is { } hero => Texts.Format("UI_UserIconSelect_01", Texts.Get(hero.TxtCharname)),
        IconUnlock.ByLevel => Texts.Format("UI_UserIconSelect_02", icon.AcquisitionValue),
        IconUnlock.ByMedals => Texts.Format("UI_UserIconSelect_03", icon.AcquisitionValue),
        _ => null,
    };

    private static CharacterBase.Param? HeroOf(UserIcon.Param icon) => ExcelData_Manager.inst.GetCharacterBaseData(icon.AcquisitionValue);
}
