namespace Axleball.Content;

/// <summary>Leave, resume or restart. Its title belongs to the timers, which lie over it.</summary>
internal sealed class PausePanel
{
    public const float TitleHeight = 50;

    private const float ButtonRow = -30;

    public Node Root { get; } =
        Kit.Cover("PausePanel", HudStyle.DeepShade)
            .With(
                Kit.Body("pause_power_tip", 9).Named("PowerSoccerTip").Sized(280, 26).At(0, -76).PopsIn(0.2f),
                Kit.Panel("Card", 220, 112).At(0, -2).PopsIn(),
                Kit.Ribbon(null, Hue.Purple).At(0, TitleHeight + 2).PopsIn(0.04f),
                Kit.Button("Resume", "resume", Hue.Green, 188, 34, Icon.Play).At(0, 8).PopsIn(0.06f),
                Kit.Button("Quit", "quit_match", Hue.Red, 91, icon: Icon.Home).At(-48.5f, ButtonRow).PopsIn(0.1f),
                Kit.Button("Restart", "restart", Hue.Blue, 91, icon: Icon.Retry).At(48.5f, ButtonRow).PopsIn(0.14f)
            )
            .FadesIn();

    public void Bind(GameUI ui)
    {
        Root.GetChild("Resume").OnClick(ui.OnClickUnpause);
        Root.GetChild("Quit").OnClick(ui.OnClickBack);
        Root.GetChild("Restart").OnClick(ui.ClickRetryBeforeEnd).OnClick(ui.OnClickRetry);
    }
}
