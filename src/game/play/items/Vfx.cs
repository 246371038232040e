using Zindle.Engine.Particles;

namespace Tavrel.Script;

/// <summary>Pooled particle effects in the room. Each showing is a <see cref="Loan"/>, so ending it late or twice is harmless.</summary>
public static class Vfx
{
    /// <summary>Shows an effect until its loan is recycled.</summary>
    /// <param name="position">In the world.</param>
    /// <param name="parent">What the effect moves with, if anything.</param>
    /// <param name="scale">Its local scale.</param>
    public static Loan Show(string key, Vector3 position, SceneObject? parent = null, float scale = 1)
    {
        var effect = World.Assets.Load<SceneObject>(key).Spawn(parent);
        (effect.Position, effect.LocalScale) = (position, new Vector3(scale));
        return effect.OnLoan();
    }

    /// <summary>Shows an effect that has an end, where nothing moves it, and recycles it then.</summary>
    public static void Burst(string key, Vector3 position, float scale = 1)
    {
        var shown = Show(key, position, null, scale);
        shown.RecycleAfter(Wait.Seconds(shown.Copy!.Require<ParticlePlayer>().Duration));
    }
}
