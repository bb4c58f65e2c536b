namespace Corvanta.Content;

/// <summary>The bundle configuration that the game ships with, and that the content build itself obeys.</summary>
internal sealed class ConfigurationBook : IRecipeBook
{
    public void Register(Catalogue catalogue) =>
        catalogue.Asset(ConfigureManager.ConfigurationFileName, () => new ConfigurationScriptableObject(), builtIn: true);
}
