/*
 * Polls the input on each tick and keeps the old position unless a press comes with exactly one
 * touch down.
 */
namespace Tavrel.Script;

/// <summary>Remembers where the last lone touch began.</summary>
public sealed class UserInputSystem : ITickable
{
    public Vector3 TouchStartPosition { get; private set; }

    public void Tick()
    {
        if (World.Input.Devices is { WasPointerPressed: true, Touches: [var touch] })
            TouchStartPosition = new Vector3(touch.Position, 0);
    }
}
