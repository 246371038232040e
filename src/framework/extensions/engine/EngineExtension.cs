namespace Hollin.Scripts.Utilities.Extension;

public static class EngineExtension
{
    public static Color CloneAndSetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The object's component of type <typeparamref name="T"/>, or a new one when it has none that is alive.</summary>
    /// <remarks>A component destroyed earlier in this frame counts as gone, although it stays on the object until the frame ends.</remarks>
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new()
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is T { IsDestroying: false } match)
                return match;
        }

        return sceneObject.Add<T>();
    }
}
