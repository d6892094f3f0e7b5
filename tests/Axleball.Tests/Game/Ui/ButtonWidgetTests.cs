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

        value.Click();
        valued.OnValueDialogButtonOnClick += () => told++;
        value.Click();
        shake.Click();

        Assert.Equal(["Shake"], heard);
        Assert.Equal(1, told);
        SportsEventManager.RemoveObserver(listener, "Shake");
    }

    [Fact]
    public void A_scene_button_loads_its_scene()
    {
        _game.Seconds(1);
        var button = new Button();
        Stage.Add(new Node("Go").With(button, new LoadSceneButton { SceneName = SceneNames.Menu }));
        var loaded = new List<string>();
        Stage.SceneLoaded += (name, _) => loaded.Add(name);
        _game.Frames(1);

        button.Click();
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
        var button = new MultiImageButton
        {
            otherImagesToSwap = [new(badge, normal, lit, pressed)],
            objectsToOffset = [new(part, Vector2.Zero, new(0, 1), new(0, -3))],
        };
        Stage.Add(new Node("Button").With(button, new Node("Badge").With(badge), part));
        _game.Frames(1);

        button.OnPointerEnter(default);
        Assert.Equal((lit, new Vector2(0, 1)), (badge.Sprite, part.Rect.AnchoredPosition));
        button.OnPointerDown(default);
        Assert.Equal((pressed, new Vector2(0, -3)), (badge.Sprite, part.Rect.AnchoredPosition));
        button.OnPointerUp(default);
        button.OnPointerExit(default);
        Assert.Equal((normal, Vector2.Zero), (badge.Sprite, part.Rect.AnchoredPosition));
    }

    private static Sprite Sprite(string name) => new(name, new Rect(0, 0, 1, 1), null);

    private sealed class Listener(List<string> heard) : IHVEventObserver
    {
        public void EventHappened(HVEvent e) => heard.Add(e.EventName);
    }
}
