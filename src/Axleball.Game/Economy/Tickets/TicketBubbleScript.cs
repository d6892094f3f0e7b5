namespace Axleball.Game;

/// <summary>
/// A free ticket waiting to be claimed: a bubble that floats out of the tickets button, drifts and bounces in its box,
/// and pops when it is tapped. Its first two children are its look, the third its burst.
/// </summary>
public sealed class TicketBubbleScript : ButtonAction
{
    private const float EmergeSeconds = 1;
    private const float LeastPush = 100;
    private const float MostPush = 150;
    private const float Brake = -25;
    private const float MostSideways = 0.5f;

    private int id;
    private Vector2 oldVelocity;
    private Vector2 oldPosition;
    private bool emerged;

    /// <summary>Its size over the second in which it comes out.</summary>
    public required Curve ScaleEasing { get; init; }

    /// <summary>What a tap on it does; the tickets button sets it.</summary>
    public Action? Tapped { get; set; }

    public bool popped { get; private set; }

    private RigidBody Body => Node.Get<RigidBody>();

    public void Pop()
    {
        Node.Children[0].Active = Node.Children[1].Active = false;
        Node.Children[2].Active = true;
        popped = true;
        Node.Get<Button>().Interactable = false;
        Body.Velocity = Vector2.Zero;
    }

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.RequireSibling<RigidBody>();
        findings.Require(Node.Children.Count >= 3, "it needs two children for its look and a third for its burst");
    }

    protected override void OnButtonOnClick() => Tapped?.Invoke();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!emerged)
        {
            id++;
            StartRoutine(Emerge(id));
        }
        else if (popped)
        {
            Node.Destroy();
        }
        else
        {
            StartRoutine(SetData());
        }
    }

    protected override void OnFrame()
    {
        oldVelocity = Body.Velocity;
        oldPosition = Node.LocalPosition;
    }

    private IEnumerator<Wait> Emerge(int emergeId)
    {
        var direction = new Vector2(Rng.Range(-MostSideways, MostSideways), 1);
        var strength = Rng.Range(LeastPush, MostPush);
        Body.AddImpulse(direction * strength * Body.Mass);
        emerged = true;
        for (var t = 0f; t < EmergeSeconds && emergeId == id; )
        {
            t += Time.Delta;
            Node.Scaled(ScaleEasing.Evaluate(t / EmergeSeconds));
            yield return Wait.Frame;
        }
        if (emergeId != id)
            yield break;
        Node.Scaled(1);
        Body.AddImpulse(direction * Brake * Body.Mass);
    }

    /// <summary>Puts a bubble back where it was when the menu went away, moving as it moved.</summary>
    private IEnumerator<Wait> SetData()
    {
        yield return Wait.EndOfFrame;
        Node.LocalPosition = oldPosition;
        Body.Velocity = oldVelocity;
    }
}
