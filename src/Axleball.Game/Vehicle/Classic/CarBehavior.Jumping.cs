namespace Axleball.Game;

// A jump needs a fresh press, a second's cool-down and a landing since the last one. A jump pad waives the last two.
public partial class CarBehavior
{
    private const float JumpCooldown = 1;
    private const float SuperJumpSeconds = 0.2f;
    private const float SuperJumpBonus = 75;

    /// <summary>The car has only just jumped off a jump pad.</summary>
    public bool superJumped;

    private bool haveJumped;
    private bool jumpReleased = true;
    private float lastJumpInput;
    private float _jumpTimer;
    private float _timeSinceLastSuperJump;

    public float TimeSinceLastJump { get; protected set; }

    public bool OnJumpMat => _tyresBeh.Exists(static tyre => tyre.collidingWithJumpMat is not null);

    protected Vector2 BodyUp => Maths.Direction(Body.Rotation + 90);

    /// <summary>Lets the car jump again without landing first.</summary>
    public void CanJump()
    {
        haveJumped = false;
        SetPlayerJumped(false);
    }

    public virtual void jump()
    {
        TimeSinceLastJump = 0;
        var speed = JumpForce;
        if (OnJumpMat && TyresOnGround > 0 && _timeSinceLastSuperJump > SuperJumpSeconds)
        {
            _jumpTimer = _timeSinceLastSuperJump = 0;
            CanJump();
            superJumped = true;
            speed += SuperJumpBonus;
        }
        Launch(BodyUp * speed);
    }

    /// <summary>Adds the velocity to every piece, with the flame and the sound of a jump.</summary>
    protected void Launch(Vector2 velocity)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Exists())
                piece.AddImpulse(velocity * piece.Mass);
        }
        ShowJumpFlame();
    }

    /// <summary>Tells the HUD whether this player's jump is spent.</summary>
    protected void SetPlayerJumped(bool jumped)
    {
        if (_player == 1)
            GameManager.Instance.Player1Jumped = jumped;
        else
            GameManager.Instance.Player2Jumped = jumped;
    }

    private void AgeJumps()
    {
        TimeSinceLastJump += Time.Delta;
        _timeSinceLastSuperJump += Time.Delta;
        if (_timeSinceLastSuperJump > SuperJumpSeconds)
            superJumped = false;
    }

    private void UpdateJumpCooldown()
    {
        ShowJumpReadiness(coolingDown: _jumpTimer > 0);
        if (_jumpTimer > 0)
            _jumpTimer -= Time.Delta;
    }

    // A computer driver's request is used up by the first question, so each of these must really ask.
    private void DecideJump(ICarController driver)
    {
        var wanted = driver.GetJump(ui) != 0;
        var rested = _jumpTimer <= 0 && jumpReleased;
        if (wanted && rested && !haveJumped)
        {
            _jumpTimer = JumpCooldown;
            haveJumped = true;
            if (!AIControlled)
                SetPlayerJumped(true);
            jump();
            lastJumpInput = driver.GetJump(ui);
            jumpReleased = false;
        }
        else if (haveJumped && rested && TyresOnGround > 0)
        {
            CanJump();
        }

        if (lastJumpInput == 0)
            jumpReleased = true;
        lastJumpInput = driver.GetJump(ui);
    }
}
