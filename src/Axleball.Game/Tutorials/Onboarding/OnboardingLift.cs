namespace Axleball.Game;

/// <summary>
/// Lifts an object above a dark layer: it gets a canvas of its own, drawn and taking the pointer just in front of the
/// layer's. A canvas is both what draws and what takes the pointer, so dropping a lift removes the one component,
/// whoever added it: an object that needs a canvas of its own must never be lifted.
/// </summary>
public static class OnboardingLift
{
    public static void Lift(Node target, Canvas layer)
    {
        var canvas = target.Find<Canvas>() ?? target.Add(new Canvas());
        canvas.SortingLayer = layer.SortingLayer;
        canvas.SortingOrder = layer.SortingOrder + 1;
    }

    /// <summary>At once: the object falls back into its parents' canvas in this very frame.</summary>
    public static void Drop(Node target)
    {
        if (!target.Exists() || target.Find<Canvas>() is not { } canvas)
            return;
        canvas.Enabled = false;
        canvas.Destroy();
    }
}
