/*
 * Gives a hero's bullets their launch velocity, using its own CHero_Physics and aim line through
 * the shared steps of Launcher. SaveDragPower or ShotPositionSave stores an aim, and ShotStart
 * hides the lines and applies that aim to a bullet's body. One aim can launch several bullets,
 * since launching leaves it in place.
 */
namespace Corvanta;

/// <summary>Aims and launches a hero's bullets.</summary>
public sealed class CHero_Shot : Launcher
{
    [Stored] public CHero_Physics ShotPhysics = null!;
    [Stored] public CUnit_DragLine m_ShotDragLine = null!;

    public float m_ShotPower;
    public Vector3 m_ShotStartPos;
    public Vector3 m_ShotEndPos;

    protected override CHero_Physics Calculator => ShotPhysics;

    protected override CUnit_DragLine AimLine => m_ShotDragLine;

    /// <summary>Aims at the point that far along a yaw; <paramref name="AngleZ"/> is the launch angle.</summary>
    public void SaveDragPower(float DragPower, float AngleY, float AngleZ)
    {
        m_ShotPower = DragPower;
        m_ShotStartPos = Transform.Position;
        m_ShotEndPos = GetMoveEndPosition(DragPower, AngleY);
        if (DragPower > 0)
        {
            DragLineView(m_ShotEndPos, AngleY, AngleZ);
        }
        else
        {
            // Without this, the next launch would still use the speed of the previous aim.
            ShotPhysics.currentSpeed = 0;
        }
    }

    public void DragLineView(Vector3 EndPosition, float AngleY, float AngleZ) => Aim(EndPosition, AngleZ, withLines: true);

    public void ShotPositionSave(Vector3 ShotEndPosition, float AngleY, float AngleZ) => Aim(ShotEndPosition, AngleZ, withLines: false);

    public void ShotStart(Body ShotRigidbody) => Launch(ShotRigidbody);
}
