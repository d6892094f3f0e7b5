namespace Axleball.Game;

/// <summary>A part of a dialog that animates in by itself.</summary>
public sealed class AnimatedDialogItemElement : Component
{
    public AnimationScriptable? InAnimation { get; init; }

    public void Show()
    {
        if (GetShowRoutine() is { } steps)
            StartRoutine(steps);
    }

    public IEnumerator<Wait>? GetShowRoutine() => InAnimation?.AnimationRoutine(Node);
}
