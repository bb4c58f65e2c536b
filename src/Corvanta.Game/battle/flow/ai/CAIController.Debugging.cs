namespace Corvanta;

// Handles for a developer who wants to watch a decision being made; a battle calls none of them.
public sealed partial class CAIController
{
    private const string DebugPopup = "Popup_Debug";
    private const float LabelScale = 0.035f;
    private const float LabelSize = 50;

    private SceneObject? debugWindowObj;

    /// <summary>The debug popup shows the distance and the angle between these two.</summary>
    public SceneObject? StartObj { get; set; }

    public SceneObject? EndObj { get; set; }

    public CHero_AI? tempAI => StartObj?.Find<CHero_AI>();

    public void TestFunc0() => CreateAiData();

    public void TestFunc1() => DoAIActionProgress();

    /// <summary>A spare handle.</summary>
    public void TestFunc2()
    {
    }

    public void TestFunc3()
    {
        if (!debugWindowObj.IsAlive())
        {
            debugWindowObj = BuiltIn.Load<SceneObject>(DebugPopup)?.Copy(Scenes.FindObject("Popup")?.Transform ?? Transform);
        }
    }

    /// <summary>A spare handle.</summary>
    public void TestFunc4()
    {
    }

    /// <summary>A place for a breakpoint, to compare a pool of candidates before and after it is sorted.</summary>
    public void TestLog(List<AI_TargetData> before, List<AI_TargetData> after)
    {
    }

    /// <summary>Writes the stage of the decision on the ground at a hero's feet.</summary>
    public void AddTextMeshForDebug(CHero_Base hero, int step)
    {
        var label = new SceneObject("DecisionStage", new UiRect { Size = new Vector2(400, 60) })
        {
            new Canvas { Space = CanvasSpace.World },
            new Label { Text = $"{step}차 행동", Size = LabelSize, Color = TolvaneColor.Debug, Alignment = Anchor.Top },
        };
        label.Transform.SetParent(hero.m_ViewObject.Transform, keepWorldPose: false);
        label.Transform.LocalPosition = new Vector3(0, 0, -1.1f);
        label.Transform.LocalScale = new Vector3(LabelScale);
    }
}
