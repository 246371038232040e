using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script;

/// <summary>The teacher's sight: a flat triangle ahead of her eye. She remembers the first whom she sees use an item in it.</summary>
public sealed class DetectCulpritHandler : Component
{
    /// <summary>The share by which rounding may part two areas that are the same.</summary>
    private const float AreaTolerance = 1e-6f;

    private const float HalfAngleDegrees = 30;
    private const float SideMetres = 10;

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;

    [NotCopied]
    public SceneObject? TheCulprit { get; set; }

    private SceneObject DetectRoot => Owner.Require<EyeFollow>().GetOneEye();

    /// <summary>Seen from above. A point on an edge is inside.</summary>
    public static bool IsPointInsideTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        var parts = TriangleArea(a.XZ, b.XZ, point.XZ) + TriangleArea(b.XZ, c.XZ, point.XZ) + TriangleArea(c.XZ, a.XZ, point.XZ);
        return parts - TriangleArea(a.XZ, b.XZ, c.XZ) <= parts * AreaTolerance;
    }

    public static float TriangleArea(Vector2 p1, Vector2 p2, Vector2 p3) => Math.Abs(Vector2.Cross(p2 - p1, p3 - p1)) / 2;

    public static Vector3 RotateVectorByAngle(Vector3 vector, float angle, Vector3 axis) => Quaternion.Around(axis, angle) * vector;

    public void ResetCulprit() => TheCulprit = null;

    public bool CheckIfUseSourceInEyeSight(SceneObject useSource)
    {
        var eye = DetectRoot;
        return IsPointInsideTriangle(eye.Position, Corner(HalfAngleDegrees), Corner(-HalfAngleDegrees), useSource.Position);

        Vector3 Corner(float degrees) => eye.Position + RotateVectorByAngle(eye.Forward, degrees, Vector3.Up) * SideMetres;
    }

    protected override void OnCreate() => signalBus.Subscribe<UseItemSignal>(Witness);

    protected override void OnDestroy() => signalBus.Unsubscribe<UseItemSignal>(Witness);

    private void Witness(UseItemSignal signal)
    {
        // The tutorial calls for its throw whichever way she faces, so that one is not held against the player.
        if (TheCulprit is not null || !localDataHandleService.DoneTutorial || !CheckIfUseSourceInEyeSight(signal.UseSource))
            return;

        TheCulprit = signal.UseSource;
        if (TheCulprit.IsPlayer)
            signalBus.Fire(new ProcessQuestSignal(QuestType.LegendarySuperHero, Progress: -1));
    }
}
