namespace Hollin.Assets;

public sealed class InvalidKeyException(string message) : Exception(message);

/// <summary>An editor value that names an asset of the catalog.</summary>
public record AssetReference(string RuntimeKey)
{
    public bool IsRuntimeKeyValid => !string.IsNullOrEmpty(RuntimeKey);

    public sealed override string ToString() => $"[{RuntimeKey}]";
}

/// <summary>An editor value that names a group of the catalog.</summary>
public sealed record AssetLabelReference(string RuntimeKey);

/// <summary>A reference to a template that is wanted for one of its components.</summary>
public sealed record ComponentReference<TComponent>(string RuntimeKey) : AssetReference(RuntimeKey) where TComponent : Component
{
    public LoadHandle<TComponent> InstantiateAsync(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        LoadHandle.Of(ComponentOfCopy(template => template.Instantiate(parent, position, rotation)));

    /// <param name="instantiateInWorldSpace">Whether the template's pose is meant in the world rather than under the parent.</param>
    public LoadHandle<TComponent> InstantiateAsync(SceneObject? parent = null, bool instantiateInWorldSpace = false) =>
        LoadHandle.Of(ComponentOfCopy(template =>
            instantiateInWorldSpace ? template.Instantiate(parent, template.Position, template.Rotation) : template.Instantiate(parent)));

    public void ReleaseInstance(LoadHandle<TComponent> handle)
    {
        if (handle.Result is var component && component.IsAlive())
            component.Owner.Destroy();
    }

    private async GameTask<TComponent> ComponentOfCopy(Func<SceneObject, SceneObject> instantiate) =>
        instantiate(await World.Assets.LoadAsync<SceneObject>(RuntimeKey)).Get<TComponent>()!;
}
