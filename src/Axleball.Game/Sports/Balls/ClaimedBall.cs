namespace Axleball.Game;

/// <summary>The rule of a ball that scores for whoever touched it last, and for nobody until it has been touched.</summary>
public abstract class ClaimedBall : Component, IContactBegin
{
    private static readonly Color Cyan = new(0, 1, 1);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Magenta = new(1, 0, 1);
    private static readonly Color Red = new(1, 0, 0);

    public event Action? OnBallTouch;

    /// <summary>1 or 2, or 0 for nobody.</summary>
    public int lastTouchedPlayer { get; set; }

    private Trail trail => field ??= Node.GetInChildren<Trail>(includeInactive: true);

    public void SetTrailColor(Color start, Color end) => trail.SetGradient(start, end);

    public void BluePlayerTouchedBall() => Credit(1, Cyan, Blue);

    public void RedPlayerTouchedBall() => Credit(2, Magenta, Red);

    /// <summary>The ball has cleared the cannon.</summary>
    public virtual void Release() => SetTrailColor(Color.White, Color.White);

    public void OnContactBegin(Contact contact)
    {
        var other = contact.Other.Node;
        if (CarPieces.VisibleAndParts.Contains(other.Tag))
            TouchedBy(other.FindInParents<CarBehavior>());
        else if (other.Tag == Tags.Bullet)
            TouchedBy(other.Find<BulletBehaviour>()?.owner.OrNull());
    }

    public override void Check(Findings findings) =>
        findings.Require(Node.FindInChildren<Trail>(true)?.Node.Parent == Node, "it needs a child with a trail");

    protected override void OnCreate()
    {
        Node.Tag = Tags.UntaggedBall;
        trail.Node.Active = false;
    }

    /// <summary>Puts on that player's colours, and says whether the touch is worth announcing.</summary>
    protected abstract bool Wear(int player);

    private void TouchedBy(CarBehavior? car)
    {
        Node.Tag = Tags.Football;
        Node.Layer = Layers.Football;
        if (car is null)
            return;
        trail.Node.Active = true;
        if (car.GetPlayer() == 1)
            BluePlayerTouchedBall();
        else if (car.GetPlayer() == 2)
            RedPlayerTouchedBall();
    }

    private void Credit(int player, Color trailStart, Color trailEnd)
    {
        lastTouchedPlayer = player;
        SetTrailColor(trailStart, trailEnd);
        if (Wear(player))
            OnBallTouch?.Invoke();
    }
}
