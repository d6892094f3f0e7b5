namespace Axleball.Game;

/// <summary>
/// Makes the button beside it load a scene, for a screen's button that leaves the menus for a scene of its own.
/// </summary>
public sealed class LoadSceneButton : ButtonAction
{
    public required string SceneName { get; init; }

    public bool LoadAdditive { get; init; }

    public bool CheckCommercialBreak { get; init; }

    public bool LoadWithoutTransition { get; init; }

    protected override void OnButtonOnClick()
    {
        if (LoadWithoutTransition)
            SceneController.Instance.LoadSceneWithoutTransition(SceneName);
        else
            SceneController.Instance.LoadScene(SceneName, LoadAdditive, CheckCommercialBreak);
    }
}
