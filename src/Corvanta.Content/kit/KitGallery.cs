/*
 * Builds a single canvas that shows the kit's pieces in three columns: controls, surfaces and a
 * scrolling list. Texts are written in place with null keys and Saying, so the gallery needs no
 * entries in the text tables for them. Nothing here reacts to the controls beyond their own
 * behaviour.
 */
namespace Corvanta.Content;

/// <summary>A scene with every piece of the kit, to look at and to copy from: <c>./play --scene Corvanta_Kit</c>.</summary>
public sealed class KitGallery : IRecipeBook
{
    public void Register(Catalogue catalogue) => catalogue.Scene(DeveloperScenes.Kit, () => [Gallery()], builtIn: true);

    /// <summary>
    /// The columns share the body's width as 36, 34 and 30 per cent, with 32 between neighbours.
    /// The ribbon ends at 24 + 112 = 136, so the body's top margin of 160 leaves 24 free.
    /// </summary>
    private static SceneObject Gallery() => Ui.Canvas("Gallery").With(
        Ui.Backdrop(),
        Ui.Ribbon(Palette.Red, Ui.Label(TextSize.Large, "The kit · 꾸러미")).At(Anchor.Top, 0, 24, 720, 112),
        Ui.Group("Body", Controls().Between(0, 0.36f, 16), Surfaces().Between(0.36f, 0.7f, 16), Rows().Between(0.7f, 1, 16))
            .Fill(24, 160, 24, Ui.Margin));

    /// <summary>
    /// The toggle group goes on the row because it must sit on an ancestor of both toggles. The big
    /// button's height of 160 gives it the huge caption, while 104 gives the body size. The bar's
    /// value and its "60 / 100" are set separately, so change them together.
    /// </summary>
    private static SceneObject Controls()
    {
        var group = new ToggleGroup();
        return Ui.Panel(Ui.Column(
            16,
            Ui.Button(null, Tone.Gold, 480, 160, "icon_battle").Saying("Play"),
            Ui.Row(16, Ui.Button(null, Tone.Green, 280).Saying("확인"), Ui.Button(null, Tone.Red, 280).Saying("Cancel")).Sized(580, 104),
            Ui.Row(
                16,
                Ui.IconButton("icon_mail").With(Ui.Badge("3")),
                Ui.IconButton("icon_settings", Tone.Navy),
                Ui.IconButton("icon_gift", Tone.Purple),
                Ui.IconButton("icon_lock").Set<Button>(button => button.Interactable = false),
                Ui.CheckBox()).Sized(580, 112),
            Ui.Row(
                8,
                Ui.Toggle(Ui.Label(text: "친구"), group, 280).Set<Toggle>(toggle => toggle.IsOn = true),
                Ui.Toggle(Ui.Label(text: "Ranking"), group, 280)).Sized(580, 88).With(group),
            Ui.Field(null).Saying("Type here · 입력"),
            Ui.Bar(Palette.Medal, 560).Set<AnimatedProgressBar>(bar => bar.Value = 0.6f).With(Ui.Label(TextSize.Small, "60 / 100")),
            Ui.Row(40, Ui.Chip("icon_coin", 240, text: "1250"), Ui.Chip("icon_gem", 240, text: "80")).Sized(580, 72)));
    }

    /// <summary>
    /// Mixes Latin, Hangul and accented letters to show wrapping and glyphs. Tagged makes the label
    /// read its colour and size tags. Three tiles of 184 and two gaps of 24 fill the row's 600
    /// exactly.
    /// </summary>
    private static SceneObject Surfaces() => Ui.Column(
        24,
        Ui.Card(Ui.Label(text: "A long line wraps, then shrinks until it fits. 긴 글은 줄을 바꾸고 작아집니다. × é 똠").Inked().Fill(28)).Sized(600, 200),
        Ui.Panel(Ui.Inset(Ui.Label(text: "Power 120<color=#39E200> (+<size=48>15</size>)</color>").Tagged()).Fill(24, 24, 24, 32))
            .Sized(600, 160),
        Ui.Row(
            24,
            Ui.Tile(Palette.Power, Ui.Rays(Color.White, 170), Ui.Icon("icon_trophy", 128)).Sized(184, 200).With(Ui.Outline(Palette.Gold)),
            Ui.Tile(Palette.Green, Ui.Icon("icon_egg", 128).Bobbing()).Sized(184, 200),
            Ui.Tile(Palette.Medal, Ui.Icon("icon_crown", 128).Pulsing()).Sized(184, 200)).Sized(600, 216),
        Ui.Bubble(Ui.Label(text: "Pull back and let go!").Inked().Fill(16)).Sized(480, 120));

    /// <summary>
    /// Twenty-four rows of 96 with gaps of 8 come to 2488, enough to try scrolling.
    /// </summary>
    private static SceneObject Rows() => Ui.Inset(Ui.Scroll(Axis.Vertical, Ui.Column(8, Enumerable.Range(1, 24).Select(Row))).Fill(20));

    /// <summary>
    /// The icon's offset of 4 and the text's bottom margin of 8 centre both at the same height,
    /// above the lip.
    /// </summary>
    private static SceneObject Row(int number) => Ui.Strip(
        Ui.Icon("icon_medal", 64).At(Anchor.Left, 20, 4),
        Ui.Label(text: $"Row {number}").Aligned(Anchor.Left).Fill(100, 0, 20, Ui.Lip)).Sized(480, 96).Pressable(GameSounds.None);
}
