/*
 * Holds the latest steering of an InputReader and passes on its jump and move events, so that
 * PlayerController depends on this component alone.
 */
namespace Tavrel.Script;

public readonly record struct SetInputStateSignal(bool value);

/// <summary>What the simple player is being asked to do. It hears the reader only while it is enabled.</summary>
public sealed class PlayerInput : Component
{
    public event Action? onJump;

    public event Action<bool>? OnMoveStateChanged;

    public InputReader inputReader { get; set; } = null!;

    public Vector2 movementInput { get; private set; }

    /// <summary>
    /// The stick's Y becomes Z, the way forward: (0.5, 1) gives (0.5, 0, 1).
    /// </summary>
    public Vector3 InputVector => new(movementInput.X, 0, movementInput.Y);

    /// <summary>
    /// This switches the shared reader itself, so whoever else listens to it, such as the camera,
    /// falls silent too.
    /// </summary>
    public void SetInputState(SetInputStateSignal signal)
    {
        if (signal.value)
            inputReader.EnableAllInput();
        else
            inputReader.DisableAllInput();
    }

    protected override void OnEnable()
    {
        inputReader.OnMoveStateChanged += RelayMoveState;
        inputReader.onMove += Steer;
        inputReader.onJump += RelayJump;
    }

    protected override void OnDisable()
    {
        inputReader.OnMoveStateChanged -= RelayMoveState;
        inputReader.onMove -= Steer;
        inputReader.onJump -= RelayJump;
    }

    /// <summary>
    /// Kept until the next event, because PlayerController reads it at every fixed step.
    /// </summary>
    private void Steer(Vector2 direction) => movementInput = direction;

    private void RelayJump() => onJump?.Invoke();

    private void RelayMoveState(bool isMoving) => OnMoveStateChanged?.Invoke(isMoving);
}
