namespace Axleball.Game;

// Hanging an outfit's parts on a car's anchors.
public sealed partial class SkinManager
{
    public readonly record struct TempPart(string partId, SkinGroups skinGroup);

    public Node LoadCustomOutfit(CarSkinAnchors anchors, CarID carId, bool player1)
    {
        var outfit = GetCustomOufit(carId, player1);
        anchors.Node.Find<CarBehavior>()?.CurrentOutfit = outfit;
        return LoadOutfit(outfit, anchors);
    }

    /// <summary>Takes off whatever the car wears and dresses it anew.</summary>
    public Node LoadOutfit(SportsCustomOutfit outfit, CarSkinAnchors anchors)
    {
        foreach (var group in SkinIds.Groups)
            anchors.RemoveParts(group);

        foreach (var (name, parts) in GetPartsForCustomOutfit(outfit))
        {
            if (FindAnchor(anchors, name) is not { } anchor)
                continue;
            foreach (var (partId, group) in parts)
            {
                if (LoadPart(partId, anchor) is { } part)
                    anchors.AddPart(group, part);
            }
        }
        return anchors.Node;
    }

    /// <summary>
    /// Dresses a car that has pictures of its own for one set: a group that wears that set, or one that is unknown or
    /// not named, gets no parts, and keeps the car's own. Returns the groups that were dressed, bare ones among them.
    /// </summary>
    public IReadOnlySet<SkinGroups> LoadOutfitOver(SportsCustomOutfit outfit, CarSkinAnchors anchors, string ownSet)
    {
        HashSet<SkinGroups> dressed = [];
        var worn = new SportsCustomOutfit { id = outfit.id, character = outfit.character };
        foreach (var group in SkinIds.Groups)
        {
            var id = outfit.SkinsetGroupToSkinsetID.GetValueOrDefault(group) ?? "";
            var replaced = id == SkinIds.None || (id != ownSet && _foundSkinSets.ContainsKey(id));
            if (replaced)
                dressed.Add(group);
            worn.SkinsetGroupToSkinsetID[group] = replaced ? id : SkinIds.None;
        }
        LoadOutfit(worn, anchors);
        return dressed;
    }

    /// <summary>The parts by anchor. Blue's default look stands in for a set that is unknown or not named.</summary>
    public OrderedDictionary<string, List<TempPart>> GetPartsForCustomOutfit(SportsCustomOutfit outfit)
    {
        OrderedDictionary<string, List<TempPart>> byAnchor = [];
        var standIn = _foundSkinSets.GetValueOrDefault(SkinIds.Default(outfit.character, isPlayer1: true));
        foreach (var group in SkinIds.Groups)
        {
            var id = outfit.SkinsetGroupToSkinsetID.GetValueOrDefault(group) ?? "";
            if (id == SkinIds.None || (_foundSkinSets.GetValueOrDefault(id) ?? standIn) is not { } set)
                continue;
            var parts = set.GetSkinPartsAsDictionary();
            foreach (var name in AnchorNames(outfit.character, group))
                byAnchor[name] = [.. parts.GetValueOrDefault(name, []).Select(part => new TempPart(part.Id, group))];
        }
        return byAnchor;
    }

    public Node? LoadPart(string partId, Node anchor) =>
        SkinParts.TryGetValue(partId, out var part) ? LoadPart(part, anchor) : null;

    public Node LoadPart(SkinPart part, Node anchor)
    {
        var node = Stage.Add(part.SkinObject.Build().At(Vector2.Zero).Scaled(1), anchor);
        node.SiblingIndex = 0;
        return node;
    }

    /// <summary>Adds a whole set to whatever the car wears. "Default" stands for the car's default set.</summary>
    public Node LoadSkinSet(CarSkinAnchors anchors, string id, CarID carId)
    {
        if (id == "Default")
            id = SkinIds.Default(carId, isPlayer1: true);
        if (!_foundSkinSets.ContainsKey(id))
            LoadAllSkins();
        return _foundSkinSets.TryGetValue(id, out var set) ? LoadSkinSet(set, anchors) : anchors.Node;
    }

    public Node LoadSkinSet(SkinSet skinset, CarSkinAnchors anchors)
    {
        foreach (var (name, parts) in skinset.SkinParts)
        {
            if (FindAnchor(anchors, name) is not { } anchor)
                continue;
            foreach (var part in parts)
                LoadPart(part, anchor);
        }
        return anchors.Node;
    }

    public void RemoveAllDefaultRenderers(Node tr) => CarBehavior.RemoveAllDefaultRenderers(tr);

    public List<SpriteRenderer> GetRenderersForGroup(CarSkinAnchors anchors, SkinGroups groups, CarID id)
    {
        var names = AnchorNames(id, groups).ToHashSet();
        return
        [
            .. anchors
                .Anchors.Where(anchor => names.Contains(anchor.AnchorName))
                .SelectMany(anchor =>
                    anchor.AnchorPoint?.FindAllInChildren<SpriteRenderer>(includeInactive: true) ?? []
                ),
        ];
    }

    private static Node? FindAnchor(CarSkinAnchors anchors, string name)
    {
        var anchor = anchors.Anchors.Find(anchor => anchor.AnchorName == name);
        if (anchor is null)
            Debug.Log($"Tried to load part: {name}, but there is no anchor for it in the object {anchors.Node.Name}");
        return anchor?.AnchorPoint;
    }
}
