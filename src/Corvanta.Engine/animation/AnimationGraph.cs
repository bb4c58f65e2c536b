namespace Corvanta.Engine;

/// <summary>The states of an animator and the ways between them.</summary>
public sealed class AnimationGraph : Asset
{
    /// <summary>An animator starts in the first.</summary>
    [Stored] public List<AnimationState> States { get; set; } = [];

    /// <summary>The first one that is open is taken.</summary>
    [Stored] public List<AnimationTransition> Transitions { get; set; } = [];

    internal AnimationState StateNamed(string name)
    {
        foreach (AnimationState state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new InvalidOperationException($"The animation graph '{Name}' has no state '{name}'.");
    }
}
