namespace Corvanta;

/// <summary>What aiming a hero and aiming its bullet have in common: a launch calculator, an aim line and that line's shadow.</summary>
public abstract class Launcher : Component
{
    /// <summary>The flat line under an arc.</summary>
    [Stored] public CUnit_DragLine m_ShadowDragLine = null!;

    private bool drawsLines = true;

    protected abstract CHero_Physics Calculator { get; }

    protected abstract CUnit_DragLine AimLine { get; }

    public Vector3 GetMoveEndPosition(float Distance, float AngleY) => Headings.Ahead(Transform.Position, Distance, AngleY);

    public void HideDragLine()
    {
        AimLine.SceneObject.SetActive(false);
        m_ShadowDragLine.SceneObject.SetActive(false);
    }

    /// <summary>This hero never shows its aim again. The lines stay on the unit for the next hero that it becomes.</summary>
    public void DestroyDragLine()
    {
        HideDragLine();
        drawsLines = false;
    }

    /// <summary>Forgets the unit's last life.</summary>
    internal virtual void Renew()
    {
        HideDragLine();
        drawsLines = true;
        Calculator.currentSpeed = 0;
    }

    /// <summary>Aims a flat launch for an angle of 0, and an arc for any other.</summary>
    protected void Aim(Vector3 point, float launchAngle, bool withLines)
    {
        withLines &= drawsLines;
        if (launchAngle == 0)
        {
            Calculator.SetTargetWithMoveSpeed(point, withLines ? AimLine : null);
        }
        else
        {
            Calculator.SetTargetWithAngle(point, launchAngle, withLines ? AimLine : null, withLines ? m_ShadowDragLine : null);
        }
    }

    protected void Launch(Body body)
    {
        HideDragLine();
        Calculator.Move(body);
    }
}
