/*
 * Builds the friends window as a tree of scene objects: a side panel for adding someone by name,
 * and three lists behind tabs. Window makes the UI_Window_FriendList first; the builders then
 * write the pieces they make into its fields through As(out ...) and hook up its methods with
 * Calls. Each list gets one row as its template: PlayerRow from SocialParts for friends,
 * SuggestionRow and RequestRow for the others, and those two share StrangerCard. Below NarrowWidth
 * many pieces take a second placement, so a change to a wide position needs its narrow one checked
 * too.
 */
using static Corvanta.Content.SocialParts;

namespace Corvanta.Content;

/// <summary>The friends window.</summary>
public static class FriendRecipes
{
    private const float SideWidth = 456;
    private const float TabWidth = 320;

    // Under the reference width the side panel and what is in it narrow, so that the rows keep their texts at full size.
    private const float NarrowSideWidth = 400;
    /// <summary>
    /// 400 - 56 = 344 leaves 28 at each side of the narrow panel; the wide items, 392 in 456, have
    /// 32.
    /// </summary>
    private const float NarrowItemWidth = NarrowSideWidth - 56;

    public static SceneObject Window()
    {
        // The three list objects must exist before List and ToolTip run, because those write the
        // scroller, row template, empty note and tooltip into them.
        var window = new UI_Window_FriendList
        {
            FriendListScrollSet = new(),
            RecommedListScrollSet = new(),
            InviteListScrollSet = new(),
        };
        // Each tab passes its index here to OnClick_Tap, so the order matters. The requests key
        // must also stay at index UserData_Manager.RequestsListType, where the notification marker
        // is added below.
        string[] tabKeys = ["UI_Friend_Title", "UI_Friend_Suggested", "UI_Friend_Requests"];
        // Starting half a gap to the left cancels the first tab's own inset, so its edge lines up
        // with the list under it. The wide width is 3 * (320 + 16) = 1008.
        SceneObject tabs = SharedTabs(tabKeys, window.OnClick_Tap, out window.SelectTap, out window.UnSelectTap)
            .At(Anchor.TopLeft, -Gap / 2, 0, SharedTabsWidth(tabKeys.Length, TabWidth), TabHeight)
            .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Top, 0, TabHeight, -Gap / 2, -Gap / 2));
        tabs.Transform.Children[UserData_Manager.RequestsListType].SceneObject.Add(
            Ui.Marker(eNotiContentKey.Friend).As(out window.FriendInviteListNoti));
        // The lists' left edge repeats the side panel's width plus 32, so 488 wide and 432 narrow;
        // change both together. Of the three pages just the friends list starts visible.
        return Ui.Window(
            window,
            "UI_Friend_Title",
            Ui.NarrowestBodyWidth,
            AddByName(window).Down(Anchor.Left, 0, SideWidth).WhenNarrow(NarrowWidth, narrow => narrow.Down(Anchor.Left, 0, NarrowSideWidth)),
            Ui.Group(
                "Lists",
                tabs,
                Ui.Group(
                    "Pages",
                    List(window.FriendListScrollSet, PlayerRow(isRanking: false), Ui.Empty("icon_friends", "UI_Friend_NoFriends"))
                        .Named("Friends").With(ToolTip(window.FriendListScrollSet)),
                    List(window.RecommedListScrollSet, SuggestionRow(), Ui.Empty("icon_search", "UI_Friend_NoSuggestions"))
                        .Named("Suggested").Hidden(),
                    List(window.InviteListScrollSet, RequestRow(), Ui.Empty("icon_mail", "UI_Friend_NoRequests"))
                        .Named("Requests").Hidden()).Fill(0, UnderTabs, 0, 0)).Fill(SideWidth + 32, 0, 0, 0)
                .WhenNarrow(NarrowWidth, narrow => narrow.Fill(NarrowSideWidth + 32, 0, 0, 0))).WithChat();
    }

    /// <summary>
    /// The field and the button both lead to FriendPlusCall. The column stops 160 above the bottom,
    /// which is the room the player's own ID takes: 40 of margin and 120 of height.
    /// </summary>
    private static SceneObject AddByName(UI_Window_FriendList window) => Ui.Panel(
        Ui.Column(
            24,
            Ui.Group("Picture", Ui.Glow(Palette.SkyTop.WithAlpha(0.6f), 340), Ui.Icon("icon_friends", 208).Bobbing(8)).Sized(240, 232),
            Ui.Text("UI_Friend_Add", TextSize.Large).OneLine().Sized(392, 64).Narrowed(),
            Ui.Text("UI_Friend_AddHint", TextSize.Small).Soft().Sized(392, 80).Narrowed(),
            Ui.Field("UI_Nickname_Hint", 392, 88, 24).Narrowed().Calls(window.FriendPlusCall).As(out window.FriendIDPlus),
            Ui.Button("UI_Friend_Send", Tone.Gold, 392, icon: "icon_plus").Narrowed().Calls(window.FriendPlusCall).As(out window.FriendIDPlusButton))
            .Fill(0, 0, 0, 160),
        Ui.Inset(Ui.Label(32).Fill(16, 8, 16, 8).As(out window.MyFriendID)).Across(Anchor.Bottom, 40, 120, 32, 32)).Named("AddFriend");

    /// <summary>
    /// Changes the width alone: the height is read back from the item's rect, so the item needs its
    /// size before this is called.
    /// </summary>
    private static SceneObject Narrowed(this SceneObject item) =>
        item.WhenNarrow(NarrowWidth, narrow => narrow.Sized(NarrowItemWidth, narrow.Rect().SizeDelta.Y));

    /// <summary>
    /// Makes the single tooltip that the friends list's rows share, and links it and the list to
    /// each other.
    /// </summary>
    private static SceneObject ToolTip(UIEntry_FriendListScrollSet list)
    {
        var tip = list.FriendListToolTip = new UIEntry_FriendButtonToolTip
        {
            FriendListScroll = list,
            ViewAnimation = TweenAnimation.PopIn(0.2f),
        };
        // The buttons and their gaps take 272 + 240 + 88 + 2 * 12 = 624 of the card's 680. The
        // group around the card has no size, so it acts as a point to put on a row.
        SceneObject card = Ui.Card(
            Ui.Row(
                12,
                Ui.Button("UI_Friend_Invite", Tone.Green, 272, 88, "icon_battle").Calls(tip.OnClick_InviteFriendlyGame)
                    .As(out tip.FriendlyGameObj),
                Ui.Button("UI_Friend_Profile", Tone.Blue, 240, 88, "icon_user").Calls(tip.OnClick_FriendProfileView),
                Ui.IconButton("icon_trash", Tone.Red, 88).Named("Delete").Calls(tip.OnClick_FriendDelete)).Fill(0,
                0,
                0,
                Ui.Lip)).Blocking();

        // The tooltip is put on a row, a little left of the list's middle; the card lies to the right of the name.
        return Ui.Group("ToolTip", card.At(Anchor.Left, 40, 0, 680, 132).As(out tip.TouchOutCheck))
            .Sized(0, 0).With(tip, tip.ViewAnimation).Hidden();
    }

    // In a narrow window the buttons narrow and the name stops before them; a suggestion's count of games together goes
    // on a line of its own under the medals.
    private static SceneObject SuggestionRow()
    {
        var row = new UIEntry_RecommedListItem();
        // In a narrow window the name, medals and games sit at 48, -8 and -60 from the middle with
        // heights 56, 52 and 44, which stacks them without overlap.
        return StrangerCard(
            row,
            row.OnClick_Profile,
            316,
            true,
            Ui.Label(TextSize.Small).OneLine().Aligned(Anchor.Left).At(Anchor.Left, 424, -36, 400, 48)
                .AtWhenNarrow(NarrowWidth, Anchor.Left, 200, -60, 400, 44).As(out row.TogetherGameCount),
            Ui.Button("UI_Friend_Send", Tone.Green, 320, 96, "icon_plus").At(Anchor.Right, 32, 4)
                .AtWhenNarrow(NarrowWidth, Anchor.Right, 24, 4, 240, 96).FaceFits(288).Calls(row.OnClick_Request));
    }

    private static SceneObject RequestRow()
    {
        var row = new UIEntry_InviteListItem();
        // Refuse stands left of Accept with 16 between them in both layouts: 280 - (32 + 232) wide
        // and 224 - (24 + 184) narrow. Two buttons leave the name less room than a suggestion has.
        return StrangerCard(
            row,
            row.OnClick_Profile,
            260,
            false,
            Ui.Button("UI_Friend_Refuse", Tone.Red, 232, 96).At(Anchor.Right, 280, 4)
                .AtWhenNarrow(NarrowWidth, Anchor.Right, 224, 4, 184, 96).Calls(row.OnClick_Refuse),
            Ui.Button("UI_Friend_Accept", Tone.Green, 232, 96).At(Anchor.Right, 32, 4)
                .AtWhenNarrow(NarrowWidth, Anchor.Right, 24, 4, 184, 96).Calls(row.OnClick_Accept));
    }

    /// <summary>
    /// Lays out what both rows have in common and fills the fields they inherit from StrangerRow;
    /// the caller's own pieces come last, through actions. The name width and liftsMedals affect
    /// the narrow layout alone, where lifting makes room for a third line.
    /// </summary>
    private static SceneObject StrangerCard(
        StrangerRow row, Action showProfile, float narrowNameWidth, bool liftsMedals, params SceneObject[] actions) => Ui.Cell(
        row,
        Ui.Strip(
            Avatar(144, out row.UserIconImg).At(Anchor.Left, 28, 4).With(Ui.Icon("icon_search", 56).At(Anchor.BottomRight, -12, -8))
                .Calls(showProfile),
            Ui.Label(TextSize.Large).Named("Name").OneLine().Aligned(Anchor.Left).At(Anchor.Left, 200, 40, 540, 64)
                .AtWhenNarrow(NarrowWidth, Anchor.Left, 200, liftsMedals ? 48 : 40, narrowNameWidth, liftsMedals ? 56 : 64).As(out row.NicNameText),
            Ui.Chip("icon_medal", 192, 52).At(Anchor.Left, 212, -36).AtWhenNarrow(NarrowWidth, Anchor.Left, 212, liftsMedals ? -8 : -36)
                .As(out row.MedalCount)).With(actions));
}
