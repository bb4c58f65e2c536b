using System.Globalization;

namespace Corvanta;

/// <summary>Works out the numbers in skill descriptions, so that one text serves every power level.</summary>
/// <remarks>
/// A token such as [@D1,S,5] has a kind (D1 damage, D2 damage per turn, H1 healing), a source (S skill, B bullet) and the source's
/// index. One that is malformed or names a missing row is worth 0.
/// </remarks>
public static class CStatValueCalculator
{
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
            ("@D1", "S") => IsActiveSkill(index) ? GetActiveSkillDamage(atk, index) : GetPassiveSkillDamage(atk, index),
            ("@D1", "B") => IsActiveBullet(index) ? GetActiveBulleDamage(atk, index) : GetPassiveBulleDamage(atk, index),
            ("@D2", "S") => IsActiveSkill(index) ? GetActiveSkillDot(atk, index) : GetPassiveSkillDot(atk, index),
            ("@D2", "B") => IsActiveBullet(index) ? GetActiveBulletDot(atk, index) : GetPassiveBulletDot(atk, index),
            ("@H1", "S") => IsActiveSkill(index) ? GetActiveSkillHeal(atk, index) : GetPassiveSkillHeal(atk, index),
            ("@H1", "B") => IsActiveBullet(index) ? GetActiveBulleHeal(atk, index) : GetPassiveBulleHeal(atk, index),
            _ => 0,
        };
    }

    public static bool IsActiveSkill(int skillIndex) => skillIndex is (>= 1 and <= 9999) or (>= 20001 and <= 29999);

    public static bool IsActiveBullet(int bulletIndex) => bulletIndex is >= 1 and <= 999;

    public static float GetActiveSkillDamage(int HeroAtk, int skillIndex) => Data.GetActiveSkillData(skillIndex) is { } row
        ? Damage(HeroAtk, Data.GetActiveSkillAbilityData(FirstIn(ActiveDamage, row.EnemyAbilityIndex, row.AroundEnemyAbilityIndex)))
        : 0;

    public static float GetActiveBulleDamage(int HeroAtk, int bulletIndex) => Data.GetActiveBulletData(bulletIndex) is { } row
        ? Damage(HeroAtk, Data.GetActiveSkillAbilityData(FirstIn(ActiveDamage, row.EnemyAbilityIndex, row.AroundEnemyAbilityIndex)))
        : 0;

    public static float GetPassiveSkillDamage(int HeroAtk, int skillIndex) => Data.GetPassiveSkillData(skillIndex) is { } row
        ? Damage(HeroAtk, Data.GetPassiveSkillAbilityData(FirstIn(PassiveDamage, row.EnemyAbilityIndex)))
        : 0;

    public static float GetPassiveBulleDamage(int HeroAtk, int bulletIndex) => Data.GetPassiveBulletData(bulletIndex) is { } row
        ? Damage(HeroAtk, Data.GetPassiveSkillAbilityData(FirstIn(PassiveDamage, row.EnemyAbilityIndex)))
        : 0;

    public static float GetActiveSkillDot(int HeroAtk, int skillIndex) =>
        Data.GetActiveSkillData(skillIndex) is { } row ? Dot(HeroAtk, row.EnemyAbilityIndex, row.AroundEnemyAbilityIndex) : 0;

    public static float GetActiveBulletDot(int HeroAtk, int bulletIndex) =>
        Data.GetActiveBulletData(bulletIndex) is { } row ? Dot(HeroAtk, row.EnemyAbilityIndex, row.AroundEnemyAbilityIndex) : 0;

    public static float GetPassiveSkillDot(int HeroAtk, int skillIndex) =>
        Data.GetPassiveSkillData(skillIndex) is { } row ? Dot(HeroAtk, row.EnemyAbilityIndex) : 0;

    public static float GetPassiveBulletDot(int HeroAtk, int bulletIndex) =>
        Data.GetPassiveBulletData(bulletIndex) is { } row ? Dot(HeroAtk, row.EnemyAbilityIndex) : 0;

    public static float GetActiveSkillHeal(int HeroAtk, int skillIndex) => Data.GetActiveSkillData(skillIndex) is { } row
        ? Heal(HeroAtk, Data.GetActiveSkillAbilityData(
            FirstIn(ActiveHeal, row.AllyAbilityIndex, row.AroundAllyAbilityIndex, row.SelfAbilityIndex)))
        : 0;

    public static float GetActiveBulleHeal(int HeroAtk, int bulletIndex) => Data.GetActiveBulletData(bulletIndex) is { } row
        ? Heal(HeroAtk, Data.GetActiveSkillAbilityData(
            FirstIn(ActiveHeal, row.AllyAbilityIndex, row.AroundAllyAbilityIndex, row.SelfAbilityIndex)))
        : 0;

    public static float GetPassiveSkillHeal(int HeroAtk, int skillIndex) => Data.GetPassiveSkillData(skillIndex) is { } row
        ? Heal(HeroAtk, Data.GetPassiveSkillAbilityData(FirstIn(PassiveHeal, row.AllyAbilityIndex, row.SelfAbilityIndex)))
        : 0;

    public static float GetPassiveBulleHeal(int HeroAtk, int bulletIndex) => Data.GetPassiveBulletData(bulletIndex) is { } row
        ? Heal(HeroAtk, Data.GetPassiveSkillAbilityData(FirstIn(PassiveHeal, row.AllyAbilityIndex, row.SelfAbilityIndex)))
        : 0;

    private static float Damage(int atk, AbilityRow? ability) => ability == null ? 0 : ability.Value2 + ability.Value1 / 100f * atk;

    private static float Heal(int atk, AbilityRow? ability) => ability == null ? 0 : ability.Value2 / 100f * atk;

    private static float Dot(int atk, params int[][] lists) =>
        Data.GetBuffSkillAbilityData(FirstIn(DamageOverTime, lists)) is { } buff ? buff.Value1 / 100f * atk : 0;

    private static int FirstIn((int First, int Last) range, params int[][] lists) =>
        lists.SelectMany(list => list).FirstOrDefault(index => index >= range.First && index <= range.Last);
}
