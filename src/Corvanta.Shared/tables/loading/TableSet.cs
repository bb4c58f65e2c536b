namespace Corvanta;

/// <summary>All tables, read from the designers' CSV files. The content build and the server both start from here.</summary>
/// <remarks>
/// A table is tables/&lt;Name&gt;.csv. The built-in texts are texts/Local_Language.csv; all other files in texts/ make up
/// <see cref="Patch_Language"/>, so that each feature keeps its texts together.
/// </remarks>
public sealed class TableSet
{
    private const string TablesFolder = "tables";
    private const string TextsFolder = "texts";

    private readonly Dictionary<Type, (Table Table, List<TableCells> Sheets)> tables = [];
    private readonly Dictionary<object, (string File, int Line)> origins = [];

    private TableSet()
    {
    }

    /// <summary>Every kind of table, by name.</summary>
    public static IReadOnlyList<Type> TableTypes { get; } =
    [
        .. typeof(Table).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Table)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public IEnumerable<Table> All => tables.Values.Select(entry => entry.Table);

    /// <summary>Reads the tables/ and texts/ of a content folder. Without a texts/ folder the two text tables stay empty.</summary>
    /// <exception cref="TableException">A file is missing or malformed; every fault is listed.</exception>
    public static TableSet Load(string contentFolder) => Parse(ReadFiles(contentFolder));

    /// <summary>The text of every sheet in a content folder, by a path like "tables/MapBase.csv".</summary>
    public static Dictionary<string, string> ReadFiles(string contentFolder) =>
        new[] { TablesFolder, TextsFolder }
            .Where(folder => Directory.Exists(Path.Combine(contentFolder, folder)))
            .SelectMany(folder => Directory.GetFiles(Path.Combine(contentFolder, folder), "*.csv")
                .Select(path => (Name: $"{folder}/{Path.GetFileName(path)}", Text: File.ReadAllText(path))))
            .ToDictionary(file => file.Name, file => file.Text);

    /// <inheritdoc cref="Load" />
    public static TableSet Parse(IReadOnlyDictionary<string, string> files)
    {
        var set = new TableSet();
        var faults = new List<TableFault>();
        foreach (var type in TableTypes)
        {
            var table = (Table)Activator.CreateInstance(type)!;
            var sheets = new List<TableCells>();
            foreach (var file in FilesOf(table, files.Keys))
            {
                if (!files.TryGetValue(file, out var text))
                {
                    faults.Add(new TableFault(file, TableFault.HeaderRow, "-", "the file is missing"));
                    continue;
                }

                sheets.Add(CsvSheet.Parse(file, text));
                table.Fill(sheets[^1], faults, (row, line) => set.origins[row] = (file, line));
            }

            set.tables[type] = (table, sheets);
        }

        TableException.ThrowIfAny(faults);
        return set;
    }

    public T Get<T>()
        where T : Table => (T)Get(typeof(T));

    public Table Get(Type tableType) => tables[tableType].Table;

    /// <summary>A table's cells as one sheet, whichever files they came from.</summary>
    public TableCells CellsOf(Type tableType)
    {
        var sheets = tables[tableType].Sheets;
        var columns = sheets.FirstOrDefault()?.Columns ?? [.. Get(tableType).RowType.GetFields().Select(field => field.Name)];
        var rows = sheets.SelectMany(sheet =>
            sheet.Rows.Select(row => Array.ConvertAll(columns, column => row[Array.IndexOf(sheet.Columns, column)])));
        return new TableCells(tableType.Name, columns, [.. rows]);
    }

    /// <summary>A fault in a cell of one of this set's rows.</summary>
    public TableFault FaultAt(object row, string column, string problem) => new(origins[row].File, origins[row].Line, column, problem);

    /// <summary>A fault of a whole table, such as a row that it lacks.</summary>
    public TableFault FaultIn<T>(string column, string problem)
        where T : Table => new(tables[typeof(T)].Sheets.FirstOrDefault()?.File ?? typeof(T).Name, TableFault.HeaderRow, column, problem);

    private static IEnumerable<string> FilesOf(Table table, IEnumerable<string> files)
    {
        const string builtInTexts = $"{TextsFolder}/{nameof(Local_Language)}.csv";
        var texts = files.Where(file => file.StartsWith($"{TextsFolder}/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        return table switch
        {
            Local_Language => texts.Where(file => file == builtInTexts),
            Patch_Language => texts.Where(file => file != builtInTexts),
            _ => [$"{TablesFolder}/{table.Name}.csv"],
        };
    }
}
