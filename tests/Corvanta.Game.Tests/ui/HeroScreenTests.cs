/*
 * Checks three pure functions behind the hero screens, without building a window: the order of the
 * hero grid, the text that previews a skill's next level, and the path of a skill's video. Each
 * test passes plain values in and compares the returned text or slots.
 */
namespace Corvanta.Game.Tests;

/// <summary>The logic behind the hero list and the hero's own screen.</summary>
public sealed class HeroScreenTests
{
    /// <summary>
    /// With 7 owned, the team keeps its own order, 7 6 5 4 follow without the team's heroes, two
    /// blanks fill the row, and a blank row divides them from 9 8. A full last row needs no
    /// filling, and the divider stands even when nothing follows it.
    /// </summary>
    [Theory]
    [InlineData(7, "3 1 2 | 7 6 5 | 4 - - | - - - | 9 8")]
    [InlineData(6, "3 1 2 | 6 5 4 | - - - | 9 8 7")]
    [InlineData(9, "3 1 2 | 9 8 7 | 6 5 4 | - - -")]
    public void TheGridHasTheTeamThenTheOwnedThenADividerThenTheRest(int owned, string expected)
    {
        var team = new TeamInfo();
        team.AddTeamMember([3, 1, 2]);
        List<HeroData> roster = [.. Enumerable.Range(1, 9).Select(index => new HeroData { HeroIndex = index, IsMine = index <= owned })];

        var slots = UI_Window_HeroList.Arrange(team, roster, Comparer<HeroData>.Create((a, b) => b.HeroIndex - a.HeroIndex));

        // A null slot is a blank cell, written as a dash, and three slots make a row.
        var rows = slots.Select(hero => hero?.HeroIndex.ToString() ?? "-").Chunk(3).Select(row => string.Join(' ', row));
        Assert.Equal(expected, string.Join(" | ", rows));
    }

    /// <summary>
    /// The gain is the difference, 25 - 20 = 5, and no gain adds no text. A value that isn't whole
    /// comes back bare, without its unit.
    /// </summary>
    [Theory]
    [InlineData("20", "25", "20%\r\n<color=#39E200><size=30>(+5%)</size></color>")]
    [InlineData("20", "20", "20%")]
    [InlineData("1.5", "2", "1.5")]
    public void ThePreviewAddsTheGainOfAWholeNumber(string now, string next, string expected) =>
        Assert.Equal(expected, new SkillLine("Heal", now, "%").PreviewOf(new SkillLine("Heal", next, "%")));

    [Theory]
    [InlineData("Pip_Active", "HeroSkillVideo/Pip_Active.mp4")]
    [InlineData("..", null)]
    [InlineData("a/b", null)]
    [InlineData(@"a\b", null)]
    public void AVideoNameCannotLeaveItsFolder(string name, string? path) => Assert.Equal(path, UI_Popup_SkillVideo.VideoPathOf(name));
}
