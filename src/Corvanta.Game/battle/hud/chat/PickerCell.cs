namespace Corvanta;

/// <summary>One choice in a picker: an emoticon's picture or a quick message's text.</summary>
public sealed class PickerCell : ListCell
{
    [Stored] public Image? Picture;
    [Stored] public Label? Caption;

    public Action<ListCell>? Touched;

    public void OnTouch() => Touched?.Invoke(this);
}
