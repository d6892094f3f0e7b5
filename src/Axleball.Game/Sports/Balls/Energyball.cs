/*
 * Turns hard car hits into charge steps and, once enough are gathered, into a blast followed by a
 * homing shot. OnContactBegin charges through TryCharge and then calls StartExplosion, which
 * freezes the body, pushes with the blast and starts RiseAndShoot. That routine lifts the ball,
 * unfreezes it, shoots it at the goal chosen by the last charging player, and hands over to
 * CoolDown, which holds the charge at zero until another blast is allowed.
 */
namespace Axleball.Game;

/// <summary>A ball that hard hits charge. When full it blasts, rises, and shoots itself at its charger's target.</summary>
public sealed class Energyball : Football
{
    private const string Middle = nameof(Middle);
    private const int LayerCount = 6;
    private const int Opaque = 255;
    private const float RiseTick = 0.02f;
    private const float CooldownTick = 0.2f;

    /// <summary>A hit of this many full charges fills the ball at once.</summary>
    private const float Overload = 1.5f;

    /// <summary>
    /// Seconds of cooldown left; no blast starts while it is above zero.
    /// </summary>
    private float dontExplode;
    private bool lastHitByP1;

    /// <summary>The impulse of the shot.</summary>
    public float BallVelocityAfterBlast { get; init; } = 1000;

    public float BlastCooldown { get; init; } = 2;

    public float PreBlastAirHangTime { get; init; } = 0.8f;

    public float EnergyBlastForce { get; init; } = 4000;

    public float RequiredImpactForceToPowerUp { get; init; } = 1e7f;

    public int PowerUpStepsBeforeBlast { get; init; } = 10;

    /// <summary>From the blast until the shot.</summary>
    public bool exploding { get; private set; }

    public int currentPowerUpStep { get; private set; }

    /// <summary>The shutter over the core, which clears as the ball charges.</summary>
    private SpriteRenderer middleRenderer => field ??= Node.GetChild(Middle).Get<SpriteRenderer>();

    public override void SetSortingOrder(int order)
    {
        for (var i = 0; i < LayerCount; i++)
            Node.Children[i].Get<Renderer>().SortingOrder = order;
    }

    /// <summary>
    /// Contacts with something that has no body are ignored altogether. Car hits charge the ball
    /// before the usual football handling, and the blast is checked last.
    /// </summary>
    public override void OnContactBegin(Contact contact)
    {
        if (contact.OtherBody is not { } other)
            return;
        var isCar = CarPieces.AllButTurret.Contains(contact.Other.Node.Tag);
        if (isCar && !TryCharge(contact.Other.Node, Impact(contact, other.Mass)))
            return;
        base.OnContactBegin(contact);
        if (currentPowerUpStep >= PowerUpStepsBeforeBlast)
            StartExplosion();
    }

    public void StartExplosion()
    {
        if (dontExplode > 0)
            return;
        currentPowerUpStep = 0;
        Body.Velocity = Vector2.Zero;
        Body.AngularVelocity = 0;
        Body.Frozen = true;
        Node.Find<BallForceExplosion>()?.ForceExplode(EnergyBlastForce);
        HomingExplosion();
    }

    public void HomingExplosion()
    {
        exploding = true;
        StartRoutine(RiseAndShoot(Stage.FindNamed(FootballGoal.NameFor(lastHitByP1 ? 1 : 2))?.Position));
    }

    public void UpdateBallGraphics()
    {
        // Whole-number division: with 10 steps each takes 28 off 255, so step 9 leaves 3. Step 10
        // would give -25, hence the floor at zero. A single step would divide by zero, which Check
        // rules out.
        var alphaStep = Opaque / (PowerUpStepsBeforeBlast - 1);
        middleRenderer.SetAlpha(Math.Max(Opaque - alphaStep * currentPowerUpStep, 0) / (float)Opaque);
    }

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.RequireChildren(Middle);
        findings.Require(Node.Children.Count >= LayerCount, "it needs a trail and five layers as its first children");
        findings.Require(PowerUpStepsBeforeBlast > 1, "it needs at least two charge steps");
    }

    protected override void OnEnable() => UpdateBallGraphics();

    protected override void OnDisable()
    {
        // The rise ends with the node, so nothing else would lift the freeze.
        Body.Frozen = exploding = false;
        // The cooldown is cleared here too, as a leftover value would go on blocking blasts with
        // no routine to count it down.
        dontExplode = currentPowerUpStep = 0;
    }

    /// <summary>False when a hard hit came from a piece that no longer belongs to a car.</summary>
    private bool TryCharge(Node piece, float impact)
    {
        if (impact <= RequiredImpactForceToPowerUp)
            return true;
        // The step counts even if no car is found below, but then the charger stays as it was.
        currentPowerUpStep++;
        UpdateBallGraphics();
        if (piece.FindInParents<CarBehavior>() is not { } car)
            return false;
        lastHitByP1 = car.GetPlayer() == 1;
        // With the defaults, an impact above 1e7 gives one step, above 2e7 two, and above 1.5e8 a
        // full charge.
        if (impact > 2 * RequiredImpactForceToPowerUp)
            currentPowerUpStep++;
        if (impact > RequiredImpactForceToPowerUp * PowerUpStepsBeforeBlast * Overload)
            currentPowerUpStep = PowerUpStepsBeforeBlast;
        return true;
    }

    private IEnumerator<Wait> RiseAndShoot(Vector2? target)
    {
        var steps = (int)MathF.Round(PreBlastAirHangTime / RiseTick);
        // 0.8 s in ticks of 0.02 s makes 40 steps, so a goal 200 units away in height gives 5 a
        // step. The absolute value makes the ball rise even when the goal is lower; without a goal
        // it stays put and gets no impulse.
        var rise = Math.Abs(Body.Position.Y - (target ?? Body.Position).Y) / steps;
        var turn = Body.Rotation / steps;
        for (; steps > 0; steps--)
        {
            // The body is frozen, so it is moved by hand, while its rotation is brought evenly
            // back to zero.
            Body.Position += new Vector2(0, rise);
            Body.Rotation -= turn;
            yield return Wait.RealSeconds(RiseTick);
        }
        Body.Frozen = exploding = false;
        Body.Velocity = Vector2.Zero;
        Body.Rotation = 0;
        if (target is { } goal)
            Body.AddImpulse((goal - Body.Position).Normalized() * BallVelocityAfterBlast);
        dontExplode = BlastCooldown;
        UpdateBallGraphics();
        StartRoutine(CoolDown());
    }

    private IEnumerator<Wait> CoolDown()
    {
        // Set one tick back so that the first pass already takes off 0.2 s.
        var lastPass = Time.Now - CooldownTick;
        while (dontExplode > 0)
        {
            // Cleared on each pass, so hits during the cooldown don't build up towards the next
            // blast.
            currentPowerUpStep = 0;
            dontExplode -= Time.Now - lastPass;
            lastPass = Time.Now;
            yield return Wait.RealSeconds(CooldownTick);
        }
    }
}
