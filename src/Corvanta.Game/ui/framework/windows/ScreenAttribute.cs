namespace Corvanta;

/// <summary>Declares a screen on its <see cref="eUI"/> member: the template that it is built from and the class at its root.</summary>
/// <remarks>A window's template is named "Win_..." and a popup's "Popup_...": the folder of the template follows from its name.</remarks>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ScreenAttribute(string template, Type screenClass) : Attribute
{
    public string Template => template;

    public Type ScreenClass => screenClass;
}

/// <inheritdoc />
public sealed class ScreenAttribute<TScreen>(string template) : ScreenAttribute(template, typeof(TScreen))
    where TScreen : UI_Base;
