/*
 * Walks each tree of the catalogues once, yielding faults as it finds them, and compares reward
 * ids only after the last tree. Problems is an iterator, so nothing is built or checked until its
 * result is enumerated. The helpers for rewards, missions and rules return bare descriptions, and
 * Problems puts the tree, node or mission in front. A tree that cannot be built, holds no
 * SportsTree or runs in a circle is left early, and its nodes then take no part in the comparisons
 * between trees.
 */
using System.Globalization;
using static Axleball.Game.SportsMissionSettingType;
using static Axleball.Game.SportsNodeReward;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Lab;

/// <summary>
/// Holds the progression trees together: each a graph without cycles from a root that can be opened, node ids unique
/// across all trees, reward ids apart from mission ids, rewards only at leaves, and for each mission its arena, its
/// texts, its pictures and rules whose numbers read the same in every culture. One line a fault.
/// </summary>
public static class TreeCheck
{
    /// <summary>How well the computer may be asked to drive.</summary>
    private const int HardestDriver = 30;

    /// <summary>What every node costs; the popup's unlock button always says so.</summary>
    private const int NodeCost = 2;

    /// <summary>What the check asks of the rest of the content.</summary>
    /// <param name="HasTrophies">Whether an arena has trophies to collect.</param>
    public sealed record Content(
        Func<string, bool> HasText,
        Func<string, bool> HasSprite,
        Func<LevelID, bool> HasTrophies,
        Func<string, bool> IsSkinSet
    );

    /// <summary>The shipped content, as the running game holds it.</summary>
    public static Content Shipped =>
        new(
            LocalizationManager.Instance.HasString,
            ArtCatalogue.Sprites.Has,
            // An arena that cannot be built is told by the template check, and is not said to lack trophies too.
            arena =>
                Templates.Find(ContentPaths.ArenaContents((int)arena)) is { } contents
                && (
                    TemplateCheck.TryBuild(contents, out _) is not { } prototype
                    || prototype.FindInChildren<ItemCollection>(includeInactive: true) is not null
                ),
            set => CarCatalogue.SkinSets.Any(skins => skins.Id == set)
        );

    public static IEnumerable<string> Problems(Catalogues catalogues, Content content)
    {
        // The query is lazy, so each template is built when the loop reaches it. The parts of the
        // tuple are evaluated from left to right, so TryBuild has set unbuilt before the third
        // part reads it.
        var trees = catalogues.Trees.All.Select(design =>
            (design, root: TemplateCheck.TryBuild(design.Template, out var unbuilt), unbuilt)
        );
        // These three live outside the loop because ids must be unique across trees, not just
        // within one. The dictionaries keep the first holder of an id, which the message for a
        // later holder names.
        var nodeOwners = new Dictionary<int, string>();
        var missionNodes = new Dictionary<int, string>();
        var rewardIds = new List<(int Id, string Where)>();
        foreach (var (design, root, unbuilt) in trees)
        {
            var name = $"tree {design.Id}";
            if (root is null)
            {
                yield return unbuilt!;
                continue;
            }
            var tree = root.Find<SportsTree>();
            // A design without a solo header gives two names here, one with it gives three. This
            // comes before the test for a missing tree, so the pictures are checked even then.
            foreach (
                var sprite in (string[])
                    [design.Header, design.Backdrop, .. design.SoloHeader is { } solo ? [solo] : (string[])[]]
            )
                if (!content.HasSprite(sprite))
                    yield return $"{name}: no sprite \"{sprite}\"";
            if (tree is null)
            {
                yield return $"{name}: its template has no tree";
                continue;
            }
            // One match is enough: a tree passes when either its sType or its eType reads as the
            // design's id.
            if (tree.sType.ToString() != design.Id && tree.eType.ToString() != design.Id)
                yield return $"{name}: its template is the tree of {tree.sType} and {tree.eType}";
            if (tree.root.status is not (NodeStateEnum.Unlocked or NodeStateEnum.Unlockable))
                yield return $"{name}: its root {tree.root.nodeID} starts {tree.root.status}, so it can never be opened";
            // Must come before the walks below, which are made only over nodes known to hold no
            // circle.
            if (FindCycle(tree.root) is { } cycle)
            {
                yield return $"{name}: its nodes {string.Join(" → ", cycle)} lead round in a circle";
                continue;
            }
            foreach (var node in Reachable(tree.root))
            {
                var where = $"{name}: node {node.nodeID}";
                // The first owner stays in the dictionary. If node 7 is in two trees, the line is
                // told at the second and names the first.
                if (!nodeOwners.TryAdd(node.nodeID, design.Id))
                    yield return $"{where}: its id is also a node of tree {nodeOwners[node.nodeID]}";
                if (node.nodeCost != NodeCost)
                    yield return $"{where}: costs {node.nodeCost} tickets, not {NodeCost}";
                // The root is left out because its own starting status was tested above, by a
                // different rule.
                if (node != tree.root && node.status != NodeStateEnum.Locked)
                    yield return $"{where}: starts {node.status}, though only the root may start open";
                // A node's dataId is a reward id on a reward node and a mission id on the others.
                // The continue below keeps reward ids out of missionNodes and away from the
                // mission lookup.
                if (node.nodeType == NodeType.RewardNode)
                {
                    rewardIds.Add((node.dataId, where));
                    foreach (var problem in RewardProblems(node, catalogues, content))
                        yield return $"{where}: {problem}";
                    continue;
                }
                if (!missionNodes.TryAdd(node.dataId, where))
                    yield return $"{where}: plays mission {node.dataId}, as {missionNodes[node.dataId]} does";
                if (catalogues.Missions.Find(node.dataId) is not { } mission)
                {
                    yield return $"{where}: no mission {node.dataId} in the catalogue";
                    continue;
                }
                // Named by mission and not by node, as these faults lie in the mission's own data.
                foreach (var problem in MissionProblems(mission, catalogues, content))
                    yield return $"{name}: mission {mission.MissionID}: {problem}";
            }
            // Compares the nodes that the template contains, inactive ones included, with those
            // that links from the root lead to. A node placed in the template but linked from
            // nowhere is found only this way.
            var unreachable = tree
                .Node.FindAllInChildren<SportsNode>(includeInactive: true)
                .Except(Reachable(tree.root))
                .Select(node => node.nodeID);
            foreach (var id in unreachable)
                yield return $"{name}: node {id} cannot be reached from the root";
        }
        // Waits for the end of the loop, since a reward in the first tree may share its id with a
        // mission node in the last. The catalogue is asked too, which catches missions that no
        // node plays.
        foreach (
            var (id, where) in rewardIds.Where(reward =>
                missionNodes.ContainsKey(reward.Id) || catalogues.Missions.Contains(reward.Id)
            )
        )
            yield return $"{where}: its reward id {id} is also a mission's";
        // One line for each shared id, however many nodes share it: with three, the last is said
        // to clash with the first and the middle one is not named.
        foreach (var group in rewardIds.GroupBy(reward => reward.Id).Where(group => group.Count() > 1))
            yield return $"{group.Last().Where}: its reward id {group.Key} is also {group.First().Where}'s";
    }

    private static IEnumerable<string> RewardProblems(SportsNode node, Catalogues catalogues, Content content)
    {
        if (node.nextNodes.Count > 0)
            yield return "a reward that opens other nodes, which its claim never does";
        if (node.rewards.Count == 0)
            yield return "a reward of nothing";
        foreach (var reward in node.rewards)
        {
            // What amount means depends on the type: a sum for coins and tickets, an id for cars
            // and arenas, while a skin set is named by parameter. An arm whose condition fails
            // falls through to null, so 5 coins pass and 0 coins give "pays 0 Coins".
            var problem = reward.rType switch
            {
                RewardType.UpgradePoints => "upgrade points, which name no car and pay nothing",
                RewardType.Coins or RewardType.Tickets when reward.amount <= 0 => $"{reward.amount} {reward.rType}",
                RewardType.Car when !catalogues.Cars.Contains((CarID)reward.amount) =>
                    $"car {reward.amount}, which no car is",
                RewardType.Arena when !catalogues.Arenas.Contains((LevelID)reward.amount) =>
                    $"arena {reward.amount}, which no arena is",
                RewardType.SkinSet when !content.IsSkinSet(reward.parameter) =>
                    $"skins \"{reward.parameter}\", which no set of skins is",
                _ => null,
            };
            if (problem is not null)
                yield return $"pays {problem}";
        }
    }

    private static IEnumerable<string> MissionProblems(
        SportsMissionTemplate mission,
        Catalogues catalogues,
        Content content
    )
    {
        // The picture is asked for only when the arena is known, so an unknown arena gives one
        // line and not two. Arena 3 needs the sprite "level3".
        if (!catalogues.Arenas.Contains(mission.Level))
            yield return $"its arena {mission.Level} is not in the catalogue";
        else if (!content.HasSprite($"level{(int)mission.Level}"))
            yield return $"its arena {mission.Level} has no picture";
        foreach (var key in (string[])[mission.MissionName, mission.MissionDescrption, mission.OverrideHelpText])
            if (!content.HasText(key))
                yield return $"no text \"{key}\"";
        if (!mission.Has(AIDifficulty))
            yield return "no AIDifficulty, so it would drive as the last mission played did";
        // Trophies are needed only when items are to be collected and ScoreIsCollectable is not
        // set; with that rule, an arena without trophies passes.
        if (mission.Has(CollectItems) && !mission.Has(ScoreIsCollectable) && !content.HasTrophies(mission.Level))
            yield return $"trophies to collect, which its arena {mission.Level} lacks";
        foreach (var rule in mission.MissionSettings)
            if (RuleProblem(rule, catalogues) is { } problem)
                yield return $"{rule.MissionSettingType} \"{rule.MissionSettingParameter}\": {problem}";
    }

    /// <summary>What is wrong with a rule's parameter, read as the game reads it, whatever the player's culture.</summary>
    private static string? RuleProblem(SportsMissionSetting rule, Catalogues catalogues)
    {
        var fields = rule.MissionSettingParameter.Split('_');
        // A setting type without an arm here is reported as "no such rule", so a new type needs
        // its own. For ScoreP1_P2, "3_1" passes and "3_2" does not. For AIDifficulty, Ints goes
        // first and refuses what is not a whole number or does not fit an int, so the int.Parse
        // after it cannot fail: "30" passes and "31" is "above 30".
        return rule.MissionSettingType switch
        {
            CollectItems => Ints(fields, 1, 1),
            ScoreP1_P2 => fields is [var goals, "0" or "1"] ? Ints([goals], 1, 1) : "not goals, then 0 or 1",
            ScaleP1_P2 => Floats(fields, 2, minimum: 0.1f),
            CarAmountP1_P2 => Ints(fields, 2, 1),
            SuddenDeathAfterXSeconds => Floats(fields, 1, minimum: -1),
            EndAfterTime_PlayerToWin => fields is [var seconds, "1" or "2"]
                ? Floats([seconds], 1, minimum: 1)
                : "not seconds, then the player to win, 1 or 2",
            CarsForP1 or CarsForP2 => CarIds(rule.MissionSettingParameter, catalogues),
            AIDifficulty => Ints(fields, 1, 0)
                ?? (
                    int.Parse(fields[0], CultureInfo.InvariantCulture) <= HardestDriver
                        ? null
                        : $"above {HardestDriver}"
                ),
            FallingIsDeath_ForBoth or ScoreIsCollectable or NoEnemy => null,
            _ => "no such rule",
        };
    }

    /// <summary>
    /// The count is tested first: "1_2_3" where two are wanted gives "3 fields, not 2".
    /// NumberStyles.None allows digits only, so "+3", "-3" and " 3" are refused, as is a number too
    /// large for an int.
    /// </summary>
    private static string? Ints(string[] fields, int count, int minimum) =>
        fields.Length != count ? $"{fields.Length} fields, not {count}"
        : fields.All(field =>
            int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= minimum
        )
            ? null
        : $"not whole numbers of at least {minimum}";

    /// <summary>
    /// A leading sign must be allowed because SuddenDeathAfterXSeconds goes down to -1. Thousands
    /// separators and exponents are not, so "1.5" passes while "1,5" and "1e2" are refused.
    /// </summary>
    private static string? Floats(string[] fields, int count, float minimum) =>
        fields.Length != count ? $"{fields.Length} fields, not {count}"
        : fields.All(field =>
            float.TryParse(
                field,
                NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out var value
            )
            && value >= minimum
        )
            ? null
        : $"not numbers of at least {minimum}, written with a point";

    /// <summary>
    /// Takes the whole parameter and not the split fields, because commas separate ids here as
    /// well: "3,7_9" is cars 3, 7 and 9. One unknown or empty id fails the list.
    /// </summary>
    private static string? CarIds(string parameter, Catalogues catalogues)
    {
        var ids = parameter.Split(',', '_');
        return ids.All(id =>
            int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var car)
            && catalogues.Cars.Contains((CarID)car)
        )
            ? null
            : "not a list of cars";
    }

    /// <summary>Every node once, in the order of the tree's walks.</summary>
    private static IEnumerable<SportsNode> Reachable(SportsNode root) => root.Walk().Distinct();

    /// <summary>The ids along a path that returns to where it began, if there is one.</summary>
    private static List<int>? FindCycle(SportsNode root)
    {
        // A depth-first search. path holds the nodes from the root down to the current one, and
        // finished holds each node entered so far, including those still on the path.
        var path = new List<SportsNode>();
        var finished = new HashSet<SportsNode>();
        return Visit(root);

        List<int>? Visit(SportsNode node)
        {
            // Must come before the test of finished, which would take a node on the path for one
            // already done. With path 1, 2, 3 and a link from 3 to 2, start is 1 and the result is
            // 2, 3, 2.
            if (path.IndexOf(node) is var start and >= 0)
                return [.. path[start..].Append(node).Select(each => each.nodeID)];
            if (!finished.Add(node))
                return null;
            path.Add(node);
            foreach (var next in node.Successors)
                if (Visit(next) is { } cycle)
                    return cycle;
            // Without this, two branches that meet again would look like a circle: where 1 leads
            // to 2 and 3, and both lead to 4, node 4 would still be on the path when 3 reaches it.
            path.RemoveAt(path.Count - 1);
            return null;
        }
    }
}
