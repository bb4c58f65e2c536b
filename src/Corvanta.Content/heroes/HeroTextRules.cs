/*
 * Checks the KOR and USA texts of the heroes' skills. Check counts the pieces of the short
 * descriptions, then takes the tokens out of the short and long ones and has ProblemOf look each
 * up with the help of CStatValueCalculator. Both steps cut the text with Pieces, so a change to
 * the split affects both. A key without a language row yields no token to check.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvanta.Content;

/// <summary>Holds the skill descriptions to what the screens and the stat calculator can make of them.</summary>
public static partial class HeroTextRules
{
    private const int PiecesPerLine = 3;

    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        IReadOnlyList<CharacterState.Param> states = tables.Get<CharacterState>().Rows;
        // Grouping by key checks the tokens of a text that several rows share only once.
        return
        [
            .. ShortText(tables, "TxtActiveSimpleDesc", state => state.TxtActiveSimpleDesc),
            .. ShortText(tables, "TxtPassiveSimpleDesc", state => state.TxtPassiveSimpleDesc),
            .. from state in states
               from key in (string[])[state.TxtActiveDesc, state.TxtPassiveDesc, state.TxtActiveSimpleDesc, state.TxtPassiveSimpleDesc]
               group key by key into same
               let row = tables.Get<Patch_Language>().Find(same.Key)
               where row != null
               from text in (IEnumerable<(string Column, string Text)>)[("KOR", row.KOR), ("USA", row.USA)]
               from token in Pieces(text.Text).Where(piece => piece.Contains('@'))
               let problem = ProblemOf(tables, token)
               where problem != null
               select tables.FaultAt(row, text.Column, $"[{token}] {problem}"),
        ];
    }

    private static string[] Pieces(string text) => text.Split(['[', ']'], StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<TableFault> ShortText(TableSet tables, string column, Func<CharacterState.Param, string> keyOf)
    {
        // The two languages are counted apart, so each must match its own count at level 1.
        // Without a language row the list is empty, which passes the rule of threes.
        int[] Counts(CharacterState.Param state) =>
            tables.Get<Patch_Language>().Find(keyOf(state)) is { } text ? [Pieces(text.KOR).Length, Pieces(text.USA).Length] : [];

        CharacterState states = tables.Get<CharacterState>();
        // A row without a counterpart at level 1 is compared with itself and passes.
        return
        [
            .. tables.Each(
                states.Rows, column, state => Counts(state).All(count => count % PiecesPerLine == 0), "its pieces must come in threes"),
            .. tables.Each(
                states.Rows, column, state => Counts(state).SequenceEqual(Counts(states.Find(state.index, 1) ?? state)),
                "it must have as many pieces as at level 1, which the upgrade screen compares it with"),
        ];
    }

    /// <summary>A token resolves as the stat calculator resolves it, to a skill or bullet row and then to one ability row.</summary>
    private static string? ProblemOf(TableSet tables, string token)
    {
        if (Token().Match(token) is not { Success: true } match)
        {
            return "is no damage or heal token (nothing deals damage over time)";
        }

        string kind = "@" + match.Groups["kind"].Value;
        int index = int.Parse(match.Groups["index"].Value, CultureInfo.InvariantCulture);
        bool isBullet = match.Groups["source"].Value == CStatValueCalculator.BulletSource;
        // The index alone tells active from passive, and together with the source it picks one of
        // the four tables below.
        bool isActive = isBullet ? CStatValueCalculator.IsActiveBullet(index) : CStatValueCalculator.IsActiveSkill(index);
        object? row = (isBullet, isActive) switch
        {
            (true, true) => tables.Get<ActiveBullet>().Find(index),
            (true, false) => tables.Get<PassiveBullet>().Find(index),
            (false, true) => tables.Get<ActiveSkill>().Find(index),
            (false, false) => tables.Get<PassiveSkill>().Find(index),
        };
        if (row is null)
        {
            return "names a row that does not exist";
        }

        // The calculator picks the ability index that this kind of token quotes from the row. If
        // no ability row has that index, the message gives the range in which the token looks.
        int quoted = CStatValueCalculator.QuotedAbility(kind, row);
        AbilityRow? ability = isActive ? tables.Get<ActiveSkillAbility>().Find(quoted) : tables.Get<PassiveSkillAbility>().Find(quoted);
        if (ability is null)
        {
            var (first, last) = CStatValueCalculator.RangeOf(kind, isActive);
            string table = isActive ? nameof(ActiveSkillAbility) : nameof(PassiveSkillAbility);
            return $"shows 0: {row.GetType().DeclaringType?.Name} {index} lists no {table} row of {first}-{last} where the token looks";
        }

        // A heal token needs an ability of type Heal that is measured by the healer's attack,
        // while a damage token needs only the type. Null means that no problem was found.
        return kind switch
        {
            CStatValueCalculator.HealKind when ability is not { Type: (int)eActiveSkillType.Heal, Value1: HealMeasure.HealerAttack } =>
                "quotes a heal that is no percentage of attack",
            CStatValueCalculator.DamageKind when ability.Type != (int)eActiveSkillType.Damage =>
                $"quotes the ability {quoted}, which deals no damage",
            _ => null,
        };
    }

    /// <summary>
    /// At most nine digits, so the index ends at 999999999 and int.Parse cannot overflow. The
    /// anchors refuse a piece that has other text around the token.
    /// </summary>
    [GeneratedRegex(@"^@(?<kind>D1|H1),(?<source>[SB]),(?<index>\d{1,9})$")]
    private static partial Regex Token();
}
