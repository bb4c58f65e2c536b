/*
 * Builds the ranking window: a side panel with the area tabs over a trophy or a hero picker, and
 * beside it the kind tabs, the list of places and the player's own place. Window creates the
 * behaviour and its two lists, then the builders fill their fields. The list and the bar at the
 * bottom both use PlayerRow, so they look alike.
 */
using static Corvanta.Content.SocialParts;

namespace Corvanta.Content;

/// <summary>The ranking window.</summary>
public static class RankingRecipes
{
    private const float SideWidth = 672;
    private const float NarrowSideWidth = 440;
    private const float KindTabWidth = 320;

    public static SceneObject Window()
    {
        var window = new UI_Window_RankInfo { RankViewList = new() };
        // Set after the window is made, because the hero list needs a reference back to it.
        window.HeroScrollList = new UIEntry_RankHeroListScrollSet { RankWindow = window };
        // The position of a key, here and in kinds, is the number that its tab passes to the
        // window's handler.
        string[] areas = ["UI_Rank_World", "UI_Rank_Country"];
        string[] kinds = ["UI_Profile_Medals", "UI_Profile_Heroes", "UI_Profile_Wins"];
        // The margins, 16 left and 28 right, repeat those that List gives its rows, so the columns
        // line up. The list ends one row height and a gap above the bottom to make room.
        SceneObject myBar = PlayerRow(isRanking: true).Named("MyPlace").Across(Anchor.Bottom, 0, UIEntry_FriendListItem.Height, Gap, 28);
        return Ui.Window(
            window,
            "UI_Rank_Title",
            Ui.NarrowestBodyWidth,
            Ui.Group(
                "Side",
                SharedTabs(areas, window.SelectGlobalTap, out window.GlobalTapSelect, out window.GlobalTapNoSelect)
                    .Across(Anchor.Top, 0, TabHeight, -Gap / 2, -Gap / 2),
                Ui.Panel(Trophy(), HeroPicker(window.HeroScrollList).Hidden().As(out window.HeroScrollRoot)).Fill(0, UnderTabs, 0, 0))
                .Down(Anchor.Left, 0, SideWidth).WhenNarrow(NarrowWidth, narrow => narrow.Down(Anchor.Left, 0, NarrowSideWidth)),
            Ui.Group(
                "Ranking",
                SharedTabs(kinds, window.SelectRankTap, out window.RankTapSelect, out window.RankTapNoSelect)
                    .At(Anchor.TopLeft, -Gap / 2, 0, SharedTabsWidth(kinds.Length, KindTabWidth), TabHeight)
                    .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Top, 0, TabHeight, -Gap / 2, -Gap / 2)),
                List(window.RankViewList, PlayerRow(isRanking: true), Ui.Empty("icon_ranking", "UI_Rank_Empty"))
                    .Named("Places").Fill(0, UnderTabs, 0, UIEntry_FriendListItem.Height + Gap),
                myBar.As(out window.MyRankInfoBar)).Fill(SideWidth + 32, 0, 0, 0)
                .WhenNarrow(NarrowWidth, narrow => narrow.Fill(NarrowSideWidth + 32, 0, 0, 0)));
    }

    /// <summary>
    /// Shares its panel with the hero picker, which starts hidden. When narrow, the hint grows from
    /// 128 to 176 high, as its text has less width.
    /// </summary>
    private static SceneObject Trophy() => Ui.Group(
        "Trophy",
        Ui.Rays(Palette.Gold.WithAlpha(0.45f), 560).At(Anchor.Centre, 0, 80).Pivoted()
            .AtWhenNarrow(NarrowWidth, Anchor.Centre, 0, 80, NarrowSideWidth - 24, NarrowSideWidth - 24),
        Ui.Icon("icon_trophy", 256).At(Anchor.Centre, 0, 80).Bobbing(),
        Ui.Text("UI_Rank_Hint").Across(Anchor.Centre, -248, 128, 48, 48)
            .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Centre, -260, 176, 24, 24)));

    // A narrow side shrinks the pictures of the heroes whole, and leaves their caption at its size.
    private static SceneObject HeroPicker(UIEntry_RankHeroListScrollSet picker) => Ui.Panel(
        Ui.Text("UI_Rank_PickHero").Across(Anchor.Top, 20, 64, 24, 24),
        List(picker, IconRow(UIEntry_RankHeroListScrollSet.IconSetCount, 128, 18), null).Fill(12, 92, 12, 24)
            .With(new LeastRoom { Size = new(SideWidth - 24, 0) }))
        .Named("HeroPicker");
}
