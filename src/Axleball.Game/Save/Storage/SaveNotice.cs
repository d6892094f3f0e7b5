namespace Axleball.Game;

/// <summary>Trouble with the save file that the player should be told about.</summary>
public enum SaveNotice
{
    /// <summary>The save was loaded, but some of its values could not be restored.</summary>
    PartlyLost,
    RecoveredFromPreviousCopy,
    RecoveredFromBackup,

    /// <summary>There was a save, but no copy of it could be read.</summary>
    StartedAnew,
    WriteFailed,

    /// <summary>The device's settings could not be read, so their defaults apply. The damaged file was kept.</summary>
    PreferencesDamaged,
}
