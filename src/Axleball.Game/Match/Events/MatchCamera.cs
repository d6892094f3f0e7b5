namespace Axleball.Game;

/// <summary>Keeps every car and ball of an event-driven match in view, each weighing the same.</summary>
public sealed class MatchCamera : Beside<SteppedCamera>
{
    private const float Settle = 0.35f;
    private const float Margin = 90;

    private readonly List<Node> _members = [];

    /// <summary>The least half-height, at which the play is seen closest.</summary>
    public float NearestSize { get; init; } = 153.5f;

    public float FarthestSize { get; init; } = 260;

    /// <summary>The view never rises or falls below this, so the ground stays in sight.</summary>
    public float LowestCentre { get; init; } = 80;

    public void AddMember(Node member) => _members.Add(member);

    protected override void OnPhysicsStep()
    {
        Sibling.BeginStep();
        _members.RemoveAll(member => !member.Exists());
        if (_members.Count == 0)
            return;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var member in _members)
        {
            var place = member.Find<RigidBody>()?.Position ?? member.Position;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        var centre = (min + max) / 2;
        var size = MathF.Max((max.X - min.X) / 2 / App.AspectRatio, (max.Y - min.Y) / 2) + Margin;
        Sibling.PanTowards(centre with { Y = MathF.Max(centre.Y, LowestCentre) }, Settle);
        Sibling.ZoomTowards(Math.Clamp(size, NearestSize, FarthestSize), Settle);
    }
}
