/*
 * Checks the English text for the shop's free item wait, using a language sheet that the
 * constructor loads before each case.
 */
namespace Corvanta.Game.Tests;

/// <summary>How the shop words the wait for its free item.</summary>
public sealed class ShopTests : GameDataTest
{
    public ShopTests() => Sheet<Patch_Language>("Index,KOR,USA", "UI_Shop_20,{0}분 {1}초,{0}m {1}s", "UI_Shop_20_Hours,{0}시간 {1}분,{0} h {1} min");

    /// <summary>
    /// From an hour up, days are folded into hours, 24 + 2 = 26, minutes take two digits and
    /// seconds are dropped; below that, minutes and seconds show unpadded.
    /// </summary>
    [Theory]
    [InlineData("01:05:30", "1 h 05 min")]
    [InlineData("1.02:00:59", "26 h 00 min")]
    [InlineData("00:59:59", "59m 59s")]
    [InlineData("00:00:07", "0m 7s")]
    public void TheFreeItemsWaitKeepsItsHours(string wait, string expected)
    {
        Localization_Manager.inst.ChangeLanguage(eLocalizationType.Eng);
        Assert.Equal(expected, UI_Window_Shop.DescribeWait(TimeSpan.Parse(wait, System.Globalization.CultureInfo.InvariantCulture)));
    }
}
