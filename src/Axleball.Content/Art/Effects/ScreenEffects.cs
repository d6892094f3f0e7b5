/*
 * Builds one node that carries the GlobalEffects component and, as children, the emitters its
 * entries refer to. Filling the entries also fills the node, because Place does both jobs.
 */
namespace Axleball.Content;

/// <summary>The effects over the whole screen, which wait in the first scene until they are asked for.</summary>
internal static class ScreenEffects
{
    public static Node Build()
    {
        var node = new Node(nameof(GlobalEffects));
        GlobalEffects.GlobalEffect[] entries =
        [
            Shower(GlobalEffectNames.Coin, Emitters.Fountain(Icon.Coin, 26), Palette.Gold.Light),
            Shower(GlobalEffectNames.Energy, Emitters.Fountain(Icon.Energy, 14), Palette.Blue.Light),
            new(
                GlobalEffectNames.TournamentWon,
                [Cannon(side: -1), Cannon(side: 1), Place(Emitters.Stars(Palette.Gold.Light, 22), 0, 20)]
            ),
        ];
        return node.With(new GlobalEffects { Entries = entries }).OnLayer(Layers.UI);

        GlobalEffects.GlobalEffect Shower(GlobalEffectNames kind, ParticleEmitter things, Color glow) =>
            new(
                kind,
                [
                    Place(Emitters.Ring(glow, 150), 0, -10),
                    Place(Emitters.Sparks(glow, 20), 0, -10),
                    Place(things, 0, -10),
                ]
            );

        // Side -1 stands at the left and fires at 90 - 32 = 58 degrees, side 1 at the right at
        // 122, so both aim inwards. The duration of 1 s has to reach past the last burst at 0.9 s.
        ParticleEmitter Cannon(int side) =>
            Place(
                Emitters
                    .Confetti()
                    .Tuned(it => (it.Direction, it.Spread, it.StartSpeed) = (90 + side * 32, 45, (250, 760)))
                    .Tuned(it => (it.Bursts, it.Duration) = ([(0, 55), (0.45f, 40), (0.9f, 30)], 1)),
                side * 225,
                -135
            );

        // Hangs the emitter under the shared node and returns that same object for the entry's
        // list. OnDemand keeps it from playing as soon as the scene is active.
        ParticleEmitter Place(ParticleEmitter emitter, float x, float y)
        {
            node.With(new Node("Emitter").At(x, y).With(emitter.OnDemand().OverUi()));
            return emitter;
        }
    }
}
