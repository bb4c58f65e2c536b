namespace Corvanta;

/// <summary>Where each kind of pooled template lies in the bundles; shared by the game and the content build.</summary>
public static class TemplatePaths
{
    /// <summary>Built in, unlike the others.</summary>
    public const string HeroBase = "Prefab/Hero_Base 1";

    public const string BattleUiFolder = "Prefab/Model/BattleUI/";
    public const string HeroFolder = "Prefab/Model/Hero/";
    public const string TombstoneFolder = "Prefab/Model/Tombstone/";
    public const string EffectFolder = "Prefab/Model/Effect/";
    public const string BulletFolder = "Prefab/Model/HeroBullet/";
    public const string MapFolder = "Prefab/Map/";
    public const string SoundFolder = "Prefab/Sound/";
    public const string UiPopupFolder = "Prefab/UI/Popup/";
    public const string UiWindowFolder = "Prefab/UI/Window/";
    public const string UiBackgroundFolder = "Prefab/UI/BackGround/";
    public const string UiEtcFolder = "Prefab/UI/Etc/";

    /// <summary>The path of a window, popup, background or other interface template, which follows from its name.</summary>
    public static string OfInterface(string name) =>
        name.Contains("Popup") ? UiPopupFolder + name
        : name.Contains("Win") ? UiWindowFolder + name
        : name.Contains("BackGround") ? UiBackgroundFolder + name
        : UiEtcFolder + name;
}
