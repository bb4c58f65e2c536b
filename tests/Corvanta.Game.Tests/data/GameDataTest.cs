using Corvanta.Engine.Tests;

namespace Corvanta.Game.Tests;

/// <summary>Starts from empty tables and an empty data folder. A test writes only the rows and columns that it is about.</summary>
public abstract class GameDataTest : EngineTest
{
    private readonly Dictionary<string, TableCells> sheets = [];

    protected GameDataTest() => Device.DataFolder = TempFolder.FullName;

    protected static ExcelData_Manager Tables => ExcelData_Manager.inst;

    protected static UserData_Manager Player => UserData_Manager.inst;

    protected static Hero_Manager Heroes => Hero_Manager.inst;

    protected void Sheet<T>(string columns, params string[] rows)
        where T : Table, new()
    {
        string[] others = [.. new T().RowType.GetFields().Select(field => field.Name).Except(columns.Split(','))];
        string[] lines = [string.Join(',', [columns, .. others]), .. rows.Select(row => row + new string(',', others.Length))];
        sheets[typeof(T).Name] = CsvSheet.Parse(typeof(T).Name, string.Join('\n', lines));
        Tables.LoadPatchTables(sheets.GetValueOrDefault);
    }
}
