using static Axleball.Game.HVAnimator;
using static Axleball.Game.MissionProgress;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Game;

// How the tree is shown: its edges, the moves and zooms of the view, and the mission popup with its buttons.
public sealed partial class SportsTree
{
    /// <summary>The zoom at which the tree rests between popups.</summary>
    public const float RestingZoom = 0.75f;
    private const float SmoothSeconds = 0.25f;
    private const float CloseEnough = 0.1f;

    /// <summary>A centring counts as arrived once it moves no faster than this.</summary>
    private const float ArrivingSpeed = 10;

    /// <summary>A centring that moves less than this in a second has got stuck.</summary>
    private const float LeastProgress = 0.5f;

    /// <summary>How far below its parent's origin a node rests when the tree is centred on it, before the zoom.</summary>
    public const float RestingDrop = 50;

    /// <summary>A node's reach round its middle, before the zoom.</summary>
    public const float NodeRadius = 25;
    private const float LineStart = 30;
    private const float LineStepLength = 6;
    private const float PopupSeconds = 0.25f;

    /// <summary>The room that <see cref="CalculateSize"/> leaves round the outermost nodes, both sides together.</summary>
    private const float SizeMargin = 400;

    public enum EdgeDrawStyle
    {
        none,
        Direct,
        Diagonal,
    }

    /// <summary>The line whose copies join every node; the only child of its own parent.</summary>
    public TreeLine? EdgeRendererBackground { get; init; }

    /// <summary>The line whose copies join the nodes that have been finished; the only child of its own parent.</summary>
    public TreeLine? EdgeRendererColored { get; init; }

    public EdgeDrawStyle EdgeDrawMode { get; init; } = EdgeDrawStyle.Direct;

    public Color MissionPopupColor { get; init; } = Color.White;

    /// <summary>The spark that rides on the tip of a growing line.</summary>
    public Node? WeldingSpotObject { get; init; }

    /// <summary>The sprite over the mission popup.</summary>
    public Sprite? Header { get; init; }

    /// <summary>The sprite over the popup of a mission played without a rival, which shows none; if not the header.</summary>
    public Sprite? SoloHeader { get; init; }

    /// <summary>The sprite over a mission's popup, by mission id, where the mission has one of its own.</summary>
    public IReadOnlyDictionary<int, Sprite> MissionHeaders { get; init; } = new Dictionary<int, Sprite>();

    // Handed over by the screen before the tree is shown.
    public ScrollPane? scrollRect { get; set; }
    public Node? nodeZoomLocation { get; set; }
    public Node? missionPopup { get; set; }
    public Node? nextMissionButton { get; set; }
    public Node? playButton { get; set; }
    public Node? unlockButton { get; set; }
    public Label? unlockCost { get; set; }
    public Button? backgroundButton { get; set; }

    /// <summary>A centring is on its way and has not arrived.</summary>
    public bool movingToSomewhere { get; private set; }

    public ProgressionBackground? background { get; private set; }

    public int startedLineAnimations { get; private set; }

    /// <summary>The number of the latest centring; the earlier ones give way to it.</summary>
    public int routineNumber { get; private set; }

    /// <summary>The latest zoom asked for; the earlier ones give way to it.</summary>
    public float ZoomTarget { get; private set; }

    /// <summary>The bounds of the nodes, as <see cref="CalculateSize"/> found them.</summary>
    public float maxX { get; private set; }
    public float minX { get; private set; }
    public float maxY { get; private set; }
    public float minY { get; private set; }

    /// <summary>The mission node whose popup is open or opening.</summary>
    public SportsNode? SelectedNode { get; private set; }

    private bool VerticalScrolling
    {
        set => scrollRect?.Vertical = value;
    }

    /// <summary>Prepares the tree, draws its edges and centres it on the node played last.</summary>
    public void Show(ProgressionBackground? layer)
    {
        VerticalScrolling = false;
        scrollRect?.Content = Node.Rect;
        Node.LocalPosition = Vector2.Zero;
        background = layer;
        if (Node.Parent?.FindInParents<ScrollPane>() is { } scroll)
            layer?.InitProgressionBackground(scroll);
        InitializeNodes(root);
        if (EdgeDrawMode == EdgeDrawStyle.Direct && IsAlone(EdgeRendererBackground))
            DrawDirectEdgesForTree(EdgeRendererBackground!, root);
        Game.SaveGame();
        Game.unlockableNodes.Clear();
        if (EdgeDrawMode == EdgeDrawStyle.Direct && IsAlone(EdgeRendererColored))
            DrawDirectEdgesForUnlocked(EdgeRendererColored!, root);
        SetupButtonsForNodes(root);
        backgroundButton?.Interactable = false;
        nextMissionButton?.Get<Button>().Clicked += OnNextMissionClicked;
        RestOn(GetLastSelectedNode(), PlayRecentFinish);
        StartRoutine(CheckFTF());
        PlaceArrow();
    }

    /// <summary>Centres the view on a node at the resting zoom; the callback runs however the move ends.</summary>
    public void CenterSelf(int nodeID, Action? done = null)
    {
        // A node that the tree no longer has is passed over for the root.
        var node = FindNode(root, nodeID, isMission: false) ?? root;
        var place = node.Node.LocalPosition;
        CenterToTarget(place, new Vector2(place.X, -RestingDrop), RestingZoom, _ => done?.Invoke());
    }

    public void CenterToRoot() => CenterSelf(root.nodeID);

    /// <summary>
    /// Centres the view on a node and gives it the keys' focus. The keys would otherwise first go to whichever node
    /// comes first, which the view, coming to rest on this one, may leave out of sight.
    /// </summary>
    public void RestOn(int nodeID, Action? done = null)
    {
        var node = FindNode(root, nodeID, isMission: false) ?? root;
        UiSystem.Current.Focus.Select(node.Button);
        CenterSelf(node.nodeID, done);
    }

    /// <summary>Moves the tree so that the target, zoomed, comes to the offset. The callback hears once how it ended.</summary>
    public void CenterToTarget(Vector2 target, Vector2 offset, float zoom, Action<AnimationEventType>? callback) =>
        StartRoutine(Centring(target, offset, zoom, callback));

    public IEnumerator<Wait> Zooming(float zoom)
    {
        if (ZoomTarget == zoom)
            yield break;
        ZoomTarget = zoom;
        var velocity = Vector2.Zero;
        var goal = new Vector2(zoom);
        while (ZoomTarget == zoom && Node.LocalScale.X != zoom)
        {
            Node.LocalScale = Smoothing.Damp(Node.LocalScale, goal, ref velocity, SmoothSeconds);
            if (velocity.Length() < 0.01f)
                break;
            yield return Wait.Frame;
        }
        if (ZoomTarget == zoom)
            Node.LocalScale = goal;
        yield return Wait.Frame;
    }

    public bool PopupOpen() => missionPopup is { Active: true };

    public void SetMissionPopupActive(bool active)
    {
        missionPopup?.Active = active;
        if (!active)
            PlaceArrow();
    }

    public void ShowButtons(bool hideAll)
    {
        var state = SelectedNode?.status;
        var hidden = hideAll || state == NodeStateEnum.Locked;
        playButton?.Active = !hidden && SelectedNode is not null && state != NodeStateEnum.Unlockable;
        unlockButton?.Active = !hidden && state == NodeStateEnum.Unlockable;
        nextMissionButton?.Active = !hidden && SelectedNode is null;
    }

    public void SetupButtons(Func<bool>? play, Func<bool>? unlock)
    {
        foreach (var (button, action) in ((Node?, Func<bool>?)[])[(playButton, play), (unlockButton, unlock)])
        {
            if (button?.Find<Button>() is not { } clickable)
                continue;
            clickable.RemoveAllListeners();
            clickable.Interactable = true;
            if (action is not null)
                clickable.Clicked += () => action();
        }
    }

    public void SetupButtonsForNodes(SportsNode node)
    {
        foreach (var each in node.Walk().Distinct())
        {
            each.Button.RemoveAllListeners();
            each.Button.Clicked += () => OnClickNode(each);
        }
    }

    /// <summary>Closes the popup and moves back to the resting zoom.</summary>
    public void OnClickBackground() => OnClickBackgroundWithDel(null);

    /// <param name="then">Runs once the view is back, if a popup was open.</param>
    public void OnClickBackgroundWithDel(Action? then)
    {
        if (!PopupOpen() || SelectedNode is not { } selected)
            return;
        SetMissionPopupActive(false);
        backgroundButton?.Interactable = false;
        var place = selected.Node.LocalPosition;
        CenterToTarget(
            place,
            new Vector2(place.X, -RestingDrop),
            RestingZoom,
            ended =>
            {
                if (ended != AnimationEventType.AnimationFinished)
                    return;
                VerticalScrolling = true;
                ShowButtons(false);
                then?.Invoke();
            }
        );
        SelectedNode = null;
        ShowButtons(true);
    }

    public void OnClickEvent()
    {
        Debug.Log("OnClickEvent Sent");
        OnClickBackground();
    }

    public void OnNextMissionClicked() => Debug.Log("Select Next Mission in line");

    public void DrawDirectEdgesForTree(TreeLine template, SportsNode start)
    {
        foreach (var next in start.Successors)
        {
            DrawDirectEdgeTrimmed(template, start, next);
            DrawDirectEdgesForTree(template, next);
        }
    }

    /// <summary>Joins every node that is done to the nodes after it, but for the one whose finish is still to be played.</summary>
    public void DrawDirectEdgesForUnlocked(TreeLine template, SportsNode start)
    {
        start.SetUI(start.status);
        if (GetNodeState(start) != NodeStateEnum.Done || start.nodeID == Game.finishedNode)
            return;
        foreach (var next in start.Successors)
        {
            DrawDirectEdgeTrimmed(template, start, next);
            DrawDirectEdgesForUnlocked(template, next);
        }
    }

    /// <summary>Grows a line from a node that has just been finished to each node after it, which opens when it arrives.</summary>
    public void DrawEdgesForFinished(TreeLine template, SportsNode start)
    {
        var nextNodes = start.Successors.ToList();
        startedLineAnimations = nextNodes.Count;
        foreach (var next in nextNodes)
            StartRoutine(
                AnimateLine(
                    NewLine(template),
                    start,
                    next,
                    () =>
                    {
                        next.NowUnlockable();
                        if (--startedLineAnimations == 0)
                            ScrollUnlessChosen();
                    }
                )
            );
    }

    /// <summary>Joins two nodes' middles.</summary>
    public void DrawDirectEdge(TreeLine template, SportsNode start, SportsNode end) =>
        NewLine(template).SetPoints(start.Node.LocalPosition, end.Node.LocalPosition);

    public void DrawBackgroundEdges()
    {
        if (EdgeDrawMode == EdgeDrawStyle.Direct && EdgeRendererBackground is { } line)
            DrawDirectEdgesForTree(line, root);
    }

    public void DrawUnlockedEdges()
    {
        if (EdgeDrawMode == EdgeDrawStyle.Direct && EdgeRendererColored is { } line)
            DrawDirectEdgesForUnlocked(line, root);
    }

    /// <summary>Sizes the tree's rectangle to hold every node with room round them. The designs size it as they build it.</summary>
    public void CalculateSize()
    {
        (minX, maxX, minY, maxY) = (
            root.Node.Position.X,
            root.Node.Position.X,
            root.Node.Position.Y,
            root.Node.Position.Y
        );
        foreach (var node in root.Walk())
        {
            var place = node.Node.Position;
            (minX, maxX) = (MathF.Min(minX, place.X), MathF.Max(maxX, place.X));
            (minY, maxY) = (MathF.Min(minY, place.Y), MathF.Max(maxY, place.Y));
        }
        Node.Rect.ExtraSize = new Vector2(maxX - minX + SizeMargin, maxY - minY + SizeMargin);
    }

    public IEnumerator<Wait> AnimateLine(TreeLine line, SportsNode start, SportsNode end, Action reached)
    {
        var (from, to) = (start.Node.LocalPosition, end.Node.LocalPosition);
        var direction = Vector2.Normalize(to - from);
        var first = from + direction * LineStart;
        var last = to - direction * LineStart;
        var steps = (int)(Vector2.Distance(first, last) / LineStepLength);
        var tip = first;
        var spark = WeldingSpotObject is { } template ? Stage.Add(template.Copy(), line.Node.Parent) : null;
        spark?.Active = true;
        for (var count = 0; count <= steps; count++)
        {
            tip += direction * LineStepLength;
            line.SetPoints(first, tip);
            spark?.LocalPosition = tip;
            yield return Wait.Frame;
        }
        spark?.Destroy();
        reached();
    }

    protected override void OnDisable()
    {
        StopAwaitingRefill();
        if (PopupOpen())
        {
            SetMissionPopupActive(false);
            backgroundButton?.Interactable = false;
            VerticalScrolling = true;
            SelectedNode = null;
            ShowButtons(false);
        }
        if (scrollRect is { } scroll && scroll.Content == Node.Rect)
            scroll.NormalizedPosition = new Vector2(0.5f, 0);
    }

    /// <summary>After the first centring: plays the finish of the node won last, and lets the player scroll.</summary>
    private void PlayRecentFinish()
    {
        if (Game.finishedNode >= 0)
            CheckForRecentlyFinishedNode(Game.finishedNode, root);
        ScrollUnlessChosen();
        Game.finishedNode = None;
    }

    /// <summary>
    /// Gives the player the scroll back, unless a mission has been chosen meanwhile, as by a click while the tree was
    /// still coming to rest: the view then springs back inside its bounds against the move to the chosen node, which
    /// never arrives, and the mission's popup never opens. Closing the popup gives the scroll back.
    /// </summary>
    private void ScrollUnlessChosen()
    {
        if (SelectedNode is null)
            VerticalScrolling = true;
    }

    private IEnumerator<Wait> Centring(Vector2 target, Vector2 offset, float zoom, Action<AnimationEventType>? callback)
    {
        var destination = offset * zoom - target * zoom;
        var request = ++routineNumber;
        var reported = false;
        void Report(AnimationEventType ended)
        {
            if (reported)
                return;
            reported = true;
            callback?.Invoke(ended);
        }

        var velocity = Vector2.Zero;
        var distance = Vector2.Distance(Node.LocalPosition, destination);
        var before = distance;
        var timer = 1f;
        var reference = Node.LocalPosition;
        StartRoutine(Zooming(zoom));
        while (distance >= CloseEnough && request == routineNumber)
        {
            movingToSomewhere = !reported;
            Node.LocalPosition = Smoothing.Damp(Node.LocalPosition, destination, ref velocity, SmoothSeconds);
            if (velocity.Length() <= ArrivingSpeed)
                Report(AnimationEventType.AnimationFinished);
            var after = Vector2.Distance(Node.LocalPosition, destination);
            // Moving away: it has arrived as near as it will.
            if (after > before)
                break;
            (before, distance) = (distance, after);
            timer -= Time.Delta;
            yield return Wait.Frame;
            distance = Vector2.Distance(Node.LocalPosition, destination);
            if (timer > 0)
                continue;
            timer = 1;
            if (Vector2.Distance(Node.LocalPosition, reference) < LeastProgress)
                break;
            reference = Node.LocalPosition;
        }
        if (request == routineNumber)
        {
            Node.LocalPosition = destination;
            movingToSomewhere = false;
            Report(AnimationEventType.AnimationFinished);
        }
        else
            Report(AnimationEventType.AnimationCancelled);
    }

    private TreeLine NewLine(TreeLine template)
    {
        var copy = Stage.Add(template.Node.Copy(), template.Node.Parent);
        copy.Active = true;
        return copy.Get<TreeLine>();
    }

    private void DrawDirectEdgeTrimmed(TreeLine template, SportsNode start, SportsNode end)
    {
        var (from, to) = (start.Node.LocalPosition, end.Node.LocalPosition);
        var direction = Vector2.Normalize(to - from);
        NewLine(template).SetPoints(from + direction * NodeRadius, to - direction * NodeRadius);
    }

    /// <summary>
    /// Keys and pads go on from the node to what its popup offers, as the pointer does, rather than stay on the node
    /// behind it.
    /// </summary>
    private void FocusPopupButton()
    {
        foreach (var button in (Node?[])[playButton, unlockButton])
            if (button is { Active: true } && button.Find<Button>() is { } pressable)
                UiSystem.Current.Focus.Select(pressable);
    }

    private static bool IsAlone(TreeLine? line) => line?.Node.Parent is { Children.Count: <= 1 };

    /// <summary>Opens the popup of the node that the view has just come to.</summary>
    private void OpenPopup()
    {
        if (missionPopup is not { } popup)
            return;
        popup.Active = true;
        backgroundButton?.Interactable = true;
        ShowButtons(false);
        FocusPopupButton();
        var node = SelectedNode;
        HVBasicAnimations.SimpleTransformScaling(
            popup,
            PopupSeconds,
            null,
            _ =>
            {
                if (node is not null)
                    PopupIsShown(node);
            }
        );
    }
}
