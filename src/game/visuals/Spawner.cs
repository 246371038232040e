namespace Zindle.Visuals;

/// <summary>Makes a copy of a template near its object at a steady pace. The copies must see to their own end.</summary>
public sealed class Spawner : Component
{
    private float timer;

    public SceneObject template { get; set; } = null!;

    /// <summary>How far from the object a copy may appear, in metres.</summary>
    public float randomRange { get; set; } = 0.5f;

    /// <summary>The seconds from one copy to the next.</summary>
    public float timeToSpawn { get; set; } = 4;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < timeToSpawn)
            return;

        timer = 0;
        template.Instantiate(position: Owner.Position + Rng.InsideUnitSphere * randomRange, rotation: Owner.Rotation).IsActive = true;
    }
}
