using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Views;
using Zindle.Engine.Animation;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.CutScenes;

/// <summary>
/// Gives the room to the intro while that plays. The tutorial opens unseen meanwhile, so its buttons and its own cut-scene are held back.
/// </summary>
public sealed class FirstMorning : Component
{
    public required TimelinePlayer Intro { get; init; }

    /// <summary>Shown whenever the tutorial activates its parent, once the intro is over.</summary>
    public required SceneObject Demonstration { get; init; }

    public required WidgetGroup Screens { get; init; }

    /// <summary>The real cast, and whatever else would be in the picture.</summary>
    public List<SceneObject> Replaced { get; init; } = [];

    /// <summary>The intro and the tutorial's cut-scene, for a room and the canvas of its screens.</summary>
    public static SceneObject Over(IEnumerable<SceneObject> room, SceneObject canvas)
    {
        var things = room.SelectMany(thing => thing.Subtree()).ToList();
        List<SceneObject> replaced =
        [
            .. things.Select(thing => thing.Get<Figure>()?.Model).OfType<SceneObject>(),
            .. things.Where(thing => thing.Get<ItemSpawnPointContainer>() is not null),
        ];

        var (intro, demonstration) = (CutScenes.Intro.Build().Inactive(), CutScenes.Demonstration.Build().Inactive());
        var (player, screens) = (intro.Require<TimelinePlayer>(), canvas.GetOrAdd<WidgetGroup>());
        var tutorial = new SceneObject("Tutorial").Holding(demonstration).Inactive();
        var skip = Kit.Button("intro_skip", Tone.Blue, Icons.Next, width: 330, height: 84).Localized().Preferred()
            .PressedBy(new Hotkey { Key = Key.Space, GamepadButton = GamepadButton.South }).Pinned(Anchor.TopRight, -40, -22).Inactive();
        return new SceneObject(nameof(FirstMorning))
            .With(new FirstMorning { Intro = player, Demonstration = demonstration, Screens = screens, Replaced = replaced })
            .With(new HotfixCutSceneHandler { skipBtn = skip.Require<Button>(), canvasGroup = screens, playableDirector = player })
            .With(new CutSceneTutorialHandler { listGO = replaced, CameraCutscene = tutorial })
            .Holding(intro, tutorial, Kit.Blank("SkipCanvas").With(new Canvas { SortOrder = Letterbox.SortOrder + 1 }).Holding(skip));
    }

    protected override void OnCreate()
    {
        Intro.Stopped += _ => GiveRoomToIntro(false);
        GiveRoomToIntro(!World.Preferences.Has(HotfixCutSceneHandler.HasFinishIntro));
    }

    private void GiveRoomToIntro(bool isGiven)
    {
        if (!Owner.IsActiveInScene)
            return;

        (Intro.Owner.IsActive, Demonstration.IsActive) = (isGiven, !isGiven);
        (Screens.Alpha, Screens.Interactable, Screens.TakesHits) = (isGiven ? 0 : 1, !isGiven, !isGiven);
        foreach (var thing in Replaced)
            thing.IsActive = !isGiven && !Demonstration.IsActiveInScene;
    }
}
