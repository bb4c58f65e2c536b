namespace Corvanta.Content;

/// <summary>The two shared dialogs, the toast and the announcement banner.</summary>
internal sealed class DialogBook : IRecipeBook
{
    /// <summary>How far down from the top of the screen the announcement banner reaches.</summary>
    public const float BannerBottom = BannerTop + BannerHeight;

    // Just under the top row of buttons, even where its short slide in starts, and over the lobby's heroes, whose heads stand
    // lower. Anything taller would push those heroes off the island's middle.
    private const float BannerTop = 144;
    private const float BannerHeight = 80;

    // On a wide screen the lobby's medal gauge hangs its claim tile down to the banner's height, so the banner starts right of it.
    private const float BannerLeft = HomeRecipe.ClaimRight + 24;

    // Where the lobby's medal gauge moves under the profile, the banner keeps to its right, and so clear of it on every screen.
    private static readonly float NarrowBannerWidth = Canvas.LeastSize.X - (2 * Ui.Margin) - HomeRecipe.GaugeWidth - 16;
    private const float BannerSlide = 16;
    private const float ButtonWidth = 360;

    public void Register(Catalogue catalogue)
    {
        catalogue.Template(ScreenTemplates.OneButtonDialogPath, OneButton, builtIn: true);
        catalogue.Template(ScreenTemplates.TwoButtonDialogPath, TwoButton, builtIn: true);
        catalogue.Template(TemplatePaths.OfInterface(ScreenTemplates.Toast), Toast);
        catalogue.Template(TemplatePaths.OfInterface(ScreenTemplates.Banner), Banner);
    }

    private static SceneObject OneButton()
    {
        var dialog = new UI_Popup_OneButton();
        return Ui.Dialog(
            dialog,
            Ui.Button(null, Tone.Gold, ButtonWidth).Named("OkButton").Calls(dialog.OnClick_Button).As(out dialog.OKButton));
    }

    private static SceneObject TwoButton()
    {
        var dialog = new UI_Popup_TwoButton();
        return Ui.Dialog(
            dialog,
            Ui.Button(null, Tone.Blue, ButtonWidth).Named("LeftButton").Calls(dialog.OnClick_LeftButton).As(out dialog.LeftButton),
            Ui.Button(null, Tone.Gold, ButtonWidth).Named("RightButton").Calls(dialog.OnClick_RightButton).As(out dialog.RightButton));
    }

    private static SceneObject Toast()
    {
        var toast = new UIEntry_InfoMessage
        {
            canvasGroup = new CanvasGroup { BlocksPointer = false },
            MessageAnimation = new TweenAnimation { Kind = TweenKind.Fade, From = Vector3.Zero, To = Vector3.One },
        };
        var text = Ui.Label(40).Named("Text").Inked().Sized(0, 56).Snug(1500).As(out toast.TextMessage);
        var bubble = Ui.Pill(Palette.Cream, text).Named("Background").Sized(0, 0).As(out toast.BGImage)
            .With(new FitToContent { Content = text.Rect(), Padding = new Vector2(56, 22) });
        var message = Ui.Group("Message", bubble).At(Anchor.Centre, 0, 260, 0, 0).With(toast.canvasGroup, toast.MessageAnimation);
        return Ui.Group("Toast", message.Hidden()).With(toast);
    }

    private static SceneObject Banner()
    {
        var banner = new UIEntry_NoticeMessage
        {
            Grop = new CanvasGroup { BlocksPointer = false },
            MessageAnimation = new TweenAnimation { Kind = TweenKind.Move, From = new Vector3(0, BannerSlide, 0), RestartsOnEnable = true },
        };
        var strip = Ui.Pill(
            Palette.Inset,
            Ui.Icon("icon_notice", 72).At(Anchor.Left, 8),
            Ui.Label().Named("Text").Fill(96, 6, 40, 6).As(out banner.TextMessage));
        var message = Ui.Group("Message", strip.Named("Background").As(out banner.BGImage)).With(banner.Grop, banner.MessageAnimation).Hidden();
        var place = Ui.Group("Place", message).Across(Anchor.Top, BannerTop, BannerHeight, BannerLeft, Ui.Margin)
            .AtWhenNarrow(HomeRecipe.NarrowWidth, Anchor.TopRight, Ui.Margin, BannerTop, NarrowBannerWidth, BannerHeight);
        return Ui.Group("Banner", place).With(banner);
    }
}
