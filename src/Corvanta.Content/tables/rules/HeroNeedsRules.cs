/*
 * Checks each active hero in CharacterBase against the tables that must know it, and gives one
 * fault for each need that isn't met. Check picks the heroes once and joins the faults of its own
 * rules with those of Sounds, SkillIcons and StarterRules. The first two get the same array of
 * heroes, while StarterRules begins from the rows of StarterHero. StatesOf leads from a hero to
 * its CharacterState rows, and ActiveOf and PassiveOf lead from such a row to a skill, so a skill
 * is judged at all the levels that use it.
 */
namespace Corvanta.Content;

/// <summary>
/// Every hero in the game has what it takes to be met, shown and heard: reward rows, a profile icon, a loading picture, bots,
/// sounds and icons, and a way into the player's hands. The starters fill a team.
/// </summary>
public static class HeroNeedsRules
{
    /// <summary>
    /// The list is filled before Check returns, so all the rules have run by then. A hero that
    /// lacks several things gets a fault for each of them.
    /// </summary>
    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        // Rows with HeroActive off are left out, so they may lack rewards, an icon or bots without
        // a fault. A starter with HeroActive off is still reported, by StarterRules.
        CharacterBase.Param[] heroes = [.. tables.Get<CharacterBase>().Rows.Where(hero => hero.HeroActive)];
        var rewards = tables.Get<RewardList>().Rows;
        const string index = nameof(CharacterBase.Param.index);
        // Faults come out in the order of these rules. In the rule on RareRank the three ways to
        // get a hero are alternatives, and one of them is enough.
        return
        [
            .. tables.Each(heroes, index, hero => HasReward(rewards, eItemType.Hero, hero), NoReward(eItemType.Hero, "hatch or win it")),
            .. tables.Each(
                heroes, index, hero => HasReward(rewards, eItemType.PowerPoint, hero), NoReward(eItemType.PowerPoint, "give it points")),
            .. tables.Each(
                heroes, index, hero => tables.Get<UserIcon>().Rows
                    .Any(icon => icon is { AcquisitionType: IconUnlock.ByHero } && icon.AcquisitionValue == hero.index),
                $"UserIcon has no row of AcquisitionType {nameof(IconUnlock.ByHero)} for it"),
            .. tables.Each(
                heroes, index, hero => tables.Get<LoadingImageData>().Find(hero.index) != null, "LoadingImageData has no row for it"),
            .. tables.Each(
                heroes, index, hero => IsFieldedFromItsFirstTier(tables, hero), "BotList must field it in every tier from its first on"),
            .. tables.Each(
                heroes, nameof(CharacterBase.Param.CharIcon), hero => !ReferenceRules.NamesNothing(hero.CharIcon), "a hero needs an icon"),
            .. Sounds(tables, heroes),
            .. SkillIcons(tables, heroes),
            .. tables.Each(
                heroes, nameof(CharacterBase.Param.RareRank),
                hero => HatchWeight.Of(hero) > 0 || IsOnTheRoad(tables, hero) || tables.Get<StarterHero>().Find(hero.index) != null,
                "no egg hatches a hero of this rank, and neither the medal road nor StarterHero gives it"),
            .. StarterRules(tables),
        ];
    }

    /// <summary>
    /// RewardList keeps the kind as a number, hence the cast. A row has one Type, so a hero needs
    /// at least two rows to pass both rules: one of Hero and one of PowerPoint.
    /// </summary>
    private static bool HasReward(IEnumerable<RewardList.Param> rewards, eItemType kind, CharacterBase.Param hero) =>
        rewards.Any(reward => reward.Type == (int)kind && reward.CharacterIndex == hero.index);

    private static string NoReward(eItemType kind, string purpose) =>
        $"RewardList has no {kind} row with its CharacterIndex, by which the server would {purpose}";

    /// <summary>Whether bots field the hero in some tier and in every tier above it.</summary>
    private static bool IsFieldedFromItsFirstTier(TableSet tables, CharacterBase.Param hero)
    {
        // A set, since several bots may field the hero in the same tier.
        HashSet<int> fielded = [.. tables.Get<BotList>().Rows.Where(bot => bot.CharIndex == hero.index).Select(bot => bot.Tier)];
        // The tiers come from FirstActionRate and not from the bots, so that a tier without this
        // hero shows up as a gap. They must be in rising order for SkipWhile to find the first
        // one.
        IEnumerable<int> tiers = tables.Get<FirstActionRate>().Rows.Select(tier => tier.Tier).Order();
        // With tiers 1 to 4, a hero fielded in 2, 3 and 4 passes, and one fielded in 2 and 4 fails
        // at 3. The count is tested first because a hero without bots would have all tiers
        // skipped, and All is true of an empty sequence.
        return fielded.Count > 0 && tiers.SkipWhile(tier => !fielded.Contains(tier)).All(fielded.Contains);
    }

    /// <summary>
    /// A sound number of 0 means that none is set. Five sounds are asked of each hero, but the two
    /// for bullets only if a skill at some level has a BulletIndex above 0. A state whose skill row
    /// is missing counts as not shooting.
    /// </summary>
    private static IEnumerable<TableFault> Sounds(TableSet tables, CharacterBase.Param[] heroes)
    {
        const string missing = "a hero needs this sound";
        return
        [
            .. tables.Each(heroes, nameof(CharacterBase.Param.SoundMove), hero => hero.SoundMove != 0, missing),
            .. tables.Each(heroes, nameof(CharacterBase.Param.SoundAttack), hero => hero.SoundAttack != 0, missing),
            .. tables.Each(heroes, nameof(CharacterBase.Param.SoundHurt), hero => hero.SoundHurt != 0, missing),
            .. tables.Each(heroes, nameof(CharacterBase.Param.SoundFall), hero => hero.SoundFall != 0, missing),
            .. tables.Each(heroes, nameof(CharacterBase.Param.SoundPassiveAction), hero => hero.SoundPassiveAction != 0, missing),
            .. tables.Each(
                heroes, nameof(CharacterBase.Param.SoundBulletHit),
                hero => hero.SoundBulletHit != 0 || !StatesOf(tables, hero).Any(state => ActiveOf(tables, state)?.BulletIndex is > 0),
                "its active skill shoots, so its bullet needs a sound"),
            .. tables.Each(
                heroes, nameof(CharacterBase.Param.SoundPassiveBulletHit),
                hero => hero.SoundPassiveBulletHit != 0 ||
                    !StatesOf(tables, hero).Any(state => PassiveOf(tables, state)?.BulletIndex is > 0),
                "its passive skill shoots, so its bullet needs a sound"),
        ];
    }

    private static IEnumerable<TableFault> SkillIcons(TableSet tables, CharacterBase.Param[] heroes)
    {
        // The states of all levels, so a skill that a hero has only at a high level is checked
        // too.
        CharacterState.Param[] states = [.. heroes.SelectMany(hero => StatesOf(tables, hero))];
        const string column = nameof(ActiveSkill.Param.SkillIcon), problem = "a hero's skill needs an icon";
        // OfType drops the nulls of skills that have no row, and Distinct keeps a skill shared by
        // several levels from being reported for each. The fault points at the skill's row, not
        // the hero's.
        return
        [
            .. tables.Each(
                states.Select(state => ActiveOf(tables, state)).OfType<ActiveSkill.Param>().Distinct(), column,
                skill => !ReferenceRules.NamesNothing(skill.SkillIcon), problem),
            .. tables.Each(
                states.Select(state => PassiveOf(tables, state)).OfType<PassiveSkill.Param>().Distinct(), column,
                skill => !ReferenceRules.NamesNothing(skill.SkillIcon), problem),
        ];
    }

    private static IEnumerable<TableFault> StarterRules(TableSet tables)
    {
        var starters = tables.Get<StarterHero>().Rows;
        const string column = nameof(StarterHero.Param.Index);
        // A wrong count is no single row's doing, so it is reported for the table. Too many
        // starters are as wrong as too few. Array.Empty gives the conditional its type, which a
        // collection expression inside a spread can't do alone.
        return
        [
            .. starters.Count == TeamInfo.SlotCount
                ? Array.Empty<TableFault>()
                : [tables.FaultIn<StarterHero>(column, $"a new account's teams need {TeamInfo.SlotCount} starters, not {starters.Count}")],
            .. tables.Each(
                starters, column, starter => tables.Get<CharacterBase>().Find(starter.Index) is { HeroActive: true },
                "a starter must be a hero of the game"),
        ];
    }

    /// <summary>
    /// Goes from a step of the road to its RewardList row by RewardItem. Only a reward of the hero
    /// itself counts, not its power points or a skin.
    /// </summary>
    private static bool IsOnTheRoad(TableSet tables, CharacterBase.Param hero) => tables.Get<MedalReward>().Rows.Any(step =>
        tables.Get<RewardList>().Find(step.RewardItem) is { Type: (int)eItemType.Hero } reward && reward.CharacterIndex == hero.index);

    private static IEnumerable<CharacterState.Param> StatesOf(TableSet tables, CharacterBase.Param hero) =>
        tables.Get<CharacterState>().Rows.Where(state => state.index == hero.index);

    /// <summary>
    /// Null if the state names no existing row, which callers must allow for.
    /// </summary>
    private static ActiveSkill.Param? ActiveOf(TableSet tables, CharacterState.Param state) =>
        tables.Get<ActiveSkill>().Find(state.ActiveSkillIndex);

    private static PassiveSkill.Param? PassiveOf(TableSet tables, CharacterState.Param state) =>
        tables.Get<PassiveSkill>().Find(state.PassiveSkillIndex);
}
