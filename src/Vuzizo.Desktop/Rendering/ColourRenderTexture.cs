using Raylib_cs;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Render textures with a colour buffer only. Raylib's own carry a depth buffer as large as the colour one, which
/// nothing drawn here reads (flat drawing runs without the depth test): under the software rasteriser it is memory
/// the size of the picture, cleared with it each time. They are freed as Raylib's are, by
/// <see cref="Raylib.UnloadRenderTexture"/>.
/// </summary>
internal static class ColourRenderTexture
{
    public static unsafe RenderTexture2D Load(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
        {
            throw new InvalidOperationException($"The driver made no framebuffer for a {width}x{height} render texture.");
        }

        Rlgl.EnableFramebuffer(framebuffer);
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, width, height, format, 1), Width = width, Height = height, Mipmaps = 1, Format = format };
        Rlgl.FramebufferAttach(framebuffer, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Rlgl.UnloadTexture(texture.Id);
            Rlgl.UnloadFramebuffer(framebuffer);
            throw new InvalidOperationException($"The driver could not complete a {width}x{height} render texture with a colour buffer alone.");
        }

        return new RenderTexture2D { Id = framebuffer, Texture = texture };
    }
}
