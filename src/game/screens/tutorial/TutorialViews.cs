using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The steps with which the tutorials of the lessons begin. Those before these are pages of the board.</summary>
public static class LessonSteps
{
    public const int OpenItems = 3, TakeItem = 4, Look = 5, Throw = 6;
}

/// <summary>What shows while one step of a tutorial is the current one.</summary>
[Copied]
public sealed class TutorialStep
{
    public List<SceneObject?> StepObjects { get; init; } = [];

    public void SetActive(bool active) => StepObjects.ForEach(member => member?.IsActive = active);
}

/// <summary>What the tutorials of the lessons show.</summary>
public abstract class LessonTutorialView : BaseView
{
    public SceneObject Board { get; set; } = null!;

    /// <summary>Lets input through to the HUD during the steps that the player performs in the room.</summary>
    public WidgetGroup CanvasGroup { get; set; } = null!;

    public Button NextStepBtn { get; set; } = null!;

    /// <summary>Shields the HUD.</summary>
    public SceneObject FullScreenLayout { get; set; } = null!;

    public Button OpenItemBoardBtn { get; set; } = null!;

    public Button UseItemBtn { get; set; } = null!;

    public Button ThrowItemBtn { get; set; } = null!;

    /// <summary>Draws the eye to the fire button while the arc is on target; so does <see cref="HandThrowItemBtn"/>.</summary>
    public SceneObject VFXThrowItemBtn { get; set; } = null!;

    public SceneObject HandThrowItemBtn { get; set; } = null!;

    public List<TutorialStep> TutorialSteps { get; set; } = null!;
}

/// <summary>The board of a tutorial is up, over its cut-scene.</summary>
public readonly struct ShowCutSceneTutorialSignal;

/// <summary>The tutorial goes on through the player's own eyes.</summary>
public readonly struct HideCutSceneInTutorialSignal;
