using Silk.NET.OpenGL;

namespace Zindle.Desktop.Rendering;

/// <summary>
/// The way from the drawn world to the output: its edges are smoothed, then it is stretched to fit. Every stage touches every
/// pixel, so one that is not needed is left out, and with neither the world is drawn straight into the output.
/// </summary>
internal sealed class PictureChain(Gpu gpu) : IDisposable
{
    private const int Samples = 4;

    /// <summary>Stretching by less than this would cost more than the fewer pixels save.</summary>
    private const float LeastStretch = 1.15f;

    private readonly GL gl = gpu.GL;
    private readonly ShaderProgram copy = new(gpu.GL, "screen");
    private readonly ShaderProgram blurEdges = new(gpu.GL, "screen", "BLUR_EDGES");
    private readonly uint noVertices = gpu.GL.GenVertexArray();
    private RenderTarget? rough, smooth;

    /// <summary>Where to draw the world.</summary>
    public Output Begin(Output output, QualityProfile quality)
    {
        if (IsDirect(output, quality))
            return output;

        var height = LinesFor(output, quality);
        var width = Math.Max(1, (int)MathF.Round(height * output.Aspect));
        return RenderTarget.Fit(ref rough, gl, width, height, quality.Edges == EdgeSmoothing.Multisampled ? Samples : 1).Output;
    }

    /// <summary>Brings what was drawn into the output, and leaves that bound.</summary>
    public void End(Output output, QualityProfile quality)
    {
        if (IsDirect(output, quality))
            return;

        var drawn = rough!;
        if (quality.Edges == EdgeSmoothing.None)
        {
            Cover(output, drawn, copy);
        }
        else if (quality.Edges == EdgeSmoothing.Blurred && drawn.Output.Height == output.Height)
        {
            Cover(output, drawn, blurEdges);
        }
        else
        {
            var smoothed = RenderTarget.Fit(ref smooth, gl, drawn.Output.Width, drawn.Output.Height);
            if (quality.Edges == EdgeSmoothing.Blurred)
                Cover(smoothed.Output, drawn, blurEdges);
            else
                drawn.ResolveInto(smoothed);
            Cover(output, smoothed, copy);
        }
    }

    public void Dispose()
    {
        rough?.Dispose();
        smooth?.Dispose();
        copy.Dispose();
        blurEdges.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private static bool IsDirect(Output output, QualityProfile quality) =>
        quality.Edges == EdgeSmoothing.None && LinesFor(output, quality) == output.Height;

    private static int LinesFor(Output output, QualityProfile quality) =>
        output.Height > quality.MostLines * LeastStretch ? quality.MostLines : output.Height;

    private void Cover(Output output, RenderTarget picture, ShaderProgram program)
    {
        output.Bind(gl);
        program.Use();
        picture.BindAsTexture();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Count(triangles: 1);
    }
}
