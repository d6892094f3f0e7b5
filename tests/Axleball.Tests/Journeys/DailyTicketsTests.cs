/*
 * Drives the daily-tickets button of the missions screen in a running test game. Waiting tickets
 * come out as drifting bubbles, and a tap on a bubble or a click on the button moves them in the
 * save from UnclaimedTickets to tickets. The tests set those save fields before opening the
 * screen, since the bubbles come from them, and wait for the expected bubbles before they act.
 * Results are read from the save, from the texts on screen and from the screen rectangles of the
 * button's parts.
 */
namespace Axleball.Tests;

public sealed class DailyTicketsTests
{
    /// <summary>
    /// Looked up at each read rather than held, so it also serves after the restart in the first
    /// test.
    /// </summary>
    private static DailyTicketScript Button => Stage.Get<DailyTicketScript>();

    private static Label TicketCounter =>
        Stage.Get<MainMenu2>().Node.FindAllInChildren<TicketCountUpdater>()[0].TicketText;

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    // Taller than the interface's reference, where the box once stood higher than the bubbles' start.
    [InlineData(1280, 800)]
    public void Three_waiting_tickets_rise_as_bubbles_in_their_box_that_a_click_each_claims_once(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        (game.Save.tickets, game.Save.UnclaimedTickets) = (2, 3);
        game.OpenMissions();
        // The template's height is the baseline for the rise, because a bubble may already have
        // moved when the test first sees it.
        var spawn = Button.TicketBubbleTemplate.Position.Y;
        var highest = new Dictionary<TicketBubbleScript, float>();
        // Keeps the highest point of each bubble, since an early one may have drifted down again
        // before the last has risen. With a spawn height of 100, all three must at some time pass
        // 140; a fourth bubble would keep the count from ever being 3.
        game.RunUntil(() =>
        {
            foreach (var bubble in Button.Bubbles)
                highest[bubble] = MathF.Max(highest.GetValueOrDefault(bubble, spawn), bubble.Node.Position.Y);
            return highest.Count == 3 && highest.Values.All(y => y > spawn + 40);
        });
        Assert.Contains("3/3", ScreenView.Texts);
        var box = Stage.Get<TicketBoundingBoxAutoSizer>().Node;
        // The collider's points are local to the box, so they are taken to world space before
        // their smallest and largest coordinates give the bounds.
        var corners = box.Get<PolygonCollider>().Points.Select(box.ToWorld).ToList();
        var (low, high) = (
            new Vector2(corners.Min(p => p.X), corners.Min(p => p.Y)),
            new Vector2(corners.Max(p => p.X), corners.Max(p => p.Y))
        );
        var label = UiSystem.ScreenRect(Button.Node.GetChild("Title"))!.Value;
        for (var frame = 0; frame < 300; frame++)
        {
            game.Frames();
            Assert.All(
                Button.Bubbles,
                bubble =>
                {
                    // Clamping leaves a position unchanged only if it lies within the bounds,
                    // edges included, so equality means the bubble is inside.
                    Assert.True(
                        Vector2.Clamp(bubble.Node.Position, low, high) == bubble.Node.Position,
                        $"A bubble left its box at {bubble.Node.Position}."
                    );
                    var area = UiSystem.ScreenRect(bubble.Node)!.Value;
                    Assert.False(area.Overlaps(label), $"A bubble at {area} lies over the label at {label}.");
                }
            );
        }

        // Loops over a copy, because a claim can take a bubble out of the list.
        foreach (var bubble in Button.Bubbles.ToList())
        {
            Tap(game, bubble.Node);
            Assert.True(bubble.popped);
            // The second tap on a popped bubble must add nothing: 2 held and 3 claimed make 5,
            // which is checked below.
            Tap(game, bubble.Node);
        }
        Assert.Equal((5, 0), (game.Save.tickets, game.Save.UnclaimedTickets));
        // The save holds the new total at once, while the counter's text and the popped bubbles
        // are given time to catch up.
        game.Seconds(4);
        Assert.Equal($"5/{game.Save.MaxTickets}", TicketCounter.Text);
        Assert.Empty(Stage.FindAll<TicketBubbleScript>());

        // A claim has to outlast the session: bubbles made again from a stale save would show up
        // here.
        game.Restart();
        game.OpenMissions();
        game.Seconds(2);
        Assert.Empty(Button.Bubbles);
        Assert.Equal((5, 0), (game.Save.tickets, game.Save.UnclaimedTickets));
    }

    [Fact]
    public void The_button_claims_every_bubble_at_once_and_then_offers_an_advert_for_one_more()
    {
        using var game = new TestGame();
        game.Save.UnclaimedTickets = 2;
        game.OpenMissions();
        game.RunUntil(() => Button.Bubbles.Count == 2);
        game.Click("DailyTickets");
        // Two waiting tickets on top of none held give 2, from a single click.
        Assert.Equal((2, 0), (game.Save.tickets, game.Save.UnclaimedTickets));
        game.Frames(2);
        Assert.True(Button.IsAd);

        game.Click("DailyTickets");
        game.RunUntil(() => game.Save.tickets == 3, 10);
        Assert.False(Button.IsAd);
    }

    [Fact]
    public void The_advert_face_shows_purple_with_its_offer_under_the_pointer_and_gives_way_to_the_countdown()
    {
        using var game = new TestGame();
        game.Save.UnclaimedTickets = 1;
        game.OpenMissions();
        game.RunUntil(() => Button.Bubbles.Count == 1);
        var button = Button.Node.Get<Button>();
        // Taken before the pointer reaches the button, as the face to compare with at the end.
        var gold = Shown(button);
        Assert.DoesNotContain("+1", ScreenView.Texts);

        // The pointer stays on the button after the click, so the face is the lit one of its state.
        game.Click("DailyTickets");
        game.Frames(2);
        Assert.Equal(SelectionState.Highlighted, button.State);
        Assert.Contains("Purple", Shown(button).Name);
        Assert.Contains("+1", ScreenView.Texts);

        game.Click("DailyTickets");
        game.RunUntil(() => game.Save.tickets == 2, 10);
        game.Frames(2);
        Assert.DoesNotContain("+1", ScreenView.Texts);
        Assert.DoesNotContain("Purple", Shown(button).Name);
        // The pointer must leave first, or the button would still show its highlighted face and
        // not the resting one stored above.
        Controls.Pointer.MoveTo(Vector2.Zero);
        game.Frames(2);
        Assert.Equal(gold, Shown(button));
    }

    [Fact]
    public void At_the_ceiling_the_button_rests_and_says_full_only_once_the_ticket_counter_is_full()
    {
        using var game = new TestGame();
        var max = game.Save.MaxTickets;
        (game.Save.tickets, game.Save.UnclaimedTickets) = (max - 3, 3);
        game.OpenMissions();
        game.RunUntil(() => Button.Bubbles.Count == 3);
        game.Frames(2);
        // The waiting tickets take the rest of the room: the counter is not full, and their bubbles are to be taken.
        Assert.False(Button.Node.Get<Button>().Interactable);
        Assert.DoesNotContain("Full", ScreenView.Texts);
        // The same three waiting tickets read 3/3 in the first test, where 2 held tickets leave
        // room; at the ceiling that count is not shown.
        Assert.DoesNotContain("3/3", ScreenView.Texts);

        foreach (var bubble in Button.Bubbles.ToList())
            Tap(game, bubble.Node);
        game.Seconds(4);
        Assert.Equal($"{max}/{max}", TicketCounter.Text);
        Assert.False(Button.Node.Get<Button>().Interactable);
        Assert.Contains("Full", ScreenView.Texts);

        // One ticket below the maximum is enough to wake the button, and a change made straight in
        // the save is picked up within two frames.
        game.Save.tickets--;
        game.Frames(2);
        Assert.True(Button.Node.Get<Button>().Interactable);
        Assert.DoesNotContain("Full", ScreenView.Texts);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)] // no free ticket is due while three wait
    public void The_count_stands_over_its_countdown_and_alone_in_the_middle_of_the_button_without_one(
        int waiting,
        bool countsDown
    )
    {
        using var game = new TestGame();
        game.Save.UnclaimedTickets = waiting;
        game.OpenMissions();
        game.RunUntil(() => Button.Bubbles.Count == waiting);
        // The button swells as each bubble comes out.
        game.Seconds(1);

        // The face over the button's lip, which its texts stand on.
        var face = UiSystem.ScreenRect(Button.Node.Get<Button>().TargetGraphic!.Node)!.Value;
        var count = UiSystem.ScreenRect(Button.ticketText.Node)!.Value;
        Assert.Equal($"{waiting}/3", Button.ticketText.Text);
        Assert.Equal(countsDown, Button.timeText.Text.Length > 0 && Button.timeText.Node.IsActiveOnStage);
        Assert.True(face.Contains(count.Min) && face.Contains(count.Max), $"The count at {count} leaves {face}.");
        // Both cases measure the same distance between the middles: at most about 1 without a
        // countdown, more than 4 with one, so no single layout can pass both.
        if (!countsDown)
        {
            Assert.Equal(face.Center.Y, count.Center.Y, tolerance: 1);
            return;
        }
        var countdown = UiSystem.ScreenRect(Button.Stopwatch)!.Value;
        Assert.True(face.Contains(countdown.Min) && face.Contains(countdown.Max));
        Assert.False(count.Overlaps(countdown), $"The count at {count} lies over the countdown at {countdown}.");
        Assert.True(
            MathF.Abs(count.Center.Y - face.Center.Y) > 4,
            $"The count at {count} stands in the middle of {face}, over its countdown."
        );
    }

    [Fact]
    public void A_key_press_on_a_bubble_claims_nothing()
    {
        using var game = new TestGame();
        game.Save.UnclaimedTickets = 1;
        game.OpenMissions();
        game.RunUntil(() => Button.Bubbles.Count == 1);
        // Calls the click handler directly, with no pointer press behind it, and expects it to
        // leave both the ticket and the bubble alone.
        Button.OnClickBubbleTicket(Button.Bubbles[0]);
        Assert.Equal(1, game.Save.UnclaimedTickets);
        Assert.Single(Button.Bubbles);
    }

    /// <summary>The face that the button's image draws in its present state.</summary>
    private static Sprite Shown(Button button) => button.TargetGraphic!.Shown;

    /// <summary>A click that follows a drifting bubble, as a player's hand does.</summary>
    private static void Tap(TestGame game, Node bubble)
    {
        var pointer = Controls.Pointer;
        pointer.MoveTo(ScreenView.CenterOf(bubble));
        game.Frames();
        pointer.Button.Press();
        // The bubble has moved in the frame just run, so its centre is read again before each
        // frame; otherwise the press or the release could fall beside it.
        pointer.MoveTo(ScreenView.CenterOf(bubble));
        game.Frames();
        pointer.MoveTo(ScreenView.CenterOf(bubble));
        pointer.Button.Release();
        game.Frames();
    }
}
