/*
 * Turns a drawable into GL state, a shader variant and a draw call. Begin comes first in each
 * picture, because it settles the lighting features and fills the quads that the later calls rely
 * on. Surfaces, outlines and shadows then all go through Place, which binds the geometry, sets
 * culling, depth range and winding, and uploads the bones. Blending, depth writes and the bound
 * framebuffer are left to the caller.
 */
using Silk.NET.OpenGL;
using Zindle.Engine.Graphics;

namespace Zindle.Desktop.Rendering;

/// <summary>Draws one thing at a time into whatever is bound: its surface, its outline or its shadow.</summary>
internal sealed class SurfacePainter(Gpu gpu) : IDisposable
{
    /// <summary>As shares of the picture's height.</summary>
    private const float InkWidth = 2.6f / 1080, HighlightWidth = 8f / 1080;

    private const float HighlightPulsesPerSecond = 1.4f;

    /// <summary>The foreground is squeezed into this nearest share of the depth range, which only what touches the lens reaches.</summary>
    private const double ForegroundDepth = 0.1;

    /// <summary>A figure drawn more than this many times its size would show the cells of its thinned shadow as steps.</summary>
    private const float LargestThinnedShadowScale = 1.5f;

    private static readonly Color Highlight = Color.Hex(0xFFC93C);

    private readonly GL gl = gpu.GL;
    private readonly SurfaceShaders shaders = new(gpu.GL);
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gpu.GL, mesh));
    private readonly GpuMesh quads = new(gpu.GL);
    /// <summary>
    /// Scratch space that Place overwrites for each drawable; only the entries it has just filled
    /// are uploaded.
    /// </summary>
    private readonly Matrix4x4[] bones = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private SurfaceFeatures litFeatures;
    private bool isMultisampled;

    public void Begin(QuadBatch batch, QualityProfile quality, bool hasShadows)
    {
        var softness = !quality.HasSoftShadows ? SurfaceFeatures.None : gpu.IsSoftware ? SurfaceFeatures.Pooled : SurfaceFeatures.Soft;
        // Softness is dropped along with the shadows, so that no variants are compiled that differ
        // only in it.
        litFeatures = hasShadows ? SurfaceFeatures.Lit | SurfaceFeatures.Shadowed | softness : SurfaceFeatures.Lit;
        isMultisampled = quality.Edges == EdgeSmoothing.Multisampled;
        meshes.Age();
        if (!batch.Indices.IsEmpty)
            quads.Fill(batch.Vertices, batch.Indices, BufferUsageARB.StreamDraw);
    }

    public void DrawSurface(in Drawable drawable)
    {
        var material = drawable.Material;
        var features = FeaturesOf(material);
        if (material.Texture is { } texture)
            gpu.Bind(texture);

        // A renderer's own offset comes before the material's; quads have no renderer and use the
        // material's.
        var offset = drawable.Renderer?.TextureOffset ?? material.TextureOffset;
        var program = Place(drawable, "surface", features);
        program.Set("tint", material.Color);
        program.Set("glow", material.Glow);
        program.Set("uvTransform", new Vector4(material.TextureScale, offset.X, offset.Y));
        program.Set("isTwoSided", material.IsTwoSided ? 1 : 0);
        program.Set("solidity", material.Blend == Blend.Opaque ? 1f : 0f);
        // Blended surfaces are drawn with One and OneMinusSrcAlpha, where an output alpha of 0
        // adds to what lies behind. Additive materials therefore need no blend function of their
        // own.
        program.Set("coverage", material.Blend == Blend.Additive ? 0f : 1f);
        gpu.Switch(EnableCap.SampleAlphaToCoverage, (features & SurfaceFeatures.Feathered) != 0);
        gpu.DrawTriangles(drawable.FirstIndex, drawable.IndexCount);
        // Outlines and shadows do not set this themselves and would inherit it.
        gl.Disable(EnableCap.SampleAlphaToCoverage);
    }

    /// <summary>Draws the inside of a slightly larger shell, which shows only around the edges.</summary>
    public void DrawOutline(in Drawable drawable)
    {
        var program = Place(drawable, "outline");
        if (drawable.Material.IsHighlighted)
        {
            // The sine is moved from -1..1 to 0..1, so the colour is lightened by 0 to 0.75 and
            // back about every 0.71 seconds.
            var pulse = 0.5f + 0.5f * (float)Math.Sin(Time.Unscaled * HighlightPulsesPerSecond * Math.Tau);
            program.Set("ink", Highlight.Lighter(0.75f * pulse));
            program.Set("outlineWidth", HighlightWidth);
        }
        else
        {
            program.Set("ink", Material.Ink);
            program.Set("outlineWidth", InkWidth);
        }

        // Place turns culling off for two-sided materials, but the shell needs it, or its front
        // would cover the surface.
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        gpu.DrawTriangles(drawable.FirstIndex, drawable.IndexCount);
        // Place switches culling on and off but does not choose the face, so the usual one has to
        // be restored here.
        gl.CullFace(TriangleFace.Back);
    }

    public void DrawShadow(MeshRenderer renderer)
    {
        // A scale of exactly 1.5 still gets the thinned mesh. The index count below comes from
        // whichever mesh is chosen, as the two can differ.
        var mesh = renderer.Owner.Scale.Y > LargestThinnedShadowScale ? renderer.Mesh : renderer.Mesh.ShadowCaster;
        var whole = new Drawable(renderer.Material, renderer, 0, mesh.Indices.Length) { Mesh = mesh };
        Place(whole, "caster");
        gpu.DrawTriangles(whole.FirstIndex, whole.IndexCount);
    }

    public void Dispose()
    {
        shaders.Dispose();
        meshes.Dispose();
        quads.Dispose();
    }

    /// <summary>
    /// Combines the material's needs with what Begin settled. A lit, outlined, opaque and textured
    /// material in a multisampled picture with soft shadows on a graphics card gets Lit, Shadowed,
    /// Soft, Clay, Textured and Feathered. A reduced shader gets Lit alone from the lighting,
    /// without shadows or Clay.
    /// </summary>
    private SurfaceFeatures FeaturesOf(Material material)
    {
        var features = SurfaceFeatures.None;
        if (material is { IsLit: true, Shader.IsReduced: true })
            features |= SurfaceFeatures.Lit;
        else if (material.IsLit)
            features |= material.HasOutline ? litFeatures | SurfaceFeatures.Clay : litFeatures;
        if (material.Texture is not null)
            features |= SurfaceFeatures.Textured;
        if (material is { Texture: not null, Shader.IsTriplanar: true })
            features |= SurfaceFeatures.Triplanar;
        if (material is { Texture: not null, Blend: Blend.Opaque } && isMultisampled)
            features |= SurfaceFeatures.Feathered;
        return features;
    }

    /// <summary>Binds a mesh, or else the quads, with a program that puts it where it is in the world.</summary>
    private ShaderProgram Place(in Drawable drawable, string shader, SurfaceFeatures features = SurfaceFeatures.None)
    {
        var renderer = drawable.Renderer;
        (drawable.Mesh is { } mesh ? meshes[mesh] : quads).Bind();
        gpu.Switch(EnableCap.CullFace, !drawable.Material.IsTwoSided);
        // Set for each drawable, so a foreground one does not squeeze the next.
        gl.DepthRange(0, drawable.IsInFront ? ForegroundDepth : 1);

        var boneCount = 1;
        if (renderer is SkinnedMeshRenderer skinned)
        {
            features |= SurfaceFeatures.Skinned;
            boneCount = skinned.Bones.Length;
            // The array is as long as the shader's own, so a skeleton with more than MaxBones
            // throws here.
            for (var bone = 0; bone < boneCount; bone++)
                bones[bone] = skinned.SkinMatrix(bone);
        }
        else
        {
            // Quads have no renderer, so their vertices are used as world positions.
            bones[0] = renderer?.Owner.LocalToWorld ?? Matrix4x4.Identity;
        }

        // The world is left-handed, so fronts wind clockwise, unless the object is mirrored.
        gl.FrontFace(bones[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // This also makes the program current, which setting its uniforms depends on.
        var program = shaders.Use(shader, features);
        program.Set("bones", bones.AsSpan(0, boneCount));
        return program;
    }
}
