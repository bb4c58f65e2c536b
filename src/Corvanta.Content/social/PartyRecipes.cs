/*
 * Builds the two screens of a friendly game: the party with its two member slots, and the popup
 * that shows an invitation. Each method makes its behaviour object first, and the pieces are then
 * stored in that object's fields and wired to its click handlers. Slot lays out every state of a
 * member at once, in groups that overlap, so that the slot's code changes state by showing and
 * hiding groups instead of building new ones.
 */
using static Corvanta.Content.SocialParts;

namespace Corvanta.Content;

/// <summary>The party of a friendly game, and the invitation to one.</summary>
public static class PartyRecipes
{
    /// <summary>
    /// Two slots and their margins of 32 leave 1088 - 2 * (456 + 32) = 112 in the middle of the
    /// frame, exactly the width of the VS label.
    /// </summary>
    private const float SlotWidth = 456;
    /// <summary>
    /// Three pictures with gaps of 12 take 408 of a slot's 456; a fourth would need 548. Check this
    /// against TeamInfo.SlotCount before changing either.
    /// </summary>
    private const float HeroSize = 128;

    /// <summary>Lies on the home screen without dimming it, so that the player can still change the team.</summary>
    public static SceneObject Party()
    {
        // The frame below takes entries 0 and 1, so the list must hold both before it is built.
        var party = new UI_Popup_FriendlyGame { FriendlyGameUserItemList = [new(), new()] };
        // The order of the children counts: the block comes after the slots, to cover them, and
        // before the exit and ready buttons, to leave those uncovered. The ready button has no
        // text key; its label is handed to the party as ReadyCompleteText.
        SceneObject frame = Ui.Panel(
            Ui.Slab(Tone.Blue, Ui.Text("UI_Fgame_Title", TextSize.Large).OneLine().Fill(112, 8, 112, 8 + Ui.Lip))
                .Across(Anchor.Top, 0, 104),
            Slot(party.FriendlyGameUserItemList[0]).Named("Slot0").At(Anchor.TopLeft, 32, 128),
            Slot(party.FriendlyGameUserItemList[1]).Named("Slot1").At(Anchor.TopRight, 32, 128),
            Ui.Label(56, "VS").Tinted(Palette.Gold).At(Anchor.Top, 0, 284, 112, 80).Turned(6),
            Ui.Text("UI_Fgame_Hint", TextSize.Small).Soft().At(Anchor.Bottom, 0, 40, 420, 88),
            Ui.Round(Palette.Ink.WithAlpha(0.25f)).Named("Block").Blocking().Fill(4).Hidden().As(out party.BlockImage),
            Ui.IconButton("icon_close", Tone.Red, 88).Named("ExitButton").At(Anchor.TopRight, -20, -20)
                .Sounds(GameSounds.Back).Calls(party.OnClick_ExitButton).As(out party.ExitButton),
            Ui.Button(null, Tone.Gold, 440, 112).Named("ReadyButton").At(Anchor.Bottom, 0, 28).Hidden()
                .Calls(party.OnClick_ReadyButton).As(out party.ReadyButton).As(out party.ReadyCompleteText));
        // The behaviour sits on the outer group, while the pop-in belongs to the frame inside it.
        return Ui.Group("Party", frame.Named("Frame").At(Anchor.Centre, 0, 48, 1088, 680).Popping()).With(party);
    }

    /// <summary>
    /// Closing and refusing go to different handlers. The texts begin at 296, which is the
    /// picture's 40 + 224 and a space of 32.
    /// </summary>
    public static SceneObject Invitation()
    {
        var popup = new UI_Popup_FriendlyGameInvite();
        return Ui.Popup(
            popup,
            "UI_Fgame_Invitation",
            920,
            600,
            popup.OnClick_ExitButton,
            Ui.Inset(
                Avatar(224, out popup.InvitePlayerIcon).At(Anchor.Left, 40),
                Ui.Label(TextSize.Large).OneLine().Aligned(Anchor.Left).Across(Anchor.Top, 36, 64, 296, 24).As(out popup.PlayerName),
                Ui.Chip("icon_medal", 200).At(Anchor.TopLeft, 308, 112).As(out popup.PlayerMedalCount),
                Ui.Text("UI_Fgame_InvitedYou", 32).Soft().Aligned(Anchor.Left).Across(Anchor.Bottom, 24, 96, 296, 24)).Fill(0, 0, 0, 128),
            Ui.Row(
                32,
                Ui.Button("UI_Friend_Refuse", Tone.Red).Calls(popup.OnClick_RejectButton),
                Ui.Button("UI_Friend_Accept", Tone.Green).Calls(popup.OnClick_AcceptButton)).Across(Anchor.Bottom, 0, 104));
    }

    private static SceneObject Slot(UI_Popup_FriendlyGameItem slot)
    {
        // The array has to be there before the hero row is built, because each Avatar call writes
        // its picture straight into an element of it.
        slot.TeamIconImages = new Image[TeamInfo.SlotCount];
        // Select on this range is lazy, so the avatars are made while the row reads the sequence.
        // Reading it a second time would make new avatars and point TeamIconImages at those.
        IEnumerable<int> places = Enumerable.Range(0, TeamInfo.SlotCount);

        // The host can't be kicked, so the button stands inside what marks the other members.
        SceneObject kick = Ui.IconButton("icon_exit", Tone.Navy, 72).Named("Kick").At(Anchor.BottomRight, 16, 20).Hidden()
            .Calls(slot.OnClick_KickOutButton).As(out slot.KickOutButtonObj);
        // The heroes and the question marks take the same place, as do the four state markers. The
        // kick button shows only when both it, hidden at first, and the Guest group around it are
        // visible.
        return Ui.Inset(
            Ui.Group(
                "Texts",
                Ui.Label(TextSize.Large).Named("Name").OneLine().Across(Anchor.Top, 20, 64, 32, 32).As(out slot.TeamName),
                Ui.Label(TextSize.Small).Named("Record").Soft().OneLine().Across(Anchor.Top, 84, 40, 24, 24).As(out slot.TeamRecord))
                .As(out slot.TextGroupObj),
            HeroRow(places.Select(i => Avatar(HeroSize, out slot.TeamIconImages[i]))).As(out slot.HeroIconGroup),
            HeroRow(places.Select(_ =>
                Ui.Tile(Palette.Panel, Ui.Label(TextSize.Huge, "?").Fill(0, 0, 0, Ui.Lip)).Sized(HeroSize, HeroSize)))
                .As(out slot.QuestionMarkGroup),
            Ui.Group(
                "State",
                Marker("UI_Fgame_IsReady", Palette.Green).As(out slot.ReadyComplteObj),
                Marker("UI_Fgame_NotReady", Palette.Panel).As(out slot.InReadyObj),
                Marker("UI_Fgame_Invited", Palette.Blue).Pulsing().As(out slot.InvitedObj),
                Marker("UI_Fgame_InBattle", Palette.Medal).As(out slot.InBattleResultObj)).As(out slot.StateGroupObj),
            Ui.Group(
                "Empty",
                Ui.Icon("icon_party", 168).Tinted(Color.White.WithAlpha(0.55f)).At(Anchor.Top, 0, 48),
                Ui.Button("UI_Fgame_Invite", Tone.Green, 360, 104, "icon_plus").At(Anchor.Bottom, 0, 40)
                    .Calls(slot.OnClick_InviteButton).As(out slot.InviteButton)).As(out slot.EmptySlotGroup),
            Ui.Icon("icon_crown", 88).At(Anchor.TopLeft, -24, -32).Turned(16).Hidden().As(out slot.HostIcon),
            Ui.Group("Guest", kick).As(out slot.KickOutDisableObj)).Sized(SlotWidth, 392).With(slot);
    }

    /// <summary>
    /// Begins 16 under the record line, which ends at 84 + 40 = 124.
    /// </summary>
    private static SceneObject HeroRow(IEnumerable<SceneObject> tiles) => Ui.Row(12, tiles).Across(Anchor.Top, 140, HeroSize);

    /// <summary>
    /// Every marker gets the same place and starts hidden, so no more than one should be shown at a
    /// time.
    /// </summary>
    private static SceneObject Marker(string key, Color color) =>
        Ui.Pill(color, Ui.Text(key, 32).OneLine().Fill(20, 0, 20, 0)).Named(key).At(Anchor.Bottom, 0, 24, 256, 64).Hidden();
}
