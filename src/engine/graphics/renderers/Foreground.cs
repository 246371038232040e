namespace Zindle.Engine.Graphics;

/// <summary>
/// Whatever is on or below its object is drawn over the rest of the world, and casts no shadow. Put one on the player's hand: the held
/// item then never sinks into a wall, and is a thing like any other again as soon as it is thrown.
/// </summary>
public sealed class Foreground : Component
{
    internal static bool Holds(SceneObject shown)
    {
        foreach (var foreground in World.Live<Foreground>())
        {
            if (shown.IsWithin(foreground.Owner))
                return true;
        }

        return false;
    }
}
