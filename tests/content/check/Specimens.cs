/*
 * Gives the rules small classes to read: components, marked constants, tables, a clip and
 * presenters. Survey takes tables and constants straight from the types it is given, but component
 * members only from instances in templates and scenes. Names, nullability and attributes all
 * count, because they are read by reflection.
 */
using Hollin.Assets;
using Hollin.Blueprints;
using Hollin.DI;
using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.Engine.Animation;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Check;

/// <summary>The code of a small game that asks for content in every way that the check knows.</summary>
public static class Specimens
{
    public sealed class Gun : Component
    {
        public SceneObject Muzzle = null!;
        public SceneObject[] Sights = [];
        /// <summary>
        /// A null element passes here because the element type is nullable; in Sights it would be a
        /// fault.
        /// </summary>
        public List<SceneObject?> Spares = [];
        public IReadOnlyList<Stage> Stages = [];
        public Gun? Twin;
        public Aim? Shared;

        /// <summary>
        /// ValueWalk skips injected members, so this null is not reported as left empty.
        /// </summary>
        [Inject]
        public IGameAssets Injected = null!;

        /// <summary>
        /// ValueWalk reads the property when the field behind it is null, so an unset Grip counts
        /// as its Owner and not as empty.
        /// </summary>
        public SceneObject Grip { get => field ?? Owner; init; }
    }

    [Copied]
    public sealed class Stage
    {
        public SceneObject Part { get; set; } = null!;
    }

    /// <summary>
    /// Is not marked [Copied], unlike Stage. If a copy still shares it with the template, Target
    /// leads back there and TemplatesCanBeCopied reports it.
    /// </summary>
    public sealed record Aim(SceneObject Target);

    public sealed class Uncopyable(int size) : Component
    {
        public int Size => size;
    }

    [AssetKey<TextAsset>]
    public static class Keys
    {
        public const string Right = "boom";
        public const string Wrong = "Plain";

        /// <summary>
        /// A constant's own mark goes before that of its class, so "boom" is looked up here as an
        /// AudioClip and in Right as a TextAsset.
        /// </summary>
        [AssetKey<AudioClip>]
        public const string Sound = "boom";

        [AssetKey<Scene>]
        public const string Hall = "Hall", Cellar = "Cellar";
    }

    public sealed class Noisy : Component
    {
        [AssetKey<TextAsset>]
        public string Key = "";

        /// <summary>
        /// May stay empty because it is nullable, whereas an empty Key is a fault.
        /// </summary>
        [AssetKey<TextAsset>]
        public string? Optional = "";

        [AssetKey<TextAsset>]
        public List<string> Others = [];

        public AssetReference? Reference;

        [AssetKey<TextAsset>]
        public string Computed => $"{Key}!";
    }

    /// <summary>
    /// If loading or parsing a table throws, the survey records one fault for the class and adds
    /// none of its cells.
    /// </summary>
    [BlueprintReader(nameof(Lines))]
    public sealed class Lines : GenericBlueprintReaderByRow<int, Line>;

    [BlueprintReader(nameof(Garbled))]
    public sealed class Garbled : GenericBlueprintReaderByRow<int, Line>;

    [BlueprintReader(nameof(Unshipped))]
    public sealed class Unshipped : GenericBlueprintReaderByRow<int, Line>;

    public sealed class Line
    {
        public int Id { get; init; }

        /// <summary>
        /// An empty cell passes, since no component holds it.
        /// </summary>
        [Term]
        public string Term { get; init; } = "";
    }

    public sealed class Still(string name, params string[] parts) : Clip(name, 1, parts)
    {
        public override void Sample(float time, Span<LocalPose> poses) { }
    }

    public sealed class Actor : Component
    {
        [Trigger]
        public string[] Triggers = [];
    }

    [Trigger]
    public static class Triggers
    {
        public const string Wave = "Wave", Dance = "Dance";
    }

    public sealed class View : BaseView;

    /// <summary>
    /// The rule for presenters passes over abstract classes and makes no instances, so it never
    /// uses these null arguments.
    /// </summary>
    public abstract class Presenter() : BaseScreenPresenter<View>(null!, null!)
    {
        public override GameTask BindData() => GameTask.Completed;
    }

    [ScreenInfo(nameof(Loaded))]
    public sealed class Loaded : Presenter;

    [ScreenInfo(nameof(BoundByHand))]
    public sealed class BoundByHand : Presenter;

    [ScreenInfo(nameof(Mismatched))]
    public sealed class Mismatched : Presenter;

    [ScreenInfo(nameof(Viewless))]
    public sealed class Viewless : Presenter;

    public sealed class Unmarked : Presenter;
}
