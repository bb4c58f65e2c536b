namespace Corvanta.Content;

/// <summary>Puts each table into a bundle of its own, and holds the tables to what the code takes for granted.</summary>
internal sealed class TableBook : IRecipeBook
{
    public void Register(Catalogue catalogue)
    {
        foreach (var table in TableSet.TableTypes)
        {
            catalogue.Asset(TableAsset.PathOf(table.Name), () => Pack(catalogue.Tables.CellsOf(table)), table == typeof(Local_Language));
        }

        catalogue.CheckTables(TextRules.Check);
        catalogue.CheckTables(PlayerRules.Check);
        catalogue.CheckTables(ShopRules.Check);
        catalogue.CheckTables(HeroRules.Check);
        catalogue.CheckTables(SkillRules.Check);
        catalogue.CheckTables(MapRules.Check);
    }

    private static TableAsset Pack(TableCells cells) => new() { Columns = cells.Columns, Rows = cells.Rows };
}
