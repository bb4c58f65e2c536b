namespace Corvanta.Content;

/// <summary>The pictures of a catalogue, drawn or generated, and the atlases that they are packed into.</summary>
public sealed class SpriteLibrary(Catalogue catalogue)
{
    public const string AtlasFolder = "Atlas/";

    private readonly List<(string Atlas, string Name, Func<Picture> Draw)> sources = [];

    public void Add(string atlas, string name, Func<Picture> draw)
    {
        if (Has(atlas, name))
        {
            throw new ContentException($"The atlas {atlas} has two sprites named '{name}'.");
        }

        sources.Add((atlas, name, draw));
    }

    /// <summary>Adds a sprite from SVG text; see <see cref="SvgPicture"/> for the attributes that it may carry.</summary>
    public void AddSvg(string atlas, string name, Func<string> svg) => Add(atlas, name, () => SvgPicture.Draw($"{atlas}/{name}", svg()));

    public void AddAtlas(string atlas, bool builtIn = false) => catalogue.Asset(AtlasFolder + atlas, () => Pack(atlas), builtIn);

    public bool Has(string atlas, string name) => sources.Exists(source => source.Atlas == atlas && source.Name == name);

    public bool Has(string name) => sources.Exists(source => source.Name == name);

    /// <summary>A sprite by its name, or by "Atlas/name" when several atlases use that name.</summary>
    public Sprite Get(string name) =>
        sources.FindAll(source => source.Name == name || (name.EndsWith(source.Name) && name == $"{source.Atlas}/{source.Name}")) switch
        {
            [var only] => catalogue.Get<SpriteAtlas>(AtlasFolder + only.Atlas).GetSprite(only.Name)!,
            [] => throw new ContentException($"There is no sprite named '{name}'."),
            var several => throw new ContentException($"Several atlases have a '{name}': ask for '{several[0].Atlas}/{name}'."),
        };

    private SpriteAtlas Pack(string atlas)
    {
        var sources = this.sources.Where(source => source.Atlas == atlas).OrderBy(source => source.Name, StringComparer.Ordinal).ToArray();
        var pictures = new (string Name, Picture Picture)[sources.Length];
        Parallel.For(0, sources.Length, i => pictures[i] = (sources[i].Name, Template.Build(sources[i].Draw)));
        return AtlasPacker.Pack(atlas, pictures);
    }
}
