namespace Zindle.Engine.Input;

/// <summary>The buttons of one device. A press and release within one frame shows as both, so no press is lost.</summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] down = new bool[count];
    private readonly bool[] pressed = new bool[count];
    private readonly bool[] released = new bool[count];

    public int Count => down.Length;

    public bool IsDown(int button) => down[button];

    public bool WasPressed(int button) => pressed[button];

    public bool WasReleased(int button) => released[button];

    /// <returns>False if the button already was that way.</returns>
    public bool Set(int button, bool isDown)
    {
        if (down[button] == isDown)
            return false;

        down[button] = isDown;
        (isDown ? pressed : released)[button] = true;
        return true;
    }

    public void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
    }
}
