namespace Axleball.Game;

/// <summary>Loads a scene on top of the open ones, and is completed once that scene has loaded.</summary>
public sealed class AddScenesTutorialComponent : TutorialComponent
{
    public required string SceneToAdd { get; init; }

    public override void SetupTutorialComponent()
    {
        StopListening();
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.LoadScene(SceneToAdd, LoadMode.Additive);
    }

    public override void ReleaseTutorialComponent() => StopListening();

    protected override void StopListening() => Stage.SceneLoaded -= OnSceneLoaded;

    // Another scene may finish loading first; it says nothing of ours.
    private void OnSceneLoaded(string name, LoadMode mode)
    {
        if (name != SceneToAdd)
            return;
        StopListening();
        IsCompleted = true;
    }
}
