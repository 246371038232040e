namespace Zindle.Engine.Input;

/// <summary>A shake of the gamepad.</summary>
/// <param name="Strength">From 0 to 1.</param>
/// <param name="Sharpness">From 0 for a dull thud to 1 for a buzz.</param>
public readonly record struct Rumble(float Strength, float Sharpness, float Seconds);
