namespace Axleball.Lab;

/// <summary>
/// A new player who does what the guide asks: presses the bubble's button or what the arrow points at, plays each
/// match by holding drive and jumping now and then, and closes what pops up. Where the guide points at nothing, it
/// does what the guide has just told it: back out of a screen, or open the missions again.
/// </summary>
public sealed class GuidedPlayer(GameSession game, GuideHands hands)
{
    private const int MostFocusMoves = 24;
    private const float MatchBeat = 0.75f;
    private const int FramesBetweenJumps = 40;

    private Key Drive => hands == GuideHands.Pad ? Key.Pad1Right : Key.D;
    private Key Jump => hands == GuideHands.Pad ? Key.Pad1South : Key.W;
    private Key Submit => hands == GuideHands.Pad ? Key.Pad1South : Key.Enter;
    private Key BackKey => hands == GuideHands.Pad ? Key.Pad1Start : Key.Escape;

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    /// <summary>What it did, for the report of a run that stops.</summary>
    public string LastAction { get; private set; } = "nothing yet";

    /// <summary>Told of each press before it is made, with what is pressed.</summary>
    public Action<Node>? Pressing { get; init; }

    /// <summary>One thing a player would do next. Waiting counts.</summary>
    public void Act()
    {
        if (SceneController.Instance.IsTransitioning || Stage.IsLoading)
            Wait("for the curtain");
        else if (Stage.Find<AdvertCard>() is { IsOpen: true } advert)
            Wait("through the advert", () => !advert.IsOpen, advert.Seconds + 1);
        else if (Stage.Find<GameUI>() is not null && !GameManager.Instance.gameEnded && Time.Scale > 0)
            PlayMatch();
        else if (Stage.Find<GameUI>() is not null && GameManager.Instance.gameEnded)
            LeaveMatch();
        else if (DialogManager.Instance.IsShowingDialog)
            Back("close the dialog");
        else if (Stage.Find<MenuHandler>() is { IsShowingPopup: true })
            Back("close the popup");
        else if (Stage.Find<MenuHandler>() is { } menus && !menus.IsAnimationFinished())
            Wait("for the screen to come in");
        else if (GuideTarget.Find() is { } target)
            Press(target);
        else if (Stage.Find<MenuHandler>() is { } handler)
            FindTheWay(handler);
        else if (ScreenView.Buttons.FirstOrDefault(button => ScreenView.CanPress(button.Node)) is { } start)
            Press(start.Node);
        else
            Wait("for the match");
    }

    /// <summary>Steps that the guide names without an arrow.</summary>
    private void FindTheWay(MenuHandler handler)
    {
        var phase = Save.gamePhase;
        var screen = handler.CurrentMenu;
        if (
            phase == 7
            && screen == Menus.GameModesMenu
            && handler.GetMenu(Menus.GameModesMenu).Find<GameModesMenu>()?.MissionsButton is { } missions
        )
            Press(missions.Node);
        else if (
            phase == 8
            && screen == Menus.Main
            && Save.UnclaimedTickets > 0
            && handler.GetMenu(Menus.Main).Find<MainMenu2>() is { } cards
        )
            Press(cards.DailyTicketsButton.Node);
        else if (phase == 31 && screen != Menus.GameModesMenu)
            Back("go back to the root");
        else
            Wait("for the guide", seconds: 0.5f);
    }

    private void PlayMatch()
    {
        LastAction = "play the match: hold drive, jump now and then";
        var controls = Controls;
        controls[Drive].Press();
        var frames = (int)(MatchBeat * Clock.FramesPerSecond);
        for (var frame = 0; frame < frames && !GameManager.Instance.gameEnded; frame++)
        {
            if (frame % FramesBetweenJumps == 0)
                controls[Jump].Press();
            else if (frame % FramesBetweenJumps == 2)
                controls[Jump].Release();
            game.Frames();
        }
        controls[Jump].Release();
        controls[Drive].Release();
        game.Frames();
    }

    /// <summary>After the match, the way back to the menus: continue after a win, the menu after a loss.</summary>
    private void LeaveMatch()
    {
        var way = ScreenView.Buttons.FirstOrDefault(button =>
            button.Node.Name is "Continue" or "Menu" or "Next" && ScreenView.CanPress(button.Node)
        );
        if (way is null)
            Wait("for the end of the match", seconds: 0.5f);
        else
            Press(way.Node);
    }

    private void Press(Node target)
    {
        LastAction = $"press {target.Path}";
        Pressing?.Invoke(target);
        if (hands == GuideHands.Pointer)
        {
            game.ClickAt(ScreenView.CenterOf(target));
            game.Seconds(0.3f);
            return;
        }
        var control = target.FindInParents<Selectable>() ?? target.FindInChildren<Selectable>();
        var focus = UiSystem.Current.Focus;
        for (var move = 0; move < MostFocusMoves && control is not null; move++)
        {
            if (focus.Focused == control)
            {
                game.Press(Submit);
                game.Seconds(0.3f);
                return;
            }
            game.Press(Toward(focus.Focused?.Node, target));
            game.Frames(2);
        }
        LastAction = $"reach {target.Path} by {hands}, in vain";
        game.Seconds(0.3f);
    }

    /// <summary>The direction key from the highlighted control towards the target; any key brings the highlight up.</summary>
    private Key Toward(Node? from, Node to)
    {
        if (from is null)
            return hands == GuideHands.Pad ? Key.Pad1Down : Key.Down;
        var gap = ScreenView.CenterOf(to) - ScreenView.CenterOf(from);
        var (right, left, up, down) =
            hands == GuideHands.Pad
                ? (Key.Pad1Right, Key.Pad1Left, Key.Pad1Up, Key.Pad1Down)
                : (Key.Right, Key.Left, Key.Up, Key.Down);
        return MathF.Abs(gap.X) >= MathF.Abs(gap.Y) ? (gap.X > 0 ? right : left) : (gap.Y > 0 ? up : down);
    }

    private void Back(string why)
    {
        LastAction = why;
        game.Press(BackKey);
        game.Seconds(0.5f);
    }

    private void Wait(string why, Func<bool>? until = null, float seconds = 0.25f)
    {
        LastAction = $"wait {why}";
        if (until is null)
            game.Seconds(seconds);
        else
            game.TryRunUntil(until, seconds);
    }
}
