using System.Globalization;

namespace Corvanta;

/// <summary>Words a price in money, which the sale tables give in Korean won.</summary>
public static class CashPrice
{
    // Spelt out, since the program runs without the system's culture data.
    private static readonly NumberFormatInfo numberFormat = new() { CurrencySymbol = "₩", CurrencyDecimalDigits = 0 };

    public static string Text(int won) => won.ToString("c", numberFormat);
}
