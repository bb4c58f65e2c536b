/*
 * Spoils one row of the real tables for each named case, then expects a fault whose Problem
 * contains that case's fragment. The theory takes its names from the keys of Cases, so a new entry
 * there becomes a test by itself. Every run calls TableSet.Load before it breaks anything. The
 * faults of PlayableSkillRules and HeroTextRules are pooled, and further faults beside the
 * expected one don't fail a case.
 */
namespace Corvanta.Content.Tests;

/// <summary>Breaks one row of the real roster at a time.</summary>
public sealed class HeroRulesTests
{
    /// <summary>
    /// The numbers and text keys point at rows of the real content, so a case has to follow when
    /// its row is renumbered or renamed.
    /// </summary>
    private static readonly Dictionary<string, (Action<TableSet> Break, string Problem)> Cases = new()
    {
        ["shooter striking on the move"] = (tables => tables.Get<ActiveSkill>()[2].AniType = 1, "neither moves nor shoots"),
        ["turn end waiting for rest"] = (tables => tables.Get<PassiveSkill>()[10010].TriggerTiming = 1, "turn is over"),
        ["turn end using a skill"] = (tables => tables.Get<PassiveSkill>()[10003].SelfAbilityIndex = [20501], "no time left"),
        ["return in mid-air"] = (tables => tables.Get<PassiveSkillAbility>()[20302].Value2 = 0, "Value2 1"),
        ["endless counter-bullet"] = (tables => tables.Get<PassiveSkill>()[10005].TirggerTurnCount = 0, "never stop"),
        ["push before damage"] = (tables => Array.Reverse(tables.Get<PassiveSkill>()[10008].EnemyAbilityIndex), "push after it"),
        ["line of two pieces"] = (tables => tables.Get<Patch_Language>()["Hero_Pip_Active_Short"].USA += "[a][b]", "in threes"),
        ["line lost at a level"] = (Shorten, "as many pieces"),
        ["damage over time"] = (tables => tables.Get<Patch_Language>()["Hero_Pip_Active_Desc"].KOR = "[@D2,B,2]", "over time"),
        ["unknown skill"] = (tables => tables.Get<Patch_Language>()["Hero_Pip_Active_Desc"].KOR = "[@D1,S,77]", "does not exist"),
        ["flat heal quoted"] = (tables => tables.Get<ActiveSkillAbility>()[10201].Value1 = 0, "no percentage of attack"),
        ["damage out of range"] = (tables => tables.Get<ActiveSkill>()[3].EnemyAbilityIndex = [10150], "shows 0: ActiveSkill 3"),
        ["heal out of range"] = (tables => tables.Get<ActiveSkill>()[3].AllyAbilityIndex = [10102, 10301], "of 10201-10299"),
        ["push quoted as damage"] = (tables => tables.Get<ActiveSkillAbility>()[10020].Type = 1, "10020, which deals no damage"),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ARowThatWouldStallOrMisleadIsRefused(string name)
    {
        TableSet tables = TableSet.Load(Catalogue.Game.ContentFolder);

        Cases[name].Break(tables);

        TableFault[] faults = [.. PlayableSkillRules.Check(tables), .. HeroTextRules.Check(tables)];
        Assert.Contains(faults, fault => fault.Problem.Contains(Cases[name].Problem));
    }

    private static void Shorten(TableSet tables)
    {
        // Three pieces still make a whole group, unlike the "[a][b]" of the two-piece case, which
        // leaves their number as the thing to refuse. Both languages get the same text, so they
        // don't disagree with each other.
        tables.Get<Patch_Language>()["Hero_Pip_Desc"].KOR = tables.Get<Patch_Language>()["Hero_Pip_Desc"].USA = "[a][b][c]";
        tables.Get<CharacterState>().Find(2, 7)!.TxtActiveSimpleDesc = "Hero_Pip_Desc";
    }
}
