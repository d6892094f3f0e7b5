using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Content;

/// <summary>
/// A progression tree: its missions and rewards, each a step at a place on the tree's canvas (y up, the root at the
/// bottom), and the art it is shown in. The first step is the root; a step opens the steps that it names.
/// </summary>
public sealed class TreeDesign : ITreeDesign
{
    /// <summary>
    /// How far apart the rows of every tree lie. Each step stands on one, prizes too, so that a gap runs between each
    /// two rows, where the header's edge may cut the view without cutting a node or its caption in two.
    /// </summary>
    public const float RowPitch = 85;

    public string Id => Event == SpecialEventType.None ? Sport.ToString() : Event.ToString();

    public required SportsType Sport { get; init; }

    public SpecialEventType Event { get; init; }

    public required TreeLook Look { get; init; }

    /// <summary>The root first.</summary>
    public required IReadOnlyList<TreeStep> Steps { get; init; }

    public string Header => Look.Header;

    public string? SoloHeader => Look.SoloHeader;

    public string Backdrop => Look.Backdrop;

    public IEnumerable<SportsMissionTemplate> Missions => Steps.OfType<MissionStep>().Select(step => step.Mission);

    public Template Template => field ??= new(TreeCatalogue.Folder + Id, () => TreeBuilder.Build(this));
}

/// <summary>A node of a tree, at a place on its canvas, and the ids of the nodes that finishing it opens.</summary>
/// <param name="Node">Its id, unique across all trees: the key of its saved state.</param>
public abstract record TreeStep(int Node, float X, float Y, int[] Next)
{
    /// <summary>Its state in a new save. The root is Unlocked or Unlockable; the rest start Locked.</summary>
    public NodeStateEnum Starts { get; init; } = NodeStateEnum.Locked;
}

/// <summary>A mission, which the player unlocks for tickets and finishes by winning.</summary>
public sealed record MissionStep(int Node, float X, float Y, SportsMissionTemplate Mission, params int[] Next)
    : TreeStep(Node, X, Y, Next);

/// <summary>A prize, claimed once every node before it is done. It opens nothing.</summary>
/// <param name="Reward">The key of its saved claim, apart from every mission's id.</param>
public sealed record RewardStep(int Node, float X, float Y, int Reward, params SportsNodeReward[] Rewards)
    : TreeStep(Node, X, Y, []);
