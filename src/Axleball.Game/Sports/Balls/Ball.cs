namespace Axleball.Game;

/// <summary>The ball of the event-driven matches. A power shot sends it flying straight until it touches anything.</summary>
public sealed class Ball : Component, IContactBegin
{
    private RigidBody? body;

    /// <summary>The body's usual gravity, which a super shot takes away for its flight.</summary>
    public float RealGravityScale { get; set; }

    public bool SuperShotActive { get; private set; }

    private RigidBody Body => body ??= Node.Get<RigidBody>();

    /// <summary>The power shot's mark: the ball flies without gravity.</summary>
    public void SuperShot()
    {
        SuperShotActive = true;
        Body.GravityScale = 0;
    }

    public void OnContactBegin(Contact contact)
    {
        SuperShotActive = false;
        Body.GravityScale = RealGravityScale;
    }

    protected override void OnEnable()
    {
        if (RealGravityScale <= 0)
            RealGravityScale = Body.GravityScale;
        SuperShotActive = false;
        Body.GravityScale = RealGravityScale;
    }
}
