/*
 * Runs an extra ball's life from launch to explosion. OnLaunchBall draws a random fuse and hands
 * it to DeathAfterTime, which starts the BurnFuse routine. That routine counts SuddenDeathTimer
 * down, recolours the ball through ShowFuse and Paint, then sets off the BallExplosion beside it
 * and destroys the node. The ball's kind decides which renderer and trail are coloured.
 */
namespace Axleball.Game;

/// <summary>An extra ball of sudden death. It reddens as its fuse burns down, and then blows up.</summary>
public sealed class SuddenDeathBall : Football
{
    private const int ShortestFuse = 8;
    private const int LongestFuse = 14;
    private const float BlastForce = 5000;
    private const float LastRecolouring = 0.2f;
    private const float FinalStretch = 0.5f;
    private const float LongTick = 0.4f;
    private const float ShortTick = 0.05f;

    private static readonly Color Amber = Color.Hex(0xffbb00);
    private static readonly Color Red = Color.Hex(0xff0000);
    private static readonly Color Lilac = Color.Hex(0xe5a8ff);
    private static readonly Color Pink = Color.Hex(0xffa8ff);
    private static readonly Color Coral = Color.Hex(0xff586f);
    private static readonly Color Orange = Color.Hex(0xff9c33);

    /// <summary>What shows the countdown's colour. Unless set, it is found by the ball's kind.</summary>
    public SpriteRenderer? ChildRenderer { get; set; }

    public Trail? trail { get; set; }

    /// <summary>Seconds left.</summary>
    public float SuddenDeathTimer { get; private set; }

    public float MaxTimer { get; private set; }

    public override void SetSortingOrder(int order)
    {
        // The classic kind's first child is drawn behind the sprite. It must exist by creation,
        // since the base's OnCreate calls this method.
        if (Kind == BallType.SuddenDeath)
            Node.Children[0].Get<SpriteRenderer>().SortingOrder = order - 1;
        base.SetSortingOrder(order);
    }

    public override void OnLaunchBall()
    {
        SportSounds.Play("launch_of_sudden_death_balls", LaunchVolume);
        // The + 1 lets the longest fuse come up, as a whole-number range leaves out its upper end.
        DeathAfterTime(Rng.Range(ShortestFuse, LongestFuse + 1));
    }

    public void DeathAfterTime(float seconds)
    {
        // MaxTimer keeps the full length, by which BurnFuse divides. Call this once for a ball:
        // each call starts another routine on the same timer. Zero or less skips the countdown and
        // explodes.
        SuddenDeathTimer = MaxTimer = seconds;
        StartRoutine(BurnFuse());
    }

    private IEnumerator<Wait> BurnFuse()
    {
        // FindRenderers also looks up the trail, so whoever sets ChildRenderer beforehand must set
        // trail as well to have it tinted.
        if (ChildRenderer is null)
            FindRenderers();
        if (lightWeight)
            trail?.Node.Active = false;
        ShowFreshFuse();
        while (SuddenDeathTimer > 0)
        {
            // In the last moments the colour stays as it is.
            if (SuddenDeathTimer >= LastRecolouring)
                ShowFuse(SuddenDeathTimer / MaxTimer);
            // A fuse of 8 takes 19 long ticks down to 0.4, then 8 short ones to 0. The short ticks
            // keep the end from overshooting by much.
            var tick = SuddenDeathTimer < FinalStretch ? ShortTick : LongTick;

            // Rounded, or the errors of some thirty subtractions could add a tick.
            SuddenDeathTimer = MathF.Round(SuddenDeathTimer - tick, 3);
            yield return Wait.Seconds(tick);
        }
        // The blast starts from this node's body, so it has to come before Destroy.
        Node.Get<BallExplosion>().Explode(BlastForce);
        if (EventDates.IsHalloween())
            SportSounds.Play("witch_laugh", Rng.Range(0.6f, 0.8f), Rng.Range(0.8f, 1.1f));
        Node.Destroy();
    }

    private void FindRenderers()
    {
        ChildRenderer = Kind switch
        {
            BallType.SuddenDeath or BallType.BasketballSuddenDeath => Node.Children[0].Get<SpriteRenderer>(),
            BallType.PuckSuddenDeath or BallType.AmericanFootballSuddenDeath => Picture,
            _ => null,
        };
        // Kinds without a case above keep both fields null, and burn down without changing colour.
        if (ChildRenderer is not null && Kind != BallType.SuddenDeath)
            trail = Node.FindInChildren<Trail>();
    }

    private void ShowFreshFuse()
    {
        if (Kind == BallType.SuddenDeath)
            Paint(Amber, trailColor: null);
        else if (Kind is BallType.PuckSuddenDeath or BallType.AmericanFootballSuddenDeath)
            Paint(Lilac, Lilac);
        else if (Kind == BallType.BasketballSuddenDeath)
            Paint(Color.White, Color.White);
    }

    /// <param name="left">The share of the fuse that has not burnt yet.</param>
    private void ShowFuse(float left)
    {
        // A share of 1 gives amber and pink, 0 gives red and coral; with 4 of 8 seconds left, each
        // is halfway.
        var flame = Color.Lerp(Red, Amber, left);
        var blush = Color.Lerp(Coral, Pink, left);
        if (Kind == BallType.SuddenDeath)
            Paint(flame, trailColor: null);
        else if (Kind == BallType.PuckSuddenDeath)
            Paint(blush, blush);
        else if (Kind == BallType.AmericanFootballSuddenDeath)
            Paint(flame, blush);
        else if (Kind == BallType.BasketballSuddenDeath)
            Paint(Color.Lerp(Orange, Color.White, left), blush);
    }

    private void Paint(Color color, Color? trailColor)
    {
        ChildRenderer?.Color = color;
        if (!lightWeight && trailColor is { } tint)
            trail?.Tint = tint;
    }
}
