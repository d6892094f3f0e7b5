using static System.FormattableString;

namespace Axleball.Game;

// A report of the current odds, for whoever tunes the tree.
public sealed partial class ContentProvider
{
    /// <summary>The sum of the chances of the leaves reported so far.</summary>
    private double totalConProb;

    /// <summary>Logs the report and returns it.</summary>
    public string CalculateProbabilities()
    {
        totalConProb = 0;
        GetUnlockedItems();
        var tree = GetLockedPrizes(AllPrizes) is { } root ? GetProbabilities(root, 0, 0, 1) : "";
        var report = Invariant($"Prize Machine Probabilities: \n{tree}\nConsecutive sum: {totalConProb * 100:000.00}");
        Debug.Log(report);
        return report;
    }

    /// <param name="totalWeight">Of the node and its siblings; 0 for the root.</param>
    private string GetProbabilities(LockedPrize node, int depth, float totalWeight, double parentChance)
    {
        var share = totalWeight == 0 ? 1 : node.prize.Weight / totalWeight;
        var chance = parentChance * share;
        var (indent, name) = (new string('\t', depth), node.prize.Name);
        var opening = Invariant(
            $"{indent}<{name} Probability='{share * 100:0.00}%' CProbability='{chance * 100:0.00}%'"
        );
        if (node.childs.Count == 0)
        {
            totalConProb += chance;
            return $"{opening}/>\n";
        }
        var children = node.childs.Select(child => GetProbabilities(child, depth + 1, node.ChildrenWeight, chance));
        return $"{opening}>\n{string.Concat(children)}{indent}</{name}>\n";
    }
}
