namespace Corvanta.Content;

/// <summary>The pictures of the start-up and loading screens: the logo, the first team on its island, and each hero cheering.</summary>
internal sealed class SplashArtBook : IRecipeBook
{
    private const string BuiltInAtlas = "LocalBG";
    private const int LoadingPixels = 480;

    public void Register(Catalogue catalogue)
    {
        catalogue.Sprites.AddSvg(BuiltInAtlas, Splash.LogoSprite, LogoArt.Svg);
        catalogue.Sprites.Add(BuiltInAtlas, Scene_Loding.FixedPicture, () => TeamOnIsland(catalogue));
        // Heroes that share a figure share its picture.
        foreach (string model in catalogue.Tables.Get<CharacterBase>().Rows.Select(hero => hero.ModelName).Distinct())
        {
            catalogue.Sprites.Add("Loading", $"Loading_{model}", () => Portraits.FullBody(model, LoadingPixels, isCheering: true));
        }
    }

    private static Picture TeamOnIsland(Catalogue catalogue)
    {
        var island = SvgPicture.Draw("island", File.ReadAllText(Path.Combine(catalogue.ContentFolder, "art", "island.svg")));
        Stand(island.Texture, Portraits.FullBody("Pip", 250, yaw: -22).Texture, 385, 358);
        Stand(island.Texture, Portraits.FullBody("Mochi", 280, yaw: 22).Texture, 820, 358);
        Stand(island.Texture, Portraits.FullBody("Rocco", 310, yaw: 8, isCheering: true).Texture, 600, 428);
        return island;
    }

    /// <summary>Paints a figure over a picture, with the middle of its lower edge at the given pixel.</summary>
    private static void Stand(Texture ground, Texture figure, int feetX, int feetY)
    {
        for (int y = 0; y < figure.Height; y++)
        {
            var over = figure.Pixels.AsSpan(y * figure.Width * 4, figure.Width * 4);
            var under = ground.Pixels.AsSpan(((feetY - figure.Height + y) * ground.Width + feetX - figure.Width / 2) * 4);
            for (int i = 0; i < over.Length; i++)
            {
                int alpha = over[i | 3];
                under[i] = (byte)Math.Min(255, over[i] + under[i] * (255 - alpha) / 255);
            }
        }
    }
}
