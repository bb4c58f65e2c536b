/*
 * Checks that SoundData has the numbers in SoundsNamedInCode, that its alarm loops and that battle
 * sounds keep their files to themselves, and that LoadingImageData has a picture with View on.
 */
namespace Corvanta.Content;

/// <summary>The sounds that the code plays by number exist, and the loading screen has a picture.</summary>
public static class PresentationRules
{
    private const int Alarm = 1013;

    /// <summary>
    /// Kept by hand: a sound that code newly plays by number is checked here only once its number
    /// is added.
    /// </summary>
    private static readonly int[] SoundsNamedInCode =
        [1, 2, 3, 4, 5, 1005, 1006, 1008, 1009, 1011, Alarm, 1014, 1015, 2001, 2002, 2003, 13002];

    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        // Rows without a file are left out, or a silent battle sound and another silent one would
        // seem to share a file.
        SoundData.Param[] sounds = [.. tables.Get<SoundData>().Rows.Where(sound => !ReferenceRules.NamesNothing(sound.FileName))];
        return
        [
            .. tables.Has<SoundData>("Index", SoundsNamedInCode),
            .. tables.Each(sounds, "Loop", sound => sound.Index != Alarm || sound.Loop, "the turn alarm must loop"),
            .. tables.Each(
                sounds.Where(sound => sound.Type == SoundData.BattleType), "FileName",
                sound => sounds.All(other => other.Type == SoundData.BattleType || other.FileName != sound.FileName),
                "battle sounds are unloaded after a battle, so they share no file with the others"),
            .. tables.Get<LoadingImageData>().Rows.Any(picture => picture.View)
                ? Array.Empty<TableFault>()
                : [tables.FaultIn<LoadingImageData>("View", "no picture may be shown")],
        ];
    }
}
