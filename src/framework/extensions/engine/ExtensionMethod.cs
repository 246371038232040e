using Utilities.Extension;

namespace Hollin.Scripts.Utilities.Extension;

public static class ExtensionMethod
{
    /// <inheritdoc cref="GetPath"/>
    public static string Path(this SceneObject sceneObject) => sceneObject.Path;

    /// <inheritdoc cref="GetPath"/>
    public static string Path(this Component component) => component.Owner.Path;

    /// <summary>The names from the root object down, such as "Root/Panel/Button".</summary>
    public static string GetPath(this SceneObject current) => current.Path;

    /// <summary>The engine computes with the standard library's vectors, so nothing changes.</summary>
    public static Vector2 AsEngineVector2(this Vector2 v) => v;

    /// <inheritdoc cref="AsEngineVector2"/>
    public static Vector3 AsEngineVector3(this Vector3 v) => v;

    /// <inheritdoc cref="StringExtension.ToJson"/>
    public static string ToJson<T>(this T obj) => StringExtension.ToJson(obj);
}
