namespace Axleball.Game;

/// <summary>Grows both goals while U is held, and shrinks them while D is, five units a frame.</summary>
public sealed class FlightTestScript : Component
{
    private const int Step = 5;

    public required GoalResizer goal1 { get; init; }
    public required GoalResizer goal2 { get; init; }
    public int size { get; set; }

    protected override void OnStart() => StartRoutine(StartResizing());

    protected override void OnFrame()
    {
        if (Controls[Key.U].IsHeld)
            size += Step;
        if (Controls[Key.D].IsHeld)
            size -= Step;
        foreach (var goal in (ReadOnlySpan<GoalResizer>)[goal1, goal2])
            (goal.ContinuousResize, goal.NewSize) = (true, size);
    }

    private IEnumerator<Wait> StartResizing()
    {
        goal1.StartResizer(20, 1);
        goal2.StartResizer(20, 1);
        yield return Wait.Frame;
    }
}
