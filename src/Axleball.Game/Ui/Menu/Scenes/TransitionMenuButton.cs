namespace Axleball.Game;

/// <summary>Asks for a whole other scene, which comes once the menu's animated parts have finished.</summary>
public sealed class TransitionMenuButton : ButtonAction
{
    /// <summary>Heard by the scene loader, with the scene to load.</summary>
    public static readonly GameEvent<string> OnTransitionMenuButtonOnClick = new();

    public required string _menuToLoad { get; init; }

    /// <summary>The back key of its screen presses it.</summary>
    public bool IsBackButton { get; init; }

    public void Transition() => OnTransitionMenuButtonOnClick.Raise(_menuToLoad);

    protected override void OnButtonOnClick() => Transition();
}
