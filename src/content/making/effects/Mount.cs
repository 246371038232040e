using Zindle.Engine.Particles;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Making.Effects;

public enum Setting
{
    /// <summary>On a figure, or where one is hit.</summary>
    Figure,

    /// <summary>By itself in a room.</summary>
    Room,

    /// <summary>On what the player holds, pointing ahead.</summary>
    Hand,

    Screen,
}

/// <summary>
/// Where the game puts an effect's object. The catalog has it under the effect's key, so that the effect can be pictured in its place.
/// </summary>
/// <param name="Height">In metres above the floor.</param>
/// <param name="Scale">What the game scales the object to. The template makes up for it: every effect is written at its true size.</param>
public sealed record Mount(Setting Setting, float Height = 0, float Scale = 1)
{
    /// <summary>On a screen, this many units of the canvas are a metre of an effect.</summary>
    private const float CanvasUnitsPerMetre = 200;

    /// <summary>Among widgets, where effects go on while the game is paused.</summary>
    public static Mount OnScreen { get; } = new(Setting.Screen);

    public static Mount InHand { get; } = new(Setting.Hand);

    public static Mount OnFigure(float height, float scale = 1) => new(Setting.Figure, height, scale);

    public static Mount InRoom(float height = 0, float scale = 1) => new(Setting.Room, height, scale);

    /// <summary>A template that plays the layers whenever it is activated.</summary>
    public SceneObject Build(string name, IReadOnlyList<ParticleLayer> layers)
    {
        var effect = new ParticleEffect(layers);
        return Setting == Setting.Screen
            ? new SceneObject(name).With(
                new Widget(),
                new ParticlePlayer { Effect = effect, Zoom = CanvasUnitsPerMetre / Scale, IsUnscaled = true },
                new ParticleVisual())
            : new SceneObject(name).With(
                new ParticlePlayer { Effect = effect, Zoom = 1 / Scale },
                new ParticleRenderer { Material = SpeckSheet.Material });
    }
}
