/*
 * Times PatchExcelload against a temporary copy of the served bundles. The copy must be complete,
 * and the resource manager initialised, before the first timing; the folder is removed after the
 * second.
 */
namespace Corvanta.Benchmarks;

/// <summary>Opening, deciphering and loading the 33 patched tables: cold, as at start-up, and warm, as before the tutorial.</summary>
internal sealed class TableLoadBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("corvanta-");
        Device.DataFolder = folder.FullName;
        var served = Path.Combine(AppContext.BaseDirectory, "content", "bundles");
        foreach (var file in Directory.EnumerateFiles(served, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder.FullName, Path.GetRelativePath(served, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        Resource_Manager.inst.ResourceManagerInit();
        // Only the first load in the process can be cold, so it is timed once; the warm figure can
        // be repeated, and takes the median of 21.
        yield return new Figure("tables.load.first", Measure.Milliseconds(ExcelData_Manager.inst.PatchExcelload), "ms");
        yield return new Figure("tables.load.again", Measure.MedianMilliseconds(ExcelData_Manager.inst.PatchExcelload, 21), "ms");
        folder.Delete(recursive: true);
    }
}
