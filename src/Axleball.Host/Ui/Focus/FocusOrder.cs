namespace Axleball.Host;

/// <summary>
/// Has up and down step round the controls below its node in a set order. For screens whose lists keep left and
/// right to themselves, and so would cut off whatever lies beside them.
/// </summary>
public sealed class FocusOrder : Component
{
    public required Selectable[] Controls { get; init; }

    /// <summary>The first control after (1) or before (−1) another that passes a test.</summary>
    internal Selectable? Next(Selectable from, int step, Func<Selectable, bool> inReach)
    {
        var start = Math.Max(0, Array.IndexOf(Controls, from));
        for (var i = 1; i <= Controls.Length; i++)
            if (Controls[(start + Controls.Length + i * step) % Controls.Length] is var control && inReach(control))
                return control;
        return null;
    }
}
