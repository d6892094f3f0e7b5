using static Axleball.Game.HVAnimator;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Game;

// How a node shows its state, and the little bounces with which it changes.
public sealed partial class SportsNode
{
    private const float ChangeSeconds = 1;
    private const float RefusalSeconds = 0.5f;

    public Color nodeColor = Color.White;
    public Color nodeColorLocked = Color.White;

    public Node? locked { get; init; }
    public Node? unlockable { get; init; }
    public Node? unlocked { get; init; }
    public Node? finished { get; init; }

    /// <summary>A ring round the node; a reward's first child is coloured, and hidden while it is locked.</summary>
    public Node? colorRing { get; init; }

    /// <summary>Shown when a reward is claimed.</summary>
    public Node? justFinishedAnimationObject { get; init; }

    /// <summary>The scale of a node that changes state, over a second.</summary>
    public Curve? NowUnlockableAnimationCurve { get; init; }

    /// <summary>The scale of a node that refuses a click.</summary>
    public Curve? DidNotUnlockAnimationCurve { get; init; }

    /// <summary>The state that the node shows.</summary>
    public NodeStateEnum uiState { get; private set; } = NodeStateEnum.Inactive;

    public Button Button => Node.Get<Button>();

    private bool IsReward => nodeType == NodeType.RewardNode;

    public void SetUI(NodeStateEnum state)
    {
        foreach (var look in (Node?[])[locked, unlocked, finished, unlockable])
            look?.Active = false;
        var shown = state switch
        {
            NodeStateEnum.Unlockable => unlockable,
            NodeStateEnum.Unlocked => unlocked,
            NodeStateEnum.Done => finished,
            _ => locked,
        };
        var open = shown != locked;
        var color = open ? nodeColor : nodeColorLocked;
        if (shown is not null)
        {
            shown.Active = true;
            Paint(IsReward ? shown.Children.ElementAtOrDefault(1) : shown, color);
        }
        if (IsReward)
        {
            var ringPart = colorRing?.Children.FirstOrDefault();
            ringPart?.Active = open;
            if (open)
                Paint(ringPart, color);
        }
        else
            Paint(colorRing, color);
        uiState = state;
    }

    public void SetColor(Color color) => nodeColor = color;

    /// <summary>Plays the finish of a node that is done but still shows it open.</summary>
    public void NowFinished(Action? done = null)
    {
        if (status != NodeStateEnum.Done || uiState != NodeStateEnum.Unlocked)
            return;
        Bounce(ChangeSeconds, NowUnlockableAnimationCurve, ended => done?.Invoke());
        SetUI(NodeStateEnum.Done);
        if (IsReward)
            justFinishedAnimationObject?.Active = true;
    }

    public void NowUnlocked()
    {
        if (status != NodeStateEnum.Unlocked || uiState != NodeStateEnum.Unlockable)
            return;
        Bounce(ChangeSeconds, NowUnlockableAnimationCurve);
        SetUI(NodeStateEnum.Unlocked);
    }

    /// <summary>Plays the opening of a node that a growing line has reached, or a shrug if it was open already.</summary>
    public void NowUnlockable()
    {
        if (status == NodeStateEnum.Unlockable && uiState == NodeStateEnum.Locked)
        {
            Bounce(ChangeSeconds, NowUnlockableAnimationCurve);
            SetUI(NodeStateEnum.Unlockable);
        }
        else
            Bounce(ChangeSeconds, DidNotUnlockAnimationCurve);
        if (!IsReward)
            return;
        // A reward costs nothing to open.
        Status = NodeStateEnum.Unlocked;
        NowUnlocked();
    }

    public void SelectNotAllowed() => Bounce(RefusalSeconds, DidNotUnlockAnimationCurve);

    protected override void OnDisable() => justFinishedAnimationObject?.Active = false;

    private void Bounce(float seconds, Curve? curve, Action<AnimationEventType>? ended = null) =>
        HVBasicAnimations.SimpleTransformScaling(Node, seconds, curve, ended);

    private static void Paint(Node? look, Color color)
    {
        if (look?.Find<Image>() is { } image)
            image.Color = color;
    }
}
