namespace Axleball.Game;

// Turning the driver's wish into tyre spin, body torque and glue. A negative drive value goes right.
public partial class CarBehavior
{
    private const float _waterSlowdownFactor = 0.95f;
    private const float BoostSeconds = 1;

    /// <summary>The glue lets go this far into the blend from ground to air.</summary>
    private const float GlueAirRatio = 0.5f;

    /// <summary>An energy boost is running, which doubles the tyres' spin.</summary>
    public bool boosted;

    /// <summary>The match's HUD, which the driver is shown when asked for a jump.</summary>
    protected GameUI? ui;
    protected float _fullAirTimer;

    private readonly HashSet<Node> _onGroundTyres = [];
    private readonly HashSet<Node> _inWaterTyres = [];
    private float _timeUntilAiStarts = 0.6f;
    private float _maxGroundVelocity;
    private float _glueForceTimer;
    private float _previousInput;
    private float boostTime;

    /// <summary>The drive value last read: +1 is left, −1 right.</summary>
    public float Input { get; protected set; }

    /// <summary>0 on the ground, rising to 1 in flight.</summary>
    public float GroundAirRatio { get; private set; }

    public int TyresOnGround => _onGroundTyres.Count;

    private float _substanceSlowdownFactor => _inWaterTyres.Count > 0 ? _waterSlowdownFactor : 1;

    private bool IsAIWaiting => AIControlled && _timeUntilAiStarts > 0;

    /// <summary>Held where it stands, as in a match that waits for its start tap; a car without a match drives while time runs.</summary>
    private bool IsHeld => _sceneScript is { } scene ? !scene.CarsMayDrive : Time.Scale == 0;

    /// <summary>The first moments of a flight still count as being on the ground.</summary>
    public virtual bool IsOnGround() => GroundAirRatio < 1;

    public virtual void TyreTouchedGround(Node tyre) => _onGroundTyres.Add(tyre);

    public void TyreLeftGround(Node tyre) => _onGroundTyres.Remove(tyre);

    public void TyreEnteredWater(Node tyre) => _inWaterTyres.Add(tyre);

    public void TyreExitedWater(Node tyre) => _inWaterTyres.Remove(tyre);

    /// <summary>Starts a second of boost, or starts it over.</summary>
    public void Boost()
    {
        boostTime = BoostSeconds;
        if (!boosted)
            StartRoutine(RunBoost());
    }

    protected override void OnStart()
    {
        StartEngineSound();

        var largestTyre = _tyresBeh.Count == 0 ? 0 : _tyresBeh.Max(tyre => tyre.Radius);
        _maxGroundVelocity = tyreAngularVelocity * largestTyre;
        tyreAngularVelocity *= (float)GlobalConstants.TyreVelocityRatio;
        rotationSpeed *= (float)GlobalConstants.BodyRotationSpeedRatio;
        bodyTorqueFactorGround *= (float)GlobalConstants.BodyTorqueRatio;
        bodyTorqueFactorAir *= (float)GlobalConstants.BodyTorqueRatio;

        StartEffects();
        ui = Stage.Find<GameUI>();
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Spawned, this);
    }

    protected override void OnFrame()
    {
        AgeJumps();
        if (DriveFrame() is not { } driver)
            return;
        UpdateJumpCooldown();
        FadeTyreEffects();
        DecideJump(driver);
    }

    protected override void OnPhysicsStep()
    {
        if (!SpinTyres())
            return;
        TurnBody(rotationSpeed);
        GlueToGround();
    }

    /// <summary>A frame of driving. Returns the driver, unless the car stands still in this frame.</summary>
    protected ICarController? DriveFrame()
    {
        if (_controller is null || IsHeld)
            return null;
        if (IsAIWaiting)
        {
            _timeUntilAiStarts -= Time.RealDelta;
            return null;
        }

        BlendGroundAndAir();
        if (_glueForceTimer < fullGlueForceTime)
            _glueForceTimer += Time.Delta;

        Input = _controller.GetControl();
        UpdateEngineSound();
        if (_previousInput != 0 && Input * _previousInput <= 0)
            _glueForceTimer = 0;
        _previousInput = Input;
        return _controller;
    }

    /// <summary>Hands the tyres this step's spin. Returns false when the car is left to roll.</summary>
    protected bool SpinTyres()
    {
        if (IsHeld || !alive || IsAIWaiting || _controller is null)
            return false;
        Input = _controller.GetControl();
        if (Input == 0)
            return false;
        foreach (var tyre in _tyresBeh)
            tyre.SetVelocity(Input * tyreAngularVelocity * _substanceSlowdownFactor);
        return true;
    }

    /// <summary>Leans the body against the tyres' turn: gently on the ground, into a somersault in the air.</summary>
    protected void TurnBody(float spinLimit)
    {
        var direction = -MathF.Sign(Input);
        if (Body.AngularVelocity * direction >= spinLimit * (1 + GroundAirRatio) / 2)
            return;
        var torque = _substanceSlowdownFactor * float.Lerp(bodyTorqueFactorGround, bodyTorqueFactorAir, GroundAirRatio);
        Body.AddTorque(direction * torque * Body.Mass);
    }

    /// <summary>Presses a car that has only just left the ground back onto it.</summary>
    protected void GlueToGround()
    {
        if (_glueForceTimer < fullGlueForceTime || GroundAirRatio is <= 0 or >= GlueAirRatio)
            return;
        if (Vector2.Dot(Maths.Direction(Body.Rotation), Body.Velocity) < _maxGroundVelocity)
            Body.AddForce(-BodyUp * Body.Mass * glueForce);
    }

    private void BlendGroundAndAir()
    {
        if (TyresOnGround == 0 && _fullAirTimer < timeToReachFullAir)
        {
            _fullAirTimer += Time.Delta;
            GroundAirRatio = MathF.Min(_fullAirTimer / timeToReachFullAir, 1);
        }
        else if (TyresOnGround > 0 && _fullAirTimer > 0)
        {
            _fullAirTimer = GroundAirRatio = 0;
        }
    }

    private IEnumerator<Wait> RunBoost()
    {
        boosted = true;
        while (boostTime > 0)
        {
            boostTime -= Time.Delta;
            yield return Wait.Frame;
        }
        boosted = false;
    }
}
