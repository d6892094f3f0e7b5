namespace Axleball.Game;

/// <summary>
/// The sports car of the event-driven matches: a chassis on two sets of tyres, with a rocket jump it fires on request
/// and a power shot that it fires by itself when a ball meets its nose. Nine cells over its outline tell it where a ball
/// touches it, whichever way up it lies.
/// </summary>
public sealed partial class Car : Component, IHVEventObserver
{
    private const float PowerShotCooldown = 0.2f;
    private const float SuperShotKnockback = 250;
    private const float QueueCooldown = 0.0005f;

    private float _bodyRotation;
    private CarRotationalState _carRotationalState = CarRotationalState.Upright;
    private float moveRight = -1;
    private float moveLeft = -1;
    private bool doSkill1;
    private bool pressLeft;
    private bool pressRight;
    private bool _tyreCollidersOn = true;
    private bool _initialised;
    private List<RigidBody> listOfConnectedRigidbodies = [];
    private float totalMass;
    private SportsCustomOutfit? _outfit;

    /// <summary>The car's handler of a skill's news.</summary>
    public delegate void DoOnCarEvent(Car sender, PlayerType player);

    /// <summary>The car's handler of a skill's new charge.</summary>
    public delegate void DoOnCarFloatEvent(Car sender, PlayerType player, float power);

    public static readonly GameEvent<Car, PlayerType> OnSkill1 = new();
    public static readonly GameEvent<Car, PlayerType> OnSkill2 = new();
    public static readonly GameEvent<Car, PlayerType> OnSkill1Available = new();
    public static readonly GameEvent<Car, PlayerType> OnSkill2Available = new();
    public static readonly GameEvent<Car, PlayerType, float> OnSkill1ChargeChanged = new();
    public static readonly GameEvent<Car, PlayerType, float> OnSkill2ChargeChanged = new();

    public required CarData CarData { get; init; }

    public required PowerSoccerCarData PowerSoccerCarData { get; init; }

    /// <summary>The rocket jump's slot, which the player fires.</summary>
    public required CarSkillBase Skill1 { get; init; }

    /// <summary>The power shot's slot, which fires by itself on contact.</summary>
    public required CarSkillBase Skill2 { get; init; }

    public required CarSkinAnchors SkinAnchors { get; init; }

    /// <summary>
    /// The car's own pictures of each skin group, painted in its side's colours. They show while the group wears the
    /// side's default set, and give way to the parts of any other.
    /// </summary>
    public IReadOnlyDictionary<SkinGroups, IReadOnlyList<SpriteRenderer>> TeamPictures { get; init; } =
        new Dictionary<SkinGroups, IReadOnlyList<SpriteRenderer>>();

    /// <summary>Chooses the engine's loudness: the computer's car is quieter.</summary>
    public TournamentPlayerType PlayerKind { get; init; } = TournamentPlayerType.Human;

    /// <summary>Whether the nose points towards +x. It also mirrors the ball flip and the tilted cells.</summary>
    public bool FaceRight { get; init; } = true;

    public required List<PracticeTyreBehaviour> RightTyres { get; init; }

    public required List<PracticeTyreBehaviour> LeftTyres { get; init; }

    public required RigidBody Body { get; init; }

    public required GroundHelper GroundHelper { get; init; }

    public required RigidBody RightPressurePoint { get; init; }

    public required RigidBody LeftPressurePoint { get; init; }

    /// <summary>Which state each range of the chassis angle stands for; a fallback table when none is authored.</summary>
    public List<CarRotationalAngles>? RotationalAngles { get; set; }

    /// <summary>The nine cells, each once.</summary>
    public required List<TriggerArea> TriggerAreas { get; init; }

    public bool IsHumanPlayer { get; set; }

    public PlayerType Player { get; set; }

    /// <summary>The analog drive, negative for left.</summary>
    public float H { get; set; }

    public float BodyRotation => _bodyRotation;

    public CarRotationalState CarCurrentRotationalState => _carRotationalState;

    public bool FullyInAir { get; private set; }

    public bool FullyOnGround { get; private set; }

    public bool PartlyInAir { get; private set; }

    public bool LeftTyresOnGround { get; private set; }

    public bool RightTyresOnGround { get; private set; }

    public bool HelperOnGround { get; private set; }

    /// <summary>1 while right is commanded, else -1.</summary>
    public float MovingRight => moveRight;

    /// <summary>1 while left is commanded, else -1.</summary>
    public float MovingLeft => moveLeft;

    public SkillStateData? Skill1Data { get; set; }

    public SkillStateData? Skill2Data { get; set; }

    public bool Skill1Enabled => Skill1Data?.enabled ?? false;

    public bool Skill2Enabled => Skill2Data?.enabled ?? false;

    /// <summary>Seconds until skill 1 may fire; nothing raises it.</summary>
    public float Skill1Cooldown { get; private set; }

    /// <summary>Seconds until the next power shot may fire.</summary>
    public float Skill2Cooldown { get; private set; }

    public SportsCustomOutfit? Outfit => _outfit;

    /// <summary>The last physics step drove no tyre.</summary>
    public bool NoPreviousMovement { get; private set; }

    /// <summary>Every body of the car, and their mass together, from <see cref="Init"/> on.</summary>
    public IReadOnlyList<RigidBody> ConnectedBodies => listOfConnectedRigidbodies;

    public float TotalMass => totalMass;

    public List<CarTriggerAreas> WorldFrontTriggers { get; private set; } = [];

    public List<CarTriggerAreas> WorldBackTriggers { get; private set; } = [];

    public List<CarTriggerAreas> WorldTopTriggers { get; private set; } = [];

    public List<CarTriggerAreas> WorldBottomTriggers { get; private set; } = [];

    public List<CarTriggerAreas> WorldMiddleTriggers { get; private set; } = [];

    private static List<CarTriggerAreas> WorldFrontTriggersUpright { get; } =
    [CarTriggerAreas.BottomFront, CarTriggerAreas.MiddleFront, CarTriggerAreas.TopFront];

    private static List<CarTriggerAreas> WorldBottomTriggersUpright { get; } =
    [CarTriggerAreas.BottomFront, CarTriggerAreas.BottomBack, CarTriggerAreas.BottomMiddle];

    private static List<CarTriggerAreas> WorldBackTriggersUpright { get; } =
    [CarTriggerAreas.BottomBack, CarTriggerAreas.MiddleBack, CarTriggerAreas.TopBack];

    private static List<CarTriggerAreas> WorldTopTriggersUpright { get; } =
    [CarTriggerAreas.TopBack, CarTriggerAreas.TopFront, CarTriggerAreas.TopMiddle];

    /// <summary>The cells between front and back: a column upright or upside down, a row on either side.</summary>
    private static List<CarTriggerAreas> WorldMiddleTriggersUpright { get; } =
    [CarTriggerAreas.TopMiddle, CarTriggerAreas.MiddleMiddle, CarTriggerAreas.BottomMiddle];

    private static List<CarTriggerAreas> WorldMiddleTriggersTilted { get; } =
    [CarTriggerAreas.MiddleBack, CarTriggerAreas.MiddleMiddle, CarTriggerAreas.MiddleFront];

    public void MoveLeft(bool onOff) => moveLeft = onOff ? 1 : -1;

    public void MoveRight(bool onOff) => moveRight = onOff ? 1 : -1;

    /// <summary>Asks for the rocket jump; the next physics step fires it, or drops the request if it cannot.</summary>
    public void DoSkill1() => doSkill1 = true;

    /// <summary>Dresses the car anew: a group in the side's default set shows the car's own pictures.</summary>
    public void LoadOutfit(SportsCustomOutfit outfit)
    {
        _outfit = outfit;
        var teamSet = SkinIds.Default(outfit.character, Player == PlayerType.Player1);
        var dressed = SkinManager.Instance.LoadOutfitOver(outfit, SkinAnchors, teamSet);
        foreach (var (group, pictures) in TeamPictures)
        foreach (var picture in pictures)
            picture.Enabled = !dressed.Contains(group);
    }

    /// <summary>The one-time set-up, which the scene calls once it has placed the car.</summary>
    public void Init()
    {
        RotationalAngles ??=
        [
            new(CarRotationalState.Upright, 0, 80),
            new(CarRotationalState.TiltedCCW, 80, 120),
            new(CarRotationalState.UpsideDown, 120, 240),
            new(CarRotationalState.TiltedCW, 240, 280),
            new(CarRotationalState.Upright, 280, 360),
        ];
        listOfConnectedRigidbodies = Node.FindAllInChildren<RigidBody>(includeInactive: true);
        foreach (var body in listOfConnectedRigidbodies)
            totalMass += body.Mass;
        Skill1Data = new SkillStateData(this) { enabled = true };
        Skill2Data = new SkillStateData(this) { enabled = true };
        SubscribeToUpdateEvents(true);
        SubscribeToHVEvents(true);
        InitAudioSource();
        _initialised = true;
    }

    /// <summary>Gives every body of the car the same push, or stops them all first.</summary>
    public void ApplyForceToWholeCar(Vector2 force, bool multiplyWithOwnMass, bool resetActingForces, ForceMode mode)
    {
        foreach (var body in listOfConnectedRigidbodies)
        {
            if (resetActingForces)
                body.Velocity = Vector2.Zero;
            var amount = force * (multiplyWithOwnMass ? body.Mass : 1);
            if (mode == ForceMode.Impulse)
                body.AddImpulse(amount);
            else
                body.AddForce(amount * Time.PhysicsStep);
        }
    }

    /// <summary>Stops every body of the car, as when it is put back into the arena.</summary>
    public void ResetActingForces() => ApplyForceToWholeCar(Vector2.Zero, false, true, ForceMode.Impulse);

    public void EventHappened(HVEvent e)
    {
        if (Skill1Data is null || Skill2Data is null)
            return;
        var suffix = Player == PlayerType.Player1 ? "P1" : "P2";
        if (!e.EventName.EndsWith(suffix, StringComparison.Ordinal))
            return;
        switch (e.EventName[..^suffix.Length])
        {
            case "EnableSkill1":
                Skill1Data.enabled = true;
                break;
            case "DisableSkill1":
                Skill1Data.enabled = false;
                break;
            case "EnableSkill2":
                Skill2Data.enabled = true;
                break;
            case "DisableSkill2":
                Skill2Data.enabled = false;
                break;
            case "ResetSkill2":
                Skill2Data.charge = 0;
                break;
            case "ResetSkill1":
                Skill1Data.charge = 0;
                break;
        }
    }

    public string ObserverId() => "Car";

    public override void Check(Findings findings)
    {
        var areas = TriggerAreas.Select(area => area.Area).ToList();
        findings.Require(
            areas.Distinct().Count() == areas.Count && areas.Count == Enum.GetValues<CarTriggerAreas>().Length,
            "needs each of the nine cells exactly once"
        );
        findings.Require(
            CarData.TyreAngularForceRight < 0 && CarData.TyreAngularForceLeft > 0,
            "drives backwards: the right tyre spin must be negative and the left positive"
        );
        findings.Require(
            RotationalAngles?.Exists(range => range.MinAngle < 0 && range.MaxAngle > 0) ?? true,
            "has a rotation table that leaves an upright car at 0° without a state"
        );
    }

    protected override void OnDisable()
    {
        SubscribeToUpdateEvents(false);
        SubscribeToHVEvents(false);
    }

    private void SubscribeToUpdateEvents(bool subscribe) => UpdateManager.OnUpdate.Set(OnUpdate, subscribe);

    private void SubscribeToHVEvents(bool subscribe)
    {
        var suffix = Player == PlayerType.Player1 ? "P1" : "P2";
        foreach (var name in SkillEventNames)
        {
            if (subscribe)
                SportsEventManager.AddObserver(this, name + suffix);
            else
                SportsEventManager.RemoveObserver(this, name + suffix);
        }
    }

    private static readonly string[] SkillEventNames =
    [
        "ResetSkill1",
        "EnableSkill1",
        "DisableSkill1",
        "ResetSkill2",
        "EnableSkill2",
        "DisableSkill2",
    ];

    private void SetTyreCollidersOnOff(bool onOff)
    {
        _tyreCollidersOn = onOff;
        foreach (var tyre in LeftTyres)
            tyre.SetColliderOnOff(onOff);
        foreach (var tyre in RightTyres)
            tyre.SetColliderOnOff(onOff);
    }
}
