namespace Corvanta;

/// <summary>One burst of icons that scatter from a point and then fly to a counter. Positions are in the interface's world.</summary>
public sealed class CreateMoveAnimInfo
{
    public Transform? Root;
    public Sprite? Spr;
    public int CreateCount;
    public Vector3 StartPos;
    public Vector3 EndPos;

    /// <summary>Runs as each icon arrives, with its number.</summary>
    public Action<int>? EndFunc;

    public int Size;
    public Ease TweenEase1 = Ease.OutBack;
    public Ease TweenEase2 = Ease.Linear;

    /// <summary>Seconds between two icons.</summary>
    public float fCreateDelay;

    /// <summary>Seconds that an icon rests after scattering.</summary>
    public float fDelay = 0.5f;

    /// <summary>Seconds of the scatter and, again, of the flight.</summary>
    public float fDuration = 0.7f;

    /// <summary>How far an icon may scatter along each axis.</summary>
    public float fRandomValue = 1;

    public float fAlphaDuration = 0.5f;
}
