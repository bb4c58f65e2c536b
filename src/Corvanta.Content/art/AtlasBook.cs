/*
 * Registers sprites and atlases with the catalogue. The first folder level under art names the
 * atlas, and deeper folders only sort the files, so two files of one name anywhere below it clash
 * in SpriteLibrary.Add.
 */
namespace Corvanta.Content;

/// <summary>Makes a sprite of every content/art/ATLAS/NAME.svg, and the atlases that the game loads.</summary>
internal sealed class AtlasBook : IRecipeBook
{
    private static readonly string[] BuiltInAtlases = ["Local", "LocalBG"];

    internal static readonly string[] DownloadedAtlases =
    [
        "UI_01", "Character_Icon", "Skill_Icon", "Guild_Icon", "Shop_Icon", "BuffIcon", "MapList_Icon",
        "Emoticon_Icon", "Battle", "Loading",
    ];

    public void Register(Catalogue catalogue)
    {
        string[] folders = Directory.GetDirectories(Path.Combine(catalogue.ContentFolder, "art"));
        foreach (string folder in folders)
        {
            foreach (string file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories))
            {
                // The text is read inside the delegate, when the sprite is drawn, not during
                // registration.
                catalogue.Sprites.AddSvg(Path.GetFileName(folder), Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
            }
        }

        // Union drops repeats, so an atlas that is both listed and a folder is registered once; a
        // listed one needs no folder.
        foreach (string atlas in BuiltInAtlases.Union(DownloadedAtlases).Union(folders.Select(folder => Path.GetFileName(folder))))
        {
            catalogue.Sprites.AddAtlas(atlas, BuiltInAtlases.Contains(atlas));
        }
    }
}
