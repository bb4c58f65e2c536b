/*
 * Follows the names and numbers in table cells to what they stand for, and reports those that lead
 * nowhere. CheckRows, CheckTexts and CheckSprites find their columns by attribute through Marked,
 * so a new column is covered once it carries the mark. CheckVideos and CheckTemplates list their
 * columns by hand. Whether a sprite, video or template exists is asked of a function that the
 * caller passes in. NamesNothing decides what counts as an empty name, here and in other rules.
 */
namespace Corvanta.Content;

/// <summary>Whatever a marked column names exists, as a row, a text, a sprite or a template, and each hero has its videos.</summary>
public static class ReferenceRules
{
    /// <summary>
    /// Used both in the messages and in VideoFile, so the two stay in step.
    /// </summary>
    public const string VideoFolder = "videos";

    /// <summary>
    /// A 0 refers to no row and passes. The mark belongs on int fields only, since Marked casts
    /// each value to int and would throw on a string.
    /// </summary>
    public static IEnumerable<TableFault> CheckRows(TableSet tables) =>
        from cell in tables.Marked<RowOfAttribute, int>()
        where cell.Value != 0 && !tables.Get(cell.Mark.Table).HasIndex(cell.Value)
        select tables.FaultAt(cell.Row, cell.Column, $"{cell.Mark.Table.Name} has no row {cell.Value}");

    /// <summary>One fault for each key that names no text, at the first row that names it, however many others do.</summary>
    public static IEnumerable<TableFault> CheckTexts(TableSet tables) =>
        from cell in tables.Marked<TextKeyAttribute, string>()
        where tables.Get<Patch_Language>().Find(cell.Value) == null
        group cell by cell.Value into naming
        let first = naming.First()
        let others = naming.Count() - 1
        select tables.FaultAt(
            first.Row, first.Column,
            NearestText.NoTextProblem(tables, naming.Key) + (others > 0 ? $" ({others} more rows name it too)" : ""));

    /// <summary>
    /// Unlike CheckTexts, this gives a fault for each row, even if many name the same missing
    /// sprite.
    /// </summary>
    public static IEnumerable<TableFault> CheckSprites(TableSet tables, Func<string, bool> exists) =>
        from cell in tables.Marked<SpriteNameAttribute, string>()
        where !NamesNothing(cell.Value) && !exists(cell.Value)
        select tables.FaultAt(cell.Row, cell.Column, $"no atlas that the game searches has a sprite \"{cell.Value}\"");

    /// <summary>Every hero in the game has both of its skill videos, which only its own popup would miss.</summary>
    public static IEnumerable<TableFault> CheckVideos(TableSet tables, Func<string, bool> exists)
    {
        CharacterBase.Param[] heroes = [.. tables.Get<CharacterBase>().Rows.Where(hero => hero.HeroActive)];
        // Each column is checked apart, so a hero without either video gets two faults.
        return
        [
            .. Missing(nameof(CharacterBase.Param.VideoActiveSkill), hero => hero.VideoActiveSkill),
            .. Missing(nameof(CharacterBase.Param.VideoPassiveSkill), hero => hero.VideoPassiveSkill),
        ];

        // The message depends on what is wrong. A name that is empty, "None" or a path asks for a
        // proper name, while a usable one such as "fox" can only have failed for want of its file,
        // so the message says how to record it.
        IEnumerable<TableFault> Missing(string column, Func<CharacterBase.Param, string> nameOf) =>
            from hero in heroes
            let name = nameOf(hero)
            where !IsVideo(name)
            select tables.FaultAt(hero, column, NamesNothing(name) || !IsSafe(name)
                ? $"a hero needs this skill video, by the name of a file in content/{VideoFolder} without its .mp4"
                : $"there is no content/{VideoFolder}/{name}.mp4; scripts/record-skill-videos {name} records it");

        // The order matters: exists is asked last, so it never gets an empty name or one that
        // leads into another folder.
        bool IsVideo(string name) => !NamesNothing(name) && IsSafe(name) && exists(name);

        // GetFileName cuts off all folders, so "a/b" becomes "b" and no longer equals the name.
        // Two dots in a row are refused wherever they stand.
        static bool IsSafe(string name) => Path.GetFileName(name) == name && !name.Contains("..");
    }

    public static IEnumerable<TableFault> CheckTemplates(TableSet tables, Func<string, bool> exists)
    {
        // Active and passive bullets share the columns checked below, so one array serves both.
        BulletRow[] bullets = [.. tables.Get<ActiveBullet>().Rows, .. tables.Get<PassiveBullet>().Rows];
        var skills = tables.Get<ActiveSkill>().Rows;
        // Tutorial maps are left out, so their MapName isn't looked up.
        return
        [
            .. Named(tables.Get<CharacterSkin>().Rows, "ModelName", TemplatePaths.HeroFolder, row => row.ModelName),
            .. Named(tables.Get<CharacterBase>().Rows, "TombModelName", TemplatePaths.TombstoneFolder, row => row.TombModelName),
            .. Named(bullets, "ModelName", TemplatePaths.BulletFolder, row => row.ModelName),
            .. Named(bullets, "HitEffectName", TemplatePaths.EffectFolder, row => row.HitEffectName),
            .. Named(skills, "EffectName", TemplatePaths.EffectFolder, row => row.EffectName),
            .. Named(skills, "HitEffectName", TemplatePaths.EffectFolder, row => row.HitEffectName),
            .. Named(tables.Get<PassiveSkill>().Rows, "EffectName", TemplatePaths.EffectFolder, row => row.EffectName),
            .. Named(tables.Get<BuffSkillAbility>().Rows, "EffectName", TemplatePaths.EffectFolder, row => row.EffectName),
            .. Named(tables.Get<SoundData>().Rows, "FileName", TemplatePaths.SoundFolder, row => row.FileName),
            .. Named(
                tables.Get<MapBase>().Rows.Where(map => map.MatchType != (int)eGameVsMode.Tutorial),
                "MapName", Scenes.Folder + "Stage/", row => row.MapName),
        ];

        // The name is put straight after the folder, so a folder passed here must end in its own
        // slash, as "Stage/" does. A cell that names nothing passes.
        IEnumerable<TableFault> Named<TRow>(IEnumerable<TRow> rows, string column, string folder, Func<TRow, string> nameOf)
            where TRow : class =>
            tables.Each(rows, column, row => NamesNothing(nameOf(row)) || exists(folder + nameOf(row)), $"no recipe makes it in {folder}");
    }

    /// <summary>
    /// Only the exact spelling "None" counts, so "none" is taken for a real name and looked up.
    /// </summary>
    public static bool NamesNothing(string name) => name is "" or "None";

    /// <summary>The file of a skill video, in a content folder.</summary>
    public static string VideoFile(string contentFolder, string name) => Path.Combine(contentFolder, VideoFolder, $"{name}.mp4");
}
