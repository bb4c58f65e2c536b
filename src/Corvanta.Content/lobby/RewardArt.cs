namespace Corvanta.Content;

/// <summary>Won currencies are shown large, so their common icons are drawn once more, finer, under the game's names.</summary>
internal sealed class RewardArt : IRecipeBook
{
    private static readonly (string Name, string Icon)[] Twins =
    [
        (RewardIcons.Medal, "icon_medal"),
        (RewardIcons.Gem, "icon_gem"),
        (RewardIcons.Coin, "icon_coin"),
        (RewardIcons.SilverToken, "icon_token"),
        (RewardIcons.GoldToken, "icon_token_gold"),
        (RewardIcons.PowerPoint, "icon_power"),
    ];

    public void Register(Catalogue catalogue)
    {
        foreach ((string name, string icon) in Twins)
        {
            string file = Path.Combine(catalogue.ContentFolder, "art", "Local", $"{icon}.svg");
            catalogue.Sprites.AddSvg("UI_01", name, () => File.ReadAllText(file).Replace("<svg ", "<svg data-density=\"2.5\" "));
        }
    }
}
