/*
 * Turns the fixed cast of figures into catalogue entries and assembles their bones into object
 * hierarchies. Register hands the catalogue delegates that build a model, a tombstone and a
 * portrait from one shared Figure. Model adds animation and a shadow to a Puppet, while Portraits
 * finds its figure through Named and poses a bare Puppet.
 */
namespace Corvanta.Content;

/// <summary>Registers each hero's model, portrait and tombstone.</summary>
internal sealed class HeroModels : IRecipeBook
{
    private const string PortraitAtlas = "Character_Icon";

    /// <summary>
    /// A figure must be listed here to be registered or found by Named; its type name is the key.
    /// </summary>
    private static readonly Lazy<Figure[]> Cast = new(() =>
    [
        new Rocco(), new Pip(), new Mochi(), new Boulder(), new Zezo(), new Kiri(), new Bongo(), new Puddin(),
        new Finn(), new Lumi(), new Vesper(), new Sirocco(), new Bolt(), new Digby(), new Ember(),
    ]);

    public void Register(Catalogue catalogue)
    {
        foreach (Figure figure in Cast.Value)
        {
            catalogue.Template(TemplatePaths.HeroFolder + figure.Name, () => Model(figure));
            catalogue.Template(
                $"{TemplatePaths.TombstoneFolder}Tomb_{figure.Name}",
                () => UnitParts.Tomb($"Tomb_{figure.Name}", Tombstone.Of(figure)));
            catalogue.Sprites.Add(PortraitAtlas, figure.Name, () => Portraits.Bust(figure.Name));
        }
    }

    public static Figure Named(string name) =>
        Array.Find(Cast.Value, figure => figure.Name == name) ?? throw new ContentException($"There is no hero model named '{name}'.");

    /// <summary>The figure's parts as a hierarchy of objects, at rest and without any behaviour.</summary>
    public static SceneObject Puppet(Figure figure)
    {
        var root = new SceneObject(figure.Name);
        var joints = new Dictionary<string, (SceneObject Object, Vector3 Pivot)> { [""] = (root, default) };
        foreach (Bone bone in figure.Bones)
        {
            (SceneObject parent, Vector3 parentPivot) = joints[bone.ParentPath];
            SceneObject joint = parent.Add(new SceneObject(bone.Name));
            // Pivots are measured in the whole figure, local positions from the parent: a body at
            // height 0.45 under a middle at 1 gets -0.55. Parents must come first, or the lookup
            // of their path throws.
            joint.Transform.LocalPosition = bone.Pivot - parentPivot;
            joints[bone.Path] = (joint, bone.Pivot);
            if (bone.Mesh is not null)
            {
                joint.Add(new MeshView { Mesh = bone.Mesh, Material = Materials.Inked });
            }
        }

        SceneObject dial = root.Add(new SceneObject(Bone.FaceDial));
        // GetValues sorts by unsigned value and would put Fierce, which is -1, last. Order matches
        // the order of Faces, so Calm is page 1, and an offset of 2, the value of Happy, leads to
        // page 3.
        dial.Transform.LocalPosition = new Vector3(Array.IndexOf([.. Enum.GetValues<Expression>().Order()], Expression.Calm), 0, 0);
        joints[Bone.Head].Object.Add(new Flipbook { Pages = figure.Faces, Material = Materials.Inked, Dial = dial.Transform });
        return root;
    }

    private static SceneObject Model(Figure figure)
    {
        SceneObject model = Puppet(figure);
        model.Add(new CHero_Animator { UnitAnimator = model.Add(new Animator { Graph = HeroGraph.For(figure.Moves) }) });
        model.Add(new BlobShadow { Radius = figure.ShadowRadius, FloorMask = BattleLayers.FloorMask });
        return model;
    }
}
