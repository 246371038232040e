using Zindle.Engine.Graphics;

namespace Zindle.Visuals;

/// <summary>Switches every surface that is drawn with a shader of the studio set between its full and its cheap look.</summary>
public static class VantorStudio
{
    public const string Name = "VantorStudio";
    public const string Standard = $"{Name}/Standard";
    public const string Triplanar = $"{Name}/Triplanar";

    public const int NORMAL_LOD = Shader.FullDetail;
    public const int FALLBACK_LOD = 100;

    /// <summary>The offset of a triplanar texture starts over after this many repeats.</summary>
    public const int TRIPLANAR_UV_SCALE = 32;

    /// <summary>Ends the name of a variant that is written for one renderer.</summary>
    private const string PipelineTag = " OGL";

    public static void SetShaderLOD(int lod)
    {
        foreach (var name in (ReadOnlySpan<string>)[Standard, Standard + PipelineTag, Triplanar, Triplanar + PipelineTag])
            Find(name)?.MaximumDetail = lod;
    }

    public static void SetNormalShader() => SetShaderLOD(NORMAL_LOD);

    public static void SetFallbackShader() => SetShaderLOD(FALLBACK_LOD);

    public static bool IsFallbackShader()
    {
        if ((Find(Standard) ?? Find(Standard + PipelineTag)) is { } shader)
            return shader.IsReduced;

        Log.Warning($"{Name}: Cannot find {Standard}");
        return false;
    }

    private static Shader? Find(string name) => World.Assets.TryLoad<Shader>(name);
}
