namespace Corvanta;

/// <summary>The field of a battle over the game server, which the camera keeps in view clear of the battle's interface.</summary>
public sealed class BattleFieldView(UI_Window_InGame hud) : IFieldView
{
    /// <summary>Found once the stage stands; a dropped piece stays in the list, and the outline passes it over.</summary>
    private List<BoxCollider> floors = [];

    /// <summary>Filled afresh at each look.</summary>
    private readonly List<Vector3> points = [];

    public IReadOnlyCollection<Vector3> Points()
    {
        if (floors.Count == 0)
        {
            floors = BattleField.Floors();
        }

        BattleField.Outline(points, floors, Battle_Manager.inst.AllUnits);
        return points;
    }

    public (float Top, float Bottom) Clearance() => hud.FieldClearance();
}
