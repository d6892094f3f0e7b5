namespace Axleball.Game;

/// <summary>Loads a scene beside the open one when A is pressed, and unloads it when S is.</summary>
public sealed class AddSubsctractScene : Component
{
    public string sceneName { get; init; } = "";

    protected override void OnFrame()
    {
        if (Controls[Key.A].WasPressed)
            Stage.LoadScene(sceneName, LoadMode.Additive);
        if (Controls[Key.S].WasPressed)
            Stage.UnloadScene(sceneName);
    }
}
