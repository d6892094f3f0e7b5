namespace Axleball.Host;

/// <summary>
/// Has up and down step round the controls below its node in a set order. For screens whose lists keep left and
/// right to themselves, and so would cut off whatever lies beside them. A node may carry one for each of its columns: a
/// control steps in the first of them that lists it.
/// </summary>
public sealed class FocusOrder : Component
{
    public required Selectable[] Controls { get; init; }

    /// <summary>
    /// Whether a step past either end comes round to the other. Without it the step leaves the order for whatever lies
    /// that way, as a tab bar below the screen.
    /// </summary>
    public bool Wraps { get; init; } = true;

    /// <summary>The first control after (1) or before (−1) another that passes a test.</summary>
    internal Selectable? Next(Selectable from, int step, Func<Selectable, bool> inReach)
    {
        var start = Math.Max(0, Array.IndexOf(Controls, from));
        for (var i = 1; i <= Controls.Length; i++)
        {
            var index = start + i * step;
            if (!Wraps && (index < 0 || index >= Controls.Length))
                return null;
            if (Controls[(index + Controls.Length) % Controls.Length] is var control && inReach(control))
                return control;
        }
        return null;
    }
}
