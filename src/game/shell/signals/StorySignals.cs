namespace Tavrel.Script;

public sealed class OnCutSceneIntroCompleteSignal;

public sealed class OnCutSceneGameWinFinishSignal;

/// <summary>An item's effect asks for the cut-scene of that name.</summary>
public sealed class SwiftBladeSignal
{
    public string Name = "";
}

/// <summary>The tutorial's timeline has reached its cue.</summary>
public sealed class TutorialNotice;
