namespace Corvanta.Content;

/// <summary>The pieces that the screens before the lobby share, so that one passes into the next without a jump.</summary>
public static class Splash
{
    public const string LogoSprite = "Logo";

    /// <summary>The sky with its far islets.</summary>
    public static SceneObject Sky() => Ui.Sky().Blocking().With(
        Islet("islet_tree", -740, 60, 250, 2.6f),
        Islet("islet_pine", 760, 10, 290, 3.1f),
        Islet("islet_pine", -560, 350, 130, 3.7f),
        Islet("islet_tree", 700, 380, 110, 3.4f));

    /// <summary>The big island under the logo.</summary>
    public static SceneObject Island() =>
        Ui.Icon(Scene_Loding.FixedPicture, 0).Named("Island").At(Anchor.Centre, 0, -150, 1140, 798).Bobbing(14, 2.4f);

    public static SceneObject Logo() => Ui.Icon(LogoSprite, 0).At(Anchor.Centre, 0, 330, 992, 352);

    /// <summary>A band of deep sky along the bottom edge on which a bar and its texts stay readable.</summary>
    public static SceneObject Footer(params IEnumerable<SceneObject> children) =>
        Ui.Gradient(Palette.Blue.WithAlpha(0.01f), Palette.Blue).Named("Footer").Across(Anchor.Bottom, 0, 280).With(children);

    public static SceneObject Spinner() => Ui.Icon("spinner", 72).At(Anchor.Bottom, 0, 40).Spinning(1);

    private static SceneObject Islet(string sprite, float x, float y, float size, float seconds) =>
        Ui.Icon(sprite, size).At(Anchor.Centre, x, y).Bobbing(size / 16, seconds);
}
