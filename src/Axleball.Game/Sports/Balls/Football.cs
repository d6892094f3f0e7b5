/*
 * Gives a ball its identity, draw order and contact sounds, and is the base that the special balls
 * extend. OnCreate takes an id, joins the shared OnStage list and applies the sprite's order;
 * OnDestroy leaves the list. A contact runs from OnContactBegin through Impact to
 * PlayContactSound, which chooses a sound by the tag of what was hit. OnFrame runs down the
 * cooldowns that space those sounds out, so an override of OnCreate, OnFrame or OnDestroy must
 * call the base.
 */
namespace Axleball.Game;

/// <summary>A ball of any sport: it knows its kind, and sounds like it when something hits it.</summary>
public class Football : Component, IContactBegin
{
    protected const float LaunchVolume = 0.75f;

    private const string PuckTrail = nameof(PuckTrail);
    private const float SoundCooldown = 0.2f;
    /// <summary>
    /// Both thresholds are compared with Impact. With 100 of mass in all, a hit is heard above a
    /// relative speed of 100, a bounce on the ground only above 1000.
    /// </summary>
    private const float AudibleHit = 1e6f;
    private const float AudibleBounce = 1e8f;

    private static readonly GameLocal<long> uid = new();
    private static readonly GameLocal<List<Football>> Living = new(static () => []);

    private float _groundTimer;
    private float _shoeTimer;
    private float _poleTimer;

    public enum BallType
    {
        Classic = 1,
        Energy = 2,
        Beach = 3,
        Cow = 4,
        SuddenDeath = 5,
        Puck = 6,
        Colored = 7,
        PuckSuddenDeath = 8,
        AmericanFootball = 9,
        AmericanFootballSuddenDeath = 10,
        GolfBall = 11,
        GolfBallSuddenDeath = 12,
        Basketball = 13,
        BasketballSuddenDeath = 14,
        StreetBasketball = 15,
        StreetBasketballSuddenDeath = 16,
        Volleyball = 17,
        PowerSoccer = 18,
    }

    public required BallType Kind { get; init; }

    /// <summary>Shine and shading, which stay just in front of the ball's sprite wherever that is sorted.</summary>
    public Renderer[] Overlays { get; init; } = [];

    /// <summary>Glows and trails, which stay just behind it.</summary>
    public Renderer[] Underlays { get; init; } = [];

    /// <summary>
    /// Negative means that no id has been given yet; OnCreate takes one only in that case.
    /// </summary>
    public long id { get; private set; } = -1;

    public bool lightWeight { get; private set; }

    public RigidBody Body => field ??= Node.Get<RigidBody>();

    protected SpriteRenderer Picture => field ??= Node.Get<SpriteRenderer>();

    /// <summary>Every ball that there is, hidden ones too, oldest first.</summary>
    internal static List<Football> OnStage => Living.Value;

    private bool IsPuck => Kind is BallType.Puck or BallType.PuckSuddenDeath;

    public static long GetNewID() => ++uid.Value;

    /// <summary>How loud a contact at that relative velocity is, 0 to 1.</summary>
    public static float GetVolumeFromImpactVelocity(Vector2 relativeVelocity)
    {
        // The divisor depends on the speed's band, so the result is not one straight line: 40
        // gives 40 / 80 = 0.5, 60 gives 60 / 150 = 0.4, and 200 or more gives 1.
        var speed = relativeVelocity.Length();
        var fullVolumeSpeed = speed switch
        {
            < 50 => 80,
            < 100 => 150,
            _ => 200,
        };
        return Math.Min(speed / fullVolumeSpeed, 1);
    }

    public virtual void SetSortingOrder(int order)
    {
        Picture.SortingOrder = order;
        foreach (var overlay in Overlays)
            overlay.SortingOrder = order;
        foreach (var underlay in Underlays)
            underlay.SortingOrder = order - 1;
    }

    public virtual void OnLaunchBall() => SportSounds.Play("ball_launch", LaunchVolume);

    /// <summary>Drops what a low-powered device can do without.</summary>
    public void LightWeight()
    {
        // SuddenDeathBall reads this flag later, to switch its trail off and to skip tinting it.
        lightWeight = true;
        if (IsPuck)
            Node.FindChild(PuckTrail)?.Active = false;
    }

    public void ShowBallOnClient() => SetPresent(true);

    public void HideBallOnClient() => SetPresent(false);

    public virtual void OnContactBegin(Contact contact)
    {
        // A contact without a body on the other side makes no sound at all.
        if (contact.OtherBody is { } other)
            PlayContactSound(contact, BallSounds.Of(Kind), Impact(contact, other.Mass));
    }

    public override void Check(Findings findings)
    {
        findings.Require(Node.Tag == Tags.Football, $"it is not tagged \"{Tags.Football}\"");
        findings.RequireSibling<RigidBody>();
        findings.RequireSibling<CircleCollider>();
        findings.RequireSibling<SpriteRenderer>();
        findings.RequireSibling<BallExplosion>();
        if (IsPuck)
            findings.RequireChildren(PuckTrail);
    }

    protected override void OnCreate()
    {
        if (id < 0)
            id = GetNewID();
        OnStage.Add(this);
        // Applies the sprite's own order again, so that overlays and underlays line up with it
        // from the start. Overrides run here too, and must be ready for it.
        SetSortingOrder(Picture.SortingOrder);
        // Without a settings manager the comparison is null == 0, which is false, and the ball
        // keeps its full effects.
        if (QualitySettingsManager.InstanceOrNull?.GetQualityLevel() == 0)
            LightWeight();
    }

    protected override void OnFrame()
    {
        _groundTimer -= Time.Delta;
        _shoeTimer -= Time.Delta;
        _poleTimer -= Time.Delta;
    }

    /// <summary>
    /// This changes the list that OnStage hands out, so a foreach over it must not be running when
    /// a ball goes.
    /// </summary>
    protected override void OnDestroy() => OnStage.Remove(this);

    /// <summary>The squared relative speed times the two masses together.</summary>
    protected float Impact(Contact contact, float otherMass) =>
        contact.RelativeVelocity.LengthSquared() * (otherMass + Body.Mass);

    /// <summary>
    /// The first matching tag decides: something in HitBy never reaches the goal or ground branch,
    /// even when its impact is too faint to hear. Each branch has its own timer, so a bounce does
    /// not silence a kick that follows at once.
    /// </summary>
    private protected void PlayContactSound(Contact contact, BallSounds sounds, float impact)
    {
        var tag = contact.Other.Node.Tag;
        var volume = sounds.AlwaysLoud ? 1 : GetVolumeFromImpactVelocity(contact.RelativeVelocity);
        if (sounds.HitBy.Contains(tag))
        {
            // The impact is tested first because TryStartCooldown also starts the timer. The other
            // way round, a faint touch would mute a hard hit for the next 0.2 seconds.
            if (impact > AudibleHit && TryStartCooldown(ref _shoeTimer))
                SportSounds.PlayOneOf(sounds.Hit, volume, sounds.Pitch);
        }
        else if (tag == Tags.FootballGoal)
        {
            // The frame answers to a touch of any strength; only the volume follows the speed.
            if (sounds.Frame is not null && TryStartCooldown(ref _poleTimer))
            {
                SportSounds.PlayOneOf(sounds.Frame, volume);
                SportSounds.PlayOneOf(BallSounds.NearMiss, volume);
            }
        }
        else if (tag == Tags.Ground && impact > AudibleBounce && TryStartCooldown(ref _groundTimer))
        {
            SportSounds.PlayOneOf(sounds.Bounce, volume, sounds.Pitch);
        }
    }

    private static bool TryStartCooldown(ref float timer)
    {
        if (timer > 0)
            return false;
        timer = SoundCooldown;
        return true;
    }

    /// <summary>
    /// The node stays active and in OnStage, so a hidden ball still counts there and its timers go
    /// on running.
    /// </summary>
    private void SetPresent(bool present) => Picture.Enabled = Node.Get<CircleCollider>().Enabled = present;
}
