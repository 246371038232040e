namespace Tavrel.Script;

/// <summary>Gets the ticks of the lifecycle interfaces it has, from its creation to its destruction, enabled or not.</summary>
public abstract class AutoRegisterBehaviour : Component
{
    [Inject]
    protected MonoCycleServices? MonoCycleServices { get; private set; }

    /// <summary>An override calls this too.</summary>
    protected virtual void OnCreated()
    {
        MonoCycleServices ??= this.GetCurrentContainer().Resolve<MonoCycleServices>();
        Log.Info($"{MonoCycleServices} MONO");
        MonoCycleServices.AutoRegister(this);
    }

    /// <inheritdoc cref="OnCreated"/>
    protected virtual void OnDestroyed() => MonoCycleServices?.AutoDeregister(this);

    protected sealed override void OnCreate() => OnCreated();

    protected sealed override void OnDestroy() => OnDestroyed();
}
