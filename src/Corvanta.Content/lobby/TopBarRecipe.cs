/*
 * Builds the currency menu, whose icons and labels Amount hands straight to the UI_CurrencyMenu
 * component, and returns it hidden inside the top bar's group.
 */
namespace Corvanta.Content;

/// <summary>The layer between windows and popups, with the currency menu left of the top right button.</summary>
public static class TopBarRecipe
{
    public static SceneObject Create()
    {
        var menu = new UI_CurrencyMenu();
        // The widths 176, 192 and 224 with two gaps of 48 make 688, which fits the menu's 760; a
        // fourth amount would not.
        SceneObject amounts = Ui.Row(
            48,
            Amount("icon_token", 176, out menu.TokenDoublerImage, out menu.TokenDoublerText),
            Amount("icon_gem", 192, out menu.DiaImage, out menu.DiaText),
            Amount("icon_coin", 224, out menu.CoinImage, out menu.CoinText));
        // Has to follow the row, because Amount sets TokenDoublerImage.
        menu.TokenDoublerImage.SceneObject.Add(Ui.Label(TextSize.Small, "×2").Tinted(Palette.Green).At(Anchor.BottomRight, -8, -4, 52, 36));
        return Ui.Group(
            "TopBar",
            amounts.Named("CurrencyMenu").Packed(Anchor.Right).At(Anchor.TopRight, 184, 0, 760, Ui.HeaderHeight).With(menu).Hidden());
    }

    private static SceneObject Amount(string sprite, float width, out Image icon, out Label text) => Ui.Pill(
        Palette.Inset,
        Ui.Icon(sprite, 80).At(Anchor.Left, UI_CurrencyMenu.IconRestPosition.X).As(out icon),
        Ui.Label(text: "0").OneLine().Fill(48, 0, 20, 0).As(out text)).Sized(width, 64);
}
