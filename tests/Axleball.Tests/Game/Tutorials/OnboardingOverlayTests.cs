/*
 * Covers the aids that steer a new player through the menus: the dark layers that lift chosen
 * objects above themselves, the arrows beside a target, and the items that hide by game phase or
 * after one showing. Most of these react on a later frame and not inside the call, so the tests
 * change something, run frames, then look. The layer and the arrows are reached through static
 * instances, while the phase and the seen items live in the save of the TestGame that each test
 * builds and disposes.
 */
namespace Axleball.Tests;

public sealed class OnboardingOverlayTests : IDisposable
{
    private readonly TestGame _game = new();

    private static OnboardingBlackLayerV2 Layer => OnboardingBlackLayerV2.Instance;

    private static FirstTimeFlowHighlighter Arrows => FirstTimeFlowHighlighter.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_dark_layer_lifts_a_queued_object_once_it_shows_and_stays_dark_while_anything_is_lifted()
    {
        // Queued while hidden, the target must neither darken the menus nor get a canvas, or the
        // player would face a dark screen with nothing lit.
        var target = Target().Inactive();
        Layer.AddToHighlight(target);
        Layer.AddToHighlight(target);
        _game.Frames(2);
        Assert.False(Layer.IsDark);
        Assert.Null(target.Find<Canvas>());

        target.Active = true;
        _game.Frames();
        Assert.True(Layer.IsDark);
        var lifted = target.Get<Canvas>();
        var own = Layer.Node.Get<Canvas>();
        // Lifting means giving the target a canvas of its own in the layer's sorting layer, one
        // order higher, so that it draws just above the dark.
        Assert.Equal((own.SortingLayer, own.SortingOrder + 1), (lifted.SortingLayer, lifted.SortingOrder));

        // Listed twice, it needs two drops; the second listing keeps the layer dark.
        Layer.ResetHighlight(target);
        _game.Frames();
        Assert.True(Layer.IsDark);
        // The first drop already takes the canvas away, although the second listing still counts
        // for the darkness.
        Assert.Null(target.Find<Canvas>());
        // Without an argument the reset clears whatever is still listed.
        Layer.ResetHighlight();
        _game.Frames();
        Assert.False(Layer.IsDark);
    }

    [Fact]
    public void A_lifted_object_that_is_destroyed_does_not_leave_the_menus_dark()
    {
        var target = Target();
        Layer.AddToHighlight(target);
        _game.Frames();
        Assert.True(Layer.IsDark);
        // No reset is called: the layer has to notice by itself that its target is gone.
        target.Destroy();
        _game.Frames(2);
        Assert.False(Layer.IsDark);
    }

    /// <summary>
    /// The angle carries no sign, so straight down gives 90 and not -90, and a zero direction gives
    /// 0. The offset may be negative: (0, -1) times -20 puts the arrow at (0, 20), above its
    /// target.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10, 0)]
    [InlineData(-1, 0, 10, 180)]
    [InlineData(0, -1, -20, 90)]
    [InlineData(0, 0, 10, 0)]
    public void An_arrow_sits_on_its_side_of_the_target_turned_by_the_unsigned_angle(
        float x,
        float y,
        float offset,
        float angle
    )
    {
        var target = Target();
        Arrows.Highlight(target, new Vector2(x, y), offset);
        var arrow = Assert.Single(Arrows.Highlights).Get<ArrowHighlight>();
        Assert.Equal(angle, arrow.Angle, 3);
        Assert.Equal(angle, arrow.ArrowTransform.LocalRotation, 3);
        // The arrow is not a child of its target, so its node has to be brought to the target's
        // position; the offset sits on the inner transform alone.
        Assert.Same(Stage.Get<MenuHandler>().Node.Children[1], arrow.Node.Parent);
        Assert.Equal(target.Position, arrow.Node.Position);
        Assert.Equal(new Vector2(x, y) * offset, arrow.ArrowTransform.LocalPosition);
    }

    [Fact]
    public void An_arrow_bobs_along_its_direction_once_a_second_and_goes_as_soon_as_its_target_is_hidden()
    {
        var target = Target();
        Arrows.Highlight(target, new Vector2(-1, 0), 10);
        var arrow = Arrows.Highlights[0].Get<ArrowHighlight>();
        var reach = new List<float>();
        for (var frame = 0; frame < 61; frame++)
        {
            _game.Frames();
            // At rest the arrow is at x = -10, so this is how far it has moved outwards: -12 gives
            // 2, the far end of the bob.
            reach.Add(-arrow.ArrowTransform.LocalPosition.X - 10);
        }
        Assert.InRange(reach.Max(), 1.9f, 2.0f);
        Assert.InRange(reach.Min(), 0, 0.1f);
        Assert.All(reach, each => Assert.Equal(0, arrow.ArrowTransform.LocalPosition.Y, 3));

        target.Active = false;
        _game.Frames();
        Assert.Empty(Arrows.Highlights);
        // Leaving the list is not enough; the arrow's node has to be destroyed as well.
        Assert.False(arrow.Node.Exists());
    }

    [Theory]
    [InlineData(0, -1, -20)]
    [InlineData(-1, 0, 35)]
    [InlineData(1, 0, 5)]
    public void An_arrow_tip_stands_just_off_what_its_target_shows_on_its_side_whatever_the_offset(
        float x,
        float y,
        float offset
    )
    {
        // On an empty screen, where no side is in the way: a button with a caption over it, as the daily tickets have,
        // and a glow all round, as a chosen card has.
        _game.HushMascot();
        Stage.Get<MenuHandler>().Node.GetChild("Screens").Active = false;
        // Pivoted at its foot, the target has its position at the bottom edge and not in its
        // middle, so an arrow centred on the position would stand too low.
        var target = Kit.Box("Target", 40, 20).Pivoted(Anchor.Bottom).At(40, -30);
        var caption = Kit.Box("Caption", 40, 10).Pin(Anchor.Top, 0, 8);
        target.With(caption, Kit.Layer("Glow").Fill(-12));
        Stage.Add(target, Stage.Get<MenuHandler>().Node.Children[^1]);
        _game.Frames();

        Arrows.Highlight(target, new Vector2(x, y), offset);
        _game.Frames();
        var arrow = Assert.Single(Arrows.Highlights);
        var graphic = arrow.Get<ArrowHighlight>().ArrowTransform.Children[0].Rect.WorldArea;
        var shown = target.Rect.WorldArea;
        // Above, the gap counts from the top of the caption, which reaches past the target. At the
        // sides it counts from the target's own edge, so the glow must not push the arrow
        // outwards.
        var gap = (x, y) switch
        {
            (0, _) => graphic.Min.Y - caption.Rect.WorldArea.Max.Y,
            (< 0, _) => shown.Min.X - graphic.Max.X,
            _ => graphic.Min.X - shown.Max.X,
        };
        // World distances are divided by the arrow's scale to get back to menu units, which makes
        // the limits independent of the screen size.
        var unit = arrow.WorldScale.X;
        // The range is a little over two units wide, enough for the bob, which moves the arrow by
        // up to two.
        Assert.InRange(gap / unit, 2.9f, 5.1f);
        // Level with the middle of the target, which grows from its foot.
        var across = y == 0 ? graphic.Center.Y - shown.Center.Y : graphic.Center.X - shown.Center.X;
        Assert.Equal(0, across / unit, 1);
    }

    [Fact]
    public void An_arrow_waits_out_a_dialog_over_the_menus_and_points_again_once_it_has_closed()
    {
        var target = Target();
        Arrows.Highlight(target, new Vector2(0, -1), -20);
        var graphic = Arrows.Highlights[0].Get<ArrowHighlight>().ArrowTransform;
        _game.Frames();
        Assert.True(graphic.IsActiveOnStage);

        DialogManager.Instance.GetDialog<OkDialog>()!.Show("A new car");
        _game.Frames();
        Assert.False(graphic.IsActiveOnStage);
        // A second look rules out an arrow that hides for one frame and then comes back under the
        // open dialog.
        _game.Seconds(1);
        Assert.False(graphic.IsActiveOnStage);

        _game.Choose("OK");
        _game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);
        // One more frame lets the arrow see that the dialog has gone.
        _game.Frames();
        Assert.True(graphic.IsActiveOnStage);
        // It is the same arrow shown again, not a new one: the highlight stayed listed while the
        // dialog was open.
        Assert.Same(graphic.Parent, Assert.Single(Arrows.Highlights));
    }

    [Fact]
    public void A_missing_target_gets_no_arrow_and_a_reset_of_one_arrow_leaves_the_others()
    {
        Arrows.Highlight(null, Vector2.UnitX, 10);
        Assert.Empty(Arrows.Highlights);
        Arrows.Highlight(Target());
        Arrows.Highlight(Target());
        Arrows.ResetHighlight(Arrows.Highlights[0]);
        Assert.Single(Arrows.Highlights);
        Arrows.ResetHighlight();
        Assert.Empty(Arrows.Highlights);
    }

    /// <summary>
    /// The phase has to be greater than the threshold: with 5, phase 5 still hides the child and
    /// phase 6 shows it.
    /// </summary>
    [Theory]
    [InlineData(5, 4, false)]
    [InlineData(5, 5, false)]
    [InlineData(5, 6, true)]
    public void Hidden_during_the_guide_until_past_the_threshold_and_shown_for_good_after(
        int threshold,
        int phase,
        bool shown
    )
    {
        _game.Save.gamePhase = phase;
        var child = new Node("Child");
        // The component sits on the parent and switches its children, so it keeps running while
        // they are hidden.
        _game.Spawn(new HideDuringOnBoarding { ShowAfterGamePhase = threshold }, child);
        _game.Frames(2);
        Assert.Equal(shown, child.Active);
        if (shown)
            return;

        // Once past the threshold, the children show whatever else hides them.
        _game.Save.gamePhase = threshold + 1;
        _game.Frames();
        // Hidden by hand, the child must be back one frame later, so past the threshold other code
        // cannot keep it hidden.
        child.Active = false;
        _game.Frames();
        Assert.True(child.Active);
    }

    [Fact]
    public void The_older_layer_lifts_each_phases_list_drops_the_last_past_phase_three_and_goes()
    {
        // Only the lists of phases one and three are filled; the layer has to cope with the rest
        // being left unset.
        var (first, third) = (Target(), Target());
        var layer = Kit.Screen("OlderLayer", 4)
            .With(
                new Image { Color = Color.Black },
                new OnboardingBlackLayer
                {
                    onboardingPhase1ActiveObjects = [first],
                    onboardingPhase3ActiveObjects = [third],
                }
            );
        _game.Save.gamePhase = 1;
        Stage.Add(layer);
        _game.Frames(2);
        var older = layer.Get<OnboardingBlackLayer>();
        Assert.True(older.IsDark);
        Assert.NotNull(first.Find<Canvas>());

        // Straight from one to three, the first list stays lifted until the layer goes.
        _game.Save.gamePhase = 3;
        _game.Frames(2);
        Assert.NotNull(first.Find<Canvas>());
        Assert.NotNull(third.Find<Canvas>());

        _game.Save.gamePhase = 4;
        _game.Frames(2);
        // Past phase three the layer switches itself off, and by then it must have taken the
        // canvases from both lists, including the one left over from phase one.
        Assert.False(layer.Active);
        Assert.Null(third.Find<Canvas>());
        Assert.Null(first.Find<Canvas>());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Wifi2PGuide", false)]
    public void A_guide_item_that_hides_by_itself_shows_on_its_first_showing_only(string name, bool automatic)
    {
        // Spawning counts as the first showing, and for an item that hides automatically it enters
        // the name in the save.
        var item = _game.Spawn(new GuideItem { guideName = name, hideAutomatically = automatic });
        Assert.True(item.Active);
        item.Active = false;
        item.Active = true;
        // No frame runs in between: on its second showing the item turns itself off while it is
        // being activated.
        Assert.Equal(!automatic, item.Active);
        Assert.Equal(automatic, _game.Save.seenGuideItems.Contains(name));
    }

    /// <summary>
    /// Placed away from the middle of the layer, so that an arrow left at the origin would not pass
    /// for one at its target.
    /// </summary>
    private Node Target() =>
        Stage.Add(Kit.Box("Target", 20, 20).At(40, -30), Stage.Get<MenuHandler>().Node.Children[^1]);
}
