namespace Axleball.Game;

/// <summary>
/// Which ways to play the guided first run has opened, by its step: the root screen opens its mode buttons by them,
/// and every other screen that shows the same buttons during the run asks the same, so that none leads past the guide.
/// </summary>
public static class ModeGates
{
    /// <summary>The run's step at which the guide introduces versus.</summary>
    public const int VersusIntroduced = 18;

    /// <summary>The step from which the missions stay shut until the run is done.</summary>
    public const int MissionsShut = 8;

    /// <summary>From this step on every way to play is open, whatever the save says of the run.</summary>
    public const int AllOpen = 40;

    public static bool Versus(PlayerDataObject save) => save.gamePhase >= VersusIntroduced;

    public static bool Missions(PlayerDataObject save) =>
        save.gamePhase < MissionsShut || save.FirstTimeFlowDone || save.gamePhase >= AllOpen;

    /// <summary>Power soccer, and what lies outside the run's path as the awards do, wait for its end.</summary>
    public static bool AfterTheRun(PlayerDataObject save) => save.FirstTimeFlowDone || save.gamePhase >= AllOpen;
}
