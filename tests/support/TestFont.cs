using Zindle.Engine.Graphics;

namespace Zindle.Tests;

public static class TestFont
{
    /// <summary>A real typeface, and a different instance of it each time.</summary>
    public static Font Create() => new(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "TestFont.ttf")));
}
