namespace Tavrel.Script;

/// <summary>Takes one of several effects from the pool, at random. The last key of a list is picked only if it is the only one.</summary>
public sealed class CorvaneVFXSpawnService(IGameAssets gameAssets)
{
    private const int WidestTiltDegrees = 50;
    private const float FloatMetres = 1, FloatSeconds = 1;
    private const float LifeSeconds = 2;

    /// <summary>Returns the effect to the pool when its time is over.</summary>
    public async GameTask SpawnVFX(
        SceneObject target, SceneObject? parent, IReadOnlyList<string> keys, bool randomPos, bool randomRotate, bool isFloat)
    {
        var template = await LoadOneOf(keys);
        var position = target.Position;
        if (randomPos)
            position = new Vector3(position.X + Rng.Range(-1f, 1f), position.Y + Rng.Range(0f, 2f), -1);

        var tilt = randomRotate ? Rng.Range(-WidestTiltDegrees, WidestTiltDegrees) : 0;
        var effect = Place(template, parent, position);
        effect.Rotation = Quaternion.Euler(0, 0, tilt);
        if (isFloat)
            _ = effect.MoveToHeight(position.Y + FloatMetres, FloatSeconds);

        await Wait.Seconds(LifeSeconds);
        if (effect.IsAlive())
            effect.Recycle();
    }

    /// <summary>The effect is the caller's to return to the pool.</summary>
    public async GameTask<SceneObject> SpawnVFX(SceneObject target, SceneObject? parent, IReadOnlyList<string> keys) =>
        Place(await LoadOneOf(keys), parent, target.Position);

    /// <inheritdoc cref="SpawnVFX(SceneObject, SceneObject?, IReadOnlyList{string})"/>
    public async GameTask<SceneObject> SpawnVFX(Vector3 position, SceneObject? parent, IReadOnlyList<string> keys) =>
        Place(await LoadOneOf(keys), parent, position);

    private static SceneObject Place(SceneObject template, SceneObject? parent, Vector3 worldPosition)
    {
        var effect = template.Spawn(parent);
        effect.Position = worldPosition;
        return effect;
    }

    private LoadHandle<SceneObject> LoadOneOf(IReadOnlyList<string> keys) =>
        gameAssets.LoadAssetAsync<SceneObject>(keys[Rng.Range(0, keys.Count - 1)]);
}
