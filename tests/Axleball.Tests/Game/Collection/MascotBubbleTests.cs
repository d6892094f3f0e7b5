/*
 * Plays the menus with the mascot's speech bubble up and checks when it shows, what moves its
 * guide on, and whether its text and place leave the screen readable. The guided run's step is the
 * save's gamePhase, and Guided starts a game at a chosen one by writing it to the save and
 * restarting. WaitForGuide then waits for the bubble's button, and tests that measure wait
 * further, until animationFinished is true and showing false, as the bubble may still move before
 * that. Some steps have no button and move on when the player does what the text says. The tests
 * of texts gather what is wrong over all messages and fail once, with the full list.
 */
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Tests;

public sealed class MascotBubbleTests
{
    /// <summary>
    /// Ids of mission nodes in the skill tree, used both as keys in the save and to find the node
    /// on the stage.
    /// </summary>
    private const int FirstKick = 101;
    private const int CleanSheet = 102;

    /// <summary>
    /// Looked up at each use, since a restart or a second game puts another bubble on the stage.
    /// </summary>
    private static NewBobbleheadUIScript Bubble => Stage.Get<MenuHandler>().BobbleheadUI!;

    [Fact]
    public void The_ticket_guide_gives_four_tickets_once_and_the_last_guide_finishes_the_run()
    {
        using var game = Guided(atPhase: 4);
        var tickets = game.Save.tickets;
        var button = WaitForGuide(game);
        game.ClickAt(ScreenView.CenterOf(button));
        game.Frames();
        // The second click comes a frame after the first, at the same button. The reward and the
        // step must still count once: four tickets more, and step 5 instead of 6.
        game.ClickAt(ScreenView.CenterOf(button));
        game.Seconds(1);
        Assert.Equal((tickets + 4, 5), (game.Save.tickets, game.Save.gamePhase));

        // The step is set in the running game, without a restart, and the guide for it comes up by
        // itself.
        game.Save.gamePhase = 25;
        game.ClickAt(ScreenView.CenterOf(WaitForGuide(game)));
        game.Seconds(1);
        // The last guide does not add one to the step but ends the run: 25 becomes 30, the flow is
        // marked done, and no guide button is left.
        Assert.Equal((30, true), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.Null(GuideTarget.GuideButton());
    }

    [Fact]
    public void The_guide_over_the_missions_rests_under_the_screens_header_and_its_title()
    {
        using var game = Guided(atPhase: 3);
        WaitForGuide(game);
        game.RunUntil(() => Bubble is { animationFinished: true, showing: false });

        var bubble = ScreenRects.Of(Bubble.currentMessageUI!.MessageObject);
        // Screen heights count upwards, so a bubble under a header has its top at or below the
        // header's foot.
        Assert.All(Headers(), header => Assert.True(bubble.Max.Y <= header.Min.Y, $"{bubble} over {header}"));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_guide_over_the_tree_after_the_first_win_leaves_the_next_mission_in_sight(int width, int height)
    {
        using var game = new TestGame(
            new SessionOptions { PlaysGuidedFirstRun = true, ScreenSize = new Vector2(width, height) }
        );
        // As the first win leaves the save: the first mission done, the next one waiting to be unlocked.
        game.Save.NodeStates[FirstKick] = new(FirstKick, NodeType.MissionNode, NodeStateEnum.Done, 1001);
        game.Save.NodeStates[CleanSheet] = new(CleanSheet, NodeType.MissionNode, NodeStateEnum.Unlockable, 1002);
        // The tree remembers the mission last chosen, here the one just won.
        game.Save.LastSelectedNode[nameof(SportsType.Football)] = FirstKick;
        game.Save.gamePhase = 3;
        game.State.SaveGameNow();
        // The restart reads the save, so everything above has to be set and saved before it.
        game.Restart();
        // One pass for each of two steps: the click at the end of the first leads from step 3 to
        // step 4, which the second pass checks.
        foreach (var step in (int[])[3, 4])
        {
            var button = WaitForGuide(game);
            game.RunUntil(() => Bubble is { animationFinished: true, showing: false });
            game.Seconds(1);
            Assert.Equal(step, game.Save.gamePhase);
            // The button is measured along with the bubble, as it could cover the mission even
            // where the bubble does not.
            var bubble = ScreenRects.Of(Bubble.currentMessageUI!.MessageObject).Union(ScreenRects.Of(button));
            var tree = Stage.Get<SportsTree>();
            var next = ScreenRects.Of(tree.FindNode(tree.root, CleanSheet, isMission: false)!.Node);
            Assert.False(
                bubble.Overlaps(next),
                $"step {step}: the bubble at {bubble} covers the next mission at {next}"
            );
            Assert.All(Headers(), header => Assert.False(bubble.Overlaps(header), $"{bubble} over {header}"));
            game.ClickAt(ScreenView.CenterOf(button));
            game.Seconds(1);
        }
    }

    [Fact]
    public void The_welcome_keeps_the_step_and_points_at_the_missions_while_the_back_key_leaves_it_up()
    {
        using var game = Guided(atPhase: 0);
        var button = WaitForGuide(game);
        // The back key must neither open a dialog nor take the guide away: the same button is
        // there a second later.
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.False(DialogManager.Instance.IsShowingDialog);
        Assert.Same(button, GuideTarget.GuideButton());

        game.ClickAt(ScreenView.CenterOf(button));
        game.Seconds(1);
        var missions = Stage.Get<GameModesMenu>().MissionsButton!.Node;
        // Pressing the button leaves the step at 0. What changes is the target, which is now the
        // menu's missions button.
        Assert.Equal((0, missions), (game.Save.gamePhase, GuideTarget.Find()));
    }

    [Fact]
    public void After_the_second_mission_home_tells_the_way_to_the_daily_tickets_until_the_missions_are_open()
    {
        using var game = Guided(atPhase: 7);
        game.RunUntil(() => Bubble is { currentMsg.Id: 7, animationFinished: true, showing: false }, 5);
        Assert.Equal(Menus.GameModesMenu, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.True(Bubble.IsOnScreen);
        // Nothing to press in the bubble: the step moves on where it says, and the way there is open.
        Assert.Null(GuideTarget.GuideButton());
        var missions = Stage.Get<GameModesMenu>().MissionsButton!;
        Assert.True(missions.Interactable);
        // It leaves the back key to the screen, whose way back from the tree is the way on.
        Assert.False(Bubble.OnAndroidClose());

        game.ClickAt(ScreenView.CenterOf(missions.Node));
        // Opening the missions, and not a press in the bubble, is what moves step 7 on to 8.
        game.RunUntil(() => game.Save.gamePhase == 8, 5);
        game.Seconds(1);
        Assert.False(Bubble.IsOnScreen);
    }

    [Fact]
    public void On_tune_up_the_guide_says_to_press_a_plus_and_goes_as_one_is_pressed()
    {
        using var game = Guided(atPhase: 14);
        game.RunUntil(() => Bubble is { currentMsg.Id: 14, animationFinished: true, showing: false }, 5);
        Assert.Equal(Menus.CharacterUpgrade, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.True(Bubble.IsOnScreen);
        // Nothing to press in the bubble: the plus that it names moves the step on.
        Assert.Null(GuideTarget.GuideButton());
        game.WaitFor(LocalizationManager.Instance.GetString("guide_tune_up_text"));

        // Pressing a plus moves step 14 on to 15, and the bubble goes with it.
        game.Choose("speed/Plus");
        game.RunUntil(() => game.Save.gamePhase == 15, 5);
        game.Seconds(1);
        Assert.False(Bubble.IsOnScreen);
    }

    [Fact]
    public void No_ordinary_message_shows_during_the_guided_run_and_the_back_key_dismisses_and_counts_one_after_it()
    {
        // The block closes the guided game before the ordinary one opens, so Bubble then finds the
        // new game's bubble.
        using (var guided = Guided(atPhase: 3))
        {
            WaitForGuide(guided);
            // ShowMessage answers false when it shows nothing, as during the guided run.
            Assert.False(Bubble.ShowMessage());
        }

        using var game = new TestGame();
        game.RunUntil(() => Bubble is { currentMsg: not null, animationFinished: true, showing: false });
        // Kept before the back key is pressed, because the count has to be read for this message
        // once it has gone.
        var shown = Bubble.currentMsg!;
        Assert.False(Bubble.isFTFMessage);
        var before = Stage.Get<NewBobbleheadManager>().TimesShown(shown.Id);
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.False(DialogManager.Instance.IsShowingDialog);
        Assert.False(Bubble.currentMessageUI!.MessageObject.Active);
        Assert.Equal(before + 1, Stage.Get<NewBobbleheadManager>().TimesShown(shown.Id));
    }

    [Theory]
    [InlineData(nameof(CharacterPurchasedDialog))]
    [InlineData(nameof(CoinsPurchasedDialog))]
    [InlineData(nameof(UpgradePointGainedDialog))]
    [InlineData(nameof(SkinGainedDialog))]
    [InlineData(nameof(VideoRewardDialog))]
    public void A_dialog_of_something_gained_hides_his_talk_until_it_has_gone(string dialogName)
    {
        using var game = new TestGame();
        game.RunUntil(() => Bubble is { IsOnScreen: true, animationFinished: true });
        // The node above the message container is what goes off the stage and comes back, so it is
        // held on to across the dialog.
        var shown = Bubble.MessageContainer.Parent!;
        var dialogs = DialogManager.Instance;
        var dialog = dialogs.CreateDialog(
            Catalogues.Current.Dialogs.All.Single(each => each.Id == dialogName).Template
        );

        DialogPreview.Show(dialog);
        game.RunUntil(() => dialogs.ActiveDialog == dialog);
        game.Seconds(1);
        // The dialog hides the talk without ending it: the same node returns once the dialog has
        // closed.
        Assert.False(shown.IsActiveOnStage);

        dialogs.CloseDialog();
        game.RunUntil(() => !dialogs.IsShowingDialog);
        Assert.True(shown.IsActiveOnStage);
        Assert.True(Bubble.IsOnScreen);
    }

    [Fact]
    public void Over_the_shop_his_guide_stands_aside_while_a_pack_lies_open_and_its_checkout_and_comes_back_as_they_close()
    {
        using var game = Guided(atPhase: 11);
        // Opening the shop takes the run from step 11 to 12, as the last check confirms, and the
        // guide waited for next is the shop's own.
        game.OpenTab(Menus.IAPShop);
        var next = WaitForGuide(game);
        game.RunUntil(() => Bubble is { animationFinished: true, showing: false });
        // The guide stands aside by fading this group out, so its alpha tells whether it shows.
        var shown = Bubble.MessageContainer.Parent!.Get<UiGroup>();
        var shop = Stage.Get<NewIAPShop>();

        game.Click("Pack");
        game.RunUntil(() => shop.ActiveSlot is { IsSlotActive: true });
        game.Seconds(1);
        AssertAside();
        game.Click("Buy");
        game.RunUntil(() => Stage.Find<PurchaseConfirmation>() is { IsOpen: true });
        game.Seconds(1);
        // Checked again with the checkout over the open pack, as either alone might bring the
        // guide back.
        AssertAside();

        game.Click("Cancel");
        game.RunUntil(() => Stage.Find<PurchaseConfirmation>() is null);
        game.Press(Key.Escape);
        // True as well when no slot is active at all, since the pattern does not match null.
        game.RunUntil(() => shop.ActiveSlot is not { IsSlotActive: true });
        game.Seconds(1);
        Assert.Equal(1, shown.Alpha);
        Assert.True(ScreenView.CanPress(next), "the guide's button cannot be pressed again");
        // Standing aside is no step forward: opening and leaving a pack keeps the run where it
        // was.
        Assert.Equal(12, game.Save.gamePhase);

        // Both halves are needed: a button that has only faded out could still catch a click meant
        // for the pack.
        void AssertAside()
        {
            Assert.Equal(0, shown.Alpha);
            Assert.False(ScreenView.CanPress(next), "the guide's button can be pressed behind what lies open");
        }
    }

    /// <summary>The crowded steps, the shop and the versus screen, at the shapes of common screens.</summary>
    public static TheoryData<int, int, int> CrowdedSteps()
    {
        var data = new TheoryData<int, int, int>();
        // Two steps at three screen shapes make six rows.
        foreach (var phase in (int[])[12, 19])
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (2560, 1080), (1024, 768)])
            data.Add(phase, width, height);
        return data;
    }

    /// <summary>
    /// The shop's packs and the versus screen's cars and arenas leave no room for his bubble as it is made: it once stood
    /// at the screen's foot over the first cards' prices and the tab bar, and then shrank whole to three fifths of its
    /// size, its line small print beside the other steps'.
    /// </summary>
    [Theory]
    [MemberData(nameof(CrowdedSteps))]
    public void On_a_crowded_screen_his_guide_talks_at_the_size_of_the_other_steps_and_leaves_every_text_in_sight(
        int phase,
        int width,
        int height
    )
    {
        var screen = new Vector2(width, height);
        float elsewhere;
        // The measure for the rest of the test: how tall the letters stand at step 21 on a screen
        // of the same size. This game is closed before the crowded one starts.
        using (var home = Guided(atPhase: 21, screen))
        {
            WaitForGuide(home);
            home.RunUntil(() => Bubble is { animationFinished: true, showing: false });
            home.Seconds(1);
            elsewhere = LetterSize();
        }
        // Step 12 is reached as a player reaches it, from 11 by opening the shop, while 19 is
        // started directly.
        using var game = Guided(atPhase: phase == 12 ? 11 : phase, screen);
        if (phase == 12)
            game.OpenTab(Menus.IAPShop);
        var next = WaitForGuide(game);
        game.RunUntil(() => Bubble is { animationFinished: true, showing: false });
        game.Seconds(1);

        Assert.Equal(phase, game.Save.gamePhase);
        // Letters may differ by a hundredth of their height: at 20 pixels, by 0.2.
        Assert.Equal(elsewhere, LetterSize(), elsewhere / 100);
        // With the keys, his button swells in its frame, which his last line must stand clear of too.
        game.Press(Key.Down);
        game.Seconds(0.5f);
        // Makes sure that the key went to the guide's button, since the frame measured below is
        // drawn round whatever has the focus.
        Assert.Equal(next.Get<Selectable>(), UiSystem.Current.Focus.Focused);
        var said = ScreenRects.Lettering(Text());
        var framed = ScreenRects.Of(Stage.Get<FocusMarker>().Frame.Node);
        Assert.False(said.Overlaps(framed), $"His line at {said} runs under his button's frame at {framed}");
        var bubble = ScreenRects.Of(Bubble.currentMessageUI!.MessageObject).Union(ScreenRects.Of(next));
        // A rectangle cut to the screen stays the same only if it was wholly on it.
        Assert.Equal(bubble, bubble.Intersection(new Rect(Vector2.Zero, App.ScreenSize)));
        var shown = Stage.Get<MenuHandler>().GetCurrentMenu();
        // Looks at the labels that can be seen within the present menu, and compares the bubble
        // with their letters instead of their boxes, whose empty parts it may cover.
        foreach (var label in Stage.FindAll<Label>())
            if (label is { Enabled: true, Node.IsActiveOnStage: true, Text.Length: > 0 } && label.Node.IsWithin(shown))
            {
                var lines = ScreenRects.Lettering(label);
                Assert.False(bubble.Overlaps(lines), $"{bubble} covers \"{label.Text}\" at {lines}");
            }
        // The tab bar is checked on its own, and only on a screen that shows it.
        if (Stage.Get<NavigationBarScript>().Node is { IsActiveOnStage: true } bar)
            Assert.False(bubble.Overlaps(ScreenRects.Of(bar)), $"{bubble} covers the tab bar at {ScreenRects.Of(bar)}");
    }

    /// <summary>
    /// A bubble narrowed for one message stands at the width it was made with for the next where there is room, as it
    /// once kept the size that the one before had shrunk to.
    /// </summary>
    [Fact]
    public void A_guide_narrowed_beside_the_shops_packs_talks_at_its_full_width_at_home_next()
    {
        using var game = Guided(atPhase: 11);
        game.OpenTab(Menus.IAPShop);
        WaitForGuide(game);
        game.RunUntil(() => Bubble is { animationFinished: true, showing: false });
        game.Seconds(1);
        var layout = Bubble.currentMessageUI!.MessageObject.Get<BobbleheadBubbleLayout>();
        // Without this the test would prove nothing: the bubble has to be narrowed here for its
        // return to full width to mean something.
        Assert.True(layout.Node.Rect.Width < layout.MadeWidth, "the bubble over the shop is as wide as it was made");

        // From here on the tab bar leads home alone.
        game.Save.gamePhase = 25;
        game.Seconds(1);
        game.OpenTab(Menus.GameModesMenu);
        game.RunUntil(() => Bubble is { currentMsg.Id: 25, animationFinished: true, showing: false }, 5);
        game.Seconds(1);
        // The width to return to comes from the shop's layout, while the width measured is that of
        // the message now showing.
        Assert.Equal(layout.MadeWidth, Bubble.currentMessageUI!.MessageObject.Rect.Width, 0.01f);
    }

    /// <summary>The text of the bubble that shows.</summary>
    private static Label Text() =>
        Bubble.currentMessageUI!.MessageObject.GetChild("TextOffset/Description").Get<Label>();

    /// <summary>How tall the letters of the bubble's text stand on the screen, in its pixels.</summary>
    private static float LetterSize()
    {
        var text = Text();
        // The laid-out font size times the scale at which the label is drawn. A size of 30 in a
        // label 100 units high that takes 50 pixels on the screen gives 15.
        return text.Layout.FontSize * ScreenRects.Of(text.Node).Height / text.Node.Rect.Area.Height;
    }

    [Theory]
    [MemberData(nameof(BubbleInk.Languages), MemberType = typeof(BubbleInk))]
    public void Each_titled_bubble_keeps_its_title_a_margin_inside_the_outline_and_its_whole_text_under_it(
        string language
    )
    {
        using var game = new TestGame();
        LocalizationManager.Instance.LoadLanguage(language);
        var manager = Stage.Get<NewBobbleheadManager>();
        var wrong = new List<string>();
        foreach (var message in manager.FirstTimeFlowMessages.Concat(manager.Messages))
        {
            // The two kinds are brought up differently: a guide is shown by its id, while an
            // ordinary message is first set as the one standing and then shown by ShowMessage,
            // which takes no id.
            if (message.MessageType == NewBobbleheadManager.BobbleheadMessageType.FirstTimeFlow)
                Bubble.ShowFTFMessage(message.Id);
            else
            {
                manager.KeepStanding(message);
                Bubble.ShowMessage();
            }
            // The message before is already finished, so waiting only for the end would pass at
            // once and measure the old bubble. The start of the new one has to be seen first.
            game.RunUntil(() => Bubble.showing);
            game.RunUntil(() => Bubble is { animationFinished: true, showing: false });
            game.Frames();
            var bubble = Bubble.currentMessageUI!.MessageObject;
            // The outline, the title's and text's letters and the button are all measured in the
            // bubble's own space, so they can be compared whatever its scale on the screen.
            var inside = BubbleInk.Inside(bubble.GetChild("Paper"), bubble);
            var title = BubbleInk.Bounds(BubbleInk.Ink(bubble.GetChild("Title").Get<Label>(), bubble));
            var description = bubble.GetChild("TextOffset/Description").Get<Label>();
            var letters = BubbleInk.Ink(description, bubble);
            var text = BubbleInk.Bounds(letters);
            // The room left of the text is the yardstick: the title must stand as far under the
            // outline, to within one unit, and the text at least about half as far under the
            // title.
            var side = text.Min.X - inside.Min.X;
            var top = inside.Max.Y - title.Max.Y;
            var under = title.Min.Y - text.Max.Y;
            // A message without buttons, or with its buttons switched off, gets an empty rectangle
            // here.
            var button = bubble.GetChild("Buttons") is { Active: true } buttons
                ? BubbleInk.Space(buttons.Children[0], bubble, buttons.Children[0].Rect.Area)
                : default;
            if (MathF.Abs(top - side) > 1 || title.Min.X < inside.Min.X || title.Max.X > inside.Max.X)
                wrong.Add(
                    $"{message.Title}: its title stands {top:F1} under the outline, its text {side:F1} beside it"
                );
            // Half the margin at least, less what the bearings of the first letters make of the margin beside them.
            if (under < (side - 1) / 2)
                wrong.Add($"{message.Title}: the text starts {under:F1} under the title's letters");
            // Four ways to go wrong: the layout had to cut the text, it hangs below the outline,
            // it runs out at the right, or one of its letters touches the button.
            if (
                !description.Layout.Fits
                || text.Min.Y < inside.Min.Y
                || text.Max.X > inside.Max.X
                || letters.Any(letter => letter.Overlaps(button))
            )
                wrong.Add($"{message.Title}: the text {text} is cut, or runs out of the bubble or into its button");
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>
    /// However long a language makes what he says, the bubble holds it at its type's full size, inside its outline and
    /// over its button, and stands on the screen: the guide's texts once shrank to fit a bubble of one height.
    /// </summary>
    [Fact]
    public void Every_guide_text_in_every_language_fits_its_bubble_at_full_size()
    {
        using var game = new TestGame();
        var manager = Stage.Get<NewBobbleheadManager>();
        var wrong = new List<string>();
        // Leaves out the first of the enumeration's values and goes through the rest, each loaded
        // by its name.
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>()[1..])
        {
            LocalizationManager.Instance.LoadLanguage(language.ToString());
            foreach (var message in manager.FirstTimeFlowMessages)
            {
                Bubble.ShowFTFMessage(message.Id);
                // As each message follows a finished one, the start has to be seen before the end
                // is waited for.
                game.RunUntil(() => Bubble.showing);
                game.RunUntil(() => Bubble is { animationFinished: true, showing: false });
                game.Frames(2);
                var bubble = Bubble.currentMessageUI!.MessageObject;
                var description = bubble.GetChild("TextOffset/Description").Get<Label>();
                var inside = BubbleInk.Inside(bubble.GetChild("Paper"), bubble);
                var text = BubbleInk.Bounds(BubbleInk.Ink(description, bubble));
                // The size the layout settled on over the size asked for: 15 out of 20 gives 0.75.
                // Anything from 0.999 up counts as full size, which leaves room for rounding.
                var shrunk = description.Layout.FontSize / description.FontSize;
                var onScreen = ScreenRects.Of(bubble);
                if (
                    shrunk < 0.999f
                    || !description.Layout.Fits
                    || text.Min.Y < inside.Min.Y
                    || onScreen != onScreen.Intersection(new Rect(Vector2.Zero, App.ScreenSize))
                )
                    wrong.Add($"{language} {message.Title}: drawn at {shrunk:P0}, its letters {text} in {inside}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>A new player's game, moved to a step of the guided run and started again there.</summary>
    private static List<Rect> Headers()
    {
        // The header and title bars are known by the sprite they share, and only those on the
        // stage count.
        var headers = Stage
            .FindAll<Image>()
            .Where(image => image is { Sprite.Name: "Ui/TopBar", Node.IsActiveOnStage: true })
            .Select(image => ScreenRects.Of(image.Node))
            .ToList();
        // Assert.All passes on an empty list, so callers would check nothing if no header were
        // found.
        Assert.NotEmpty(headers);
        return headers;
    }

    /// <summary>
    /// The caller owns the game and disposes it. A step other than 0 has to be saved before the
    /// restart, which builds the menus from the save, while step 0 is where a new game starts and
    /// needs neither. Without a screen size the session keeps its default.
    /// </summary>
    public static TestGame Guided(int atPhase, Vector2? screen = null)
    {
        var options = new SessionOptions { PlaysGuidedFirstRun = true };
        var game = new TestGame(screen is { } size ? options with { ScreenSize = size } : options);
        if (atPhase == 0)
            return game;
        game.Save.gamePhase = atPhase;
        game.State.SaveGameNow();
        game.Restart();
        return game;
    }

    /// <summary>
    /// Returns the button as soon as there is one, which may be before the bubble has stopped
    /// moving; a caller that measures has to wait for that itself.
    /// </summary>
    public static Node WaitForGuide(GameSession game)
    {
        game.RunUntil(() => GuideTarget.GuideButton() is not null, 5);
        return GuideTarget.GuideButton()!;
    }
}
