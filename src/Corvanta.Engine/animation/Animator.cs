namespace Corvanta.Engine;

/// <summary>
/// Walks an animation graph by its parameters. They act at the next evaluation, so a query in the same frame still sees the old
/// state. Deactivating the object returns it to the first state and clears the parameters.
/// </summary>
public sealed class Animator : Animated
{
    private readonly Dictionary<string, int> parameters = [];
    private AnimationState? current;
    private float played;
    private AnimationState? next;
    private float nextPlayed;
    private float fadeSeconds;

    [Stored] public AnimationGraph Graph { get; set; } = null!;

    /// <summary>During a cross-fade this is still the state being left.</summary>
    public string StateName => Current.Name;

    /// <summary>How often the current clip has played through. It keeps rising while a finished clip holds its pose.</summary>
    public float NormalizedTime => played / Current.Clip.Length;

    private AnimationState Current => current ??= Graph.States[0];

    public void SetInt(string parameter, int value) => parameters[parameter] = value;

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string parameter) => SetInt(parameter, 1);

    /// <summary>Plays the current state again from its start.</summary>
    public void Restart() => Play(StateName);

    /// <summary>Goes to the start of a state without a cross-fade.</summary>
    public void Play(string stateName)
    {
        current = Graph.StateNamed(stateName);
        played = 0;
        next = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        parameters.Clear();
        current = null;
        next = null;
        played = 0;
    }

    private protected override void Advance(float seconds)
    {
        if (next is null)
        {
            TakeOpenTransition();
        }

        (AnimationClip source, float sourceBefore) = (Current.Clip, played);
        (AnimationClip? target, float targetBefore) = (next?.Clip, nextPlayed);
        played += seconds;
        nextPlayed += seconds;
        if (next is not null && nextPlayed >= fadeSeconds)
        {
            (current, played, next) = (next, nextPlayed, null);
        }

        Skeleton.Pose(Current.Clip, played, next?.Clip, nextPlayed, next is null ? 0 : nextPlayed / fadeSeconds);

        // Last, because a listener may restart or deactivate this animator.
        RaiseEvents(source, sourceBefore, sourceBefore + seconds);
        if (target is not null)
        {
            RaiseEvents(target, targetBefore, targetBefore + seconds);
        }
    }

    private void TakeOpenTransition()
    {
        foreach (AnimationTransition transition in Graph.Transitions)
        {
            if (IsOpen(transition))
            {
                next = Graph.StateNamed(transition.To);
                nextPlayed = 0;
                fadeSeconds = transition.FadeSeconds;
                foreach (AnimationCondition condition in transition.Conditions)
                {
                    if (condition.IsTrigger)
                    {
                        SetInt(condition.Parameter, 0);
                    }
                }

                return;
            }
        }
    }

    private bool IsOpen(AnimationTransition transition)
    {
        bool leadsFromHere = transition.From is null ? transition.To != StateName : transition.From == StateName;
        if (!leadsFromHere || NormalizedTime < transition.ExitTime)
        {
            return false;
        }

        foreach (AnimationCondition condition in transition.Conditions)
        {
            if (GetInt(condition.Parameter) != condition.Value)
            {
                return false;
            }
        }

        return true;
    }
}
