using Hollin.Audio;
using Zindle.Engine.Audio;

namespace Zindle.Content.Items;

/// <summary>Turns its object steadily about its own upright, in game time.</summary>
public sealed class Spinning : Component
{
    public float DegreesPerSecond { get; init; } = 360;

    protected override void OnFrame() => Owner.LocalEuler = Owner.LocalEuler with { Y = (float)(Time.Now * DegreesPerSecond % 360) };
}

/// <summary>Squashes a model flat and lets it spring back whenever its own object is switched on, as a cushion does when sat on.</summary>
public sealed class Squashing : Component
{
    private const float Seconds = 0.6f;

    private Tween? squash;

    public required SceneObject Model { get; init; }

    /// <summary>How much it loses of its height, and gains of its width and length, as shares of its size.</summary>
    public Vector3 Squash { get; init; } = new(0.35f, -0.6f, 0.35f);

    protected override void OnEnable()
    {
        squash?.Kill();
        Model.LocalScale = Vector3.One;
        squash = Model.PunchScale(Squash, Seconds, vibrato: 6, elasticity: 0.6f);
    }

    protected override void OnDisable()
    {
        squash?.Kill();
        Model.LocalScale = Vector3.One;
    }
}

/// <summary>Makes a sound whenever its object is switched on; a looped one goes on until it is switched off again.</summary>
public sealed class Sounding : Component
{
    [AssetKey<AudioClip>]
    public required string Key { get; init; }

    public bool Loops { get; init; }

    protected override void OnEnable() => AudioService.Instance.PlaySound(Key, isLoop: Loops);

    protected override void OnDisable()
    {
        if (Loops)
            AudioService.Instance.StopSound(Key);
    }
}

/// <summary>Makes a sound once its object has grown past a size, and stops a looped one when it shrinks back or goes.</summary>
public sealed class SoundingWhenGrown : Component
{
    private bool isSounding;

    [AssetKey<AudioClip>]
    public required string Key { get; init; }

    public bool Loops { get; init; }

    /// <summary>Of its local scale along X.</summary>
    public float Size { get; init; } = 1;

    protected override void OnFrame()
    {
        var isGrown = Owner.LocalScale.X >= Size;
        if (isGrown == isSounding)
            return;

        isSounding = isGrown;
        if (isGrown)
            AudioService.Instance.PlaySound(Key, isLoop: Loops);
        else if (Loops)
            AudioService.Instance.StopSound(Key);
    }

    protected override void OnDisable()
    {
        if (isSounding && Loops)
            AudioService.Instance.StopSound(Key);
        isSounding = false;
    }
}
