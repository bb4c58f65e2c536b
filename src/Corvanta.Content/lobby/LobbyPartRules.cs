/*
 * Checks that templates contain the children and components that screen code looks up by name, and
 * reports what is missing as text. Register adds a check over the catalogue's components, and
 * Check picks the rules by the component's type. The rules are lists of Part, each a path with a
 * test for a component. Children demands a part at its exact path, while Offers accepts it at any
 * depth below an offer. A template that passes yields no text.
 */
namespace Corvanta.Content;

/// <summary>The lobby's templates have the children that their screens find by name, and numbers where those read one back.</summary>
public sealed class LobbyPartRules : IRecipeBook
{
    /// <summary>
    /// Shared by the paid sections of the shop, which add their own parts to it.
    /// </summary>
    private static readonly Part[] PricedOffer = [Has<Image>("ItemImage"), Has<Image>("PriceImage"), Has<Label>("Price")];
    /// <summary>
    /// Paths here are relative to a reward card. Check puts them under both Reward_Item and
    /// Reward_Hero.
    /// </summary>
    private static readonly Part[] MedalReward = [Has<Label>("RewardName"), Has<Transform>("Check_Image")];

    /// <summary>
    /// The rules run when the catalogue calls the check, not at registration. Each problem is
    /// prefixed with the path of the component's template.
    /// </summary>
    public void Register(Catalogue catalogue) => catalogue.Check(() => catalogue.AllComponents<Component>()
        .SelectMany(found => Check(found.Component).Select(problem => $"{found.Path}, {problem}")));

    /// <summary>
    /// A component of a type not listed gives an empty result, so a new screen goes unchecked until
    /// it gets a case here. The reward popup's groups are indexed by the number of the item type,
    /// so RewardItemGroup needs an entry for each type but Max. The names given here have to change
    /// together with the recipes, such as Reward_Item in the medal road's step.
    /// </summary>
    public static IEnumerable<string> Check(Component screen) => screen switch
    {
        UI_Window_Shop_CellView page => ShopPage(page),
        UI_Popup_RewardAcheive popup => Enum.GetValues<eItemType>().Where(type => type != eItemType.Max).SelectMany(type =>
            Children(popup.RewardItemGroup[(int)type].Transform, [Has<Label>("ItemName"), .. RewardPage(type)])),
        UI_MedalRewardItem step =>
        [
            .. Children(step.RewardGroup, [Has<Image>("Reward_Item/Image"), .. Under("Reward_Item", MedalReward)]),
            .. Children(step.RewardGroup, Under("Reward_Hero", MedalReward)),
        ],
        UI_Window_HeroList list => Children(
            list.teamSettingModeObject.Transform,
            [Has<Transform>(UI_Window_HeroList.NewMemberName), Has<Transform>(UI_Window_HeroList.OldMemberName)]),
        UI_Window_MainLobby home =>
        [
            .. Egg(home.SilverEggButton, "SilverEgg", home.OpenableSilverBoxObj, home.SilverTokenCountText),
            .. Egg(home.GoldEggButton, "GoldEgg", home.OpenableGoldBoxObj, home.GoldTokenCountText),
        ],
        ModelCamera studio => Children(
            studio.Transform,
            [
                Has<Camera>($"{UI_Popup_RewardAcheive.HeroStagePath}/0/Camera"),
                .. Enumerable.Range(0, UI_Window_MedalProgress.StandCount)
                    .Select(stand => Has<Camera>($"{UI_Window_MedalProgress.StandsPath}/{stand}/Camera")),
            ]),
        _ => [],
    };

    /// <summary>
    /// Lists what a reward page needs besides ItemName, which Check asks of all of them. A type
    /// without a case of its own must have a count and a picture.
    /// </summary>
    private static Part[] RewardPage(eItemType type) => type switch
    {
        eItemType.Hero or eItemType.HeroSkin => [Has<Image>("HeroImage"), Has<TextureImage>("RawImage")],
        eItemType.PowerPoint =>
        [
            Has<Image>("HeroImage"), Has<Label>("PowerPointCount"), Has<Transform>("UpgradeText"), Has<AnimatedProgressBar>("ProgressBar"),
            .. Under("ProgressBar/PowerPointTextGroup", [Has<Label>("Value"), Has<Label>("Max")]),
        ],
        _ => [Has<Label>("ItemCount"), Has<Image>("ItemImage")],
    };

    /// <summary>
    /// Free rewards pass no parts, so their offers need only be buttons. A section without its item
    /// group gives one problem for the group instead of one for each part, and an empty group gives
    /// none.
    /// </summary>
    private static IEnumerable<string> ShopPage(UI_Window_Shop_CellView page) =>
    [
        .. Offers(page.EventTrans, [Has<Image>("ItemImage"), Has<Label>("ItemName"), Has<Label>("BeforePrice")]),
        .. Offers(page.FreeRewardTrans, []),
        .. Offers(page.TokenDoublerTrans, [.. PricedOffer, Has<Label>("RemainText"), Has<Label>("ItemDesc")]),
        .. ((Transform[])[page.SpecialPriceTrans, page.HeroSkinTrans, page.BoxTrans])
            .SelectMany(section => Offers(section, [.. PricedOffer, Has<Label>("ItemName")])),
        .. ((Transform[])[page.CoinPackTrans, page.JewelPackTrans])
            .SelectMany(section => Offers(section, [.. PricedOffer, Has<Label>("RewardCount")])),
    ];

    /// <summary>An offer is a button, and its parts may lie at any depth below it.</summary>
    private static IEnumerable<string> Offers(Transform section, Part[] parts) =>
        section.FindChild(UI_Window_Shop_CellView.ItemGroup) is not { } offers
            ? Children(section, [Has<Transform>(UI_Window_Shop_CellView.ItemGroup)])
            : offers.Children.SelectMany(offer => parts.Append(Has<Button>(offer.Name))
                .Where(part => !offer.AllInChildren<Transform>(includeInactive: true)
                    .Exists(child => child.Name == part.Path && part.Fits(child)))
                .Select(part => part.MissingFrom(offer)));

    /// <summary>
    /// The two tests are independent, so an egg can yield two problems. The egg, openable and count
    /// must be set, since they are used without a test for null.
    /// </summary>
    private static IEnumerable<string> Egg(Button egg, string name, SceneObject openable, Label count)
    {
        if (egg.Name != name || egg.Find<TweenAnimation>() is null)
        {
            yield return $"{egg.SceneObject.Path}: the egg must be named \"{name}\" and have an animation";
        }

        // A missing label gives null, which TryParse rejects just like text that is not a number:
        // "0" passes, "x3" fails. Labels under hidden objects count too.
        if (!int.TryParse(openable.FindInChildren<Label>(includeInactive: true)?.Text, out _) || !int.TryParse(count.Text, out _))
        {
            yield return $"{egg.SceneObject.Path}: its counts of eggs and tokens must be labels with a number";
        }
    }

    /// <summary>
    /// A child that exists but lacks the component is reported the same way as one that is absent.
    /// </summary>
    private static IEnumerable<string> Children(Transform parent, IEnumerable<Part> parts) =>
        parts.Where(part => parent.FindChild(part.Path) is not { } child || !part.Fits(child)).Select(part => part.MissingFrom(parent));

    /// <summary>
    /// Copies each part with a longer path and leaves the given ones unchanged, so that one list
    /// can serve several parents. "Value" under "ProgressBar/PowerPointTextGroup" becomes
    /// "ProgressBar/PowerPointTextGroup/Value".
    /// </summary>
    private static IEnumerable<Part> Under(string parent, Part[] parts) =>
        parts.Select(part => part with { Path = $"{parent}/{part.Path}" });

    /// <summary>
    /// Keeps the component type twice: as a name for the message and inside the test, so that parts
    /// of different types fit in one list.
    /// </summary>
    private static Part Has<T>(string path)
        where T : Component => new(path, typeof(T).Name, child => child.Find<T>() is not null);

    /// <summary>
    /// Path is relative to the transform being searched, and Fits tests the child found there.
    /// </summary>
    private sealed record Part(string Path, string Kind, Func<Transform, bool> Fits)
    {
        public string MissingFrom(Transform parent) => $"{parent.SceneObject.Path}: it has no {Kind} named \"{Path}\"";
    }
}
