namespace Corvanta.Content;

/// <summary>Whatever a marked column names exists: a row of another table, a text or a sprite.</summary>
public static class ReferenceRules
{
    public static IEnumerable<TableFault> CheckRows(TableSet tables) =>
        from cell in tables.Marked<RowOfAttribute, int>()
        where cell.Value != 0 && !tables.Get(cell.Mark.Table).HasIndex(cell.Value)
        select tables.FaultAt(cell.Row, cell.Column, $"{cell.Mark.Table.Name} has no row {cell.Value}");

    public static IEnumerable<TableFault> CheckTexts(TableSet tables) =>
        from cell in tables.Marked<TextKeyAttribute, string>()
        where tables.Get<Patch_Language>().Find(cell.Value) == null
        select tables.FaultAt(cell.Row, cell.Column, $"there is no text \"{cell.Value}\"");

    public static IEnumerable<TableFault> CheckSprites(TableSet tables, Func<string, bool> exists) =>
        from cell in tables.Marked<SpriteNameAttribute, string>()
        where !NamesNothing(cell.Value) && !exists(cell.Value)
        select tables.FaultAt(cell.Row, cell.Column, $"no atlas that the game searches has a sprite \"{cell.Value}\"");

    public static bool NamesNothing(string name) => name is "" or "None";
}
