namespace Axleball.Game;

/// <summary>A car: the root of a body, tyres and a head, which the physics moves and this only pushes.</summary>
public partial class CarBehavior : Component
{
    public const string DefaultRendererName = "DefaultRenderer";

    /// <summary>The helmet worn when the scene asks for none in particular.</summary>
    public int defaultHelmet = 1;
    public bool isWaterVehicle;

    /// <summary>False once the match is over: the car and its turrets stop.</summary>
    public bool alive = true;
    public float totalMass;

    /// <summary>1 for blue, otherwise red.</summary>
    public int playerColor;
    public SportsCustomOutfit? CurrentOutfit;

    protected readonly List<TyreBehaviour> _tyresBeh = [];
    protected readonly List<RigidBody> _pieces = [];
    protected BaseScene? _sceneScript;
    protected ICarController? _controller;
    protected int _player;
    private int _helmetId;
    private RigidBody? _body;
    private RigidBody? _helmet;

    /// <summary>The chassis.</summary>
    public RigidBody Body
    {
        get => _body ?? throw MissingPiece(Tags.Body);
        set => _body = value;
    }

    /// <summary>The driver's head.</summary>
    public RigidBody Helmet
    {
        get => _helmet ?? throw MissingPiece(Tags.Helmet);
        set => _helmet = value;
    }

    public bool AIControlled { get; set; }

    /// <summary>Whether the car was turned round to face left, as player 2's is except in a race.</summary>
    public bool IsMirrored => _player == 2 && Arena?.theme != LevelTheme.MotorSports;

    /// <summary>The arena that the car plays in; none on a template.</summary>
    protected Arena? Arena => _sceneScript?.mapScript;

    public int GetPlayer() => _player;

    public int GetHelmetId() => _helmetId;

    public void setController(ICarController controller) => _controller = controller;

    /// <summary>Sorts the car's pieces by their tags and puts the tyres on their axles.</summary>
    public virtual void Init()
    {
        _sceneScript = Stage.FindNamed(Loader.SCENE_MANAGER_NAME)?.Find<BaseScene>();
        foreach (var child in Node.Children)
        {
            if (child.Tag is Tags.Tyre or Tags.InvisibleTyre)
                _tyresBeh.Add(child.Get<TyreBehaviour>());
            if (child.Find<RigidBody>() is not { } piece)
                continue;
            _pieces.Add(piece);
            totalMass += piece.Mass;
            if (child.Tag == Tags.Body)
                Body = piece;
            else if (child.Tag == Tags.Helmet)
                Helmet = piece;
        }

        if (!autoAddJoints)
            return;
        foreach (var tyre in _tyresBeh)
            tyre.wheelJoint = tyre.addWheelJointAutomatically ? AddAxle(tyre.Node) : FindAxle(tyre.Node);
    }

    public void SetPlayer(int player, int helmetID, int playerSprite)
    {
        (_player, _helmetId, playerColor) = (player, helmetID, playerSprite);
        if (IsMirrored)
        {
            CarMirror.FlipPieces(Node);
            CarMirror.FlipJoints(Node);
        }
        RemoveAllDefaultRenderers(Node);
    }

    /// <summary>Carries every piece along with the body. Their velocities stay.</summary>
    public void MoveCarTo(Vector2 newLocation)
    {
        var shift = newLocation - Body.Node.Position;
        foreach (var child in Node.Children)
            child.Position += shift;
    }

    /// <summary>Lets a tyre go for good: the car's jumps no longer carry it along.</summary>
    public void RemoveTyre(TyreBehaviour? tyre)
    {
        if (tyre?.wheelJoint is not { } axle)
            return;
        axle.ConnectedBody = null;
        _tyresBeh.Remove(tyre);
        _pieces.Remove(tyre.Node.Get<RigidBody>());
    }

    /// <summary>Strips the stand-in pictures that a car shows until it is dressed.</summary>
    public static void RemoveAllDefaultRenderers(Node node)
    {
        node.FindChild(DefaultRendererName)?.Destroy();
        foreach (var child in node.Children)
            RemoveAllDefaultRenderers(child);
    }

    protected override void OnDestroy() => _controller?.Destroy();

    private WheelJoint AddAxle(Node tyre) =>
        Body.Node.Add(
            new WheelJoint
            {
                Anchor = tyre.LocalPosition,
                Damping = suspensionDamping,
                Frequency = suspensionFrequency,
                SuspensionAngle = suspensionAngle,
                ConnectedBody = tyre.Get<RigidBody>(),
            }
        );

    private WheelJoint? FindAxle(Node tyre) =>
        Node.FindAllInChildren<WheelJoint>().Find(axle => axle.ConnectedBody?.Node == tyre);

    private InvalidOperationException MissingPiece(string tag) => new($"{this} has no piece tagged \"{tag}\" yet.");
}
