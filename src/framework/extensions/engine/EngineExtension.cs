namespace Hollin.Scripts.Utilities.Extension;

public static class EngineExtension
{
    public static Color CloneAndSetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() => sceneObject.GetOrAdd<T>();
}
