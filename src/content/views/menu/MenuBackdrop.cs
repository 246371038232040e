using Hollin.Audio;
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Views;

/// <summary>Behind the main menu a lesson goes on to its tune, while the camera sways slowly at the back of the class.</summary>
internal sealed class MenuBackdrop : Component
{
    private const float SwaySeconds = 46;
    private const float SwayMetres = 1.6f;

    private static readonly Vector3 Middle = new(0, 1.9f, 2.2f);
    private static readonly Vector3 LookedAt = new(0, 1.05f, -2.6f);

    public static IEnumerable<SceneObject> Build() =>
    [
        .. Lesson.InClassroom().Where(thing => thing.Get<Camera>() is null),
        new SceneObject("Camera").With(new Camera { FieldOfView = 50 }, new MenuBackdrop()),
    ];

    protected override void OnStart() => AudioService.Instance.PlayPlayList(ConstSoundName.BGMAmbient);

    protected override void OnFrame()
    {
        Owner.Position = Middle + Vector3.UnitX * SwayMetres * (float)Math.Sin(Time.Unscaled / SwaySeconds * Math.Tau);
        Owner.Rotation = Quaternion.Facing(LookedAt - Owner.Position);
    }
}
