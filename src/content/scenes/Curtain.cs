using Zindle.Content.Views;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Scenes;

/// <summary>Fades a scene in, which also hides the few frames in which its screens are still being filled. It stops no click.</summary>
internal static class Curtain
{
    private const float Seconds = 0.5f;
    private const int OverEveryScreen = 100;

    private static readonly Timeline Rising = new(Seconds, new Track("Cloth", Lift));

    public static SceneObject Build() => Kit.Blank("Curtain")
        .Holding(Kit.Backing(null).Named("Cloth"))
        .With(new Canvas { SortOrder = OverEveryScreen }, new TimelinePlayer { Timeline = Rising, IsUnscaled = true });

    private static void Lift(SceneObject cloth, float time)
    {
        cloth.Require<Image>().Color = Palette.Ink.WithAlpha(1 - Ease.InOutQuad.At(time / Seconds));
        cloth.IsActive = time < Seconds;
    }
}
