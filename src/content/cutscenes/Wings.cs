using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Engine.Animation;

namespace Zindle.Content.CutScenes;

/// <summary>What keeps the insects of the cut-scenes in the air.</summary>
internal static class Wings
{
    private const string Right = "RightWing", Left = "LeftWing";

    /// <param name="wing">The right one, lying flat and hinged on the Z axis.</param>
    public static SceneObject On(SceneObject body, Prop wing) => body.Holding(wing.ToObject(Right), wing.Scaled(-1, 1, 1).ToObject(Left));

    public static Clip Flutter(float beatSeconds)
    {
        return Route.Clip("Flutter", loops: true, (Right, Beat(1)), (Left, Beat(-1)));

        Route Beat(int side) => Route.From(Lifted(10 * side)).To(Lifted(75 * side), beatSeconds).To(Lifted(10 * side), beatSeconds);

        static Spot Lifted(float degrees) => new(Turn: new(0, 0, degrees));
    }
}
