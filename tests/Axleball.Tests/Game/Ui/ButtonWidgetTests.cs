/*
 * Places small button helpers on the stage of a running game, drives them with clicks or direct
 * pointer calls, and reads back events, sprites, offsets and animator states. xUnit builds the
 * class anew for each test, so a test gets its own TestGame, which Dispose ends. The tests share
 * one order: build the nodes, add them to the stage, run at least one frame, then send input and
 * assert. Pointer handlers are called directly with a default event where the reaction to that one
 * step matters, and Click is used where the path through the button's listeners matters.
 */
namespace Axleball.Tests;

public sealed class ButtonWidgetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_event_button_raises_its_event_and_a_value_button_without_listeners_does_nothing()
    {
        var heard = new List<string>();
        var listener = new Listener(heard);
        SportsEventManager.AddObserver(listener, "Shake");
        var (shake, value) = (new Button(), new Button());
        var told = 0;
        var valued = new ValueDialogButton();
        Stage.Add(new Node("Shake").With(shake, new HVGenericEventButton { EventName = "Shake" }));
        Stage.Add(new Node("Value").With(value, valued));
        _game.Frames(1);

        // The first click comes while the value button's event has no subscriber, and passes as
        // long as nothing throws. The second comes after subscribing, so told ends at 1 and not 2.
        value.Click();
        valued.OnValueDialogButtonOnClick += () => told++;
        value.Click();
        shake.Click();

        Assert.Equal(["Shake"], heard);
        Assert.Equal(1, told);
        // Takes the same listener and event name as AddObserver, so the registration does not
        // outlast the test.
        SportsEventManager.RemoveObserver(listener, "Shake");
    }

    [Fact]
    public void A_scene_button_loads_its_scene()
    {
        _game.Seconds(1);
        var button = new Button();
        Stage.Add(new Node("Go").With(button, new LoadSceneButton { SceneName = SceneNames.Menu }));
        var loaded = new List<string>();
        // Subscribed after the first second has run, so a scene that loaded earlier is not in the
        // list and cannot satisfy the wait below.
        Stage.SceneLoaded += (name, _) => loaded.Add(name);
        _game.Frames(1);

        button.Click();
        // No assertion follows; the test rests on this wait seeing the menu's name arrive.
        _game.RunUntil(() => loaded.Contains(SceneNames.Menu));
    }

    [Fact]
    public void A_press_that_ends_anywhere_clicks_and_a_clickable_popup_hides_itself()
    {
        var (held, popup) = (new Button(), new Button());
        var clicks = 0;
        held.Clicked += () => clicks++;
        Stage.Add(new Node("Held").With(held, new OnClickUp()));
        var panel = Stage.Add(new Node("Popup").With(popup, new ClickablePopUp()));
        _game.Frames(1);

        // The release is sent without a press before it, so the one click counted below comes from
        // OnClickUp's own handler and not from an ordinary press and release on the button.
        held.Node.Get<OnClickUp>().OnPointerUp(default);
        popup.Click();

        Assert.Equal((1, false), (clicks, panel.Active));
    }

    [Fact]
    public void A_multi_image_button_dresses_its_other_images_and_moves_its_parts_with_its_state()
    {
        var (normal, lit, pressed) = (Sprite("Normal"), Sprite("Lit"), Sprite("Pressed"));
        var badge = new Image { Sprite = normal };
        var part = new Node("Part").With(new UiRect());
        // Both entries list their values in the order normal, highlighted, pressed, after the
        // image or node they apply to.
        var button = new MultiImageButton
        {
            otherImagesToSwap = [new(badge, normal, lit, pressed)],
            objectsToOffset = [new(part, Vector2.Zero, new(0, 1), new(0, -3))],
        };
        Stage.Add(new Node("Button").With(button, new Node("Badge").With(badge), part));
        _game.Frames(1);

        // Offsets replace one another instead of adding up: from the highlighted (0, 1) the press
        // goes to (0, -3), not to (0, -2).
        button.OnPointerEnter(default);
        Assert.Equal((lit, new Vector2(0, 1)), (badge.Sprite, part.Rect.AnchoredPosition));
        button.OnPointerDown(default);
        Assert.Equal((pressed, new Vector2(0, -3)), (badge.Sprite, part.Rect.AnchoredPosition));
        // Release and exit are sent together because the rest state needs the pointer both up and
        // away; the state between them is not checked.
        button.OnPointerUp(default);
        button.OnPointerExit(default);
        Assert.Equal((normal, Vector2.Zero), (badge.Sprite, part.Rect.AnchoredPosition));
    }

    [Fact]
    public void A_spinning_button_slows_while_held_over_it_and_speeds_up_when_the_pointer_leaves()
    {
        // Fast and Slow are entered on triggers named SpeedUp and SlowDown. Nothing else here
        // drives the animator, so the button must set exactly these names.
        AnimatedState[] states =
        [
            new AnimatedState("Idle"),
            new AnimatedState("Fast", 0.1f).On("SpeedUp"),
            new AnimatedState("Slow", 0.1f).On("SlowDown"),
        ];
        var animator = new Animator { States = states };
        var button = new EffectButton { spinningCore = new Node("Core") };
        Stage.Add(new Node("Spin").With(animator, button, button.spinningCore));
        _game.Frames(1);

        button.OnPointerDown(default);
        _game.Frames(2);
        Assert.True(animator.IsIn("Slow"));
        // The exit stands between two slowing inputs, so the last Slow is a new change of state
        // and not one left over from the press.
        button.OnPointerExit(default);
        _game.Frames(2);
        Assert.True(animator.IsIn("Fast"));
        button.OnPointerEnter(default);
        _game.Frames(2);
        Assert.True(animator.IsIn("Slow"));
    }

    [Fact]
    public void An_online_button_lowers_its_mask_while_lit_and_a_platform_button_wears_its_sprites()
    {
        var (normal, lit) = (Sprite("Normal"), Sprite("Lit"));
        var face = new Image { Sprite = normal };
        var mask = new Node("Mask").With(new UiRect());
        // Starts at a value other than zero, so that the return to 10 shows the old offset being
        // restored. The highlight sets the offset to 4 outright: it is neither 10 + 4 nor 10 - 4.
        mask.Rect.OffsetMax = new Vector2(0, 10);
        var online = new OnlineButton
        {
            mask = mask.Rect,
            highlightOffsetY = 4,
            otherImagesToSwap = [new(face, normal, lit, lit)],
        };
        var platform = new Button();
        Stage.Add(new Node("Online").With(online, new Node("Face").With(face), mask));
        Stage.Add(
            new Node("Platform").With(
                new Image(),
                platform,
                new ChangePlatformSpecificButtonGraphics
                {
                    androidButtonUpSpriteName = "Ui/ButtonBlue",
                    androidButtonDownSpriteName = "Ui/ButtonNeutral",
                }
            )
        );
        // The platform button gets no input; its sprites must be in place after these frames
        // alone, the up name on the Image and the down name in the pressed slot of the
        // SpriteState.
        _game.Frames(2);

        online.OnPointerEnter(default);
        Assert.Equal(4, mask.Rect.OffsetMax.Y);
        online.OnPointerExit(default);
        Assert.Equal(10, mask.Rect.OffsetMax.Y);
        Assert.Equal("Ui/ButtonBlue", platform.Node.Get<Image>().Sprite!.Name);
        Assert.Equal("Ui/ButtonNeutral", platform.SpriteState.Pressed!.Name);
    }

    /// <summary>
    /// Distinct names keep the sprites apart in the equality checks.
    /// </summary>
    private static Sprite Sprite(string name) => new(name, new Rect(0, 0, 1, 1), null);

    /// <summary>
    /// Writes into the list handed in by the test, which can then check both the names and how
    /// often they came.
    /// </summary>
    private sealed class Listener(List<string> heard) : IHVEventObserver
    {
        public void EventHappened(HVEvent e) => heard.Add(e.EventName);
    }
}
