/*
 * Checks number wording, the disabled look of a button and the screen fade. The wordings are a
 * table of finished texts compared with what is expected, while the other two tests build a small
 * scene object and drive it by hand.
 */
using Corvanta.Engine.Tests;

namespace Corvanta.Game.Tests;

/// <summary>The framework's small helpers, from number formats to fades.</summary>
public sealed class SmallPartsTests : EngineTest
{
    /// <summary>
    /// The rows sit at the edges of each format: 2.5 rounds to the even 2, -0.4 loses its minus
    /// sign, 1536 bytes are 1.5 times 1024, and 0.999 is cut to 99% so that 100% appears at 1 and
    /// not before.
    /// </summary>
    public static TheoryData<string, string> Wordings => new()
    {
        { 9.ToStringLevel(), "Lv. 9" },
        { 10.ToStringLevel(), "Lv.10" },
        { 999.ToStringMaterialCount(), "999" },
        { 1000.ToStringMaterialCount(), "999+" },
        { 2.5f.ToStringRound(), "2" },
        { (-0.4f).ToStringRound(), "0" },
        { 1234.6f.ToStringRound(), "1,235" },
        { 1234.5m.ToStringMoney(), "1,234.5" },
        { Scene_Patch.GetFileSizeToString(-3), "0 Bytes" },
        { Scene_Patch.GetFileSizeToString(512), "512 Bytes" },
        { Scene_Patch.GetFileSizeToString(1536), "1.5 KB" },
        { Scene_Patch.GetFileSizeToString(1 << 20), "1 MB" },
        { CashPrice.Text(25000), "₩25,000" },
        { Scene_Loding.PercentOf(0.6327451f), "63%" },
        { Scene_Loding.PercentOf(0.999f), "99%" },
        { Scene_Loding.PercentOf(1), "100%" },
    };

    [Theory]
    [MemberData(nameof(Wordings))]
    public void NumbersAreWordedAsTheScreensExpect(string text, string expected) => Assert.Equal(expected, text);

    [Fact]
    public void ADisabledButtonGetsOneCoverUnderItsNewMarkAndIgnoresPresses()
    {
        int presses = 0;
        var button = new SceneObject("Buy", new UiRect()) { new SceneObject("Image_New", new UiRect()) }.Add<Button>();
        button.AddEvent(() => presses++);

        foreach (bool enabled in (bool[])[false, true, false])
        {
            button.Active(enabled);
            button.Press();
            // The cover is child 0, beneath the new mark, and shows just while the button is
            // disabled. Disabling a second time must reuse it, which the list of two children
            // confirms.
            Assert.Equal(!enabled, button.Transform.Children[0].IsShow());
        }

        Assert.Equal(["Button(Cover)", "Image_New"], button.Transform.Children.Select(child => child.Name));
        Assert.Equal(1, presses);
    }

    [Fact]
    public void AFadeClearsComesBackAndThenCallsBack()
    {
        List<float> alphas = [];
        bool isDone = false;
        var image = new SceneObject("Fade", new UiRect()).Add(new Image { Color = Color.Clear });
        var fade = image.SceneObject.Add(new Production_Fade { m_FadeImage = image });
        GameLoop.Step(0.25f);

        fade.StartRoutine(fade.PlayFadeIn(0.5f, 1, () => isDone = true));
        // The limit of ten samples ends the loop if the callback never comes.
        while (!isDone && alphas.Count < 10)
        {
            alphas.Add(image.Alpha);
            GameLoop.Step(0.25f);
        }

        // At 0.25 seconds a frame, the half-second clearing gives 0.5 and 0, then the one-second
        // return climbs by 0.25 to 1; the callback comes after that last value.
        Assert.Equal([0.5f, 0, 0.25f, 0.5f, 0.75f, 1], alphas);
    }
}
