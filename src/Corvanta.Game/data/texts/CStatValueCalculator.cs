using System.Globalization;

namespace Corvanta;

/// <summary>Works out the numbers in skill descriptions, so that one text serves every power level.</summary>
/// <remarks>
/// A token such as [@D1,S,5] has a kind (D1 damage, D2 damage per turn, H1 healing), a source (S skill, B bullet) and the source's
/// index. One that is malformed or names a missing row is worth 0.
/// </remarks>
public static class CStatValueCalculator
{
    public const string DamageKind = "@D1";
    public const string DamageOverTimeKind = "@D2";
    public const string HealKind = "@H1";
    public const string SkillSource = "S";
    public const string BulletSource = "B";

    private static readonly (int First, int Last) DamageOverTime = (1, 99);
    private static readonly (int First, int Last) ActiveDamage = (10001, 10099);
    private static readonly (int First, int Last) ActiveHeal = (10201, 10299);
    private static readonly (int First, int Last) PassiveDamage = (20001, 20099);
    private static readonly (int First, int Last) PassiveHeal = (20201, 20299);

    private static ExcelData_Manager Data => ExcelData_Manager.inst;

    /// <summary>A description with its tokens worked out.</summary>
    public static string Describe(string source, int heroIndex, int level) => string.Concat(ParseString(source, heroIndex, level));

    /// <summary>Cuts a description at its brackets, works out the tokens and drops every #.</summary>
    public static List<string> ParseString(string source, int heroIndex, int level)
    {
        var pieces = new List<string>();
        foreach (var range in source.AsSpan().SplitAny('[', ']'))
        {
            var piece = source[range];
            var isBracketed = range.Start.Value > 0 && source[range.Start.Value - 1] == '[';
            if (isBracketed && piece.TrimStart().StartsWith('@'))
            {
                pieces.Add(((int)MathF.Ceiling(CalcStatValue(piece, heroIndex, level))).ToString(CultureInfo.InvariantCulture));
            }
            else if (piece.Length > 0)
            {
                pieces.Add(piece.Replace("#", ""));
            }
        }

        return pieces;
    }

    public static float CalcStatValue(string source, int heroIndex, int level)
    {
        var parts = source.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 3
            || !int.TryParse(parts[2], CultureInfo.InvariantCulture, out var index)
            || Data.GetCharacterStateData(heroIndex, level) is not { Atk: var atk })
        {
            return 0;
        }

        return (parts[0], parts[1]) switch
        {
            (DamageKind, SkillSource) => IsActiveSkill(index) ? GetActiveSkillDamage(atk, index) : GetPassiveSkillDamage(atk, index),
            (DamageKind, BulletSource) => IsActiveBullet(index) ? GetActiveBulleDamage(atk, index) : GetPassiveBulleDamage(atk, index),
            (DamageOverTimeKind, SkillSource) => IsActiveSkill(index) ? GetActiveSkillDot(atk, index) : GetPassiveSkillDot(atk, index),
            (DamageOverTimeKind, BulletSource) => IsActiveBullet(index) ? GetActiveBulletDot(atk, index) : GetPassiveBulletDot(atk, index),
            (HealKind, SkillSource) => IsActiveSkill(index) ? GetActiveSkillHeal(atk, index) : GetPassiveSkillHeal(atk, index),
            (HealKind, BulletSource) => IsActiveBullet(index) ? GetActiveBulleHeal(atk, index) : GetPassiveBulleHeal(atk, index),
            _ => 0,
        };
    }

    public static bool IsActiveSkill(int skillIndex) => skillIndex is (>= 1 and <= 9999) or (>= 20001 and <= 29999);

    public static bool IsActiveBullet(int bulletIndex) => bulletIndex is >= 1 and <= 999;

    public static float GetActiveSkillDamage(int HeroAtk, int skillIndex) =>
        Damage(HeroAtk, Data.GetActiveSkillAbilityData(QuotedAbility(DamageKind, Data.GetActiveSkillData(skillIndex))));

    public static float GetActiveBulleDamage(int HeroAtk, int bulletIndex) =>
        Damage(HeroAtk, Data.GetActiveSkillAbilityData(QuotedAbility(DamageKind, Data.GetActiveBulletData(bulletIndex))));

    public static float GetPassiveSkillDamage(int HeroAtk, int skillIndex) =>
        Damage(HeroAtk, Data.GetPassiveSkillAbilityData(QuotedAbility(DamageKind, Data.GetPassiveSkillData(skillIndex))));

    public static float GetPassiveBulleDamage(int HeroAtk, int bulletIndex) =>
        Damage(HeroAtk, Data.GetPassiveSkillAbilityData(QuotedAbility(DamageKind, Data.GetPassiveBulletData(bulletIndex))));

    public static float GetActiveSkillDot(int HeroAtk, int skillIndex) =>
        Dot(HeroAtk, QuotedAbility(DamageOverTimeKind, Data.GetActiveSkillData(skillIndex)));

    public static float GetActiveBulletDot(int HeroAtk, int bulletIndex) =>
        Dot(HeroAtk, QuotedAbility(DamageOverTimeKind, Data.GetActiveBulletData(bulletIndex)));

    public static float GetPassiveSkillDot(int HeroAtk, int skillIndex) =>
        Dot(HeroAtk, QuotedAbility(DamageOverTimeKind, Data.GetPassiveSkillData(skillIndex)));

    public static float GetPassiveBulletDot(int HeroAtk, int bulletIndex) =>
        Dot(HeroAtk, QuotedAbility(DamageOverTimeKind, Data.GetPassiveBulletData(bulletIndex)));

    public static float GetActiveSkillHeal(int HeroAtk, int skillIndex) =>
        Heal(HeroAtk, Data.GetActiveSkillAbilityData(QuotedAbility(HealKind, Data.GetActiveSkillData(skillIndex))));

    public static float GetActiveBulleHeal(int HeroAtk, int bulletIndex) =>
        Heal(HeroAtk, Data.GetActiveSkillAbilityData(QuotedAbility(HealKind, Data.GetActiveBulletData(bulletIndex))));

    public static float GetPassiveSkillHeal(int HeroAtk, int skillIndex) =>
        Heal(HeroAtk, Data.GetPassiveSkillAbilityData(QuotedAbility(HealKind, Data.GetPassiveSkillData(skillIndex))));

    public static float GetPassiveBulleHeal(int HeroAtk, int bulletIndex) =>
        Heal(HeroAtk, Data.GetPassiveSkillAbilityData(QuotedAbility(HealKind, Data.GetPassiveBulletData(bulletIndex))));

    /// <summary>
    /// The ability whose value a token of this kind quotes from a skill or bullet row: the first entry of the lists that the kind
    /// searches that lies in the kind's range for the row's side. 0 when there is none, or no row.
    /// </summary>
    public static int QuotedAbility(string kind, object? row)
    {
        var (first, last) = RangeOf(kind, row is ActiveSkill.Param or ActiveBullet.Param);
        return ListsSearched(kind, row).SelectMany(list => list).FirstOrDefault(index => index >= first && index <= last);
    }

    /// <summary>The range of abilities that a token of this kind quotes, on the active or the passive side.</summary>
    public static (int First, int Last) RangeOf(string kind, bool isActive) => kind switch
    {
        DamageKind => isActive ? ActiveDamage : PassiveDamage,
        DamageOverTimeKind => DamageOverTime,
        HealKind => isActive ? ActiveHeal : PassiveHeal,
        _ => (0, -1),
    };

    /// <summary>The lists of a row that a token of this kind searches, in order. Passive rows search no range lists.</summary>
    public static int[][] ListsSearched(string kind, object? row) => (kind, row) switch
    {
        (DamageKind or DamageOverTimeKind, ActiveSkill.Param skill) => [skill.EnemyAbilityIndex, skill.AroundEnemyAbilityIndex],
        (DamageKind or DamageOverTimeKind, ActiveBullet.Param bullet) => [bullet.EnemyAbilityIndex, bullet.AroundEnemyAbilityIndex],
        (DamageKind or DamageOverTimeKind, PassiveSkill.Param skill) => [skill.EnemyAbilityIndex],
        (DamageKind or DamageOverTimeKind, PassiveBullet.Param bullet) => [bullet.EnemyAbilityIndex],
        (HealKind, ActiveSkill.Param skill) => [skill.AllyAbilityIndex, skill.AroundAllyAbilityIndex, skill.SelfAbilityIndex],
        (HealKind, ActiveBullet.Param bullet) => [bullet.AllyAbilityIndex, bullet.AroundAllyAbilityIndex, bullet.SelfAbilityIndex],
        (HealKind, PassiveSkill.Param skill) => [skill.AllyAbilityIndex, skill.SelfAbilityIndex],
        (HealKind, PassiveBullet.Param bullet) => [bullet.AllyAbilityIndex, bullet.SelfAbilityIndex],
        _ => [],
    };

    private static float Damage(int atk, AbilityRow? ability) => ability == null ? 0 : ability.Value2 + ability.Value1 / 100f * atk;

    private static float Heal(int atk, AbilityRow? ability) => ability == null ? 0 : ability.Value2 / 100f * atk;

    private static float Dot(int atk, int buffIndex) => Data.GetBuffSkillAbilityData(buffIndex) is { } buff ? buff.Value1 / 100f * atk : 0;
}
