namespace Corvanta;

/// <summary>A cracked floor piece and the tint that marks it.</summary>
public sealed class DropObjectDataSet
{
    public required SceneObject FloorObject;
    public CMap_WarningColor? WarningColor;

    public void ReturnTint()
    {
        WarningColor?.ReturnPool();
        WarningColor = null;
    }
}
