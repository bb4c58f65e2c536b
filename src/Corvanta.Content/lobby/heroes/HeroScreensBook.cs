/*
 * Registers how three hero screens are built and lays out the skill video popup itself, leaving
 * the other two to their own recipes. The catalogue receives the builders as methods, not finished
 * scenes. SkillVideo creates the popup object first, because the layout then fills that object's
 * fields through out arguments.
 */
namespace Corvanta.Content;

/// <summary>The hero list, the hero's own window and the skill video popup.</summary>
internal sealed class HeroScreensBook : IRecipeBook
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Template(ScreenTemplates.PathOf(eUI.HeroList), HeroListRecipe.Create);
        catalogue.Template(ScreenTemplates.PathOf(eUI.HeroDetail), HeroDetailRecipe.Create);
        catalogue.Template(ScreenTemplates.PathOf(eUI.Popup_SkillVideo), SkillVideo);
    }

    private static SceneObject SkillVideo()
    {
        // The player is set while the popup is constructed, since the layout below reads
        // popup.MediaView to place it.
        var popup = new UI_Popup_SkillVideo { MediaView = new VideoPlayer { Loops = true } };
        return Ui.Popup(
            popup,
            null,
            1160,
            1000,
            popup.OnClick_ClouseButton,
            Ui.Round(
                Palette.Ink,
                Ui.Gradient(Palette.SkyTop, Palette.SkyBottom).Fill(10),
                Ui.Icon(null, 460).At(Anchor.Bottom, 0, 10).As(out popup.Portrait),
                Ui.View().Fill(10).With(popup.MediaView)).Named("Screen").At(Anchor.Top, 0, 0, 1044, 596),
            Ui.Label(TextSize.Large).Named("SkillName").Tinted(Palette.Gold).OneLine().Across(Anchor.Top, 608, 64).As(out popup.SkillName),
            Ui.Inset(Ui.Label(32).Named("SkillText").Fill(28, 12, 28, 12).As(out popup.SkillInfoText)).Across(Anchor.Bottom, 0, 148))
            .As(out popup.Title);
    }
}
