/*
 * Loads the sprite atlases that the interface takes its icons from and finds sprites in them by
 * name. LoadBuiltInAtlases runs while the manager adopts the scene's objects; LoadIconAtlas fills
 * the other fields through Resource_Manager. Until then those fields are null, and the lookups
 * answer null instead of failing. GetFindSpriteImage tries the atlases in a fixed order, so a name
 * present in two of them resolves to the earlier one. ReleaseAtlases runs from Terminate.
 */
namespace Corvanta;

public sealed partial class UI_Manager
{
    private const string InterfaceAtlasPath = "Atlas/UI_01";
    private const string CharacterAtlasPath = "Atlas/Character_Icon";
    private const string SkillAtlasPath = "Atlas/Skill_Icon";
    private const string GuildAtlasPath = "Atlas/Guild_Icon";
    private const string ShopAtlasPath = "Atlas/Shop_Icon";
    private const string BuffAtlasPath = "Atlas/BuffIcon";
    private const string MapListAtlasPath = "Atlas/MapList_Icon";

    /// <summary>
    /// Paths are kept for the release, not atlases, since Resource_Manager unloads a bundle by the
    /// path of an asset in it.
    /// </summary>
    private static readonly string[] AtlasesReleasedAtQuit =
        [InterfaceAtlasPath, CharacterAtlasPath, SkillAtlasPath, GuildAtlasPath, ShopAtlasPath, BuffAtlasPath, MapListAtlasPath];

    /// <summary>
    /// The array has one slot, which stays null until LoadIconAtlas fills it, so readers must check
    /// the element and not the array.
    /// </summary>
    public readonly SpriteAtlas?[] UI = new SpriteAtlas?[1];
    public SpriteAtlas? CharactorIcon;
    public SpriteAtlas? SKillIcon;
    public SpriteAtlas? GuildIcon;
    public SpriteAtlas? ShopIcon;
    public SpriteAtlas? BuffIcon;
    public SpriteAtlas? MapListIcon;
    public SpriteAtlas? EmoticonIcon;
    public SpriteAtlas? BattleAtlas;
    public SpriteAtlas? LoadingImageSet;
    public SpriteAtlas? LocalImage;
    public SpriteAtlas? LobbyBGImage;

    public SpriteAtlas? GetCharactorIcon => CharactorIcon;

    public SpriteAtlas? GetSkillIcon => SKillIcon;

    public SpriteAtlas? GetGuildIcon => GuildIcon;

    public SpriteAtlas? GetShopIcon => ShopIcon;

    public SpriteAtlas? GetBuffIcon => BuffIcon;

    public SpriteAtlas? GetMapListIcon => MapListIcon;

    public SpriteAtlas? GetEmoticonIcon => EmoticonIcon;

    public SpriteAtlas? GetBattleAtlas => BattleAtlas;

    public SpriteAtlas? GetLoadingImageAtlas => LoadingImageSet;

    public SpriteAtlas? GetLocalImageAtlas => LocalImage;

    public SpriteAtlas? GetLobbyBGImageeAtlas => LobbyBGImage;

    /// <summary>Loads the bundled atlases. Their bundles stay open, so every template loaded later shares their textures.</summary>
    public void LoadIconAtlas()
    {
        // Each field is loaded only while it is null, so a repeated call keeps the atlases already
        // here and retries just those whose load gave null.
        UI[0] ??= LoadAtlas(InterfaceAtlasPath);
        CharactorIcon ??= LoadAtlas(CharacterAtlasPath);
        SKillIcon ??= LoadAtlas(SkillAtlasPath);
        GuildIcon ??= LoadAtlas(GuildAtlasPath);
        ShopIcon ??= LoadAtlas(ShopAtlasPath);
        BuffIcon ??= LoadAtlas(BuffAtlasPath);
        MapListIcon ??= LoadAtlas(MapListAtlasPath);
        EmoticonIcon ??= LoadAtlas("Atlas/Emoticon_Icon");
        BattleAtlas ??= LoadAtlas("Atlas/Battle");
        LoadingImageSet ??= LoadAtlas("Atlas/Loading");
    }

    /// <summary>The first sprite of that name in any icon atlas.</summary>
    public Sprite? GetFindSpriteImage(string? IconeName_) =>
        CharactorIcon?.GetSprite(IconeName_)
        ?? GuildIcon?.GetSprite(IconeName_)
        ?? SKillIcon?.GetSprite(IconeName_)
        ?? ShopIcon?.GetSprite(IconeName_)
        ?? BuffIcon?.GetSprite(IconeName_)
        ?? MapListIcon?.GetSprite(IconeName_)
        ?? EmoticonIcon?.GetSprite(IconeName_)
        ?? UI[0]?.GetSprite(IconeName_)
        ?? BattleAtlas?.GetSprite(IconeName_);

    public Sprite? GetFindCharactorIcon(string? IconeName_) => CharactorIcon?.GetSprite(IconeName_);

    /// <summary>
    /// Goes from the hero's index to its base data and on to the icon's name. An index without base
    /// data passes a null name to the atlas.
    /// </summary>
    public Sprite? GetFindCharactorIcon(int HeroIndex_) =>
        GetFindCharactorIcon(ExcelData_Manager.inst.GetCharacterBaseData(HeroIndex_)?.CharIcon);

    public Sprite? GetFindBuffIcon(string? BuffIconName_) => BuffIcon?.GetSprite(BuffIconName_);

    private static SpriteAtlas? LoadAtlas(string path) => Resource_Manager.inst.LoadAsset<SpriteAtlas>(path);

    private static void ReleaseAtlases() => Array.ForEach(AtlasesReleasedAtQuit, Resource_Manager.inst.UnLoadAssetBundleOfAsset);

    /// <summary>
    /// AdoptSceneObjects calls this last, so an adoption that fails early leaves both fields unset.
    /// </summary>
    private void LoadBuiltInAtlases()
    {
        LocalImage = BuiltIn.Load<SpriteAtlas>("Atlas/Local");
        LobbyBGImage = BuiltIn.Load<SpriteAtlas>("Atlas/LocalBG");
    }
}
