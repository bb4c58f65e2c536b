namespace Corvanta.Engine;

/// <summary>Lets only one of the toggles below it that name it be on.</summary>
public sealed class ToggleGroup : Component
{
    public IEnumerable<Toggle> Members => SceneObject.AllInChildren<Toggle>(true).Where(toggle => toggle.Group == this);
}
