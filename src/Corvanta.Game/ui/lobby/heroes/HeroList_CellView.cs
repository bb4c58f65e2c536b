namespace Corvanta;

/// <summary>One row of hero icons.</summary>
public sealed class HeroList_CellView : ListCell
{
    [Stored] public UI_Layer_HeroIcon[] heroIcons = [];

    /// <summary>Whether this is the row of the selected team.</summary>
    public bool IsFisrtView => DataIndex == 0;

    public Transform MiddleIcon => heroIcons[heroIcons.Length / 2].Transform;

    /// <summary>Shows each hero, greyed unless owned, and hides the icons that have none.</summary>
    public void SetData(IReadOnlyList<HeroData?> heroes, UI_Layer_HeroIcon.OnTouch_Hero? touched)
    {
        heroIcons.For((icon, i) =>
        {
            icon.onClick = touched;
            Fill(icon, heroes.ElementAtOrDefault(i));
        });
    }

    internal static void Fill(UI_Layer_HeroIcon icon, HeroData? hero)
    {
        if (hero is null)
        {
            icon.Initialize();
            icon.HideIcon();
            return;
        }

        icon.ShowIcon();
        icon.SetIconData(hero);
        if (hero.IsMine)
        {
            icon.EnableIcon();
        }
        else
        {
            icon.DisableIcon();
        }
    }
}
