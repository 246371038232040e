namespace Tavrel.Script;

/// <summary>What a gun launches.</summary>
public interface IProjectile
{
    /// <param name="sourceFire">The gun's user.</param>
    void Fire(SceneObject sourceFire);
}

/// <summary>An item that is seen and heard to go off, once or more in each use.</summary>
public interface IFiringItem
{
    /// <summary>Raised each time that it has gone off.</summary>
    event Action? AfterUseAction;
}
