namespace Corvanta.Content;

/// <summary>One entry of the <see cref="Catalogue"/>: an asset path and the code that makes what is stored there.</summary>
internal sealed class Recipe
{
    private readonly Lazy<EngineObject> result;

    public Recipe(string path, bool isBuiltIn, Func<EngineObject> make)
    {
        Address = new BundleAddress(path, isBuiltIn);
        result = new Lazy<EngineObject>(() =>
        {
            EngineObject made = Template.Build(make);
            made.Name = path[(path.LastIndexOf('/') + 1)..];
            return made;
        });
    }

    public BundleAddress Address { get; }

    public EngineObject Result => result.Value;

    public SceneObject[] Roots => Result switch
    {
        SceneObject template => [template],
        SceneAsset scene => scene.Roots,
        _ => [],
    };

    /// <summary>The objects that other bundles may refer to.</summary>
    public IEnumerable<EngineObject> Exports => Result switch
    {
        SceneObject template => [template, .. template.Components],
        SpriteAtlas atlas => [atlas, .. atlas.Sprites, .. atlas.Sprites.Select(sprite => sprite.Texture).Distinct()],
        _ => [Result],
    };
}
