namespace KDM.Shared;

/// <summary>What a shop row is paid with.</summary>
public enum ePriceType
{
    Cash = 0,
    Dia = 1,
    Coin = 2,
    Free = 3,
}
