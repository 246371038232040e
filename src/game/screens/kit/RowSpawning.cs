namespace Tavrel.Script;

public static class RowSpawning
{
    /// <summary>A pooled copy of a widget as a holder's last child, at its own size however the holder is scaled just now.</summary>
    public static SceneObject SpawnInside(this SceneObject template, SceneObject holder)
    {
        var copy = template.Spawn();
        copy.SetParent(holder, keepWorldPose: false);
        (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, Vector3.One);
        return copy;
    }
}
