/*
 * Checks the marker that surrounds the focused control: a ring for round buttons, a frame for the
 * others. The constructor puts a FocusMarker on its own layer with both shapes as inactive
 * children, and the tests then move the focus and read the shapes' size and position. Half a
 * second between steps lets the marker finish moving.
 */
namespace Axleball.Tests;

public sealed class FocusMarkerTests : UiFixture
{
    private const float Margin = 4;

    private readonly FocusMarker _marker;

    public FocusMarkerTests()
    {
        // Both shapes start inactive, so one that is found active was turned on by the marker.
        var frame = Kit.Box("Frame", 10, 10).Inactive();
        var ring = Kit.Box("Ring", 10, 10).Inactive();
        _marker = Root.AddChild(
                Kit.Layer("Focus")
                    .With(
                        new FocusMarker
                        {
                            Frame = frame.Rect,
                            Ring = ring.Rect,
                            Margin = Margin,
                        },
                        frame,
                        ring
                    )
            )
            .Get<FocusMarker>();
    }

    [Fact]
    public void A_round_control_is_ringed_and_a_square_one_framed()
    {
        Root.With(Kit.Box("Disc", 50, 50).At(-200, 0).With(new Image(), new Button { IsRound = true }));
        Root.With(Button("Box", 100));
        Tap(Key.Down);
        Host.Seconds(0.5f);
        Select("Disc");

        Assert.True(_marker.Ring!.Node.Active);
        Assert.False(_marker.Frame.Node.Active);
        // The margin is added on both sides: 50 + 2 * 4 = 58 for the disc, and 108 by 48 for the
        // 100 by 40 box below.
        Near(new Vector2(50 + 2 * Margin), _marker.Ring.Size);
        Near(new Vector2(-200, 0), _marker.Ring.Node.LocalPosition);

        Select("Box");
        Assert.False(_marker.Ring.Node.Active);
        Assert.True(_marker.Frame.Node.Active);
        Near(new Vector2(100 + 2 * Margin, 40 + 2 * Margin), _marker.Frame.Size);
    }

    [Fact]
    public void The_frame_comes_up_on_the_next_control_when_the_one_it_framed_has_gone_rather_than_sweep_across()
    {
        var advert = Root.AddChild(Kit.Cover("Advert").With(Button("Skip", 300)));
        Root.With(Button("Tickets", -300));
        Tap(Key.Down);
        Host.Seconds(0.5f);
        // Tickets lies under the advert's cover, so the focus can only go to Skip.
        Assert.Equal("Skip", UiSystem.Current.Focus.Focused?.Node.Name);

        advert.Destroy();
        // Two frames are too few for a visible sweep over the 600 pixels between the buttons, so
        // the frame has to be placed there directly.
        Host.Frames(2);

        Assert.Equal("Tickets", UiSystem.Current.Focus.Focused?.Node.Name);
        Near(new Vector2(-300, 0), _marker.Frame.Node.LocalPosition);
    }

    /// <summary>
    /// Allows a hundredth of a pixel, since an animated position need not end on the exact number.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>Gives the focus to a control, and lets the frame settle on it.</summary>
    private void Select(string name)
    {
        UiSystem.Current.Focus.Select(Root.GetChild(name).Get<Selectable>());
        Host.Seconds(0.5f);
    }
}
