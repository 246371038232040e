namespace Tavrel.Script.Signals.Gameplay;

/// <summary>A cut-scene takes the screen, until <see cref="HideCutScene"/>.</summary>
public readonly struct OpenCutscene;

public readonly struct HideCutScene;
