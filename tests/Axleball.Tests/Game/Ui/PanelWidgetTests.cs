/*
 * Exercises small panel widgets by building node trees with Kit, adding them to the stage of a
 * running game and letting frames or seconds pass where layout and timing need it. xUnit makes a
 * new instance of the class for each case, so the game in _game is not shared between tests.
 * Expected numbers derive from the box sizes given in the same test, and the two must be changed
 * together.
 */
namespace Axleball.Tests;

public sealed class PanelWidgetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A panel of 100 by 60 with 10 of padding on each side covers 120 by 80, so equal corners are
    /// 60 by 40. Locking one way leaves one pair only the 10 of padding and gives the other pair
    /// 70, so the heights still add up to 80.
    /// </summary>
    [Theory]
    [InlineData(false, false, 60, 40, 60, 40)]
    [InlineData(true, false, 60, 70, 60, 10)]
    [InlineData(false, true, 60, 10, 60, 70)]
    public void Four_corners_cover_the_panel_and_its_padding(
        bool lockDown,
        bool lockUp,
        float upperWidth,
        float upperHeight,
        float lowerWidth,
        float lowerHeight
    )
    {
        var corners = Enumerable.Range(0, 4).Select(i => Kit.Box($"Corner{i}").Get<UiRect>()).ToArray();
        var panel = Kit.Box("Panel", 100, 60);
        var slicer = new NineSliceThis
        {
            UpperLeft = corners[0],
            UpperRight = corners[1],
            LowerRight = corners[2],
            LowerLeft = corners[3],
            SliceToThis = panel.Rect,
            Padding = new Edges(10, 10, 10, 10),
            lockDown = lockDown,
            lockUp = lockUp,
        };
        Stage.Add(Kit.Screen().With(panel, new Node("Slicer").With(slicer)).With(corners.Select(c => c.Node)));
        _game.Frames(2);

        Assert.Equal(new Vector2(upperWidth, upperHeight), corners[0].Size);
        Assert.Equal(new Vector2(upperWidth, upperHeight), corners[1].Size);
        Assert.Equal(new Vector2(lowerWidth, lowerHeight), corners[2].Size);
        Assert.Equal(new Vector2(lowerWidth, lowerHeight), corners[3].Size);
    }

    [Fact]
    public void A_scaler_fills_its_canvas_and_a_centred_image_leaves_its_frame_for_the_middle()
    {
        var screen = Kit.Screen();
        var strip = Kit.Box("Strip", 10, 10).With(new UIScaler { fillWidth = true });
        var picture = Kit.Box("Picture", 20, 20).At(50, 30).With(new CenterImageToScreen());
        var frame = Kit.Box("Outer").With(Kit.Box("Middle").With(Kit.Box("Inner").With(picture)));
        Stage.Add(screen.With(strip, frame));
        _game.Frames(2);

        Assert.Equal((screen.Rect.Width, 10f), (strip.Rect.Width, strip.Rect.Height));
        // The picture began under Inner, so having Outer as its parent shows that it climbed two
        // levels, and its zero position is now measured in Outer.
        Assert.Same(frame, picture.Parent);
        Assert.Equal(Vector2.Zero, picture.Position);
    }

    [Fact]
    public void A_random_popup_shows_its_child_about_as_often_as_it_says()
    {
        var shown = 0;
        for (var i = 0; i < 400; i++)
        {
            var popup = Stage.Add(new Node("Popup").With(new RandomPopup { percentage = 25 }, new Node("Face")));
            // The child's state is read before any frame has run, so the popup must have decided
            // by the time Stage.Add returns.
            shown += popup.Children[0].Active ? 1 : 0;
            popup.Destroy();
        }
        _game.Frames(1);

        // At 25 percent, 400 popups should show about 100 faces with a standard deviation near
        // 8.7, so these bounds lie over four deviations away and chance alone will hardly fail the
        // test.
        Assert.InRange(shown, 60, 140);
    }

    [Fact]
    public void A_scroll_area_passes_on_a_click_but_not_a_drag_and_a_drag_elsewhere_scrolls_it()
    {
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        var content = Kit.Box("Content", 400, 40);
        var area = new ScrollArea
        {
            Content = content.Rect,
            Horizontal = true,
            Vertical = false,
        };
        var dragger = new ScrollRectDrag { RectToScroll = area };
        Stage.Add(
            Kit.Screen()
                .With(
                    Kit.Box("Area", 100, 40).With(area, content, Kit.Box("Go", 20, 20).With(button)),
                    Kit.Box("Handle", 100, 40).With(dragger)
                )
        );
        _game.Frames(2);

        area.OnPointerClick(default);
        area.OnBeginDrag(default);
        // This second click falls between the start and end of a drag and must not reach the
        // button, which leaves the count at 1.
        area.OnPointerClick(default);
        area.OnEndDrag(default);
        Assert.Equal(1, clicks);

        var start = area.NormalizedPosition;
        dragger.OnBeginDrag(default);
        // While the dragger is in charge, the area's own horizontal scrolling is off; ending the
        // drag has to turn it on again.
        Assert.False(area.Horizontal);
        // Moving left by a quarter of the screen's width must raise the normalized position by
        // 0.25.
        dragger.OnDrag(new PointerEvent(new Vector2(-App.ScreenSize.X / 4, 0), default, Vector2.Zero));
        dragger.OnEndDrag(default);
        Assert.True(area.Horizontal);
        Assert.Equal(start.X + 0.25f, area.NormalizedPosition.X, 0.01f);
    }

    [Fact]
    public void A_list_item_shows_its_name_and_pictures_and_complains_of_a_missing_picture()
    {
        var (one, two) = (ArtCatalogue.Sprites.Get("Ui/ButtonBlue"), ArtCatalogue.Sprites.Get("Ui/ButtonNeutral"));
        var item = new ScrollListItem { imageObj = new Node("Picture").With(new Image()), nameObj = Kit.Title() };
        Stage.Add(Kit.Screen().With(new Node("Item").With(item, item.imageObj, item.nameObj!)));
        item.InitWithRotationArray("Comet", [one, two]);
        _game.Frames(1);
        Assert.Equal(("Comet", "Comet", one), (item.name, item.nameObj!.GetInChildren<Label>().Text, item.sprite));
        _game.Seconds(0.6f);
        Assert.Same(two, item.sprite);

        // A null picture must be reported as one error and leave the old name in place, so the
        // item is not half updated.
        item.SetContent("Rocket", null);
        Assert.Single(_game.TakeErrors());
        Assert.Equal("Comet", item.nameObj!.GetInChildren<Label>().Text);
    }
}
