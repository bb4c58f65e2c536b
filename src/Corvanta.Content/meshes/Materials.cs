namespace Corvanta.Content;

/// <summary>The materials that models, stages and effects share.</summary>
public static class Materials
{
    /// <summary>Toon shading inside an ink line: heroes, bullets, obstacles.</summary>
    public static Material Inked { get; } = new() { Name = nameof(Inked), Outline = 0.03f };

    /// <summary>Cheap soft shading: floors, earth, clouds.</summary>
    public static Material Scenery { get; } = new() { Name = nameof(Scenery), Shading = Shading.Soft };

    /// <summary>Unlit and see-through, as far as the mesh's colours are.</summary>
    public static Material Mist { get; } = new() { Name = nameof(Mist), Shading = Shading.Unlit, Blending = Blending.Translucent };

    public static Material Bubble { get; } = new() { Name = nameof(Bubble), Shading = Shading.Bubble, Blending = Blending.Translucent };
}
