namespace Zindle.Engine.Storage;

/// <summary>What has gone wrong with the player's saved files in this run, for the game to tell the player about.</summary>
[Flags]
public enum SaveTrouble
{
    None = 0,

    /// <summary>The file was damaged, and its last good copy was read in its place.</summary>
    RestoredFromCopy = 1,

    /// <summary>Neither the file nor its copy could be read, so everything in them starts afresh. Both were kept aside.</summary>
    StartedAfresh = 2,

    /// <summary>Some of what the file holds could not be read and starts afresh; the rest was kept.</summary>
    PartSetAside = 4,

    /// <summary>A save failed, as on a full disk or a folder that may not be written to.</summary>
    CannotSave = 8,
}
