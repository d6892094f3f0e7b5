namespace Axleball.Lab;

/// <summary>Who drives a side.</summary>
public enum DriverKind
{
    /// <summary>Nobody: the side's keys are left to the caller.</summary>
    Idle,

    /// <summary>The game's own driver. It always attacks leftward.</summary>
    Ai,

    /// <summary>The lab's stand-in for a decent player.</summary>
    Bot,

    Random,

    /// <summary>Holds the drive key to the right and jumps now and then.</summary>
    Hold,
}
