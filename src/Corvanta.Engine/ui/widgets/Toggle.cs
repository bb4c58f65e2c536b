namespace Corvanta.Engine;

/// <summary>A control that is on or off. In a group, switching one on switches the others off, and a click never switches off.</summary>
public sealed class Toggle : Control
{
    [Stored] public ToggleGroup? Group;

    /// <summary>Active exactly while the toggle is on.</summary>
    [Stored] public SceneObject? OnLook;

    /// <summary>Runs after every change, also one made by code. The method may take the toggle.</summary>
    [Stored] public Binding? OnChange;

    [Stored] private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notifies: true);
    }

    public void SetWithoutNotice(bool on) => Switch(on, notifies: false);

    protected override void OnPress() => IsOn = Group is not null || !IsOn;

    protected override void OnEnable() => OnLook?.SetActive(isOn);

    private void Switch(bool on, bool notifies)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        OnLook?.SetActive(on);
        if (on && Group is not null && Group.Chosen != this)
        {
            Group.Chosen?.Switch(false, notifies);
            Group.Chosen = this;
        }

        if (notifies)
        {
            Changed?.Invoke(on);
            OnChange?.Invoke(this);
        }
    }
}
