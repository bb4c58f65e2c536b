namespace Corvanta.Game.Tests;

/// <summary>How the mailbox words the time that a mail has left.</summary>
public sealed class MailTests
{
    [Theory]
    [InlineData("1.05:00:00", "1일")]
    [InlineData("05:59:00", "5시간")]
    [InlineData("00:01:00", "1분")]
    [InlineData("00:00:30", "1분 미만")]
    [InlineData("00:00:00", "기간 만료")]
    [InlineData("-2.00:00:00", "기간 만료")]
    public void TheTimeLeftShowsItsLargestWholeUnit(string left, string expected) =>
        Assert.Equal(expected, UIEntry_MailBoxListItem.DescribeTimeLeft(TimeSpan.Parse(left)));
}
