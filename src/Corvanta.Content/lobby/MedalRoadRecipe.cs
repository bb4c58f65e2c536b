/*
 * Builds the medal road: a horizontal list of steps with an arrow button in each lower corner.
 * Window creates the screen object and gives the list one Step as the pattern of its cells. Step
 * in turn creates a UI_MedalRewardItem and fills its fields while building the road, the two kinds
 * of reward card and the marker. Positions within a step count from the middle of its cell, and
 * the bar reaches out to the left into the cell before.
 */
namespace Corvanta.Content;

/// <summary>The medal road's window and its steps.</summary>
internal sealed class MedalRoadRecipe : IRecipeBook
{
    /// <summary>
    /// Taken from the window's class so that the cells drawn here and the window's own reckoning
    /// use one width.
    /// </summary>
    private const float StepWidth = UI_Window_MedalProgress.StepWidth;
    /// <summary>
    /// Height of the road's centre line in a cell. The bar, the post and the medal count are placed
    /// from it, but the marker's -290 is a separate number to be changed along with it.
    /// </summary>
    private const float RoadY = -190;

    public void Register(Catalogue catalogue) => catalogue.Template(ScreenTemplates.PathOf(eUI.MedalProgress), Window);

    /// <summary>
    /// A step's bar reaches StepWidth / 2 - 60 beyond the left edge of its cell, so the list's
    /// padding of half a step leaves room for the first one.
    /// </summary>
    private static SceneObject Window()
    {
        var window = new UI_Window_MedalProgress();
        return Ui.Group(
            "Window",
            Ui.Sky().Blocking(),
            Ui.Text("UI_MedalRoad_Hint", 40).Across(Anchor.Centre, 340, 64, Ui.Margin, Ui.Margin),
            Ui.List(Axis.Horizontal, 0, Step().As(out window.cellViewPref)).Across(Anchor.Centre, -64, 840)
                .Set<ListView>(list => (list.Padding, list.Thumb) = (StepWidth / 2, null)).As(out window.scroller),
            Arrow("icon_left", Anchor.BottomLeft).Calls(window.OnTouch_LeftMedalIcon).As(out window.Button_LeftMedalIcon),
            Arrow("icon_right", Anchor.BottomRight).Calls(window.OnTouch_RightMedalIcon).As(out window.Button_RightMedalIcon),
            Ui.Header("UI_MedalRoad_Title")).With(window);
    }

    /// <summary>
    /// Starts hidden and takes the icon's name as its own. The window receives both arrows through
    /// its fields.
    /// </summary>
    private static SceneObject Arrow(string icon, Anchor corner)
    {
        SceneObject[] pictures = [Ui.Icon(icon, 56), Ui.Icon("icon_medal", 64)];
        // Reversing the pictures on the right puts the arrow on the outer side in both corners,
        // with the medal towards the middle.
        return Ui.Button(Tone.Blue, Ui.Row(4, corner == Anchor.BottomLeft ? pictures : pictures.Reverse()).Fill(0, 0, 0, Ui.Lip))
            .Named(icon).At(corner, Ui.Margin, 28, 176, 96).Hidden();
    }

    /// <summary>A step's stretch of the bar ends in the middle of its cell, under its reward, and begins under the reward before.</summary>
    private static SceneObject Step()
    {
        // The starting position lies one whole step to the left, under the reward before, and 100
        // below the road.
        var item = new UI_MedalRewardItem { vecInitMedalObjPos = new Vector3(-StepWidth, -290, 0) };
        // LobbyPartRules requires the names Reward_Item, Reward_Hero and Image, so they must not
        // change here alone.
        SceneObject rewards = Ui.Group(
            "RewardGroup",
            Reward("Reward_Item", Palette.Blue, Ui.Icon(null, 240).Named("Image").At(Anchor.Centre, 0, 44)),
            Reward("Reward_Hero", Palette.Medal, Ui.View().Named("RawImage").At(Anchor.Centre, 0, 56, 340, 340))
                .As(out item.HeroModelViewImage),
            Ui.Group(
                "Claim",
                Ui.Outline(Palette.Gold),
                Ui.Pill(Palette.Green, Ui.Text("UI_Lobby_Claim").OneLine().Fill(24, 0, 24, 0)).At(Anchor.Top, 0, -36, 224, 68))
                .Hidden().As(out item.ClaimLook));
        SceneObject marker = Ui.Picture(
            "kit_bubble",
            Ui.Picture("kit_bubble_tail").At(Anchor.Top, 0, -23, 48, 32).Pivoted().Turned(180),
            Ui.Row(4, Ui.Icon("icon_medal", 56), Ui.Label(40).Inked().Sized(0, 56).Snug(108).As(out item.Text_CurrentMedalCount)));
        // The bar is 120 shorter than a step and so stops 60 short of each step's middle. The
        // medal count is 132 wide and covers 66 to either side, which hides the bar's ends by 6.
        // The post runs from -190 up to -70 and meets the reward, whose lower edge is at 110 - 216
        // = -106.
        SceneObject step = Ui.Group(
            "Step",
            Ui.Box(Palette.Ink).At(Anchor.Centre, 0, RoadY + 60, 10, 120),
            Ui.Bar(Palette.Medal, StepWidth - 120, 48).At(Anchor.Centre, -StepWidth / 2, RoadY).As(out item.Progress_Medal)
                .Set<AnimatedProgressBar>(bar => bar.animateBar = false),
            Ui.Pill(Palette.Inset, Ui.Label(40).Tinted(Palette.Gold).OneLine().Fill(16, 0, 16, 0).As(out item.Text_MedalCount))
                .At(Anchor.Centre, 0, RoadY, 132, 72),
            rewards.At(Anchor.Centre, 0, 110, 320, 432).Calls(item.OnTouch_MedalReward).As(out item.RewardGroup),
            marker.Named("Marker").Sized(200, 80).Hidden().As(out item.CurrentMedalObj)).With(item);
        return Ui.Cell(new UI_MedalRewardCellView { rewardItem = item }, step);
    }

    /// <summary>
    /// Both kinds of card start hidden, as does the check mark over them. RewardName and
    /// Check_Image must be direct children of the card, since LobbyPartRules looks for them at that
    /// exact path.
    /// </summary>
    private static SceneObject Reward(string name, Color color, SceneObject picture) => Ui.Card(
        Ui.Round(color, Ui.Glow(Color.White.WithAlpha(0.7f), 288)).Fill(16, 20, 16, 112),
        picture,
        Ui.Label(32).Named("RewardName").Inked().Across(Anchor.Bottom, 22, 84, 20, 20),
        Ui.Round(Palette.Ink.WithAlpha(0.45f), Ui.Icon("icon_check", 128).At(Anchor.Centre, 0, 40)).Named("Check_Image").Fill(2).Hidden())
        .Named(name).Hidden();
}
