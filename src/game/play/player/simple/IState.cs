// In a namespace of its own: anywhere further out it would hide the interface of the game's states.
namespace Tavrel.Script.SimplePlayer;

public interface IState
{
    void Enter() { }

    /// <summary>Each frame, while this is the current state.</summary>
    void Execute();

    void Exit() { }
}
