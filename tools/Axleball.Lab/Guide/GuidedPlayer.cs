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

    /// <summary>Real seconds that what it is to press may take to come into sight, as a fade does.</summary>
    private const float ComingIntoSight = 1;

    private Key Drive => hands == GuideHands.Pad ? Key.Pad1Right : Key.D;
    private Key Jump => hands == GuideHands.Pad ? Key.Pad1South : Key.W;
    private Key Submit => hands == GuideHands.Pad ? Key.Pad1South : Key.Enter;
    private Key BackKey => hands == GuideHands.Pad ? Key.Pad1Start : Key.Escape;

    private Dialog? _dialogSeen;

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    /// <summary>The presses and back keys so far, in the menus and in matches' menus, not driving.</summary>
    public int Presses { get; private set; }

    /// <summary>
    /// Direction keys pressed to move a highlight already on show towards what the guide points at: none when the
    /// highlight starts where the guide points.
    /// </summary>
    public int FocusMoves { get; private set; }

    /// <summary>What it did, for the report of a run that stops.</summary>
    public string LastAction { get; private set; } = "nothing yet";

    /// <summary>Told of each press before it is made, with the name of what is pressed, or "BackKey".</summary>
    public Action<string>? Pressing { get; init; }

    /// <summary>One thing a player would do next. Waiting counts.</summary>
    public void Act()
    {
        if (SceneController.Instance.IsTransitioning || Stage.IsLoading)
            Wait("for the curtain");
        else if (Stage.Find<AdvertCard>() is { } advert)
        {
            Wait("through the advert", () => Stage.Find<AdvertCard>() is null, advert.Seconds + 2);
            // The highlight leaves the advert's button in the frame after the advert goes.
            game.Frames(1);
        }
        else if (Stage.Find<GameUI>() is not null && !GameManager.Instance.gameEnded && Time.Scale > 0)
            PlayMatch();
        else if (Stage.Find<GameUI>() is not null && GameManager.Instance.gameEnded)
            LeaveMatch();
        else if (DialogManager.Instance.IsShowingDialog)
            CloseDialog();
        else if (Stage.Find<MenuHandler>() is { IsShowingPopup: true })
            Back("close the popup");
        else if (Stage.Find<MenuHandler>() is { } menus && !menus.IsAnimationFinished())
            Wait("for the screen to come in");
        else if (GuideTarget.Find() is { } target)
            Press(target);
        else if (Stage.Find<MenuHandler>() is { } handler)
            FindTheWay(handler);
        // The match's pause button lies over its start splash, and is not the way in.
        else if (
            ScreenView.Buttons.FirstOrDefault(button =>
                button.Node.Name != "Pause" && ScreenView.CanPress(button.Node)
            ) is
            { } start
        )
            TapToStart(start.Node);
        else
            Wait("for the match");
    }

    /// <summary>A dialog is closed once it has come in, as by a player who has read it.</summary>
    private void CloseDialog()
    {
        var dialog = DialogManager.Instance.ActiveDialog;
        if (dialog is null)
            Wait("for the dialog");
        else if (dialog != _dialogSeen)
        {
            _dialogSeen = dialog;
            Wait("for the dialog to come in", seconds: 0.5f);
        }
        else
            Back("close the dialog");
    }

    /// <summary>Steps that the guide names without an arrow.</summary>
    private void FindTheWay(MenuHandler handler)
    {
        var phase = Save.gamePhase;
        var screen = handler.CurrentMenu;
        if (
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

    /// <summary>A match waits for a tap, which the keys and the pad answer with their submit key.</summary>
    private void TapToStart(Node splash)
    {
        if (hands == GuideHands.Pointer)
        {
            Press(splash);
            return;
        }
        LastAction = $"answer {splash.Path} with {Submit}";
        game.Press(Submit);
        game.Seconds(0.3f);
    }

    private void Press(Node target)
    {
        LastAction = $"press {target.Path}";
        // A player presses only what he sees: never a button faded out of the way of what lies open over it.
        if (!game.TryRunUntil(() => ScreenView.ShowsUnfaded(target), ComingIntoSight))
            throw new LabFailure($"it is to press {target.Path}, which is hidden or faded out");
        Presses++;
        Pressing?.Invoke(target.Name);
        if (hands == GuideHands.Pointer)
        {
            game.ClickAt(ScreenView.CenterOf(target));
            game.Seconds(0.3f);
            return;
        }
        // What a press at the target's middle reaches, which for a card is a button laid over it.
        // A way back is what the back key is for.
        if (target.Name == "Back")
        {
            LastAction = $"go back, as {target.Path} asks";
            PressBack();
            return;
        }
        var control =
            target.FindInParents<Selectable>()
            ?? target.FindInChildren<Selectable>()
            ?? UiSystem.Current.PressTargetAt(ScreenView.CenterOf(target)) as Selectable;
        var focus = UiSystem.Current.Focus;
        var visited = new List<string>();
        for (var move = 0; move < MostFocusMoves && control is not null; move++)
        {
            visited.Add(focus.Focused?.Node.Name ?? "none");
            if (focus.Focused == control)
            {
                game.Press(Submit);
                game.Seconds(0.3f);
                return;
            }
            // Along the longer side of the gap first; where that leads back to a control already passed, the other.
            var (along, across) = Toward(focus.Focused?.Node, target);
            var seen = visited.Count(name => name == visited[^1]) > 1;
            if (focus.IsShowing)
                FocusMoves++;
            game.Press(seen ? across : along);
            game.Frames(2);
        }
        LastAction =
            $"reach {target.Path} ({control?.Node.Name}) by {hands}, in vain, by {string.Join(" ", visited.Distinct())}";
        game.Seconds(0.3f);
    }

    /// <summary>The direction keys from the highlighted control towards the target, the longer way first.</summary>
    private (Key Along, Key Across) Toward(Node? from, Node to)
    {
        var (right, left, up, down) =
            hands == GuideHands.Pad
                ? (Key.Pad1Right, Key.Pad1Left, Key.Pad1Up, Key.Pad1Down)
                : (Key.Right, Key.Left, Key.Up, Key.Down);
        if (from is null)
            return (down, down);
        var gap = ScreenView.CenterOf(to) - ScreenView.CenterOf(from);
        var sideways = gap.X > 0 ? right : left;
        var upright = gap.Y > 0 ? up : down;
        return MathF.Abs(gap.X) >= MathF.Abs(gap.Y) ? (sideways, upright) : (upright, sideways);
    }

    private void Back(string why)
    {
        LastAction = why;
        Presses++;
        Pressing?.Invoke(nameof(BackKey));
        PressBack();
    }

    private void PressBack()
    {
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
