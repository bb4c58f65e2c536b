namespace Corvanta;

/// <summary>Starts the managers and the interface's resources without a login, so that windows can be tried alone.</summary>
public sealed class Scene_UITest : Component
{
    protected override void OnCreate()
    {
        GameMain_Manager.inst.InitializeManagerAll(true);
        ExcelData_Manager.inst.LocalExcelLoad();
        Resource_Manager.inst.ResourceManagerInit();
        ExcelData_Manager.inst.PatchExcelload();
        UI_Manager.inst.LoadIconAtlas();
    }
}
