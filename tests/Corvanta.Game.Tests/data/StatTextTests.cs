/*
 * Checks how bracketed tokens in a skill text turn into numbers. A token names a value, a skill
 * (S) or bullet (B), and its index; the row found there lists abilities, whose values are applied
 * to the hero's Atk of 200. The constructor sets up all these sheets, with decoy values such as 99
 * and 900 in places that must not be read.
 */
namespace Corvanta.Game.Tests;

/// <summary>The numbers that are worked into skill descriptions.</summary>
public sealed class StatTextTests : GameDataTest
{
    public StatTextTests()
    {
        const string lists = "EnemyAbilityIndex,AroundEnemyAbilityIndex,AroundAllyAbilityIndex";
        Sheet<CharacterState>("index,PowerLevel,Atk", "1,1,200");
        Sheet<ActiveSkill>($"Index,{lists}", "5,0|10101|10003,10004,10201", "20005,7,10004,", "6,10099,,");
        Sheet<PassiveSkill>("Index,EnemyAbilityIndex,SelfAbilityIndex", "10005,20001|7,20201");
        Sheet<ActiveBullet>($"BulletIndex,{lists}", "999,10003,7,10201");
        Sheet<PassiveBullet>($"BulletIndex,{lists}", "1000,20001,7,20201");
        Sheet<ActiveSkillAbility>("Index,Value1,Value2", "10003,150,20", "10004,0,12.1", "10101,900,900", "10201,99,25");
        Sheet<PassiveSkillAbility>("Index,Value1,Value2", "20001,50,1", "20201,99,75");
        Sheet<BuffSkillAbility>("Index,Value1,Value2", "7,12.5,99");
    }

    /// <summary>
    /// D1 is Atk * Value1 / 100 + Value2: 200 * 1.5 + 20 = 320, after 0 and 10101 are passed over.
    /// Skill 20005 gives 12.1, shown as 13, so fractions round up. D2 takes Value1 of buff 7 (25),
    /// and H1 takes Value2 of an active ability (50).
    /// </summary>
    [Theory]
    [InlineData("Deals [@D1,S,5] damage", "Deals 320 damage")]
    [InlineData("[@D1,S,20005] [@D2,S,20005]", "13 25")]
    [InlineData("[@H1,S,5] [@D2,S,5]", "50 0")]
    [InlineData("[@D1,S,10005] [@D2,S,10005] [@H1,S,10005]", "101 25 150")]
    [InlineData("[@D1,B,999] [@D2,B,999] [@H1,B,999]", "320 25 50")]
    [InlineData("[@D1,B,1000] [@D2,B,1000] [@H1,B,1000]", "101 0 0")]
    [InlineData("[#30]%", "30%")]
    [InlineData("[@D3,S,5][@D1,X,5][@D1,S][@D1,S,five][@D1,S,77][@D1,S,6]", "000000")]
    [InlineData("@home, or write to a@b [c@d] [@D1,,S,5]", "@home, or write to a@b c@d 320")]
    public void TokensAreWorkedOutForTheHero(string text, string shown) => Assert.Equal(shown, CStatValueCalculator.Describe(text, 1, 1));

    [Fact]
    public void ALevelWithoutARowShowsZero() => Assert.Equal("0", CStatValueCalculator.Describe("[@D1,S,5]", 1, 2));
}
