using Silk.NET.OpenGL;
using Zindle.Engine.Graphics;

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

    /// <summary>Lit for each pixel, with a rim and a sheen: figures and items.</summary>
    Clay = 32,

    /// <summary>An opaque, textured surface in a multisampled picture.</summary>
    Feathered = 64,

    Triplanar = 128,

    /// <summary>Nearly <see cref="Soft"/> for the price of a hard shadow. It needs the exact derivatives of a software driver.</summary>
    Pooled = 256,
}

/// <summary>The world's shaders, compiled in a variant for each use because a software driver runs both sides of a branch.</summary>
internal sealed class SurfaceShaders(GL gl) : IDisposable
{
    private readonly Dictionary<(string Name, SurfaceFeatures Features), ShaderProgram> programs = [];

    public ShaderProgram Use(string name, SurfaceFeatures features)
    {
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = Compile(name, features);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Compile(string name, SurfaceFeatures features)
    {
        var defines = features.ToString().ToUpperInvariant().Split(", ");
        var program = new ShaderProgram(gl, name, [.. defines, $"MAX_BONES {SkinnedMeshRenderer.MaxBones}"]);
        program.Use();
        program.Set("shadowMap", ShadowMap.Unit);
        return program;
    }
}
