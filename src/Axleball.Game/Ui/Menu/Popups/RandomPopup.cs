namespace Axleball.Game;

/// <summary>
/// Leaves its first child showing only by chance, for a bubble of a screen that should not show on every visit.
/// </summary>
public sealed class RandomPopup : Component
{
    private const int HighestDraw = 100;

    public float percentage { get; init; } = 25;

    public override void Check(Findings findings) => findings.Require(Node.Children.Count > 0, "it has no child");

    protected override void OnEnable()
    {
        if (percentage < Rng.Range(0, HighestDraw + 1))
            Node.Children[0].Active = false;
    }
}
