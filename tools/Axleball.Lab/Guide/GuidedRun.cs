/*
 * Plays one new game through its guided opening and reports how far it got. Play starts a session,
 * then repeats one pass: notice a changed gamePhase, test the ways to end, let the GuidedPlayer
 * act once, and restart the game when the RestartSchedule calls for it. A failed run ends in Fail,
 * which writes the reason and the screen. The time limits use one clock that runs on across
 * restarts.
 */
using System.Globalization;

namespace Axleball.Lab;

/// <summary>One new save played through the guide, with a line for each step reached; false where it stops.</summary>
public sealed class GuidedRun(
    SessionOptions options,
    GuideHands hands,
    int restartEvery,
    float seconds,
    float stalledSeconds
)
{
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>Draws the screen before each press and back key, named by the step and the press within it.</summary>
    public Action<string>? Picture { get; init; }

    /// <summary>The steps reached, in order.</summary>
    public List<int> Reached { get; } = [];

    /// <inheritdoc cref="GuidedPlayer.FocusMoves"/>
    public int FocusMoves => _player?.FocusMoves ?? 0;

    /// <summary>
    /// Kept after Play returns, so that FocusMoves can still be read.
    /// </summary>
    private GuidedPlayer? _player;

    public bool Play()
    {
        using var game = new GameSession(options with { PlaysGuidedFirstRun = true });
        var pressesInStep = 0;
        var player = _player = new GuidedPlayer(game, hands)
        {
            Pressing = name =>
                Picture?.Invoke($"phase{GameManager.Instance.PlayerData.gamePhase:00}-{++pressesInStep}-{name}"),
        };
        // Real time played before the latest restart. Now adds it to Time.RealNow, counting on
        // that to start over with each restart: 100 s before one and 20 s after it give 120.
        var earlier = 0.0;
        double Now() => earlier + Time.RealNow;
        try
        {
            game.FinishStartUp();
            // Starting from -1 makes the first pass count as a change, so the opening step is
            // recorded too.
            var (phase, since) = (-1, 0.0);
            var restarts = new RestartSchedule(restartEvery);
            while (true)
            {
                var now = GameManager.Instance.PlayerData.gamePhase;
                if (now != phase)
                {
                    (phase, since, pressesInStep) = (now, Now(), 0);
                    Reach(now, Now());
                }
                // Tested before the time limits, so a run that gets here late still passes, but
                // not with an error logged.
                if (phase >= GuideCommand.LastPhase)
                    return game.Errors.Count == 0 || Fail(game, phase, $"the game logged an error: {game.Errors[0]}");
                if (Now() - since > stalledSeconds)
                    return Fail(
                        game,
                        phase,
                        $"step {phase} has not moved on for {stalledSeconds / 60:0} minutes; last: {player.LastAction}"
                    );
                if (Now() > seconds)
                    return Fail(game, phase, $"out of time; last: {player.LastAction}");
                if (game.Errors.Count > 0)
                    return Fail(game, phase, $"the game logged an error: {game.Errors[0]}");
                player.Act();
                var step = GameManager.Instance.PlayerData.gamePhase;
                // A restart that falls due during a transition is only put off: IsDue changes
                // nothing, so later passes ask again.
                if (restarts.IsDue(step, player.Presses) && !SceneController.Instance.IsTransitioning)
                {
                    restarts.Restarted(step, player.Presses);
                    // Must be read before Restart, while RealNow still holds the time since the
                    // last one.
                    earlier = Now();
                    game.Restart();
                    game.FinishStartUp();
                    Output.WriteLine(Line($"restart at step {GameManager.Instance.PlayerData.gamePhase}", earlier));
                }
            }
        }
        catch (LabFailure failure)
        {
            // A failure in start-up can come before there is a GameManager; the phase is then
            // given as -1.
            return Fail(game, GameManager.InstanceOrNull?.PlayerData.gamePhase ?? -1, failure.Message);
        }
    }

    private void Reach(int phase, double now)
    {
        Reached.Add(phase);
        Output.WriteLine(Line($"phase {phase}", now));
    }

    private bool Fail(GameSession game, int phase, string why)
    {
        Output.WriteLine($"stopped at phase {phase} on {Screen()}: {why}");
        foreach (var line in ScreenView.Describe().Take(12))
            Output.WriteLine($"  {line}");
        _ = game;
        return false;
    }

    private static string Line(string what, double now) =>
        string.Create(CultureInfo.InvariantCulture, $"{what, -10} {now, 8:F1} s  {Screen()}");

    /// <summary>The menu screen on show, or else the scene.</summary>
    public static string Screen() =>
        Stage.Find<MenuHandler>() is { CurrentMenu: not Menus.Null } menus
            ? $"{menus.CurrentMenu}"
            : $"scene {Stage.ActiveScene}";
}
