namespace Corvanta;

/// <summary>Keeps its object facing the way the main camera faces.</summary>
public sealed class CameraFacingBillboard : Component
{
    private Camera? m_Camera;

    protected override void OnFirstFrame() => m_Camera = Camera.Main;

    protected override void OnUpdate()
    {
        if (m_Camera.IsAlive())
        {
            Transform.Rotation = m_Camera.Transform.Rotation;
        }
        else
        {
            m_Camera = Camera.Main;
        }
    }
}
