/*
 * Checks which message the mascot hands out next, how often, and what its button does, against a
 * running game. Each test calls Mascot, which swaps the game's own manager for one with a chosen
 * list and saved place, then drives it directly. Results are read from the returned message, the
 * save, the opened links or the recorded bus. The place and the counts live in the save, so Mascot
 * writes them before it spawns the manager.
 */
using static Axleball.Game.NewBobbleheadManager;

namespace Axleball.Tests;

public sealed class MascotRotationTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static IEnumerable<string> Opened =>
        ((ListedLinks)Service<ILinkOpener>()).Opened.Select(link => link.AbsoluteUri);

    [Fact]
    public void A_new_save_skips_the_message_counted_once_hands_out_two_and_then_waits_five_minutes()
    {
        // The save starts at place 0 with message 1 already counted once, so the search begins at
        // place 1: messages 2 and 3 come out, and the third call finds the budget of two spent.
        var mascot = Mascot([Message(1, showNTimes: 1), Message(2), Message(3)]);

        Assert.Equal([2, 3], [mascot.GetBobbleMessage()!.Id, mascot.GetBobbleMessage()!.Id]);
        Assert.Null(mascot.GetBobbleMessage());
        Assert.Equal(2, mascot.messageIndx);

        // The search goes on from place 2, wraps to place 0, passes over message 1 and lands on
        // message 2 at place 1, the index then saved. This wait yields one message, not two.
        _game.Calendar.Advance(TimeSpan.FromMinutes(5.5));
        Assert.Equal(2, mascot.GetBobbleMessage()!.Id);
        Assert.Null(mascot.GetBobbleMessage());
        Assert.Equal(1, _game.Save.CurrentBobbleheadIndex);
    }

    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(7, 3, 0)]
    [InlineData(-1, 3, 0)]
    [InlineData(0, 1, 0)]
    public void The_turn_after_the_saved_one_comes_next_and_a_place_past_the_list_starts_it_again(
        int saved,
        int count,
        int expected
    )
    {
        // Ids run from 10, so an id less 10 is the place in the list. Saved place 2 of 3 leads to
        // 3, which is past the end and becomes 0, while -1 leads straight to 0.
        var mascot = Mascot([.. Enumerable.Range(10, count).Select(id => Message(id))], saved);
        Assert.Equal(10 + expected, mascot.GetBobbleMessage()!.Id);
    }

    [Fact]
    public void A_message_dismissed_up_to_its_limit_and_the_second_sibling_are_never_chosen()
    {
        var mascot = Mascot([
            Message(20, showNTimes: 2),
            Message(21, kind: BobbleheadParameterType.SecondCrosspromo),
            Message(23),
        ]);
        mascot.UpdateShownMessage(20);
        mascot.UpdateShownMessage(20);

        Assert.Equal(23, mascot.GetBobbleMessage()!.Id);
        // The one left is not chosen twice running: a lap ends where it began.
        Assert.Null(mascot.GetBobbleMessage());
        // Asking for the count of an unknown id answers 0 and leaves that 0 in the save.
        Assert.Equal(0, mascot.TimesShown(99));
        Assert.Equal(0, _game.Save.ShownBobbleheadMessages[99]);
    }

    [Fact]
    public void The_first_message_after_the_guided_run_leads_to_power_soccer_where_its_last_arrow_points()
    {
        // The spread copies the real messages before Mascot runs, because Mascot destroys the
        // manager they are read from.
        var mascot = Mascot([.. NewBobbleheadManager.Instance.Messages]);

        var first = mascot.GetBobbleMessage()!;
        Assert.Equal(BobbleheadParameterType.Navigate, first.ParameterType);
        Assert.Equal(ToPowerSoccer, first.ParameterData1);
    }

    [Fact]
    public void The_power_soccer_shortcut_once_followed_or_sent_away_never_comes_again()
    {
        var mascot = Mascot([.. NewBobbleheadManager.Instance.Messages]);
        var first = mascot.GetBobbleMessage()!;
        mascot.UpdateShownMessage(first.Id);

        List<string> later = [];
        for (var visit = 0; visit < 12; visit++)
        {
            // Six minutes a visit outlasts the five-minute wait, so a missing shortcut is not just
            // a spent budget.
            _game.Calendar.Advance(TimeSpan.FromMinutes(6));
            if (mascot.GetBobbleMessage() is { } message)
                later.Add(message.ParameterData1);
        }
        Assert.NotEmpty(later);
        Assert.DoesNotContain(ToPowerSoccer, later);
    }

    [Fact]
    public void A_guide_message_is_found_by_its_step_whatever_the_budget()
    {
        var mascot = Mascot([]);
        Assert.Null(mascot.GetBobbleMessage());
        Assert.Null(mascot.GetBobbleMessage());
        Assert.Null(mascot.GetBobbleMessage());
        Assert.Equal("tickets", mascot.GetFTFBobbleMessage(4)!.ParameterData2);
        Assert.Null(mascot.GetFTFBobbleMessage(5));
    }

    [Theory]
    [InlineData("https://example.org/news", true)]
    [InlineData("http://example.org/news", false)]
    [InlineData("mailto:us@example.org", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    public void A_messages_link_opens_only_when_it_is_an_absolute_https_address(string address, bool opens)
    {
        var mascot = Mascot([]);
        // The url kind takes its address from ParameterData1 and urlPlatformSpecific from
        // ParameterData2, so an accepted address is listed twice.
        mascot.DoButtonStuff(Message(30, BobbleheadParameterType.url, address));
        mascot.DoButtonStuff(Message(31, BobbleheadParameterType.urlPlatformSpecific, data2: address));
        Assert.Equal(opens ? [address, address] : [], Opened);
    }

    [Fact]
    public void Whats_new_opens_nothing_while_the_backend_has_sent_no_videos()
    {
        _game.Engine.Services.Set(new GameSettings { VideoPage = new("https://example.org/v/{id}") });
        Mascot([]).OnClickWhatsNew();
        Assert.Empty(Opened);
    }

    [Theory]
    [InlineData("upgrade", "Navigate CharacterUpgrade")]
    [InlineData("powersoccer", "Navigate PowerSoccerMenu")]
    [InlineData("elsewhere", "")]
    public void A_shortcut_names_its_screen_on_the_bus(string where, string heard)
    {
        var mascot = Mascot([]);
        // Recording starts once the manager is spawned, so what is heard comes from the shortcut.
        // An unknown name raises no event and joins to an empty string.
        var bus = BusRecorder.Record(SportsEvents.Navigate);
        mascot.DoButtonStuff(Message(40, BobbleheadParameterType.Navigate, where));
        Assert.Equal(heard, string.Join(';', bus));
    }

    [Theory]
    [InlineData(BobbleheadParameterType.WhatsNew, false)]
    [InlineData(BobbleheadParameterType.Facebook, false)]
    [InlineData(BobbleheadParameterType.none, true)]
    public void Without_a_video_list_or_an_address_for_the_games_page_the_messages_that_open_them_are_not_shown(
        BobbleheadParameterType kind,
        bool shown
    )
    {
        var mascot = Mascot([]);
        Assert.Equal(shown, mascot.CanShowMessage(Message(50, kind)));
    }

    /// <summary>A manager of these messages in place of the game's own, and the game's guide.</summary>
    private NewBobbleheadManager Mascot(BobbleheadMessage[] messages, int savedIndex = 0)
    {
        // The guide has to be taken from the running manager before it is destroyed.
        var guide = NewBobbleheadManager.Instance.FirstTimeFlowMessages;
        NewBobbleheadManager.Instance.Node.Destroy();
        _game.Frames();
        // As a new save has them, before the root screen's own turn moved them on.
        _game.Save.CurrentBobbleheadIndex = savedIndex;
        _game.Save.ShownBobbleheadMessages = new() { [1] = 1 };
        return _game
            .Spawn(new NewBobbleheadManager { Messages = messages, FirstTimeFlowMessages = guide })
            .Get<NewBobbleheadManager>();
    }

    /// <summary>
    /// A showNTimes of 0 sets no limit, which is why messages made with the defaults can come round
    /// again.
    /// </summary>
    private static BobbleheadMessage Message(
        int id,
        BobbleheadParameterType kind = BobbleheadParameterType.none,
        string data1 = "",
        int showNTimes = 0,
        string data2 = ""
    ) =>
        new()
        {
            Id = id,
            MessageType = BobbleheadMessageType.TitleDescriptionWith1Button,
            ParameterType = kind,
            ParameterData1 = data1,
            ParameterData2 = data2,
            ShowNTimes = showNTimes,
        };
}
