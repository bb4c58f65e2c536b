namespace KDM.Shared;

/// <summary>The kinds of rewards and of balances that a price is taken from.</summary>
public enum eItemType
{
    DiaFree = 0,
    DiaCash = 1,
    Coin = 2,
    TokenDoubler = 3,
    Box = 4,
    Hero = 5,
    PowerPoint = 6,
    HeroSkin = 7,
    SilverToken = 8,
    GoldToken = 9,
    Max = 10,
}
