/*
 * Builds the mailbox, the daily quest window and the event popup. The two windows share one
 * layout: Poster takes a fixed share of the width on the left and ListPanel the rest, with a
 * scrolling list and the notices that lie over it. Post and Quest each build one row, which the
 * list receives as the pattern of its cells. Each builder creates its screen or row object first,
 * then binds handlers and fills its fields while the tree is put together.
 */
namespace Corvanta.Content;

/// <summary>The mailbox, the daily quests and the event popup.</summary>
internal sealed class NewsRecipes : IRecipeBook
{
    /// <summary>
    /// Applies at the full body width. At three quarters of Ui.WideBodyWidth the poster's share
    /// comes to 330.
    /// </summary>
    private const float PosterWidth = 440;

    // The poster takes the same share of a narrower window, which leaves the list room for its texts and buttons.
    private const float PosterShare = PosterWidth / Ui.WideBodyWidth;

    /// <summary>
    /// The paths are derived from the eUI values, so a template is found under the same value by
    /// which its screen is known.
    /// </summary>
    public void Register(Catalogue catalogue)
    {
        catalogue.Template(ScreenTemplates.PathOf(eUI.Mailbox), Mailbox);
        catalogue.Template(ScreenTemplates.PathOf(eUI.Quest), Quests);
        catalogue.Template(ScreenTemplates.PathOf(eUI.Popup_EventImage), EventPopup);
    }

    /// <summary>
    /// The notice for an empty list has no text of its own and is stored in two fields, one for the
    /// picture and one for the text. The retry button stands 232 below the middle, under that
    /// notice, and starts hidden.
    /// </summary>
    private static SceneObject Mailbox()
    {
        var window = new UI_Window_MailBox();
        return Ui.Window(
            window,
            "UI_Mail_Title",
            Ui.NarrowestBodyWidth,
            Poster(Palette.Blue, "icon_gift", "UI_Mail_Hint"),
            ListPanel(
                Ui.List(Axis.Vertical, 12, Post().As(out window.MailBoxScrollItem)).As(out window.MailBoxScroll),
                Ui.Empty("icon_mail", null).As(out window.NoMailPicture).As(out window.NoMailListText),
                Ui.Button("UI_Mail_09", Tone.Blue).At(Anchor.Centre, 0, -232).Named("RetryButton").Calls(window.OnClick_RetryButton)
                    .Hidden().As(out window.RetryButton)));
    }

    /// <summary>
    /// The whole card is the button, and the green claim slab has no handler of its own. The
    /// columns are fitted by hand: the count ends at 96 + 112 = 208 and the text begins at 216,
    /// while on the right the clock reaches 360 + 44 = 404 and the text stops at 420. Widening one
    /// column means moving its neighbours.
    /// </summary>
    private static SceneObject Post()
    {
        var row = new UIEntry_MailBoxListItem();
        return Ui.Cell(row, Ui.Card(
            Ui.Icon(null, 64).At(Anchor.Left, 20, 3).As(out row.IconImage),
            Ui.Label().Tinted(Palette.Gold).OneLine().Aligned(Anchor.Left).At(Anchor.Left, 96, 3, 112, 56).As(out row.CountText),
            Ui.Label(32).Inked().Aligned(Anchor.Left).Fill(216, 8, 420, 14).As(out row.InfoText),
            Ui.Icon("icon_clock", 44).At(Anchor.Right, 360, 3),
            Ui.Label(TextSize.Small).Inked().OneLine().Aligned(Anchor.Left).At(Anchor.Right, 204, 3, 148, 48).As(out row.TimeText),
            Ui.Slab(Tone.Green, Ui.Text("UI_Mail_Claim", TextSize.Small).Fill(12, 0, 12, Ui.Lip)).At(Anchor.Right, 14, 3, 176, 62))
            .Named("Post").Calls(row.OnClick_MailBoxItem));
    }

    /// <summary>
    /// Unlike the mailbox, the notice for an empty list has a fixed text here, so the window needs
    /// just one field for it.
    /// </summary>
    private static SceneObject Quests()
    {
        var window = new UI_Window_DailyQuest();
        return Ui.Window(
            window,
            "UI_Quest_Title",
            Ui.NarrowestBodyWidth,
            Poster(Palette.Medal, "icon_quest", "UI_Quest_Hint"),
            ListPanel(
                Ui.List(Axis.Vertical, 16, Quest().As(out window.cellViewItem)).As(out window.scroller),
                Ui.Empty("icon_trophy", "UI_Quest_Empty").As(out window.NoQuestNotice)));
    }

    /// <summary>
    /// The text and the bar stop 264 from the right, because the reward tile takes 20 + 216 = 236
    /// there and its check mark sticks out 24 further to the left. The bar also carries a button
    /// that does not react to touch and has white as its disabled tint, so that disabling it does
    /// not grey the bar.
    /// </summary>
    private static SceneObject Quest()
    {
        var row = new UI_DailyQuestCellView();
        // Shared by the two captions in the top line so that they match.
        Color caption = Color.Hex("#A9762F");
        return Ui.Cell(row, Ui.Card(
            Ui.Text("UI_Quest_Label", TextSize.Small).Plain(caption).Aligned(Anchor.Left).At(Anchor.TopLeft, 32, 16, 320, 36)
                .As(out row.TitleText),
            Ui.Text("UI_Quest_Notice", TextSize.Small).Plain(caption).Aligned(Anchor.Right).At(Anchor.TopRight, 264, 16, 560, 36)
                .As(out row.QuestNoticeTextObj),
            Ui.Label(40).Inked().Aligned(Anchor.Left).Across(Anchor.Top, 50, 56, 32, 264).As(out row.ContentText),
            Ui.Bar(Palette.Green).Across(Anchor.Bottom, 26, 44, 32, 264).Set<AnimatedProgressBar>(bar => bar.animateBar = false)
                .As(out row.ProgressBar).With(Ui.Fraction(out row.CurrentCountText, out row.CompleteCountText, 32))
                .With(new Button { Reacts = false, DisabledTint = Color.White }).As(out row.CurrentTextButton),
            Ui.Round(
                Palette.Panel,
                Ui.Icon(null, 88).At(Anchor.Left, 12).As(out row.RewardImage),
                Ui.Label(40).OneLine().Fill(104, 0, 20, 0).As(out row.RewardCountText),
                Ui.Icon("icon_check", 88).At(Anchor.TopLeft, -24, -24).Hidden().As(out row.RewardCheckImage))
                .Down(Anchor.Right, 20, 216, 20, 28)));
    }

    /// <summary>The picture at the side of a list that says what the list is for.</summary>
    private static SceneObject Poster(Color color, string icon, string key) => Ui.Tile(
        color,
        Ui.Group(
                "Art",
                Ui.Rays(Color.White.WithAlpha(0.8f), PosterWidth - 16).At(Anchor.Centre, 0, 110),
                Ui.Icon(icon, 216).At(Anchor.Centre, 0, 104).Bobbing())
            .With(new LeastRoom { Size = new(PosterWidth, 0) }),
        Ui.Text(key, 44).Across(Anchor.Centre, -190, 240, 36, 36)).Between(0, PosterShare);

    /// <summary>
    /// Puts the list and whatever lies over it into one inset area to the right of the poster.
    /// Objects in overList keep the position their caller gave them, while the list is stretched to
    /// fill the area.
    /// </summary>
    private static SceneObject ListPanel(SceneObject list, params SceneObject[] overList)
    {
        // Begins at the share where the poster ends, so the two meet at any window width.
        SceneObject panel = Ui.Panel(Ui.Inset([list.Fill(20, 6, 24, 2), .. overList]).Fill(20, 24, 20, 28)).Between(PosterShare, 1);
        // Pulls in just the left edge, which leaves a gap of 24 beside the poster.
        panel.Rect().OffsetMin = new Vector2(24, 0);
        return panel;
    }

    /// <summary>
    /// Touching the picture opens the link, while the button below it closes the popup with the
    /// same handler as the popup's own close control. The picture's area stops 128 above the bottom
    /// to make room for that button, whose text is empty here and is handed to popup.ButtonText.
    /// </summary>
    private static SceneObject EventPopup()
    {
        var popup = new UI_Popup_EventImage();
        return Ui.Popup(
            popup,
            "UI_Event_Title",
            1200,
            920,
            popup.OnClick_ClouseButton,
            Ui.Inset(Ui.View().Fill(12).As(out popup.EventImage)).Fill(0, 0, 0, 128).Calls(popup.OnClick_OpenURL),
            Ui.Button(null, Tone.Gold, 440).Named("EventButton").At(Anchor.Bottom).Calls(popup.OnClick_ClouseButton)
                .As(out popup.ButtonText));
    }
}
