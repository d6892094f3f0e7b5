namespace Axleball.Lab;

// All that a careless player might do.
public sealed partial class Monkey
{
    private const float SecondsOfALongSitting = 3600;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Escape, Key.Pad1Start, Key.Pad2Start])];

    private static readonly TimeSpan[] Spans =
    [
        TimeSpan.FromSeconds(1),
        TimeSpan.FromMinutes(20),
        TimeSpan.FromHours(25),
        TimeSpan.FromDays(47),
        TimeSpan.FromDays(4000),
    ];

    private static readonly (int Weight, Action<Monkey> Act)[] Habits =
    [
        (50, monkey => monkey.ClickButton(times: 1)),
        (45, monkey => monkey.FollowTheGuide()),
        (20, monkey => monkey.TryNewButton()),
        (12, monkey => monkey.ClickButton(times: 2)),
        (14, monkey => monkey.ClickAnywhere()),
        (12, monkey => monkey.Drag()),
        (6, monkey => monkey.TurnWheel()),
        (30, monkey => monkey.Press(monkey._chance.Pick(Keys), monkey.OneIn(2) ? 0 : monkey._chance.Value)),
        (8, monkey => monkey.Press(Key.Escape, 0)),
        (45, monkey => monkey.Wait(monkey._chance.Value)),
        (8, monkey => monkey.PlayOn()),
        (40, monkey => monkey.WatchAdvert()),
        (2, monkey => monkey.Minimise()),
        (1, monkey => monkey.MoveClock()),
        (1, monkey => monkey.Restart()),
    ];

    private static readonly Action<Monkey>[] Lots =
    [
        .. Habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight)),
    ];

    private void DoAnything() => _chance.Pick(Lots)(this);

    /// <summary>Presses what the guide asks for, as a new player mostly does.</summary>
    private void FollowTheGuide()
    {
        if (GuideTarget.Find() is { } target && ScreenView.CanPress(target))
        {
            var point = ScreenView.CenterOf(target);
            Do($"follow the guide to {target.Path}", () => _game.ClickAt(point));
        }
    }

    private void ClickButton(int times)
    {
        if (ScreenView.Buttons.ToList() is [_, ..] buttons)
            Click(_chance.Pick(buttons), times);
    }

    /// <summary>
    /// Presses, of the buttons in plain view, one that it has pressed least, as a player does who wonders what it does.
    /// Without it, a button seldom on the screen, such as one in a popup, would hardly ever be pressed.
    /// </summary>
    private void TryNewButton()
    {
        var buttons = ScreenView.Buttons.Where(button => ScreenView.CanPress(button.Node)).ToList();
        if (buttons.Count == 0)
            return;
        var fewest = buttons.Min(button => _presses.GetValueOrDefault(button.Node.Path));
        Click(_chance.Pick(buttons.FindAll(button => _presses.GetValueOrDefault(button.Node.Path) == fewest)), 1);
    }

    private void Click(Selectable button, int times)
    {
        var (path, point) = (button.Node.Path, ScreenView.CenterOf(button.Node));
        _presses[path] = _presses.GetValueOrDefault(path) + times;
        for (var i = 0; i < times; i++)
            Do($"click {path}", () => _game.ClickAt(point));
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Do($"click at {point}", () => _game.ClickAt(point));
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Do($"drag from {from} to {to}", () => _game.Stroke(from, to - from, _chance.Range(1, 30)));
    }

    private void TurnWheel()
    {
        var (point, notches) = (AnyPoint(), _chance.Range(-5, 6));
        Controls.Pointer.MoveTo(point);
        Controls.Pointer.Scroll(notches);
        Do($"turn the wheel by {notches} at {point}", () => _game.Frames());
    }

    private void Press(Key key, float seconds) => Do($"press {key}", () => _game.Press(key, seconds));

    private void Wait(float seconds) => Do("wait", () => _game.Seconds(seconds));

    /// <summary>Keeps to the driving keys for a while, or no match would ever be played to its end.</summary>
    private void PlayOn()
    {
        Key[] driving = [Key.A, Key.D, Key.D, Key.W, Key.Left, Key.Right, Key.Up];
        for (var presses = _chance.Range(10, 200); presses > 0 && IsDriving(); presses--)
            Press(_chance.Pick(driving), _chance.Value);

        static bool IsDriving() =>
            Stage.Find<GameUI>() is not null && Time.Scale > 0 && !GameManager.Instance.gameEnded;
    }

    /// <summary>Sits through an advert to its end, as a player does who wants what it pays.</summary>
    private void WatchAdvert()
    {
        if (Stage.Find<AdvertCard>() is { IsOpen: true } advert)
            Do("watch the advert", () => _game.RunUntil(() => !advert.IsOpen, advert.Seconds + 1));
    }

    private void Minimise() =>
        Do(
            "minimise",
            () =>
            {
                Controls.ReleaseAll();
                _game.Engine.SetPaused(true);
                _game.Calendar.Advance(_chance.Pick(Spans[..3]));
                _game.Engine.SetPaused(false);
                _game.Frames();
            }
        );

    private void MoveClock()
    {
        var jump = _chance.Pick(Spans) * (OneIn(2) ? 1 : -1);
        Do($"move the clock by {jump}", () => _game.Calendar.Shift(jump));
    }

    private void Restart() =>
        Do(
            "restart",
            () =>
            {
                _earlierSeconds = SecondsPlayed;
                var (coins, tickets) = (Save.coins, Save.tickets);
                _game.Restart(_chance.Pick(Spans[..3]));
                _game.FinishStartUp();
                if (Save.coins < coins || Save.tickets < tickets)
                    throw new LabFailure(
                        $"The restart lost coins or tickets: {coins} and {tickets} before, {Save.coins} and {Save.tickets} after."
                    );
                // The break between matches comes only after a longer sitting than a monkey has the patience for.
                if (OneIn(3))
                    SceneController.Instance.LastVideoTime = -SecondsOfALongSitting;
            }
        );

    private Vector2 AnyPoint() => Vector2.Round(App.ScreenSize * new Vector2(_chance.Value, _chance.Value));
}
