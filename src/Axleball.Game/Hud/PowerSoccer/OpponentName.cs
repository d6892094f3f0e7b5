/*
 * Copies the stored opponent name into a label on start and again whenever OpponentNameChanged
 * arrives, which it listens for only between OnEnable and OnDisable.
 */
namespace Axleball.Game;

/// <summary>Keeps a label showing the name of the tournament's opponent.</summary>
public sealed class OpponentName : Component, IHVEventObserver
{
    public required Label opponentNameText { get; init; }

    public string ObserverId => "OpponentNameScript";

    /// <summary>
    /// A missing name becomes an empty string, so labels never receive null.
    /// </summary>
    public static string Stored => GameManager.Instance.GetString(DatabaseVariables.VariableString.OpponentName) ?? "";

    public void EventHappened(HVEvent e) => opponentNameText.Text = Stored;

    protected override void OnEnable() => SportsEventManager.AddObserver(this, BusEvents.OpponentNameChanged);

    protected override void OnStart() => opponentNameText.Text = Stored;

    protected override void OnDisable() => SportsEventManager.RemoveObserver(this);
}
