namespace Axleball.Content;

/// <summary>
/// One arena, described in a chain of calls. Lengths are arena units with y up and the centre line at x = 0. Where a
/// call makes a pair, it is given the right-hand, red one.
/// </summary>
public sealed partial class ArenaDesign(LevelID id, string name, Sport sport) : IArenaDesign
{
    private const float BallRespawnSeconds = 1.5f;

    private readonly List<Func<Node>> _contents = [];
    private readonly List<Action<ScoreCounter>> _ruleChanges = [];
    private (Vector2 Blue, Vector2 Red) _spawns = (new(-110, -25), new(110, -25));
    private (Vector2 Blue, Vector2 Red) _goals = (new(-235, -60), new(235, -60));
    private Func<GoalSide, Vector2, Node> _goal = sport.Goal;
    private Func<Node> _cannon = () => Content.Cannon.Flying(165);
    private Rect? _limits = new Rect(new Vector2(-560, -300), new Vector2(560, 900));
    private Func<Node>? _sample;
    private bool _drawsLanes;
    private Color _clouds = Color.White.WithAlpha(0.12f);
    private float _lowered;

    public LevelID Id => id;

    /// <summary>In English.</summary>
    public string Name => name;

    public string NameKey => $"arena_{id}";

    public Sport Sport => sport;

    /// <summary>The place where it stands.</summary>
    public Look Look { get; private set; } = sport.Look;

    /// <summary>The part of the world that its thumbnail shows.</summary>
    public Rect Portrait { get; private set; } = Rect.Around(new Vector2(0, 50), new Vector2(680, 408));

    /// <summary>Where the blue and the red car start.</summary>
    public (Vector2 Blue, Vector2 Red) SpawnPoints => _spawns;

    public UnlockedBy UnlockedBy { get; private set; }

    public int? Price { get; private set; }

    public SKUEnum? Product { get; private set; }

    public ArenaQuirks Quirks { get; private set; }

    /// <summary>Players can own it and pick it, unlike the arenas of menus, missions and challenges.</summary>
    public bool IsPlayable => UnlockedBy != UnlockedBy.None;

    /// <summary>Bends the rules of play, as the match reads them.</summary>
    public ArenaDesign Bends(ArenaQuirks quirks) => Do(() => Quirks |= quirks);

    /// <summary>Lets players own it and pick it: won that way, or bought for coins, or in the product.</summary>
    public ArenaDesign Unlocked(UnlockedBy way, int? price, SKUEnum? product = null) =>
        Do(() => (UnlockedBy, Price, Product) = (way, price, product));

    /// <summary>Where the cars start. Leave 30 units clear around each.</summary>
    public ArenaDesign Spawns(float x, float y) => Spawns(new Vector2(-x, y), new Vector2(x, y));

    /// <inheritdoc cref="Spawns(float, float)"/>
    public ArenaDesign Spawns(Vector2 blue, Vector2 red) => Do(() => _spawns = (blue, red));

    /// <summary>Whether the sides draw lots for the two places each round.</summary>
    public ArenaDesign DrawsLanes(bool draws) => Do(() => _drawsLanes = draws);

    /// <summary>Where the goals stand: a net's mouth, a basket's rim, a hole's lip. They are the sport's own unless others are given.</summary>
    public ArenaDesign Goals(float x, float y, Func<GoalSide, Vector2, Node>? goal = null) =>
        Goals(new Vector2(-x, y), new Vector2(x, y), goal);

    /// <inheritdoc cref="Goals(float, float, Func{GoalSide, Vector2, Node})"/>
    public ArenaDesign Goals(Vector2 blue, Vector2 red, Func<GoalSide, Vector2, Node>? goal = null) =>
        Do(() => (_goals, _goal) = ((blue, red), goal ?? _goal));

    /// <summary>The usual cannon, flying at that height.</summary>
    public ArenaDesign Cannon(float y) => Cannon(() => Content.Cannon.Flying(y));

    public ArenaDesign Cannon(Func<Node> container) => Do(() => _cannon = container);

    /// <summary>What leaves this area is out of bounds. A race track passes null and has zones of its own.</summary>
    public ArenaDesign Limits(Rect? area) => Do(() => _limits = area);

    /// <summary>Ends the play just behind a pair of fences at that distance.</summary>
    public ArenaDesign OutBeyond(float fences)
    {
        const float Margin = 24;
        return Limits(new Rect(new Vector2(-fences - Margin, -300), new Vector2(fences + Margin, 900)));
    }

    /// <summary>Lets the camera follow the play this far out to either side, where that is beyond the goals.</summary>
    public ArenaDesign CameraReach(float x, float y = 0) =>
        Rules(counter =>
        {
            counter.cameraLeftPosition = counter.Node.AddChild(new Node("CameraLeft").At(-x, y));
            counter.cameraRightPosition = counter.Node.AddChild(new Node("CameraRight").At(x, y));
        });

    /// <summary>Plays every round with this ball in place of the sport's.</summary>
    public ArenaDesign Ball(Football.BallType kind) =>
        Rules(counter => (counter.overrideBall, counter.overrideBallWithThis) = (true, kind));

    /// <summary>The colour of the wisps high above the play.</summary>
    public ArenaDesign Clouds(Color color) => Do(() => _clouds = color);

    /// <summary>Stands in a place of its own, not in front of its sport's backdrop.</summary>
    public ArenaDesign In(Look look) => Do(() => Look = look).With(() => look.Scenery(_lowered));

    /// <summary>
    /// Says that all that it lays out lies this much lower than the ground that the backdrops are painted for, so
    /// that the backdrop, its own scenery and the weather stand as much lower with it.
    /// </summary>
    public ArenaDesign Lowered(float depth) => Do(() => _lowered = depth);

    /// <summary>Shows this much, around this point, in the thumbnail.</summary>
    public ArenaDesign Framed(float width, float x = 0, float y = 50) =>
        Do(() => Portrait = Rect.Around(new Vector2(x, y), Portrait.Size * (width / Portrait.Width)));

    /// <summary>Shows this in the thumbnail, for an arena that is only laid out when a round starts.</summary>
    public ArenaDesign Showing(Func<Node> sample) => Do(() => _sample = sample);

    /// <summary>Adds anything else: a hazard, a pad, a sign.</summary>
    public ArenaDesign With(Func<Node> thing) => Do(() => _contents.Add(thing));

    /// <summary>Adds a thing and its mirror image.</summary>
    public ArenaDesign WithPair(Func<Node> thing) => With(thing).With(() => Mirrored(thing()));

    /// <summary>Sets what has no word here on the score counter, which finds the arena's other nodes above it.</summary>
    public ArenaDesign Rules(Action<ScoreCounter> change) => Do(() => _ruleChanges.Add(change));

    /// <summary>The arena's record and markers: little enough for the catalogue to keep one of each.</summary>
    public Node BuildRoot()
    {
        var arena = new Arena
        {
            id = (int)id,
            nameKey = NameKey,
            theme = sport.Theme,
            groundType = _surface.Dust,
            unlockedBy = UnlockedBy,
            lowered = _lowered,
        };
        var root = new Node($"Level{(int)id}").With(
            arena,
            new Node("Spawn1").At(_spawns.Blue),
            new Node("Spawn2").At(_spawns.Red),
            ArenaSky.Clouds(_clouds).At(0, -_lowered)
        );
        if (_drawsLanes)
            root.With(new LaneDraw());
        return sport.Theme == LevelTheme.Icehockey ? root.With(ArenaSky.Snowfall()) : root;
    }

    /// <summary>All that is seen and hit. The match moves these children under the root.</summary>
    public Node BuildContents()
    {
        var contents = new Node($"LevelActual{(int)id}").With(_contents.Select(build => build()));
        if (_limits is { } limits)
            contents.With(OutOfBounds.Around(limits));

        var cannon = _cannon();
        var counter = new ScoreCounter
        {
            sportsType = sport.Type,
            ballSpawn = new Node("BallSpawn").At(
                cannon.GetInChildren<BallLauncher>(includeInactive: true).Node.Position
            ),
            ballHiddenPosition = new Node("BallHiddenPosition").At(0, _goals.Red.Y + 60),
            ballRespawnTime = BallRespawnSeconds,
            itemCollection = contents.FindInChildren<ItemCollection>(),
        };
        contents.With(
            new Node("ScoreCounter").With(
                counter,
                counter.ballSpawn,
                counter.ballHiddenPosition,
                _goal(GoalSide.Blue, _goals.Blue),
                _goal(GoalSide.Red, _goals.Red),
                cannon
            )
        );
        _ruleChanges.ForEach(change => change(counter));
        return contents;
    }

    /// <summary>What the thumbnail is drawn from.</summary>
    internal Node BuildSitter() => _sample?.Invoke() ?? BuildContents();

    private static Node Mirrored(Node node) =>
        node.At(-node.LocalPosition.X, node.LocalPosition.Y)
            .Turned(-node.LocalRotation)
            .Scaled(-node.LocalScale.X, node.LocalScale.Y);

    private ArenaDesign Do(Action change)
    {
        change();
        return this;
    }
}
