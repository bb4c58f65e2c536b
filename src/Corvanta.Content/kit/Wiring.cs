namespace Corvanta.Content;

/// <summary>Chained calls that put pieces together and connect them to a screen's fields and methods.</summary>
public static class Wiring
{
    public static SceneObject With(this SceneObject piece, params IEnumerable<SceneObject> children)
    {
        piece.Add(children);
        return piece;
    }

    public static SceneObject With(this SceneObject piece, params IEnumerable<Component> components)
    {
        foreach (Component component in components)
        {
            piece.Add(component);
        }

        return piece;
    }

    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.SetActive(false);
        return piece;
    }

    /// <summary>Hands the piece to a field.</summary>
    public static SceneObject As(this SceneObject piece, out SceneObject field) => field = piece;

    /// <summary>Hands a field the first component of its type on or below the piece: a button's label, say.</summary>
    public static SceneObject As<T>(this SceneObject piece, out T field)
        where T : Component?
    {
        field = piece.AllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
            ?? throw new ContentException($"'{piece.Name}' has no {typeof(T).Name}.");
        return piece;
    }

    /// <summary>Changes the first component of a type on or below the piece.</summary>
    public static SceneObject Set<T>(this SceneObject piece, Action<T> change)
        where T : Component
    {
        piece.As(out T component);
        change(component);
        return piece;
    }

    public static SceneObject Calls(this SceneObject piece, Action method) => piece.Calls(Binding.To(method));

    public static SceneObject Calls<T>(this SceneObject piece, Action<T> method, T argument)
        where T : IConvertible => piece.Calls(Binding.To(method, argument));

    public static SceneObject Calls(this SceneObject piece, Action<Toggle> method) => piece.Calls(Binding.To(method));

    public static SceneObject Calls(this SceneObject piece, Action<SceneObject> method) => piece.Calls(Binding.To(method));

    /// <summary>Binds a button's click, a toggle's change or a text field's Enter. Any other piece becomes a button.</summary>
    public static SceneObject Calls(this SceneObject piece, Binding binding)
    {
        switch (piece.Find<Control>() ?? piece.Pressable().Get<Control>())
        {
            case Button button:
                button.OnClick = binding;
                break;
            case Toggle toggle:
                toggle.OnChange = binding;
                break;
            case TextField field:
                field.OnSubmit = binding;
                break;
        }

        return piece;
    }

    /// <summary>Makes any piece a button that brightens, sinks and clicks.</summary>
    public static SceneObject Pressable(this SceneObject piece, int sound = GameSounds.Click) => piece.With(new Button()).Sounds(sound);

    /// <summary>Chooses the sound of a button or toggle.</summary>
    public static SceneObject Sounds(this SceneObject piece, int sound)
    {
        (piece.Find<PlaySound>() ?? piece.Add<PlaySound>())._soundIndex = sound;
        return piece;
    }

    /// <summary>Makes a picture or panel stop the pointer.</summary>
    public static SceneObject Blocking(this SceneObject piece) => piece.Set<Graphic>(graphic => graphic.BlocksPointer = true);
}
