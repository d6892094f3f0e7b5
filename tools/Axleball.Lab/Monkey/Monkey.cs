namespace Axleball.Lab;

/// <summary>Plays the game at random, and stops at the first thing that must never happen.</summary>
public sealed partial class Monkey
{
    private const int RememberedActions = 25;
    private const int RememberedStepsHome = 6;
    private const int MeanActionsBetweenWalksHome = 150;
    private const int MostStepsHome = 80;

    /// <summary>How long a step of the guided first run may stand while the monkey acts in the menus.</summary>
    private const double DeadEndSeconds = 180;

    /// <summary>The buttons that a player who wants to leave would try first.</summary>
    private static readonly string[] WaysOut =
    [
        "Quit",
        "Forfeit",
        "Back",
        "Pause",
        "No",
        "Close",
        $"Tab{Menus.GameModesMenu}",
        TestingMenuTour.Toggle,
    ];

    private readonly GameSession _game;
    private readonly RandomSource _chance;
    private readonly Queue<string> _lastActions = [];
    private readonly SortedSet<string> _reached = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _presses = [];
    private string[]? _actionsBeforeTheWalkHome;
    private HashSet<string> _owned = [];
    private int _ownedAtStart = -1;
    private int? _lastCoins;
    private long _coinsSpent;
    private long _coinsGained;
    private double _earlierSeconds;
    private int _phase = -1;
    private double _phaseUnchanged;
    private double _lastInspected;
    private bool _jumpedTheSave;

    private Monkey(GameSession game, int seed) => (_game, _chance) = (game, new RandomSource(seed));

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    /// <summary>The root menu with a way on; during the guided first run, which holds the player where it wants him, also whatever the guide offers.</summary>
    private static bool IsHome =>
        Stage.Find<MenuHandler>() is { CurrentMenu: Menus.GameModesMenu }
            && Stage.Find<GameModesMenu>() is { } root
            && ScreenView.Buttons.Any(button => button.Node.IsWithin(root.Node) && ScreenView.CanPress(button.Node))
        || !IsPastTheGuide && GuideTarget.Find() is { } offered && ScreenView.CanPress(offered);

    private double SecondsPlayed => _earlierSeconds + Time.RealNow;

    /// <summary>Plays a game of its own, on this thread.</summary>
    public static MonkeyReport Play(SessionOptions options, float minutes)
    {
        using var game = new GameSession(
            options with
            {
                PlaysDemoMatch = true,
                IsDevelopmentBuild = options.IsDevelopmentBuild || options.Seed % 2 == 0,
            }
        );
        var monkey = new Monkey(game, options.Seed);
        string? failure = null;
        try
        {
            game.FinishStartUp();
            monkey.PlayFor(minutes * 60);
        }
        catch (LabFailure exception)
        {
            failure = exception.Message;
        }
        return new MonkeyReport(options.Seed, failure, monkey.LastActions(), monkey._reached)
        {
            CoinsSpent = monkey._coinsSpent,
            CoinsGained = monkey._coinsGained,
            ThingsGained = monkey._owned.Count - Math.Max(monkey._ownedAtStart, 0),
            GamePhase = GameManager.InstanceOrNull?.PlayerData.gamePhase ?? -1,
        };
    }

    private void PlayFor(float seconds)
    {
        while (SecondsPlayed < seconds)
        {
            DoAnything();
            if (OneIn(MeanActionsBetweenWalksHome))
                WalkHome();
        }
        WalkHome();
    }

    /// <summary>Until the guided first run is over, its screens hold the player where the guide wants him.</summary>
    private static bool IsPastTheGuide => Save.FirstTimeFlowDone || Save.gamePhase > GamePhases.LastGuided + 2;

    /// <summary>
    /// A step of the guided first run that stands for three minutes of acting in the menus, since the last match, is a
    /// dead end: whatever the monkey does there, the guide leads nowhere.
    /// </summary>
    private void WatchTheGuide()
    {
        var now = SecondsPlayed;
        var acted = now - _lastInspected;
        _lastInspected = now;
        if (Save.gamePhase != _phase)
        {
            (_phase, _phaseUnchanged) = (Save.gamePhase, 0);
            return;
        }
        // A match is what the steps that wait on one ask for, so it starts the clock again: losing is no dead end.
        if (Stage.Find<MenuHandler>() is null)
            _phaseUnchanged = 0;
        if (_phase >= GuideCommand.LastPhase || Stage.Find<MenuHandler>() is null || acted < 0)
            return;
        _phaseUnchanged += acted;
        if (_phaseUnchanged > DeadEndSeconds)
            throw new LabFailure(
                $"Dead end in the guided first run: step {_phase} has not moved on for {DeadEndSeconds / 60:0} minutes "
                    + $"of play, on {GuidedRun.Screen()}. The screen shows: {string.Join(", ", ScreenView.Describe())}"
            );
    }

    /// <summary>Finds dead ends: from anywhere, Escape and the visible buttons must lead back to the root menu.</summary>
    private void WalkHome()
    {
        _actionsBeforeTheWalkHome = [.. _lastActions];
        for (var step = 0; !IsHome; step++)
        {
            if (step == MostStepsHome)
                throw new LabFailure(
                    (
                        IsPastTheGuide
                            ? "Dead end."
                            : $"Dead end in the guided first run: step {Save.gamePhase}, on {GuidedRun.Screen()}."
                    ) + $" The screen shows: {string.Join(", ", ScreenView.Describe())}"
                );
            if (
                !OneIn(4) && ScreenView.Buttons.FirstOrDefault(button => WaysOut.Contains(button.Node.Name)) is { } exit
            )
                Click(exit, times: 1);
            else if (OneIn(2))
                Press(Key.Escape, 0);
            else
                ClickButton(times: 1);
            Wait(1);
        }
        _actionsBeforeTheWalkHome = null;

        Wait(1);
        if (IsHome && Time.Scale != 1)
            throw new LabFailure($"The root menu runs at a time scale of {Time.Scale}.");
        if (IsHome && AudioManager.Instance.fxMuted && Prefs.GetInt(SettingKeys.SoundFXEnabled) == SettingKeys.On)
            throw new LabFailure("The root menu is muted, though the sounds are switched on.");
    }

    /// <summary>On the way home, what led there tells more than the steps, which are much alike.</summary>
    private string[] LastActions() =>
        _actionsBeforeTheWalkHome is null
            ? [.. _lastActions]
            :
            [
                .. _actionsBeforeTheWalkHome,
                "  and then, on the way to the root menu:",
                .. _lastActions.TakeLast(RememberedStepsHome),
            ];

    private void Do(string action, Action act)
    {
        _lastActions.Enqueue(FormattableString.Invariant($"{SecondsPlayed, 8:F2} s  {action}"));
        if (_lastActions.Count > RememberedActions)
            _lastActions.Dequeue();
        // Whatever it does while the testing menu is open may be one of its commands.
        _jumpedTheSave |= Stage.Find<TestingMenuButtons>() is { AllContainer.IsActiveOnStage: true };
        act();
        Inspect();
        if (App.QuitRequested)
            Restart();
    }

    private void Inspect()
    {
        if (_game.Errors is [var error, ..])
            throw new LabFailure($"The game logged an error. {error}");
        if (Save is { coins: < 0 } or { tickets: < 0 } or { energy: < 0 } or { UnclaimedTickets: < 0 })
            throw new LabFailure(
                $"A balance is negative: {Save.coins} coins, {Save.tickets} tickets, {Save.energy} energy."
            );

        // The testing menu takes things away and deletes the save on purpose: what it left is the new normal.
        if (_jumpedTheSave)
            (_owned, _ownedAtStart, _lastCoins, _jumpedTheSave) = ([], -1, null, false);

        HashSet<string> owned =
        [
            .. Save.openCarIds.Select(id => $"car {id}"),
            .. Save.openLevelIds.Select(id => $"arena {id}"),
            .. Save.UnlockedParts.Select(id => $"skin {id}"),
        ];
        if (!_owned.IsSubsetOf(owned))
            throw new LabFailure($"The player lost {string.Join(", ", _owned.Except(owned))}.");
        _owned = owned;
        if (_ownedAtStart < 0)
            _ownedAtStart = owned.Count;
        KeepAccounts(Save.coins);
        WatchTheGuide();
        _reached.UnionWith(Places());
    }

    /// <summary>Counts what the player spent and won, so that a run shows it did both.</summary>
    private void KeepAccounts(int coins)
    {
        if (_lastCoins is { } last)
        {
            if (coins < last)
                _coinsSpent += last - coins;
            else
                _coinsGained += coins - last;
        }
        _lastCoins = coins;
    }

    private static IEnumerable<string> Places()
    {
        yield return $"scene {Stage.ActiveScene}";
        if (Stage.Find<MenuHandler>() is { CurrentMenu: not Menus.Null } menus)
            yield return $"screen {menus.CurrentMenu}";
        if (Stage.Find<GameUI>() is not null)
            yield return NameOfMatch(GameManager.Instance);
        if (Stage.FindNamed("PausePanel") is not null)
            yield return "panel Pause";
        foreach (var sheet in Stage.FindAll<Sheet>())
            yield return $"panel {sheet.GetType().Name}";
        if (Stage.Find<KothRewardPopupScript>() is not null)
            yield return "panel Rewards";
        if (Stage.Find<DeviceInfoLabel>() is not null)
            yield return "panel DeviceInfo";
        foreach (var popup in Stage.FindAll<PopupBase>())
            yield return $"popup {popup.Node.Name}{(popup is Popup { uiParticleEffect.Active: true } ? " bought" : "")}";
        if (DialogManager.Instance.ActiveDialog is { } dialog)
            yield return $"dialog {dialog.GetType().Name}";
        if (Stage.Find<TestingMenuButtons>() is { AllContainer.IsActiveOnStage: true } testing)
            yield return $"testing menu {testing.Node.Get<TestingTabController>().OpenTab}";
    }

    private static string NameOfMatch(GameManager game)
    {
        var players = game.matchSettings.p2AIOn ? "" : " two players";
        return $"match {game.matchSettings.gameMode}{players}{(game.gameEnded ? " ended" : "")}";
    }

    private bool OneIn(int chances) => _chance.Range(0, chances) == 0;
}
