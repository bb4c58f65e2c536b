namespace Corvanta.Content;

/// <summary>The materials that models, stages and effects share.</summary>
public static class Materials
{
    /// <summary>Toon shading inside an ink line: heroes, bullets, obstacles.</summary>
    public static Material Inked { get; } = new() { Name = nameof(Inked), Outline = 0.03f };

    /// <summary>Cheap soft shading: floors, earth, clouds.</summary>
    public static Material Scenery { get; } = new() { Name = nameof(Scenery), Shading = Shading.Soft };

    public static Material Bubble { get; } = new() { Name = nameof(Bubble), Shading = Shading.Bubble, IsTranslucent = true };
}
