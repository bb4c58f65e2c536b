namespace KDM.Shared;

/// <summary>The store that a receipt comes from.</summary>
public enum eMarketType
{
    None = 0,
    Apple = 1,
    Google = 2,
    Local = 3,
    PromoCode = 4,
    Max = 5,
}
