using System.Collections;
using Zindle.Engine.Input;

namespace Zindle.Play;

/// <summary>The base of a set of action maps that names them in code. Each instance has maps of its own, which start disabled.</summary>
public abstract class ActionSetView(string definition) : IEnumerable<InputAction>, IDisposable
{
    public ActionSet asset { get; } = new(definition);

    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;

    public IEnumerable<InputBinding> bindings => this.SelectMany(action => action.Bindings);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public bool Contains(InputAction action) => asset.Maps.Contains(action.Map);

    /// <summary>The first action of that name in any map.</summary>
    public InputAction? FindAction(string name, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == name)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"{asset.Name} has no action \"{name}\".") : null);

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        asset.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ControlScheme Scheme(string name) => controlSchemes.First(scheme => scheme.Name == name);
}
