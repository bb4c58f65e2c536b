using System.Globalization;

namespace Corvanta;

/// <summary>The root of the first scene, which starts the managers.</summary>
public sealed class Scene_Logo : Scene_Base
{
    private const int FramesPerSecond = 60;

    protected override void OnFirstFrame()
    {
        GameLoop.TargetFrameRate = FramesPerSecond;
        if (GameLauncher.Problem is { } problem)
        {
            ShowStartProblem(problem);
            return;
        }

        GameMain_Manager.inst.InitializeManagerAll(false);
    }

    /// <summary>
    /// Starts only what a dialog needs, and says in it what keeps the game from starting; its one button quits. Nothing is
    /// stored and no server is asked, since the data folder may take no file.
    /// </summary>
    private static void ShowStartProblem(StartProblem problem)
    {
        UI_Manager.inst.Initialize();
        Localization_Manager.inst.Initialize();
        ExcelData_Manager.inst.Initialize();
        var tables = ExcelData_Manager.inst;
        tables.LocalExcelLoad();
        UI_Manager.inst.OpenOneButtonPopup(
            tables.GetLocalTextString("Local_Start_Title"),
            string.Format(CultureInfo.InvariantCulture, tables.GetLocalTextString(problem.TextKey), problem.Value),
            tables.GetLocalTextString("Local_Network_Quit"),
            Device.Quit,
            BackButtonClouse: false);
    }
}
