namespace Corvanta.Engine;

/// <summary>A test of one animator parameter. Flags and triggers are parameters that hold 0 or 1.</summary>
public record struct AnimationCondition(string Parameter, int Value, bool IsTrigger)
{
    public static AnimationCondition Is(string parameter, int value) => new(parameter, value, false);

    public static AnimationCondition Flag(string parameter, bool value) => Is(parameter, value ? 1 : 0);

    /// <summary>Holds once the trigger is set; taking the transition uses the trigger up.</summary>
    public static AnimationCondition Trigger(string parameter) => new(parameter, 1, true);
}
