namespace Axleball.Tests;

/// <summary>
/// The real game in a temporary data directory, run up to its first menu. Any logged error that the test did not
/// take fails it.
/// </summary>
public sealed class TestGame : GameSession
{
    public TestGame(SessionOptions? options = null)
        : base(options)
    {
        try
        {
            FinishStartUp();
        }
        catch
        {
            // Nobody else can dispose it now, and it would block every later game on this thread.
            base.Dispose();
            throw;
        }
    }

    /// <summary>The game in a window of that size.</summary>
    public static TestGame AtSize(int width, int height) =>
        new(new SessionOptions { ScreenSize = new Vector2(width, height) });

    /// <summary>The game in a window of that size, a second after a tab of the bar was opened.</summary>
    public static TestGame OnTab(Menus tab, int width, int height)
    {
        var game = AtSize(width, height);
        try
        {
            game.OpenTab(tab);
            game.Seconds(1);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public GameManager State => GameManager.Instance;

    public PlayerDataObject Save => State.PlayerData;

    /// <summary>Puts a new live node with these parts on the stage.</summary>
    public Node Spawn(params StageObject[] parts) => Stage.Add(new Node("Subject").With(parts));

    /// <summary>
    /// Sends away the mascot's greeting, which the back key would close before anything else, once it has come in.
    /// </summary>
    public void HushMascot()
    {
        var bubble = Stage.Get<MenuHandler>().BobbleheadUI!;
        RunUntil(() => !bubble.showing && (bubble.currentMsg is null || bubble.animationFinished));
        bubble.HideMessages();
        Seconds(1);
    }

    public override void Restart(TimeSpan timeAway = default)
    {
        base.Restart(timeAway);
        FinishStartUp();
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }
}
