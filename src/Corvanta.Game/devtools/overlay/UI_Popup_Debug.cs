/*
 * Rewrites its label on each update from the battle manager's current turn and the two objects
 * held by the AI controller.
 */
using System.Text;

namespace Corvanta;

/// <summary>Shows the battle's turn state and, when the computer players' two markers are set, the way from one to the other.</summary>
public sealed class UI_Popup_Debug : UI_PopupBase
{
    [Stored] public Label textContent = null!;

    private readonly StringBuilder sb = new(300);

    public eTurnState turnState => Battle_Manager.inst.GamePlayScene?.CurrentTurn ?? eTurnState.None;

    public SceneObject? startObj => CAIController.inst.StartObj;

    public SceneObject? endObj => CAIController.inst.EndObj;

    public void AddText(string text) => textContent.Text += sb.Clear().Append("\r\n").Append(text);

    protected override void OnUpdate()
    {
        // Assigning rather than appending clears the last update's lines, so the AddText calls
        // below do not pile up.
        textContent.Text = turnState.ToString();
        if (!startObj.IsAlive() || !endObj.IsAlive())
        {
            return;
        }

        var (start, end) = (startObj.Transform.Position, endObj.Transform.Position);
        float angle = (end - start).Yaw();
        // Turning both points back by the same yaw keeps their separation, so fDragPower equals
        // Dist up to rounding: a way of (3, 0, 4) gives 5 in both.
        var unturn = Quaternion.Inverse(Rotations.Euler(0, angle, 0));
        AddText($"Dist = {Vector3.Distance(start, end)}");
        AddText($"Angle = {angle}");
        AddText($"fDragPower = {Vector3.Distance(Vector3.Transform(start, unturn), Vector3.Transform(end, unturn))}");
    }
}
