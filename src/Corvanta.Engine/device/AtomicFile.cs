namespace Corvanta.Engine;

/// <summary>Writes a file under a temporary name and renames it, so that nobody ever finds half of it.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".partial";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
