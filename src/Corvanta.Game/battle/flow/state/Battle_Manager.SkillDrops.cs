/*
 * Schedules floor pieces around a point to fall on a later turn, and lets them fall when it comes.
 * MapDropObject tints the pieces and stores them as a drop in SkillDropCheckSet, keeping a piece
 * only in its earliest drop. StartSkillDrops runs a single routine that plays and removes the
 * drops m_TurnCount has reached, then refreshes the tints of the rest. Scene_GamePlay calls it
 * again in its SkillDropCheck state and holds the turn until SkillMapDropCheck is null.
 */
namespace Corvanta;

public sealed partial class Battle_Manager
{
    private const float FloorSearchRadius = 1;
    private const float SkillDropZoomMargin = 20;
    private const float SkillDropFallSeconds = 1;
    private const int SkillDropNotice = 1;

    /// <summary>Pieces of these kinds have their origin one unit above the surface that the tint lies on.</summary>
    private static readonly string[] RaisedPieceNames = ["Bridge", "Chain", "Grating"];

    public readonly List<DropObjectCheckSet> SkillDropCheckSet = [];

    /// <summary>
    /// Still set after the routine ends, so ask SkillMapDropCheck whether a drop is in progress.
    /// </summary>
    private Routine? skillDropRoutine;

    /// <summary>The routine that is dropping cracked floors, if one is. The turn waits for it.</summary>
    public Routine? SkillMapDropCheck => skillDropRoutine is { IsRunning: true } ? skillDropRoutine : null;

    /// <summary>Cracks the floor around a point, to fall in <paramref name="Turn"/> turns from now.</summary>
    public void MapDropObject(Vector3 Position, float Range, int Turn)
    {
        // The drop centres on the nearest piece, not on the given point; with no floor in reach
        // nothing is scheduled or announced.
        SceneObject? middle = FloorsAround(Position, FloorSearchRadius).MinBy(piece => (piece.Transform.Position - Position).Length());
        if (middle is null)
        {
            return;
        }

        // The stored turn is absolute: 2 asked for at a count of 7 gives 9, and 0 is due at once.
        var drop = new DropObjectCheckSet { Position = middle.Transform.Position, Range = Range, Turn = Turn + m_TurnCount };
        foreach (SceneObject piece in FloorsAround(drop.Position, Range))
        {
            if (!CMap_WarningAnimation.IsFixedPiece(piece) && !DropObjectListCheck(piece, drop.Turn))
            {
                drop.DropObjectSet.Add(new DropObjectDataSet { FloorObject = piece, WarningColor = Tint(piece) });
            }
        }

        InGameUI?.PlayMapDropText(Turn, SkillDropNotice);
        SkillDropCheckSet.Add(drop);
        StartSkillDrops();
    }

    /// <summary>Whether the piece already falls by that turn. One that was to fall later is taken out of its drop.</summary>
    public bool DropObjectListCheck(SceneObject CheckObject, int Turn)
    {
        foreach (DropObjectCheckSet drop in SkillDropCheckSet)
        {
            if (CheckObject.IsActiveSelf && drop.DropObjectSet.Find(piece => piece.FloorObject == CheckObject) is { } entry)
            {
                // For a new drop on turn 5, a piece due on 8 leaves its old drop and the false
                // result lets the caller claim it; one due on 5 or earlier stays, and true makes
                // the caller skip it.
                if (drop.Turn > Turn)
                {
                    entry.ReturnTint();
                    drop.DropObjectSet.Remove(entry);
                }

                return drop.Turn <= Turn;
            }
        }

        return false;
    }

    /// <summary>Lets the due floors fall. A routine that is already at it also finds those that were added meanwhile.</summary>
    public void StartSkillDrops() => skillDropRoutine = SkillMapDropCheck ?? StartRoutine(SkillDropObjectTurnDown());

    public IEnumerator SkillDropObjectTurnDown()
    {
        // Searched afresh on each pass, since a drop may be added during the waits. An empty drop
        // is removed without camera work.
        while (SkillDropCheckSet.Find(drop => drop.Turn <= m_TurnCount) is { } due)
        {
            if (due.DropObjectSet.Count > 0)
            {
                yield return SkillDropCameraWork(due);
            }

            SkillDropCheckSet.Remove(due);
        }

        WarningColorViewAndDropFloor();
    }

    public IEnumerator SkillDropCameraWork(DropObjectCheckSet DropData)
    {
        // The waits run even without a camera; the last one keeps the routine, and so the turn,
        // going while the pieces fall.
        m_CameraTween?.CloseIn(DropData.Position, CameraSeconds, DropData.Range + SkillDropZoomMargin);
        yield return Wait.Seconds(CMap_DropAnimation.CameraLeadSeconds);
        CMap_DropAnimation.Rumble(magnitude: 1, roughness: 4, fadeSeconds: 1.5f);
        SkillDropObjectSet(DropData);
        ColliderObjectDropCheck(DropData.Position, DropData.Range);
        yield return Wait.Seconds(SkillDropFallSeconds);
    }

    public void SkillDropObjectSet(DropObjectCheckSet DropSet)
    {
        if (m_TurnCount < DropSet.Turn)
        {
            return;
        }

        foreach (DropObjectDataSet piece in DropSet.DropObjectSet)
        {
            piece.ReturnTint();
            if (piece.FloorObject.IsActiveSelf)
            {
                DropObjectSpone(piece.FloorObject);
            }
        }
    }

    public void DropObjectSpone(SceneObject Object) => CMap_DropAnimation.Replace(Object);

    public void ColliderObjectDropCheck(Vector3 Position, float Range) =>
        Physics.OverlapSphere(Position, Range, eBattleLayer.MapColliderObject.Mask())
            .ForEach(collider => collider.FindInParents<CMap_CrashBGObject>()?.DropCheck());

    /// <summary>
    /// Drops nothing itself: a waiting piece that is still active shows its tint again, and one
    /// that has already gone gives it back.
    /// </summary>
    public void WarningColorViewAndDropFloor()
    {
        foreach (DropObjectDataSet piece in SkillDropCheckSet.Where(drop => drop.Turn > m_TurnCount).SelectMany(drop => drop.DropObjectSet))
        {
            if (piece.FloorObject.IsActiveSelf)
            {
                piece.WarningColor?.WarningColorView();
            }
            else
            {
                piece.ReturnTint();
            }
        }
    }

    /// <summary>
    /// A piece with several colliders is found once for each; without Distinct it would enter a
    /// drop, and be tinted, more than once.
    /// </summary>
    private static IEnumerable<SceneObject> FloorsAround(Vector3 position, float radius) =>
        Physics.OverlapSphere(position, radius, BattleLayers.FloorMask).Select(collider => collider.SceneObject).Distinct();

    /// <summary>
    /// Names match by substring, case included. Without a spawned tint the result is null, and the
    /// piece still falls.
    /// </summary>
    private static CMap_WarningColor? Tint(SceneObject piece)
    {
        Vector3 position = piece.Transform.Position + (RaisedPieceNames.Any(piece.Name.Contains) ? Vectors.Down : Vector3.Zero);
        CMap_WarningColor? tint = Prefab_Manager.inst.MapWarningColorObjectSpawn(position, piece.Transform.Rotation);
        tint?.WarningColorView();
        return tint;
    }
}
