namespace Axleball.Game;

/// <summary>The car of power soccer: it pays for jumps from a meter, and charges a shot while the ball is near.</summary>
public sealed partial class SecretSoccerCarBehaviour : CarBehavior
{
    /// <summary>Keeps red's pictures from interleaving with blue's.</summary>
    private const int RedSortingShift = -50;

    private const float OneTyreTorque = 1e7f;
    private const float OneTyreDownForce = 1e6f;

    private float _airSpinLimit;

    public delegate void DoOnGainingJump();

    public delegate void DoOnGainingCharge(float currentCharge);

    public delegate void DoOnCarEvent();

    public event DoOnCarEvent? OnCarDestroyEvent;

    /// <summary>The fastest spin in flight, in units of <see cref="GlobalConstants.BodyRotationSpeedRatio"/>.</summary>
    public float AirRotationSpeed { get; init; } = 2;

    /// <summary>The fastest spin on the ground, in degrees a second.</summary>
    public float GroundRotationSpeed { get; init; } = 1;

    /// <summary>Pushes the body along while it drives, by <see cref="ForwardHelpForce"/> times the drive value.</summary>
    public bool UseForwardHelpSpeed { get; init; }

    public float ForwardHelpForce { get; init; } = 500;

    /// <summary>A computer's car beside a player's leaves the side's jump button and bars to the player.</summary>
    public bool LeadsItsSide => !AIControlled || IsSideOfComputer(_player);

    public static bool IsSideOfComputer(int player) =>
        player == 1 ? GameManager.Instance.matchSettings.p1AIOn : GameManager.Instance.matchSettings.p2AIOn;

    /// <summary>Neither upgrades nor the difficulty change this car.</summary>
    public override List<string> InitCar(int player, int helmetID, bool ai)
    {
        SetDriver(player, helmetID, ai, () => new AIPowerSoccerController(this));
        return [];
    }

    /// <summary>Has those of the charge bars that belong to its side show this car's meters.</summary>
    public void InitUI(List<SecretSoccerBar> bars)
    {
        if (!LeadsItsSide)
            return;
        foreach (var bar in bars)
            if (bar.Player == _player)
                bar.Init(this);
    }

    public bool IsCarGrounded() => TyresOnGround > 0;

    /// <summary>The first tyre down ends the spin, so that a car lands from any trick.</summary>
    public override void TyreTouchedGround(Node tyre)
    {
        base.TyreTouchedGround(tyre);
        if (TyresOnGround == 1)
            _fullAirTimer = Body.AngularVelocity = 0;
    }

    public override float GetCurrentDensityValue(int level) => densityMax;

    public override float GetCurrentAirTorqueValue(int level) => bodyTorqueFactorAirMax;

    public override float GetCurrentJumpForceValue(int level) => JumpForceMax;

    public override float GetCurrentJumpFrequencyValue(int level) => JumpFrequencyMax;

    public override float GetCurrentTyreFrictionValue(int level) => tyreFrictionMax;

    public override float GetCurrentRotationSpeedValue(int level) => rotationSpeedMax;

    protected override void OnEnable() => SubscribeToGoalEvents(true);

    protected override void OnStart()
    {
        _airSpinLimit = AirRotationSpeed * (float)GlobalConstants.BodyRotationSpeedRatio;
        if (_player == 2)
            foreach (var picture in Node.FindAllInChildren<SpriteRenderer>())
                picture.SortingOrder += RedSortingShift;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (AIControlled)
            _controller?.ControlsOn = GameManager.Instance.gameStarted;
        if (DriveFrame() is not { } driver)
            return;
        FadeTyreEffects();
        if (driver.GetJump(ui) != 0)
            jump();
        Aim();
        RechargeJump();
        ChargeShot();
        if (Debug.isDebugBuild && _player == 1 && GameManager.Instance.FPSCounterOn)
            MarkJumpTarget();
    }

    protected override void OnPhysicsStep()
    {
        if (!SpinTyres())
            return;
        if (TyresOnGround == 1)
        {
            _fullAirTimer = 0;
            Body.AddTorque(-Input * OneTyreTorque);
            Body.AddForce(-Node.Up * MathF.Abs(Input) * OneTyreDownForce);
        }
        else
        {
            TurnBody(IsCarGrounded() ? GroundRotationSpeed : _airSpinLimit);
        }
        if (UseForwardHelpSpeed)
            Body.AddForce(Maths.Direction(Body.Rotation) * ForwardHelpForce * Input);
        GlueToGround();
    }

    protected override void OnDisable() => SubscribeToGoalEvents(false);

    protected override void OnDestroy()
    {
        OnCarDestroyEvent?.Invoke();
        debugJumpTarget?.Destroy();
        base.OnDestroy();
    }
}
