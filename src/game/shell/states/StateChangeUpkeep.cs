using Hollin.Scripts.Utilities.UserData;
using Interface;

namespace Tavrel.Script;

/// <summary>
/// At every change of state, lets time run again, since a pausing popup goes with its scene without ever closing; and saves, so
/// that a player whose game is killed loses little.
/// </summary>
public sealed class StateChangeUpkeep(SignalBus signalBus, IHandleUserDataServices userData) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<OnStateEnterSignal>(OnStateEnter);

    private void OnStateEnter()
    {
        Time.Scale = 1;
        userData.SaveAll().Forget();
    }
}
