namespace Axleball.Game;

/// <summary>
/// The drones of one screen: it reads their spots from the layout markers, makes each drone on first use, and flies
/// them in to a spot and out of the screen again.
/// </summary>
public sealed class DroneMenuHandler : Component
{
    public enum DroneType
    {
        Replay = 0,
        Casino = 1,
        Tutorial = 2,
        RewardNormal = 3,
        RewardBig = 4,
        SpecialOffer = 5,
        LeagueStatus = 6,
        LeagueNextRankReached = 7,
        LeagueChest = 8,
        LeagueStarLost = 9,
        None = 10,
    }

    private const float FlightSpeed = 3;

    /// <summary>The screen is laid out at the end of a frame: a new shape has its spots in place by then.</summary>
    private const int FramesToSettle = 3;

    private readonly List<DroneLayout> _layouts = [];
    private Node?[] _drones = [];
    private Vector2 _windowSize = new(400, 300);
    private bool init;
    private Vector2 _shape;
    private int _framesToSettle;

    public float MoveSpeedMultiplier { get; private set; }

    /// <summary>Nothing reads it.</summary>
    public bool DynamicLayout { get; private set; }

    public DroneLayout Layout { get; private set; } = new([]);

    /// <summary>One node a layout; its children mark its spots, in order.</summary>
    public required IReadOnlyList<Node> layouts { get; init; }

    /// <summary>What each kind of drone is made from. A kind without one has no drone here.</summary>
    public required IReadOnlyDictionary<DroneType, Template> droneTemplates { get; init; }

    public void Init()
    {
        if (init)
            return;
        init = true;
        MoveSpeedMultiplier = FlightSpeed;
        DynamicLayout = false;
        _drones = new Node?[Enum.GetValues<DroneType>().Length];
        foreach (var layout in layouts)
        {
            var spots = layout.Children;
            var positions = new Vector2[spots.Count];
            for (var spot = 0; spot < spots.Count; spot++)
                positions[spot] = spots[spot].Position;
            _layouts.Add(new DroneLayout(positions));
        }
        SetLayoutIndex(0);
        _shape = App.ScreenSize;
        _windowSize = Node.FindInParents<Canvas>()?.Node.Rect.WorldArea.Size ?? GameManager.CanvasSize;
    }

    public void SetLayoutIndex(int index) => Layout = _layouts[index];

    public Node? GetDroneObject(DroneType type)
    {
        Init();
        var drone = _drones[(int)type];
        if (drone is null)
        {
            if (!droneTemplates.TryGetValue(type, out var template))
                return null;
            drone = _drones[(int)type] = template.Instantiate(Node);
            drone.Get<DroneMenuItem>().SetHandler(this);
        }
        if (type is DroneType.RewardNormal or DroneType.RewardBig)
            drone.Find<DroneReward>()?.UpdateCoinTexts();
        return drone;
    }

    public Node? EnterMenuItem(DroneType type, int position)
    {
        if (GetDroneObject(type) is not { } drone)
            return null;
        EnterMenuItem(drone.Get<DroneMenuItem>(), position);
        return drone;
    }

    public void EnterMenuItem(DroneMenuItem item, int position)
    {
        Init();
        item.Node.Active = true;
        item.Node.Position = PositionVector(position) + OffsetVector(item.hideDirection);
        Layout.items[position] = item;
        item.MoveToPosition(position);
    }

    public void HideAllMenuItems()
    {
        Init();
        foreach (var item in Layout.items.OfType<DroneMenuItem>().Distinct().ToList())
            HideMenuItem(item);
    }

    public void HideMenuItem(DroneMenuItem item)
    {
        for (var spot = 0; spot < Layout.items.Length; spot++)
        {
            if (Layout.items[spot] == item)
                Layout.items[spot] = null;
        }
        item.MoveToHide(item.hideDirection);
    }

    /// <summary>Does nothing: a drone is hidden by itself.</summary>
    public void HideMenuItem(int position) { }

    public Vector2 PositionVector(int position) => Layout.positions[position];

    public Vector2 OffsetVector(DroneMenuItem item) => OffsetVector(item.hideDirection);

    public Vector2 OffsetVector(DroneMenuItem.Direction direction) =>
        direction switch
        {
            DroneMenuItem.Direction.Up => new(0, _windowSize.Y),
            DroneMenuItem.Direction.Down => new(0, -_windowSize.Y),
            DroneMenuItem.Direction.Left => new(-_windowSize.X, 0),
            _ => new(_windowSize.X, 0),
        };

    public override void Check(Findings findings) => findings.Require(layouts.Count > 0, "it has no layout");

    protected override void OnEnable() => Init();

    /// <summary>
    /// A window that changes shape lays the screen out again: the spots move with their markers, and a drone at a
    /// spot, or on its way there, goes with its spot rather than be left off the screen.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!init)
            return;
        if (App.ScreenSize != _shape)
            (_shape, _framesToSettle) = (App.ScreenSize, FramesToSettle);
        if (_framesToSettle == 0)
            return;
        _framesToSettle--;
        for (var index = 0; index < _layouts.Count; index++)
        {
            var (spots, layout) = (layouts[index].Children, _layouts[index]);
            for (var spot = 0; spot < spots.Count && spot < layout.positions.Length; spot++)
            {
                var place = spots[spot].Position;
                if (place == layout.positions[spot])
                    continue;
                layout.positions[spot] = place;
                if (layout.items[spot] is { } item && item.positionIndex == spot)
                    item.Follow(place);
            }
        }
        _windowSize = Node.FindInParents<Canvas>()?.Node.Rect.WorldArea.Size ?? _windowSize;
    }
}
