namespace Axleball.Game;

/// <summary>Gives the match scene the controller for the mode that the menus chose.</summary>
public sealed class Loader : Component
{
    /// <summary>The name of the node that carries the controller.</summary>
    public const string SCENE_MANAGER_NAME = "SceneManager";

    /// <summary>Shown where a driver's head is hit.</summary>
    public Template? helmetHitEffect;

    /// <summary>The time scale of the slow motion that ends a round; 0 for none.</summary>
    public float slowmotionSpeed;

    /// <summary>Real seconds from a round's end to the next round.</summary>
    public float newRoundDelay = 3;

    public Func<FootballScene> NewController { get; init; } = static () => new FootballScene();

    protected override void OnCreate()
    {
        var manager = Stage.Add(new Node(SCENE_MANAGER_NAME));
        if (!BaseScene.IsBallMode(GameManager.Instance.matchSettings.gameMode))
        {
            Debug.LogError("GameMode in main scene is not football or koth or football mission");
            SceneController.Instance.LoadScene(SceneNames.Menu);
            return;
        }
        var controller = NewController();
        controller.helmetHitEffect = helmetHitEffect;
        (controller.slowmotionSpeed, controller.newRoundDelay) = (slowmotionSpeed, newRoundDelay);
        manager.Add(controller);
    }
}
