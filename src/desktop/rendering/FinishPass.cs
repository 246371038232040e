using Silk.NET.OpenGL;

namespace Zindle.Desktop.Rendering;

/// <summary>Stretches the picture of the world over whatever is bound, smoothing its edges if it was drawn without samples.</summary>
internal sealed class FinishPass(Gpu gpu) : IDisposable
{
    private readonly ShaderProgram plain = new(gpu.GL, "finish");
    private readonly ShaderProgram smoothing = new(gpu.GL, "finish", "SMOOTH_EDGES");
    private readonly uint noVertices = gpu.GL.GenVertexArray();

    public void Draw(RenderTarget picture, bool smoothEdges)
    {
        (smoothEdges ? smoothing : plain).Use();
        picture.BindAsTexture();
        gpu.GL.BindVertexArray(noVertices);
        gpu.GL.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Count(triangles: 1);
    }

    public void Dispose()
    {
        plain.Dispose();
        smoothing.Dispose();
        gpu.GL.DeleteVertexArray(noVertices);
    }
}
