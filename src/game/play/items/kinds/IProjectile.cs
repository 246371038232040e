namespace Tavrel.Script;

/// <summary>What a gun launches.</summary>
public interface IProjectile
{
    /// <param name="sourceFire">The gun's user.</param>
    void Fire(SceneObject sourceFire);
}
