/*
 * Fills the shop page's sections from the catalogue, one category at a time. SetData sends each
 * category to its section, where a group gives every offer its own touch object and a single panel
 * takes just one. The fill methods build on each other: FillCommon sets the touch data and
 * picture, FillPriced adds the price, and FillNamed, FillPack and FillDoubler add their own
 * labels. The event panel goes its own way, since its price parts are stored fields and it can be
 * sold out.
 */
namespace Corvanta;

/// <summary>The shop's page. An offer's labels and pictures are found by name anywhere below its touch object.</summary>
public sealed class UI_Window_Shop_CellView : ListCell
{
    /// <summary>The child of a section that holds one touch object for each of its offers.</summary>
    public const string ItemGroup = "ItemGroup";

    [Stored] public Transform EventTrans = null!;
    [Stored] public Transform SpecialPriceTrans = null!;
    [Stored] public Transform HeroSkinTrans = null!;
    [Stored] public Transform FreeRewardTrans = null!;
    [Stored] public Transform TokenDoublerTrans = null!;
    [Stored] public Transform BoxTrans = null!;
    [Stored] public Transform CoinPackTrans = null!;
    [Stored] public Transform JewelPackTrans = null!;
    [Stored] public Label AdRewardCount = null!;
    [Stored] public Label AdRewardTime = null!;
    [Stored] public UIEntry_NotiObject NotiObject = null!;
    [Stored] public Button EventPanelButton = null!;
    [Stored] public Image Event_PriceImage = null!;
    [Stored] public Label Event_Price = null!;
    [Stored] public Label Event_PriceDesc = null!;
    [Stored] public SceneObject Event_PriceGroup = null!;
    [Stored] public SceneObject Event_BuyCompleteText = null!;
    [Stored] public SceneObject Event_BlindImage = null!;

    public void SetData(Dictionary<eShopCategory, List<ShopItemData>> catalogue)
    {
        // Only categories in the catalogue are visited; the section of a missing one keeps what it
        // showed before.
        foreach (var (category, items) in catalogue)
        {
            SetItemList(category, items);
        }
    }

    /// <summary>
    /// Takes the first part of the right type and name, hidden ones included, because a part may be
    /// switched off when the page is refilled. A missing part throws with the offer's path and the
    /// name sought, so the names passed here must match the scene's.
    /// </summary>
    private static T Part<T>(Component offer, string name)
        where T : Component => offer.AllInChildren<T>(includeInactive: true).Find(part => part.Name == name)
            ?? throw new InvalidOperationException($"{offer.SceneObject.Path} has no \"{name}\".");

    private static void FillCommon(Component offer, ShopItemData item)
    {
        // The page is filled again on later visits, so touch data that is already there is reused
        // and not added twice.
        var touch = offer.Find<RewardData>() ?? offer.SceneObject.Add<RewardData>();
        touch.ShopCategory = item.Category;
        // This is the row of the reward table, not the offer's own ItemIndex.
        touch.Index = item.RewardIndex;
        Part<Image>(offer, "ItemImage").Sprite = UI_Manager.inst.GetFindSpriteImage(item.RewardImageName);
    }

    private static void FillPriced(Component offer, ShopItemData item)
    {
        FillCommon(offer, item);
        var currency = Part<Image>(offer, "PriceImage");
        currency.Sprite = ChangeTypeToString.GetSpriteByPriceType(item.PriceType);
        // A price type without a sprite hides the picture; one with a sprite shows it again after
        // an earlier fill hid it.
        currency.SetActive(currency.Sprite is not null);
        // Cash prices get their own text form; a price of 500 in another currency is shown as
        // plain "500".
        Part<Label>(offer, "Price").Text = item.PriceType == ePriceType.Cash ? CashPrice.Text(item.Price) : $"{item.Price}";
    }

    private static void FillNamed(Transform offer, ShopItemData item)
    {
        FillPriced(offer, item);
        Part<Label>(offer, "ItemName").Text = item.RewardName;
    }

    private static void FillPack(Transform offer, ShopItemData item)
    {
        FillPriced(offer, item);
        Part<Label>(offer, "RewardCount").Text = Texts.Format("UI_Shop_13", item.RewardCount);
    }

    /// <summary>
    /// Pairs offers with touch objects by position: three offers fill children 0, 1 and 2 of the
    /// item group. The section needs at least as many children as the list has offers, and children
    /// beyond them are left as they are.
    /// </summary>
    private static void FillGroup(Transform section, List<ShopItemData> items, Action<Transform, ShopItemData> fill) =>
        items.For((item, i) => fill(section.FindChild(ItemGroup)!.Children[i], item));

    // A section with a single panel shows the last of its offers.
    private void SetItemList(eShopCategory category, List<ShopItemData> list)
    {
        // A category without a case here is passed over. The lists come from grouping, so each
        // holds at least one offer and taking the last works; an empty list would throw.
        switch (category)
        {
            case eShopCategory.Event:
                FillEvent(list[^1]);
                break;
            case eShopCategory.SpecialPrice:
                FillGroup(SpecialPriceTrans, list, FillNamed);
                break;
            case eShopCategory.Skin:
                FillGroup(HeroSkinTrans, list, FillNamed);
                break;
            case eShopCategory.TokenDoubler:
                // The touch object is the button below the section, as there is no item group to
                // index.
                FillDoubler(TokenDoublerTrans.FindInChildren<Button>()!, list[^1]);
                break;
            case eShopCategory.Box:
                FillGroup(BoxTrans, list, FillNamed);
                break;
            case eShopCategory.CoinPack:
                FillGroup(CoinPackTrans, list, FillPack);
                break;
            case eShopCategory.DiaPack:
                FillGroup(JewelPackTrans, list, FillPack);
                break;
        }
    }

    private static void FillDoubler(Button offer, ShopItemData item)
    {
        FillPriced(offer, item);
        // This number is the player's own remaining amount, read at fill time; the line below
        // shows what the offer grants.
        Part<Label>(offer, "RemainText").Text = Texts.Format("UI_Shop_11", UserData_Manager.inst.GetTokenDoubler);
        Part<Label>(offer, "ItemDesc").Text = Texts.Format("UI_Shop_12", item.RewardCount);
    }

    private void FillEvent(ShopItemData item)
    {
        // FillPriced is not used here, because the event's price picture and label are stored
        // fields and are set directly below.
        FillCommon(EventPanelButton, item);
        Part<Label>(EventPanelButton, "ItemName").Text = item.RewardName;
        Part<Label>(EventPanelButton, "BeforePrice").Text = $"{item.BeforePrice}";
        Event_PriceDesc.Text = Texts.Format("UI_Shop_06", item.BuyLimit);
        Event_PriceImage.Sprite = ChangeTypeToString.GetSpriteByPriceType(item.PriceType);
        Event_Price.Text = $"{item.Price}";
        // One flag drives all four: a buyable offer shows its price and takes touches, while any
        // other shows the completed text and the blind and ignores them. Each is set both ways, so
        // a refill can undo the earlier state.
        Event_PriceGroup.SetActive(item.IsPossibleBuy);
        Event_BuyCompleteText.SetActive(!item.IsPossibleBuy);
        Event_BlindImage.SetActive(!item.IsPossibleBuy);
        EventPanelButton.Interactable = item.IsPossibleBuy;
    }
}
