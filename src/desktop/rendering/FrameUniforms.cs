/*
 * Packs what the camera and the key light contribute to a picture into one uniform block, uploaded
 * before the shadows and surfaces of that picture are drawn.
 */
using Silk.NET.OpenGL;
using Zindle.Engine.Graphics;

namespace Zindle.Desktop.Rendering;

/// <summary>What is the same for every surface of a picture: the block in frame.glsl.</summary>
internal sealed class FrameUniforms(GL gl) : IDisposable
{
    private readonly uint buffer = gl.GenBuffer();

    public void Upload(in Viewpoint viewpoint, Lighting light, float aspect, int shadowMapSize)
    {
        var sunProjection = light.SunProjection;
        // The volume's diagonal spread over the map's width: 20.48 over 2048 texels gives 0.01.
        var texelMetres = light.ShadowVolume.Size.Length() / shadowMapSize;
        var block = new Block(
            viewpoint.ViewProjection,
            sunProjection,
            new Vector4(viewpoint.Position, aspect),
            new Vector4(-light.SunDirection.Normalized, texelMetres),
            light.SunColor,
            light.AmbientFromAbove,
            light.AmbientFromBelow,
            light.RimColor);

        // Every program's first block reads from binding 0 unless it is told otherwise.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData<Block>(BufferTargetARB.UniformBuffer, [block], BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    /// <summary>
    /// The fields are copied byte for byte, so their order and sizes must match the block in
    /// frame.glsl; the aspect and texel size fill the vectors' fourth components.
    /// </summary>
    private readonly record struct Block(
        Matrix4x4 ViewProjection,
        Matrix4x4 SunProjection,
        Vector4 EyeAndAspect,
        Vector4 ToSunAndTexel,
        Color Sun,
        Color Above,
        Color Below,
        Color Rim);
}
