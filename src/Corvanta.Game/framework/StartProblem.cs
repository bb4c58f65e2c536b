namespace Corvanta;

/// <summary>
/// Why the game can't start: a sentence for the console, in English, and the built-in text and value that say it in the
/// window in the player's language.
/// </summary>
public sealed record StartProblem(string Sentence, string TextKey, string Value)
{
    /// <summary>The key of a text that shows <see cref="Value"/> as it is, such as a server's own sentence.</summary>
    public const string AsItIs = "Local_Start_Failed";

    public const string DataFolderKey = "Local_Start_DataFolder";

    /// <summary>A problem that only the host knows how to say, shown in the window as it is.</summary>
    public static StartProblem Of(string sentence) => new(sentence, AsItIs, sentence);

    /// <summary>
    /// Null when the data folder is there, or can be made for the player alone, and takes a file; otherwise what keeps it
    /// from that.
    /// </summary>
    public static StartProblem? OfDataFolder(string folder)
    {
        string full = Path.GetFullPath(folder);
        try
        {
            PrivateFolder.Make(full);
            string probe = Path.Combine(full, $".can-write-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new StartProblem(
                $"The game can't write to its data folder, {full}: {error.Message} Start it with --data-dir and a folder that "
                + "you may write to.",
                DataFolderKey,
                full);
        }
    }
}
