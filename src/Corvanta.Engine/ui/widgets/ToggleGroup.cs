namespace Corvanta.Engine;

/// <summary>Lets only one of the toggles that name it be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>The toggle that was switched on last.</summary>
    [Stored] internal Toggle? Chosen;
}
