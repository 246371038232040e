using Zindle.Engine.Widgets;

namespace Zindle.Engine.Particles;

/// <summary>The picture of a particle, which is sized by its width.</summary>
/// <param name="Sprite">Shows it on a screen.</param>
/// <param name="Area">Shows it in the world: where it lies on the texture of the renderer's material.</param>
/// <param name="Aspect">Its height for a width of one.</param>
public sealed record Speck(Sprite Sprite, Rect Area, float Aspect = 1);

/// <summary>A number that each particle draws for itself. A single number or a pair stands for one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>The directions in which particles leave, in degrees.</summary>
/// <param name="Tilt">Away from the axis: at 90 they leave like the spokes of a wheel.</param>
/// <param name="Arc">Round the axis, shared out evenly. Round the forward axis it runs clockwise from straight up.</param>
public readonly record struct Spray(Vector3 Axis, Spread Tilt, Spread Arc);

/// <summary>A swing to either side of nothing.</summary>
public readonly record struct Wave(float Reach, float PerSecond)
{
    /// <param name="phase">In whole swings.</param>
    public float At(float seconds, float phase) => Reach * float.SinPi(2 * (seconds * PerSecond + phase));
}

/// <summary>
/// One painting of all the particles of a layer. Where they overlap, each coat runs together into one shape: a wider coat of ink
/// first draws a single line round a cloud, and narrower coats last give a fire its core.
/// </summary>
/// <param name="Margin">In metres beyond the particle's edge, or within it if negative.</param>
/// <param name="Color">Null for the particle's own.</param>
public readonly record struct Coat(float Margin, Color? Color = null);

public enum Facing
{
    /// <summary>Upright to the viewer.</summary>
    Viewer,

    /// <summary>Towards the viewer, with its top pointing the way it moves.</summary>
    Motion,

    /// <summary>Lying in the level plane of the effect's object.</summary>
    Flat,
}
