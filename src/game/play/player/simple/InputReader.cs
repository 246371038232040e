using Zindle.Engine.Input;

namespace Tavrel.Script;

/// <summary>Turns actions into plain events, for the body and the camera to share. It listens until it is disposed.</summary>
public sealed class InputReader : GameplayInput.IGameplayActions, IDisposable
{
    private readonly GameplayInput _gameInput = new();

    public InputReader()
    {
        _gameInput.Gameplay.SetCallbacks(this);
        EnableAllInput();
    }

    public event Action<Vector2>? onMove;

    /// <summary>True when the player begins to steer, false when they let go.</summary>
    public event Action<bool>? OnMoveStateChanged;

    public event Action? onJump;

    public event Action<Vector2>? onLook;

    public void EnableAllInput() => _gameInput.Gameplay.Enable();

    public void DisableAllInput() => _gameInput.Gameplay.Disable();

    public void Dispose() => _gameInput.Dispose();

    public void OnMove(ActionEvent context)
    {
        onMove?.Invoke(context.Value);
        if (context.Phase != ActionPhase.Performed)
            OnMoveStateChanged?.Invoke(context.Phase == ActionPhase.Started);
    }

    public void OnJump(ActionEvent context)
    {
        if (context.Phase == ActionPhase.Performed)
            onJump?.Invoke();
    }

    public void OnLook(ActionEvent context) => onLook?.Invoke(context.Value);
}
