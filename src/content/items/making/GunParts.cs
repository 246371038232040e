using Tavrel.Script;
using Zindle.Engine.Audio;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Items;

/// <summary>Each time that its gun goes off: the report, and the kick of the model back and up into the hand.</summary>
public sealed class Kick : Component
{
    private const float Seconds = 0.28f;

    private float since = Seconds;

    public required SceneObject Model { get; init; }

    /// <summary>The report, unless something else on the gun makes it.</summary>
    [AssetKey<AudioClip>]
    public string? Sound { get; init; }

    /// <summary>In metres.</summary>
    public float Back { get; init; } = 0.06f;

    /// <summary>How far the muzzle jumps up, in degrees.</summary>
    public float Up { get; init; } = 14;

    protected override void OnCreate() => Owner.Require<IFiringItem>().AfterUseAction += GoOff;

    protected override void OnEnable() => since = Seconds;

    protected override void OnLateFrame()
    {
        if (since >= Seconds)
            return;

        since += Time.Delta;

        // A snap back, then a springy return past rest.
        var t = Scalar.Clamp01(since / Seconds);
        var kick = t < 0.15f ? t / 0.15f : MathF.Cos((t - 0.15f) / 0.85f * MathF.PI * 1.5f) * (1 - t) * (1 - t);
        Model.LocalPosition = Vector3.Back * Back * kick;
        Model.LocalRotation = Quaternion.Euler(-Up * kick, 0, 0);
    }

    private void GoOff()
    {
        if (Sound is not null)
            Sfx.Play(Sound);
        since = 0;
    }
}

/// <summary>The report of a gun whose model its own clips move.</summary>
public sealed class Report : Component
{
    [AssetKey<AudioClip>]
    public required string Sound { get; init; }

    protected override void OnCreate() => Owner.Require<IFiringItem>().AfterUseAction += () => Sfx.Play(Sound);
}

/// <summary>A flash at the muzzle each time that its gun goes off, for a gun that has no shots to fire.</summary>
public sealed class MuzzleFlashOnFire : Component
{
    private const float Seconds = 0.4f;

    [AssetKey<SceneObject>]
    public required string Flash { get; init; }

    public required SceneObject At { get; init; }

    protected override void OnCreate() => Owner.Require<IFiringItem>().AfterUseAction += Show;

    private void Show() => Vfx.Show(Flash, At.Position, At).RecycleAfter(SafeTask.WaitForSeconds(Seconds));
}

/// <summary>The ratchet of a harpoon's reel, heard as its spear comes home.</summary>
public sealed class Reeling : Component
{
    [AssetKey<AudioClip>]
    public required string Sound { get; init; }

    protected override void OnCreate() => Owner.Require<HarpoonItem>().OnHarpoonStartMoveBack += () => Sfx.Play(Sound);
}

/// <summary>The rope from a harpoon gun to its spear, wherever the spear is.</summary>
public sealed class Rope : Component
{
    public required LineRenderer Line { get; init; }

    /// <summary>Where the rope leaves the gun.</summary>
    public required SceneObject From { get; init; }

    /// <summary>The ring on the spear.</summary>
    public required SceneObject To { get; init; }

    protected override void OnLateFrame()
    {
        if (!To.IsActiveInScene)
        {
            Line.PointCount = 0;
            return;
        }

        // A little slack, which sags in the middle.
        var (from, to) = (From.Position, To.Position);
        var sag = MathF.Min(Vector3.Distance(from, to) * 0.06f, 0.4f);
        Line.PointCount = 9;
        for (var i = 0; i < 9; i++)
        {
            var along = i / 8f;
            Line.Points[i] = Vector3.Lerp(from, to, along) + Vector3.Down * (sag * 4 * along * (1 - along));
        }
    }
}

/// <summary>Beats a bird's wings.</summary>
public sealed class Flapping : Component
{
    private const float Degrees = 50, BeatsPerSecond = 5;

    public required SceneObject LeftWing { get; init; }

    public required SceneObject RightWing { get; init; }

    protected override void OnLateFrame()
    {
        var beat = MathF.Sin((float)(Time.Now * BeatsPerSecond * Math.Tau)) * Degrees;
        LeftWing.LocalRotation = Quaternion.Euler(0, 0, -beat);
        RightWing.LocalRotation = Quaternion.Euler(0, 0, 180 + beat);
    }
}
