namespace Axleball.Game;

/// <summary>Times the making of many objects: copies of a template with J, bare nodes with K.</summary>
public sealed class ObjectCreationTest : Component
{
    private static readonly Vector2 Place = new(100, 100);

    public required Template template { get; init; }
    public int amount { get; init; } = 1000;
    public required Label timeText { get; init; }

    public List<Node> objects { get; } = [];

    protected override void OnFrame()
    {
        if (Controls[Key.J].WasPressed)
            Make(() => template.Instantiate(Place));
        if (Controls[Key.K].WasPressed)
            Make(() => Stage.Add(new Node("Object") { Position = Place }.With(new ObjectComponentToAdd())));
    }

    public void ClearScene()
    {
        foreach (var made in objects)
            made.Destroy();
        objects.Clear();
    }

    private void Make(Func<Node> make)
    {
        // The game's own clock stands still within a frame, so the making is timed by the machine's.
        var start = Time.RealNow;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Debug.Log(FormattableString.Invariant($"start: {start}"));
        for (var count = 0; count < amount; count++)
            objects.Add(make());
        var elapsed = clock.Elapsed.TotalSeconds;
        Debug.Log(FormattableString.Invariant($"finish: {start + elapsed}"));
        Debug.Log(FormattableString.Invariant($"elapsed: {elapsed}"));
        timeText.Text = FormattableString.Invariant($"elapsed time: {elapsed}");
    }
}
