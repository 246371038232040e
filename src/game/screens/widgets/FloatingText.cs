using System.Collections;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>A pooled text in the room that faces the camera, fades through its last second and goes back to its pool.</summary>
public sealed class FloatingText : AutoRegisterBehaviour, ITickable
{
    /// <summary>The longest it takes to fade; less when it is shown until nearer the end of its life.</summary>
    private const float FadeSeconds = 1;

    /// <summary>The game time at which it was last enabled.</summary>
    private double timeTemp;

    public required Label textMesh { get; init; }

    /// <summary>The picture beside the text.</summary>
    public required Image spriteRenderer { get; init; }

    /// <summary>In seconds.</summary>
    public float LifeTime { get; init; } = 1;

    public bool FadeEnd { get; init; }

    /// <summary>The seconds before which it does not fade.</summary>
    public float startDelay { get; init; } = 1;

    public void SetText(string text) => textMesh.Text = text;

    public void Tick()
    {
        if (!IsLive)
            return;

        var age = (float)(Time.Now - timeTemp);
        textMesh.Alpha = spriteRenderer.Alpha = FadeEnd && age >= startDelay ? Scalar.Clamp01((LifeTime - age) / Math.Clamp(LifeTime - startDelay, 0.05f, FadeSeconds)) : 1;
        if (Camera.Current is { } mainCam)
            (Owner.LocalScale, Owner.Rotation) = (Vector3.One, Quaternion.Facing(Owner.Position - mainCam.Owner.Position));
    }

    protected override void OnEnable()
    {
        timeTemp = Time.Now;
        Tick();
        StartRoutine(RecycleLater());
    }

    private IEnumerator RecycleLater()
    {
        yield return Wait.Seconds(LifeTime);
        Log.Info("Recycle FloatingText");
        Owner.Recycle();
    }
}

/// <summary>Lets its object drift for a while after each activation.</summary>
public sealed class Floating : AutoRegisterBehaviour, ITickable
{
    private Vector3 positionTemp;
    private float currentTime;

    /// <summary>In metres a second.</summary>
    public Vector3 PositionDirection { get; init; }

    /// <summary>The share of the way to the drifting target that the object goes in each frame.</summary>
    public float speed { get; init; } = 1;

    /// <summary>In seconds.</summary>
    public float stopTime { get; init; }

    public void Tick()
    {
        currentTime += Time.Delta;
        if (!IsLive || currentTime >= stopTime)
            return;

        positionTemp += PositionDirection * Time.Delta;
        Owner.Position = Vector3.Lerp(Owner.Position, positionTemp, Scalar.Clamp01(speed));
    }

    protected override void OnEnable() => (currentTime, positionTemp) = (0, Owner.Position);
}
