using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Journeys;

/// <summary>A data folder that can't be written: the window says why and how to choose another, and its one button quits.</summary>
public sealed class DataFolderJourneys : IDisposable
{
    private readonly Journey journey = new();

    public void Dispose() => journey.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task AnUnwritableDataFolderIsNamedInTheWindowWithOrWithoutItsOwnServer(bool hostsServer)
    {
        // A folder inside a file can't be made, whoever runs the test, root included.
        File.WriteAllText(journey.FolderOf("Player"), "a file where the folder would be");
        return journey.Fly(new FlightPlan { HostsServer = hostsServer }, static pilot =>
        {
            pilot.WaitFor<UI_Popup_OneButton>();
            pilot.WaitForText(Sentence(pilot.Plan.DataFolder));
            pilot.Screenshot("data-folder");
            Assert.Null(Scenes.FindComponent<Scene_Patch>());
            pilot.TapText(ExcelData_Manager.inst.GetLocalTextString("Local_Network_Quit"));
            pilot.WaitUntil(() => Device.QuitRequested);
        });
    }

    [SuppressMessage("Performance", "CA1863", Justification = "A format looked up once in the text table.")]
    private static string Sentence(string folder) =>
        string.Format(ExcelData_Manager.inst.GetLocalTextString(StartProblem.DataFolderKey), Path.GetFullPath(folder));
}
