namespace Corvanta.Content;

/// <summary>Writes a build to disk, leaving unchanged files untouched so that whatever copies them has nothing to do.</summary>
public static class OutputFolder
{
    public static void Write(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        HashSet<string> stale =
            [.. Directory.CreateDirectory(folder).EnumerateFiles("*", SearchOption.AllDirectories).Select(file => file.FullName)];
        foreach ((string name, byte[] bytes) in files)
        {
            string path = Path.GetFullPath(Path.Combine(folder, name));
            if (!stale.Remove(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
        }

        stale.ToList().ForEach(File.Delete);
    }

    /// <summary>The files of a source folder as they go into a build under <paramref name="prefix"/>.</summary>
    public static IEnumerable<KeyValuePair<string, byte[]>> Verbatim(string source, string prefix) =>
        (Directory.Exists(source) ? Directory.GetFiles(source, "*", SearchOption.AllDirectories) : [])
            .Select(file => KeyValuePair.Create($"{prefix}/{Path.GetRelativePath(source, file)}", File.ReadAllBytes(file)));
}
