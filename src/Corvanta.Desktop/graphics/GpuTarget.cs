/*
 * Holds a framebuffer and its texture, made when first opened and remade whenever the requested
 * size changes.
 */
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>What stands behind a render texture on the graphics card.</summary>
internal sealed class GpuTarget : IDisposable
{
    private RenderTexture2D target;

    /// <summary>
    /// Zero until the first Open, which the renderer takes to mean that there is no picture yet.
    /// </summary>
    public uint TextureId => target.Texture.Id;

    /// <summary>Sends drawing here, at this size.</summary>
    public void Open(int width, int height)
    {
        // A new target has size 0 by 0, so the first Open also lands here.
        if (target.Texture.Width != width || target.Texture.Height != height)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(target.Id);
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
