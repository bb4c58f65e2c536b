namespace KDM.Shared;

/// <summary>The sections of the shop.</summary>
public enum eShopCategory
{
    None = -1,
    Event = 0,
    SpecialPrice = 1,
    Skin = 2,
    TokenDoubler = 3,
    Box = 4,
    CoinPack = 5,
    DiaPack = 6,
    FreeItem = 7,
}
