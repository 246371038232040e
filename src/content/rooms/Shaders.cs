using Zindle.Engine.Graphics;
using Zindle.Visuals;

namespace Zindle.Content.Rooms;

/// <summary>The studio set, under the names by which <see cref="VantorStudio"/> finds it.</summary>
public static class Shaders
{
    public static Shader Standard { get; } = new();

    public static Shader Triplanar { get; } = new() { IsTriplanar = true };

    internal static void AddTo(Catalog catalog) =>
        catalog.Add(VantorStudio.Standard, () => Standard).Add(VantorStudio.Triplanar, () => Triplanar);
}
