namespace Axleball.Game;

/// <summary>One of a basket's two zones. A ball is listed by the one that it reached first, which tells its way.</summary>
public sealed class BasketballHoopCollider : Beside<Collider>, ISensorBegin, ISensorStay, ISensorEnd
{
    private const float ChainVolume = 0.5f;

    private static readonly string[] ChainSounds =
    [
        "Chain_move_long1",
        "Chain_move_long2",
        "Chain_move_long2",
        "Chain_move_short1",
        "Chain_move_short2",
        "Chain_move_short3",
    ];

    public List<Collider> balls { get; } = [];

    public BasketballHoopCollider? pair { get; set; }

    /// <summary>Shows the zone's sprite while it lists a ball.</summary>
    public bool DebugMode { get; init; }

    public void OnSensorBegin(Collider other)
    {
        if (other.Node.Tag == Tags.Football || CarPieces.Visible.Contains(other.Node.Tag))
            SportSounds.PlayOneOf(ChainSounds, ChainVolume);
    }

    public void OnSensorStay(Collider other)
    {
        if (other.Node.Tag == Tags.Football && !balls.Contains(other) && pair?.balls.Contains(other) != true)
            balls.Add(other);
    }

    public void OnSensorEnd(Collider other) => balls.Remove(other);

    protected override void OnFrame()
    {
        for (var i = balls.Count - 1; i >= 0; i--)
            if (!Sibling.IsTouching(balls[i]))
                balls.RemoveAt(i);
        if (DebugMode)
            Node.Find<SpriteRenderer>()?.Enabled = balls.Count > 0;
    }
}
