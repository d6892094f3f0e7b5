/*
 * Builds the goal cheer's node tree once, when the object is created, and leaves it inactive, so
 * its owner has to switch Root on to show it. The tree knows nothing of the match. Bind has to be
 * called with the match's GameUI before the replay button can do anything.
 */
namespace Axleball.Content;

/// <summary>The cheer between a goal and the next kick-off, with the count down to it.</summary>
internal sealed class GoalOverlay
{
    /// <summary>
    /// The band, both beacons, the title and the stars are placed from this height, so they move
    /// together when it changes.
    /// </summary>
    private const float CheerHeight = 38;

    public Node Root { get; } =
        Kit.Layer("GoalMenu")
            .With(
                HudStyle.Band(CheerHeight, 60),
                Beacon("goal_lights_red", -170),
                Beacon("goal_lights_blue", 170),
                Kit.Title("goal", 42).Named("GoalText").Sized(280, 52).At(0, CheerHeight).Turned(2).PopsInAndBreathes(),
                new Node("Stars").At(0, CheerHeight).With(Burst(Emitters.Stars(Palette.Gold.Light, 22))),
                Kit.Picture("Dial", "Hud/Dial").At(0, -4).PopsIn(0.1f),
                Kit.Title(size: 18).Named("Counter").Sized(24, 22).At(-0.5f, -3.5f).PopsIn(0.1f),
                Kit.Caption("watch_replay").Named("WatchReplayText").Sized(120, 11).Pin(Anchor.Bottom, 0, 42),
                Kit.Layer("Buttons")
                    .With(Kit.IconButton("WatchReplay", Icon.Video).Pin(Anchor.Bottom, 0, 20).PointerOnly().PopsIn())
            )
            .Inactive();

    /// <summary>
    /// The path repeats the names given to the layer and the button in Root, so a rename there must
    /// be made here too. SceneScript is read at each click, not when Bind runs.
    /// </summary>
    public void Bind(GameUI ui) =>
        Root.GetChild("Buttons/WatchReplay").OnClick(() => ui.SceneScript.PlayReplay()).OnClick(ui.DelayedPause);

    private static ParticleEmitter Burst(ParticleEmitter emitter) =>
        emitter.OverUi().Tuned(it => (it.Area, it.Radius) = (new Vector2(220, 0), 22));

    /// <summary>The animation picks its colour by the node's name.</summary>
    private static Node Beacon(string name, float x) =>
        Kit.Picture(name, HudArt.BeaconFrames[0])
            .At(x, CheerHeight)
            .With(
                new SimpleUIImageFrameAnimation
                {
                    animationFrames = [.. HudArt.BeaconFrames.Select(frame => Sprites.Get(frame))],
                    timeBetweenFrames = 0.09f,
                }
            )
            .PopsIn(0.1f);
}
