namespace Axleball.Game;

/// <summary>The panel at the end of a match: the coin balance and the ways on.</summary>
public sealed class GameOverPanel : Component
{
    public required Node buttonSetupObj { get; init; }

    public required Node skipButton { get; init; }

    public required Node retryButton { get; init; }

    /// <summary>Its animator pulses it.</summary>
    public required Node buttonBackObj { get; init; }

    public required Node watchReplayButton { get; init; }

    /// <summary>The row of buttons, which waits below the screen and slides in when it is shown.</summary>
    public required Node buttonPanelObj { get; init; }

    /// <summary>Carries the label of the coin balance.</summary>
    public required Node coinCountObj { get; init; }

    /// <summary>A line that the ending may write, such as why a mission was lost; empty each time the panel shows.</summary>
    public required Label infoText { get; init; }

    /// <summary>Where the line stands to read as the result: under the verdict, where a won match's score stands.</summary>
    public Vector2 ResultPlace { get; init; }

    /// <summary>Where it stands while the final score shows: between the score and the buttons.</summary>
    public Vector2 ResultPlaceUnderScore { get; init; }

    // Each has five children, the places of: set-up, skip, retry, back and replay.
    public required Node ButtonLayout1 { get; init; }
    public required Node ButtonLayout2 { get; init; }
    public required Node ButtonLayout3 { get; init; }

    /// <summary>A challenge's awards must be collected before the player moves on.</summary>
    internal static bool IsAwardWaiting =>
        GameManager.Instance.matchSettings.gameMode == GameMode.FootballKoth
        && GameManager.Instance.kothChallengeManager.IsAwardWaiting;

    private GameUI Hud => Node.FindInParents<GameUI>()!;

    public void UseButtonLayout(int number)
    {
        if (number is < 1 or > 3)
        {
            Debug.Log($"No button layout for {number}");
            return;
        }
        Node[] layouts = [ButtonLayout1, ButtonLayout2, ButtonLayout3];
        Node[] buttons = [buttonSetupObj, skipButton, retryButton, buttonBackObj, watchReplayButton];
        foreach (var (button, place) in buttons.Zip(layouts[number - 1].Children))
            button.Position = place.Position;
    }

    /// <summary>Writes the line of the result, in the place that the final score leaves it.</summary>
    public void ShowResult(string text, bool underScore)
    {
        infoText.Text = text;
        infoText.Node.LocalPosition = underScore ? ResultPlaceUnderScore : ResultPlace;
    }

    public void OnClickBack()
    {
        if (!IsAwardWaiting)
            Hud.OnClickBack();
    }

    public void OnClickRetry()
    {
        if (!IsAwardWaiting)
            Hud.OnClickRetry();
    }

    public void OnClickWatchReplay()
    {
        Debug.Log("watch replay clicked");
        Hud.SceneScript.PlayReplay();
    }

    protected override void OnCreate() => buttonPanelObj.Active = false;

    protected override void OnEnable()
    {
        coinCountObj.Get<Label>().Text = Amounts.Write(GameManager.Instance.PlayerData.coins);
        infoText.Text = "";
    }

    protected override void OnFrame() => buttonBackObj.Get<Animator>().SetBool("Pulse", true);

    protected override void OnDisable()
    {
        buttonPanelObj.Active = false;
        (buttonPanelObj.Rect.AnchorMin, buttonPanelObj.Rect.AnchorMax) = (new Vector2(0, -1), new Vector2(1, 0));
    }
}
