/*
 * Holds the GLSL bodies that ShaderProgram compiles, each behind Prelude and one #define line per
 * option. Prelude must come first because it carries #version and declares the project function
 * and constants that the bodies use. A vertex body and a fragment body work together only where
 * the names and types of their outputs and inputs agree. The options SOFT, TOON, BUBBLE and
 * TEXTURED switch on parts of the mesh bodies. Prelude's numbers are formatted once, in the
 * invariant culture, since GLSL would not accept a decimal comma.
 */
using System.Globalization;

namespace Corvanta.Desktop;

/// <summary>The GLSL behind each kind of draw call. Each variant does no more than it must, which software rendering repays.</summary>
internal static class ShaderSource
{
    /// <summary>
    /// Positions are already in world space, so project alone places them. The three locations must
    /// match the order in which the vertex attributes are described.
    /// </summary>
    public const string QuadVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        out vec2 uv;
        out vec4 paint;
        void main()
        {
            uv = texel;
            paint = color;
            gl_Position = project(position);
        }
        """;

    public const string PlainQuadFragment = """
        in vec4 paint;
        out vec4 result;
        void main() { result = paint; }
        """;

    // The bias keeps a sprite on its full-size picture until it is drawn at less than half that size.
    public const string TexturedQuadFragment = """
        in vec2 uv;
        in vec4 paint;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texture(picture, uv, -0.5) * paint; }
        """;

    // The weights are those of the eye: green looks lightest, blue darkest.
    public const string GreyedQuadFragment = """
        in vec2 uv;
        in vec4 paint;
        uniform sampler2D picture;
        out vec4 result;
        void main()
        {
            vec4 texel = texture(picture, uv, -0.5);
            result = vec4(vec3(dot(texel.rgb, vec3(0.299, 0.587, 0.114))), texel.a) * paint;
        }
        """;

    /// <summary>
    /// Pushes each vertex along its normal by the greater of two widths. With a scale of 2 and an
    /// outline of (0.03, 0.002), the width is 0.06 at a clip w of 10, but 0.1 at a w of 50, which
    /// keeps distant outlines visible. The floor of 0.0001 prevents a division by zero when a
    /// normal has no length.
    /// </summary>
    public const string OutlineVertex = MeshInputs + """
        uniform vec2 outline; // the width in mesh units; the least width for each unit of distance
        void main()
        {
            vec3 world = (toWorld * vec4(position, 1.0)).xyz;
            vec3 outward = mat3(toWorld) * normal;
            float scale = max(length(outward), 0.0001);
            gl_Position = project(world + outward / scale * max(outline.x * scale, outline.y * project(world).w));
        }
        """;

    public const string OutlineFragment = """
        out vec4 result;
        void main() { result = vec4(INK, 1.0); }
        """;

    /// <summary>
    /// Multiplying world by eye.w lets one formula serve both cameras: with w 0 the position drops
    /// out and the direction is the same for each vertex. SOFT shades here, per vertex: at a lit of
    /// 0.15, halfway from -0.3 to 0.6, the colour is halfway between SHADE and full, and a glow of
    /// 1 cancels the shade.
    /// </summary>
    public const string MeshVertex = MeshInputs + """
        uniform vec3 towardLight;
        uniform vec4 eye; // a point with w 1, or the direction to an orthographic camera with w 0
        uniform vec2 textureOffset;
        out vec4 paint;
        out vec3 lighting;
        out vec2 uv;
        void main()
        {
            vec3 world = (toWorld * vec4(position, 1.0)).xyz;
            vec3 outward = normalize(mat3(toWorld) * normal);
            float lit = dot(outward, towardLight);
            paint = color * tint;
            uv = texel + textureOffset;
            lighting = vec3(lit, dot(outward, normalize(eye.xyz - world * eye.w)), glow);
        #ifdef SOFT
            paint.rgb *= mix(mix(SHADE, vec3(1.0), smoothstep(-0.3, 0.6, lit)), vec3(1.0), glow);
        #endif
            gl_Position = project(world);
        }
        """;

    /// <summary>
    /// Takes lighting as light, facing and glow. The band function ramps from 0 to 1 around an edge
    /// and gives 0.5 on it. For BUBBLE, the alpha factor is 0.15 where the surface faces the eye
    /// and reaches 1.45 at the silhouette, hence the cap at 1. Colour is multiplied by alpha before
    /// the texture scales all four channels.
    /// </summary>
    public const string MeshFragment = """
        in vec4 paint;
        in vec3 lighting;
        in vec2 uv;
        uniform sampler2D picture;
        out vec4 result;
        float band(float edge, float value) { return clamp((value - edge) / (2.0 * EDGE_SOFTNESS) + 0.5, 0.0, 1.0); }
        void main()
        {
            vec4 surface = paint;
        #ifdef TOON
            float lit = band(SHADE_EDGE, lighting.x);
            float rim = (1.0 - band(RIM_EDGE, lighting.y)) * RIM_GAIN * (1.0 - lit * 0.5);
            float shine = band(HIGHLIGHT_EDGE, lighting.x) * HIGHLIGHT_GAIN + rim;
            surface.rgb = mix(surface.rgb * mix(SHADE, vec3(1.0), lit) + shine * (surface.rgb * 0.5 + 0.5), surface.rgb, lighting.z);
        #endif
        #ifdef BUBBLE
            float edge = 1.0 - abs(lighting.y);
            surface.a *= 0.15 + edge * edge * 1.3 + band(0.94, lighting.x) * 0.5;
            surface.a = min(surface.a, 1.0);
        #endif
            result = vec4(surface.rgb, 1.0) * surface.a;
        #ifdef TEXTURED
            result *= texture(picture, uv);
        #endif
        }
        """;

    /// <summary>
    /// The matrix takes up locations 5 to 8, one per column, so tint comes at 9. The blank last
    /// line keeps the text joined after it on a line of its own.
    /// </summary>
    private const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float glow;
        layout(location = 4) in vec2 texel;
        layout(location = 5) in mat4 toWorld;
        layout(location = 9) in vec4 tint;

        """;

    /// <summary>What every shader starts with.</summary>
    public static string Prelude { get; } = string.Create(CultureInfo.InvariantCulture, $$"""
        #version 330
        #define SHADE vec3({{Toon.Shade.X}}, {{Toon.Shade.Y}}, {{Toon.Shade.Z}})
        #define INK vec3({{Toon.Ink.X}}, {{Toon.Ink.Y}}, {{Toon.Ink.Z}})
        #define SHADE_EDGE {{Toon.ShadeEdge}}
        #define HIGHLIGHT_EDGE {{Toon.HighlightEdge}}
        #define RIM_EDGE {{Toon.RimEdge}}
        #define EDGE_SOFTNESS {{Toon.EdgeSoftness}}
        #define HIGHLIGHT_GAIN {{Toon.HighlightGain}}
        #define RIM_GAIN {{Toon.RimGain}}
        uniform vec4 toClip[4];
        vec4 project(vec3 world) { return toClip[0] * world.x + toClip[1] * world.y + toClip[2] * world.z + toClip[3]; }

        """);
}
