/*
 * Keeps two records for a car: nodes by anchor name, and part nodes by skin group. Nothing here
 * ties a group to an anchor: AddPart only notes a node, without placing it, and RemoveParts
 * destroys the nodes noted for that group.
 */
namespace Axleball.Game;

/// <summary>The places on a car where skin parts hang, and the parts that hang there now.</summary>
public sealed class CarSkinAnchors : Component
{
    public const string Helmet = nameof(Helmet);
    public const string CarBody = nameof(CarBody);
    public const string DriverTorso = nameof(DriverTorso);
    public const string JumpEffect = nameof(JumpEffect);
    public const string Trail = nameof(Trail);
    public const string TyreFront = nameof(TyreFront);
    public const string TyreBack = nameof(TyreBack);

    private static readonly string[] UsualNames =
    [
        Helmet,
        CarBody,
        DriverTorso,
        JumpEffect,
        Trail,
        TyreFront,
        TyreBack,
    ];

    public sealed record SkinAnchor(string AnchorName, Node? AnchorPoint);

    /// <summary>
    /// Every usual name starts with a null node, so a name can be found and still offer no place.
    /// </summary>
    public List<SkinAnchor> Anchors { get; set; } = [.. UsualNames.Select(name => new SkinAnchor(name, null))];

    public Dictionary<SkinGroups, List<Node>> AddedParts { get; } = [];

    /// <summary>
    /// Built anew on each call. A repeated name makes ToDictionary throw, which is why Check looks
    /// for one.
    /// </summary>
    public Dictionary<string, Node?> GetAnchorsAsDictionary() =>
        Anchors.ToDictionary(anchor => anchor.AnchorName, anchor => anchor.AnchorPoint);

    public void AddPart(SkinGroups group, Node part)
    {
        if (!AddedParts.TryGetValue(group, out var parts))
            AddedParts[group] = parts = [];
        parts.Add(part);
    }

    public void RemoveParts(SkinGroups group)
    {
        if (!AddedParts.TryGetValue(group, out var parts))
            return;
        foreach (var part in parts)
            part.Destroy();
        // The emptied list stays under its group for the next AddPart; left filled, it would have
        // these nodes destroyed again.
        parts.Clear();
    }

    public override void Check(Findings findings) =>
        findings.Require(
            Anchors.DistinctBy(anchor => anchor.AnchorName).Count() == Anchors.Count,
            "two anchors share a name"
        );
}
