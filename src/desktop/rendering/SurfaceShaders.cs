using Silk.NET.OpenGL;

namespace Zindle.Desktop.Rendering;

/// <summary>What a surface shader does. Each name, in capitals, is a define of the shader's source.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Lit = 4,
    Shadowed = 8,
    Soft = 16,
    Outline = 32,
    Caster = 64,
}

/// <summary>The variants of the surface shader, compiled as they are needed. A software rasteriser runs both sides of every branch.</summary>
internal sealed class SurfaceShaders(GL gl) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];

    public ShaderProgram Use(SurfaceFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Compile(SurfaceFeatures features)
    {
        var defines = features.ToString().ToUpperInvariant().Split(", ");
        var program = new ShaderProgram(gl, "surface", [.. defines, $"MAX_BONES {Engine.Graphics.SkinnedMeshRenderer.MaxBones}"]);
        program.Use();
        program.Set("shadowMap", ShadowMap.Unit);
        return program;
    }
}
