/*
 * Registers one asset for each table that is not marked as a server table, then the rules that the
 * tables, layouts and game code are checked against. Assets and checks are handed over as
 * delegates, so the packing and checking happen when the catalogue calls them.
 */
namespace Corvanta.Content;

/// <summary>Puts each table into a bundle of its own, and holds the tables to what the code takes for granted.</summary>
internal sealed class TableBook : IRecipeBook
{
    public void Register(Catalogue catalogue)
    {
        foreach (var table in TableSet.TableTypes.Where(type => !type.IsDefined(typeof(ServerTableAttribute), inherit: false)))
        {
            // The path comes from the type's name, so renaming a table's type moves its asset.
            catalogue.Asset(TableAsset.PathOf(table.Name), () => Pack(catalogue.Tables.CellsOf(table)), table == typeof(Local_Language));
        }

        catalogue.CheckTables(ReferenceRules.CheckRows);
        catalogue.CheckTables(ReferenceRules.CheckTexts);
        catalogue.CheckTables(tables => ReferenceRules.CheckSprites(tables, HasSprite));
        catalogue.CheckTables(tables => ReferenceRules.CheckTemplates(tables, catalogue.Has));
        // This check looks for files on disk. The flag is read here, at registration, so it must
        // be set before this book registers.
        if (!catalogue.IsBeforeVideos)
        {
            catalogue.CheckTables(tables =>
                ReferenceRules.CheckVideos(tables, name => File.Exists(ReferenceRules.VideoFile(catalogue.ContentFolder, name))));
        }

        catalogue.CheckTables(TextRules.Check);
        catalogue.CheckTables(PlayerRules.Check);
        catalogue.CheckTables(ShopRules.Check);
        catalogue.CheckTables(HeroRules.Check);
        catalogue.CheckTables(HeroNeedsRules.Check);
        catalogue.CheckTables(SkillRules.Check);
        catalogue.CheckTables(MapRules.Check);
        catalogue.CheckTables(PresentationRules.Check);
        catalogue.Check(() => LayoutRules.Check(catalogue));
        catalogue.Check(() => new CodeRules(catalogue.Tables, HasSprite).CheckFolder(Catalogue.RepositoryRoot, "src/Corvanta.Game"));

        // A sprite counts only if it is in one of the listed atlases; one that lies in any other
        // atlas is reported as missing. The table check and the code check share this rule.
        bool HasSprite(string name) => AtlasBook.DownloadedAtlases.Any(atlas => catalogue.Sprites.Has(atlas, name));
    }

    private static TableAsset Pack(TableCells cells) => new() { Columns = cells.Columns, Rows = cells.Rows };
}
