namespace Corvanta;

/// <summary>A stage's groups of floor pieces, which flash a warning and then fall on the turns that the host has drawn.</summary>
public sealed class CMap_WarningAnimation : Component
{
    /// <summary>Multiplies a warned piece's colours, and turns any island's ground to embers.</summary>
    private static readonly Color Scorch = new(1.7f, 0.45f, 0.4f);

    /// <summary>How many turns before a drop its warning plays.</summary>
    [Stored] public int DropWarringTurn;

    /// <summary>One object per group; its children are the group's pieces and the obstacles that stand on them.</summary>
    [Stored] public SceneObject[] DropObjectSet = [];

    public int WarningDropGropIndex { get; private set; }

    public int DropGropIndex { get; private set; }

    /// <summary>Such a piece is never tinted, and no skill drops it.</summary>
    public static bool IsFixedPiece(SceneObject piece) => piece.Name.Contains("Pu_");

    public void DropWarningRandomStart(int ObjectGropIndex)
    {
        WarningDropGropIndex = ObjectGropIndex;
        foreach (SceneObject child in MembersOf(ObjectGropIndex))
        {
            if (child.IsActiveSelf && !child.IsOn(eBattleLayer.MapColliderObject) && !IsFixedPiece(child))
            {
                DropWarningColorTweenStart(child);
            }
        }
    }

    public void ChildObjectDropObjectSpone(int ObjectGropIndex)
    {
        DropGropIndex = ObjectGropIndex;
        foreach (SceneObject child in MembersOf(ObjectGropIndex))
        {
            if (child.IsOn(eBattleLayer.MapColliderObject))
            {
                child.Get<CMap_CrashBGObject>().DropCheck();
            }
            else if (IsFixedPiece(child))
            {
                child.SetActive(false);
            }
            else if (child.IsActiveSelf)
            {
                DropObjectSpone(child);
            }
        }
    }

    public void DropObjectSpone(SceneObject Object) => CMap_DropAnimation.Replace(Object);

    public void DropWarningColorTweenStart(SceneObject Object)
    {
        Prefab_Manager.inst.MapWarningColorObjectSpawn(Object.Transform.Position, Object.Transform.Rotation)?.StartWarningColorAnimation();

        // The flash is over in a second, and the piece falls only turns later.
        Object.Find<MeshView>()?.Tint = Scorch;
    }

    // The index comes from the host, so a group that this stage lacks is simply empty.
    private IEnumerable<SceneObject> MembersOf(int group) =>
        DropObjectSet.ElementAtOrDefault(group)?.Transform.Children.Select(child => child.SceneObject) ?? [];
}
