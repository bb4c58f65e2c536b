namespace Corvanta;

/// <summary>The want for which the player is offered the shop.</summary>
public enum eShopOpenType
{
    None = 0,
    Coin = 1,
    TokenDoubler = 2,
    TokenRefill = 3,
    PremiumTokenRefill = 4,
}
