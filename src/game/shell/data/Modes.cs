namespace Tavrel.Script;

// Saved records hold these by number, so the numbers never change.

/// <summary>A school day. The numbers are not in the order of the week.</summary>
public enum ModeType
{
    Monday = 0,
    Tuesday = 1,
    Thursday = 2,
    Wednesday = 3,
}

/// <summary>What is being played: a day's lesson, or the boss fight that follows it.</summary>
public enum GameplayMode
{
    Monday = 0,
    Crazy = 1,
    Tuesday = 2,
    Wednesday = 3,
    CrazyMusic = 4,
    CrazyChemistry = 5,
}

/// <summary>The subject, which a lesson shares with its boss fight.</summary>
public enum gameMode
{
    Math = 0,
    Music = 1,
    Chemistry = 2,
}

/// <summary>The lesson or the boss fight, whatever the subject.</summary>
public enum gamePlay
{
    Normal = 0,
    Crazy = 1,
}
