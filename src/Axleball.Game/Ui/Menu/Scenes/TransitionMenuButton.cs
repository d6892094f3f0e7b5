namespace Axleball.Game;

/// <summary>Asks for a whole other scene, which comes once the menu's animated parts have finished.</summary>
public sealed class TransitionMenuButton : ButtonAction
{
    /// <summary>Heard by the scene loader, with the scene to load.</summary>
    public static readonly GameEvent<string> OnTransitionMenuButtonOnClick = new();

    public required string _menuToLoad { get; init; }

    protected override void OnButtonOnClick() => OnTransitionMenuButtonOnClick.Raise(_menuToLoad);
}
