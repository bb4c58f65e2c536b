/*
 * Feeds time spans to the mailbox's wording function and compares the text in Korean and in
 * English. The constructor first loads a small language sheet, which xUnit repeats for each case
 * because it makes a new instance of the class every time.
 */
namespace Corvanta.Game.Tests;

/// <summary>How the mailbox words the time that a mail has left.</summary>
public sealed class MailTests : GameDataTest
{
    public MailTests() => Sheet<Patch_Language>(
        "Index,KOR,USA",
        "UI_Mail_Expired,기간 만료,Expired",
        "UI_Mail_Days,{0}일,{0} d",
        "UI_Mail_Hours,{0}시간,{0} h",
        "UI_Mail_Minutes,{0}분,{0} min",
        "UI_Mail_UnderMinute,1분 미만,< 1 min");

    /// <summary>
    /// Smaller units are dropped, not rounded: 5 h 59 min reads as 5 h. Half a minute still counts
    /// as time left, while zero and negative spans have expired.
    /// </summary>
    [Theory]
    [InlineData("1.05:00:00", "1일", "1 d")]
    [InlineData("05:59:00", "5시간", "5 h")]
    [InlineData("00:01:00", "1분", "1 min")]
    [InlineData("00:00:30", "1분 미만", "< 1 min")]
    [InlineData("00:00:00", "기간 만료", "Expired")]
    [InlineData("-2.00:00:00", "기간 만료", "Expired")]
    public void TheTimeLeftShowsItsLargestWholeUnitInThePlayersLanguage(string left, string korean, string english)
    {
        var span = TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture);
        // The language is switched between two calls with the same span, so the wording has to
        // follow the current language.
        Localization_Manager.inst.ChangeLanguage(eLocalizationType.Kor);
        Assert.Equal(korean, UIEntry_MailBoxListItem.DescribeTimeLeft(span));

        Localization_Manager.inst.ChangeLanguage(eLocalizationType.Eng);
        Assert.Equal(english, UIEntry_MailBoxListItem.DescribeTimeLeft(span));
    }
}
