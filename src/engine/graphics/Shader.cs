namespace Zindle.Engine.Graphics;

/// <summary>A way of drawing that many materials share, so that all of them can be made cheaper at once.</summary>
public sealed class Shader
{
    public const int FullDetail = 200;

    private readonly WorldLocal<int> maximumDetail = new();

    /// <summary>Whether the texture is cast onto the surface along the world's three axes, once a metre, whatever the mesh says.</summary>
    public bool IsTriplanar { get; init; }

    /// <summary>Zero or less for no limit, which is how each run begins.</summary>
    public int MaximumDetail
    {
        get => maximumDetail.Value;
        set => maximumDetail.Value = value;
    }

    /// <summary>Whether its surfaces are lit only by the vertex, and no shadows fall on them.</summary>
    public bool IsReduced => MaximumDetail is > 0 and < FullDetail;
}
