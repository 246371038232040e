/*
 * Holds a texture handle and the version of the pixels last sent to it. The constructor only fixes
 * filtering and wrapping; Bind uploads the pixels when the version differs, so a texture that does
 * not change is sent once. Create also serves render targets, which supply their own storage.
 */
using Silk.NET.OpenGL;
using Texture = Zindle.Engine.Graphics.Texture;

namespace Zindle.Desktop.Rendering;

/// <summary>The graphics card's copy of a texture.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Null equals no version, so the first Bind always uploads.
    /// </summary>
    private int? version;

    public GpuTexture(GL gl, Texture texture, bool blendsMipmaps)
    {
        this.gl = gl;
        // Blending between two mipmap levels reads up to 8 texels for a pixel, the nearest level
        // alone 4.
        var mipmapped = blendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        handle = Create(gl, texture.HasMipmaps ? mipmapped : GLEnum.Linear, texture.Repeats);
    }

    /// <summary>Makes and binds a smoothly filtered texture that has no pixels yet.</summary>
    public static uint Create(GL gl, GLEnum shrinkFilter = GLEnum.Linear, bool repeats = false)
    {
        var handle = gl.GenTexture();
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindTexture(Target, handle);
        // OpenGL's default filter expects mipmaps, without which the texture would be incomplete,
        // so this must be set.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinkFilter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        return handle;
    }

    public void Bind(Texture texture)
    {
        gl.BindTexture(Target, handle);
        if (version == texture.Version)
            return;

        version = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        // The smaller levels derive from level 0 and would show the old picture if they were not
        // made again.
        if (texture.HasMipmaps)
            gl.GenerateMipmap(Target);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
