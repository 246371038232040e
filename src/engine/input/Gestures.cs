namespace Zindle.Engine.Input;

/// <summary>What a player's hands do, for tests and scripted play. Each posts its events for the next frame.</summary>
public static class Gestures
{
    extension(InputHub input)
    {
        public void Press(Key key) => input.Post(InputEvent.Of(key, down: true));

        public void Release(Key key) => input.Post(InputEvent.Of(key, down: false));

        /// <summary>Presses and releases within one frame.</summary>
        public void Tap(Key key)
        {
            input.Press(key);
            input.Release(key);
        }

        public void Press(GamepadButton button) => input.Post(InputEvent.Of(button, down: true));

        public void Release(GamepadButton button) => input.Post(InputEvent.Of(button, down: false));

        /// <summary>Presses and releases within one frame.</summary>
        public void Tap(GamepadButton button)
        {
            input.Press(button);
            input.Release(button);
        }

        public void Tilt(GamepadStick stick, Vector2 tilt) => input.Post(InputEvent.Of(stick, tilt));

        public void Press(MouseButton button) => input.Post(InputEvent.Of(button, down: true, input.PostedMousePosition));

        public void Release(MouseButton button) => input.Post(InputEvent.Of(button, down: false, input.PostedMousePosition));

        /// <summary>Presses and releases within one frame, wherever the mouse is.</summary>
        public void Click(MouseButton button = MouseButton.Left)
        {
            input.Press(button);
            input.Release(button);
        }

        public void ClickAt(Vector2 position)
        {
            input.MoveMouseTo(position);
            input.Click();
        }

        public void MoveMouseTo(Vector2 position) =>
            input.Post(InputEvent.Move(InputEvent.MouseId, position, position - input.PostedMousePosition));

        /// <summary>A captured cursor stays where it is, and only the movement is reported.</summary>
        public void MoveMouseBy(Vector2 pixels) => input.Post(InputEvent.Move(
            InputEvent.MouseId, input.PostedMousePosition + (input.IsCursorCaptured ? Vector2.Zero : pixels), pixels));

        public void TurnWheel(float notchesUp) => input.Post(InputEvent.Wheel(new(0, notchesUp), input.PostedMousePosition));

        public void TouchDown(int finger, Vector2 position) => input.Post(InputEvent.Touch(finger, down: true, position));

        public void TouchMove(int finger, Vector2 from, Vector2 to) => input.Post(InputEvent.Move(finger, to, to - from));

        public void TouchUp(int finger, Vector2 position) => input.Post(InputEvent.Touch(finger, down: false, position));
    }
}
