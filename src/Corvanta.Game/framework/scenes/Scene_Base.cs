namespace Corvanta;

/// <summary>The root behaviour of a scene; it hands the scene's canvas to the interface camera.</summary>
public class Scene_Base : Component
{
    public Canvas? UI_Canvas;

    protected override void OnFirstFrame()
    {
        UI_Canvas = Find<Canvas>();
        if (UI_Canvas is not null)
        {
            UI_Canvas.Camera = UI_Manager.inst.UI_Camera;
            UI_Canvas.PlaneDistance = 0;
        }
    }
}
