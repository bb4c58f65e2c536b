using System.Collections;

namespace Corvanta;

/// <summary>A pooled visual effect, shown for a set time or until it is hidden.</summary>
public sealed class CEffectPlayer : PoolItem
{
    /// <summary>Optional pips that show a count, such as a buff's stacks.</summary>
    [Stored] public SceneObject[] EffectCount = [];

    public Vector3 WorldPos;
    public Vector3 Scale;
    public Quaternion Angle = Quaternion.Identity;
    public float ViewTime;

    private Routine? PlayCoroutine;
    private double? endsAt;

    public SceneObject EffectRoot => SceneObject;

    /// <summary>Shows the effect where it is, turning with whatever it hangs on.</summary>
    public void EffectTime(float Time_)
    {
        ViewTime = Time_;
        endsAt = Clock.Time + Time_;
        Transform.SiblingIndex = Transform.Parent is { } parent ? parent.Children.Count - 1 : 0;
        Resume();
    }

    public void StackCountEffectTime(float Time_, int StackCount_)
    {
        ShowCount(StackCount_);
        EffectTime(Time_);
    }

    public void StartEffect(Vector3 WorldPos_, Vector3 Scale_, Quaternion Angle_, float ViewTime_)
    {
        Transform.Position = WorldPos = WorldPos_;
        Transform.Rotation = Angle = Angle_;
        Scale = Scale_;
        EffectTime(ViewTime_);
    }

    public void StartEffect(Vector3 WorldPos_, Vector3 Scale_, Quaternion Angle_, float ViewTime_, int EffectCount_)
    {
        ShowCount(EffectCount_);
        StartEffect(WorldPos_, Scale_, Angle_, ViewTime_);
    }

    public void EffectHide()
    {
        endsAt = null;
        Recycle();
    }

    /// <summary>The hero that an effect hangs on may be hidden for a while, which must not leave the effect there for ever.</summary>
    protected override void OnEnable() => Resume();

    private void Resume()
    {
        StopRoutine(PlayCoroutine);
        PlayCoroutine = endsAt is { } end && IsRunning ? StartRoutine(HideAfter((float)(end - Clock.Time))) : null;
    }

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EffectHide();
    }

    private void ShowCount(int count)
    {
        for (int pip = 0; pip < EffectCount.Length; pip++)
        {
            EffectCount[pip].SetActive(pip < count);
        }
    }
}
