/*
 * Builds the hidden layer that is shown after a goal: a band with the title between two flashing
 * beacons, a burst of stars, a dial for the counter and a replay button. The layer is complete
 * once the object exists, but the replay button does nothing until Bind has been called. A beacon
 * steps through the frames of HudArt at 0.09 seconds a frame, so four frames make a turn in 0.36
 * seconds.
 */
namespace Axleball.Content;

/// <summary>The cheer between a goal and the next kick-off, with the count down to it.</summary>
internal sealed class GoalOverlay
{
    /// <summary>Over the soil, so that the goal's slow motion stays in view.</summary>
    private const float CheerHeight = -70;

    /// <summary>
    /// Tied to the cheer's height, at -70 - 37 = -107, so the dial and its counter move along with
    /// the band.
    /// </summary>
    private const float DialHeight = CheerHeight - 37;

    public Node Root { get; } =
        Kit.Layer("GoalMenu")
            .With(
                HudStyle.Band(CheerHeight, 54),
                Beacon("goal_lights_red", -170),
                Beacon("goal_lights_blue", 170),
                Kit.Title("goal", 36).Named("GoalText").Sized(280, 44).At(0, CheerHeight).Turned(2).PopsInAndBreathes(),
                new Node("Stars").At(0, CheerHeight).With(Burst(Emitters.Stars(Palette.Gold.Light, 22))),
                Kit.Picture("Dial", "Hud/Dial").At(0, DialHeight).PopsIn(0.1f),
                Kit.Title(size: 18).Named("Counter").Sized(24, 22).At(-0.5f, DialHeight + 0.5f).PopsIn(0.1f),
                Kit.Caption("watch_replay")
                    .Named("WatchReplayText")
                    .Aligned(TextAlign.Right)
                    .Sized(90, 11)
                    .Pin(Anchor.BottomRight, -87, 16),
                Kit.Layer("Buttons")
                    .With(
                        Kit.IconButton("WatchReplay", Icon.Video)
                            .Pin(Anchor.BottomRight, -22, 16)
                            .PointerOnly()
                            .PopsIn()
                    )
            )
            .Inactive();

    /// <summary>
    /// The path must match the names of the layer and the button above. The replay's handler is
    /// added ahead of the delayed pause.
    /// </summary>
    public void Bind(GameUI ui) =>
        Root.GetChild("Buttons/WatchReplay")
            .With(new DroneReplay().As(out var replay))
            .OnClick(replay.WatchReplay)
            .OnClick(ui.DelayedPause);

    /// <summary>
    /// The area is 220 wide and has no height, so the stars start along the title's length.
    /// </summary>
    private static ParticleEmitter Burst(ParticleEmitter emitter) =>
        emitter.OverUi().Tuned(it => (it.Area, it.Radius) = (new Vector2(220, 0), 22));

    /// <summary>The animation picks its colour by the node's name.</summary>
    private static Node Beacon(string name, float x) =>
        Kit.Picture(name, HudArt.BeaconFrames[0])
            .At(x, CheerHeight)
            .With(
                new SimpleUIImageFrameAnimation
                {
                    animationFrames = [.. HudArt.BeaconFrames.Select(frame => ArtCatalogue.Sprites.Get(frame))],
                    timeBetweenFrames = 0.09f,
                }
            )
            .PopsIn(0.1f);
}
