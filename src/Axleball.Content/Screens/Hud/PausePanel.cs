namespace Axleball.Content;

/// <summary>
/// Leave, resume or restart, over its shade. It lies over the score and the timers, so that the shade dims them too;
/// its title is the timers' pause text, which they show and hide, and which lies here on the ribbon.
/// </summary>
internal sealed class PausePanel
{
    public const float TitleHeight = 50;

    private const float ButtonRow = -30;
    private const float ButtonWidth = 188;

    /// <summary>The title on the ribbon.</summary>
    public Node Title { get; } =
        Kit.Title(size: 16).Named("PauseText").Sized(120, 20).At(0, TitleHeight + 3).PopsIn(0.04f).Inactive();

    public Node Root { get; }

    public PausePanel() =>
        Root = Kit.Cover("PausePanel", HudStyle.DeepShade)
            .With(
                Kit.Body("pause_power_tip", 9).Named("PowerSoccerTip").Sized(280, 26).At(0, -76).PopsIn(0.2f),
                Kit.Panel("Card", 220, 112).At(0, -2).PopsIn(),
                Kit.Ribbon(null, Hue.Purple).At(0, TitleHeight + 2).PopsIn(0.04f),
                Kit.Button("Resume", "resume", Hue.Green, ButtonWidth, 34, Icon.Play).At(0, 8).PopsIn(0.06f),
                // A tournament's match cannot be restarted, and leaving then takes the whole row.
                Kit.Box("Choices", ButtonWidth, Kit.ButtonHeight)
                    .At(0, ButtonRow)
                    .With(
                        new StackLayout { Spacing = 6, SharesLength = true },
                        Kit.Button("Quit", "quit_match", Hue.Red, icon: Icon.Home).PopsIn(0.1f),
                        Kit.Button("Restart", "restart", Hue.Blue, icon: Icon.Retry).PopsIn(0.14f)
                    ),
                Title
            )
            .FadesIn();

    /// <summary>The button that a tournament's match hides.</summary>
    public Node Restart => Choices.GetChild("Restart");

    private Node Choices => Root.GetChild("Choices");

    public void Bind(GameUI ui)
    {
        Root.GetChild("Resume").OnClick(ui.OnClickUnpause);
        Choices.GetChild("Quit").OnClick(ui.OnClickBack);
        Choices.GetChild("Restart").OnClick(ui.ClickRetryBeforeEnd).OnClick(ui.OnClickRetry);
    }
}
