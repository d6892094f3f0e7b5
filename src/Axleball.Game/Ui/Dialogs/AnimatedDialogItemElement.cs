namespace Axleball.Game;

/// <summary>A part of a dialog that animates in by itself.</summary>
public sealed class AnimatedDialogItemElement : Component
{
    public AnimationScriptable? InAnimation { get; init; }

    public IEnumerator<Wait>? GetShowRoutine() => InAnimation?.AnimationRoutine(Node);
}
