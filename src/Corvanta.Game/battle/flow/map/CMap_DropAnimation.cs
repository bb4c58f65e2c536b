namespace Corvanta;

/// <summary>The pooled copy of a floor piece that tumbles away in its place.</summary>
public sealed class CMap_DropAnimation : PoolItem
{
    public const float FallSeconds = 2;

    /// <summary>The time that the camera gets to arrive before a floor flashes or falls.</summary>
    public const float CameraLeadSeconds = 0.5f;

    private const float FallDepth = 50;

    /// <summary>Hides a piece and lets the copy of the same name fall from where it was.</summary>
    public static void Replace(SceneObject piece)
    {
        Prefab_Manager.inst.MapObjectSpawn(piece.Name, piece.Transform.Position, piece.Transform.Rotation)?.DropAnimationStart();
        piece.SetActive(false);
    }

    /// <summary>The sound and the quake of a falling floor.</summary>
    public static void Rumble(float magnitude, float roughness, float fadeSeconds)
    {
        GameSounds.Play(GameSounds.Rumble);
        CameraShaker.Current?.Shake(magnitude, roughness, fadeSeconds, fadeSeconds);
    }

    public void DropAnimationStart()
    {
        Transform.RotateTo(new Vector3(Rng.Value, Rng.Value, Rng.Value) * 360, FallSeconds).Eased(Ease.InQuad);
        Transform.MoveYTo(Transform.Position.Y - FallDepth, FallSeconds, wholeUnits: true).Eased(Ease.InQuad).WhenDone(Recycle);
    }
}
