namespace Tarvo.Engine;

/// <summary>What keeps the game's files from being saved, which decides what the player can do about it.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The disk is full, or the player's share of it is used up.</summary>
    NoRoom,

    /// <summary>Anything else: a folder that may not be written, a disk mounted read-only, something in a file's place.</summary>
    Refused,
}
