/*
 * Builds the chat pieces of the battle interface: two hidden pickers, for emoticons and for
 * messages, and the bubbles that display them. The picker methods create a cell with its sample
 * piece, store both cell and component in the window, and leave the frame and the list to Picker.
 * The bubble methods hand out a new component whose fields point at the images and labels of the
 * tree.
 */
namespace Corvanta.Content;

public static partial class BattleHudRecipe
{
    private static SceneObject EmoticonPicker(UI_Window_InGame hud)
    {
        // The cell has to exist before its piece is built, since As writes into its field and
        // Calls takes its method. Emoticon cells get a Picture here, message cells a Caption.
        var cell = hud.EmoticonCellView = new PickerCell();
        var choice = Ui.Icon(null, 112).As(out cell.Picture).Calls(cell.OnTouch);
        return Picker("EmoticonPicker", 1112, Ui.Cell(cell, choice), out hud.EmoticonScroller)
            .With(hud.EmoticonUI = new UI_Battle_Emoticon());
    }

    private static SceneObject MessagePicker(UI_Window_InGame hud)
    {
        var cell = hud.SimpleMsgCellView = new PickerCell();
        var choice = Ui.Card(Ui.Label().Inked().Fill(16, 8, 16, 8 + Ui.Lip).As(out cell.Caption)).Calls(cell.OnTouch);
        return Picker("MessagePicker", 1668, Ui.Cell(cell, choice), out hud.SimpleMsgScroller)
            .With(hud.SimpleMsgUI = new UI_Battle_SimpleMsg());
    }

    private static SceneObject Picker(string name, float width, SceneObject cell, out ListView list) =>
        Ui.Panel(Ui.List(Axis.Horizontal, 16, cell).Fill(32, 20, 32, 20 + Ui.Lip).As(out list))
            .Named(name).At(Anchor.Bottom, 0, Edge, width, 176).Popping().Hidden();

    private static SceneObject EmoticonBubble(out UI_Battle_EmoticonBubble bubble)
    {
        bubble = new UI_Battle_EmoticonBubble();
        return Ui.Bubble(Ui.Icon(null, 112).Pulsing(0.08f, 0.35f).As(out bubble.EmoticonImage))
            .Named("EmoticonBubble").Sized(144, 136).Popping(0.2f).With(bubble).Hidden();
    }

    private static SceneObject MessageBubble(out UI_Battle_SimpleMsgBubble bubble)
    {
        bubble = new UI_Battle_SimpleMsgBubble();
        return Ui.Group(
                "MessageBubble",
                Speech(340, 96, TextSize.Body, out bubble.BigBubble_BackImage, out bubble.BigBubble_ArrowImage, out bubble.BigMessageText)
                    .As(out bubble.BigBubble),
                Speech(176, 72, 24, out bubble.SmallBubble_BackImage, out bubble.SmallBubble_ArrowImage, out bubble.SmallMessageText)
                    .As(out bubble.SmallBubble))
            .With(bubble).Hidden();
    }

    private static SceneObject Speech(float width, float height, float textSize, out Image back, out Image tail, out Label text)
    {
        var speech = Ui.Bubble(Ui.Label(textSize).Fill(12, 6, 12, 8).As(out text)).Sized(width, height).Popping(0.2f).As(out back);
        // The tail is found by name, so the bubble must keep a child called Tail; the ! only
        // quiets the compiler and checks nothing at run time.
        tail = speech.Transform.FindChild("Tail")!.Get<Image>();
        return speech;
    }
}
