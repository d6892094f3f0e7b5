/*
 * Builds the nodes for a car's exhaust, head lights, tyre glow and jump flame. Picture is the
 * shared base: it looks a sprite up by name and puts it on the arena's layer, so a name must match
 * the one its art is painted under. The glow and the jet start inactive and wait for a behaviour
 * or an animation to show them.
 */
namespace Axleball.Content;

/// <summary>The flames, smoke and lights that all cars share.</summary>
internal static class CarEffects
{
    public static Node Exhaust() =>
        new Node("Exhaust").With(
            Emitters
                .Smoke(Color.Hex(0xdfe6ff, 0.6f), direction: 175, rate: 26)
                .Tuned(it => (it.StartSize, it.StartLifetime, it.SortingOrder) = ((4, 7), (0.3f, 0.55f), -1)),
            new controlParticlesByGasPedal { backward = true }
        );

    public static Node HeadLights() => new Node("HeadLights").With(Picture(CarSprites.Beam, order: 0));

    /// <summary>
    /// The ring is painted for a tyre of radius 8, so a tyre of radius 12 is scaled by 1.5. An
    /// invisible tyre gets scale 0, which keeps its glow unseen even when the node is switched on.
    /// </summary>
    public static Node TyreGlow(TyreDesign tyre) =>
        new Node("Glow")
            .Scaled(tyre.Invisible ? 0 : tyre.Radius / CarSprites.GlowRadius)
            .Inactive()
            .With(Picture(CarSprites.Glow, order: 7).As(out var ring), new TyreGlow { Ring = ring });

    /// <summary>A jet that flares up and dies down, and the stream of fire that it leaves behind.</summary>
    public static Node JumpFlame(string name, Livery livery)
    {
        var stream = Emitters
            .Flame()
            .Tuned(it => (it.Loops, it.Duration, it.Rate, it.SortingOrder) = (false, 0.5f, 90, -1))
            .Tuned(it => (it.StartSpeed, it.StartLifetime, it.EndTint) = ((30, 70), (0.22f, 0.4f), livery.Flame.Dark));
        var jet = new Node("Jet").Inactive().With(Picture(CarSprites.JetOf(livery), order: 0));
        // The states hold this call's own jet and stream, so each flame animates by itself. "Idle"
        // must keep its name, since the jump returns to it by that name.
        var jump = new AnimatedState("Jump", 0.5f)
            .On(JumpController.JumpTrigger)
            .Call(0, () => stream.Play())
            .Show(jet, to: 0.95f)
            .Scale(jet, Curve.Eased((0, 0.7f), (0.15f, 1.15f), (1, 0.4f)), Curve.Eased((0, 0.3f), (0.2f, 1.2f), (1, 0)))
            .Then("Idle");
        return new Node(name).With(
            new Animator { States = [new AnimatedState("Idle").Hide(jet), jump] },
            new JumpController
            {
                Flame = stream,
                blueColor = Color.Hex(0xbfeeff),
                redColor = Color.Hex(0xffe0a8),
            },
            new Node("Flame").Inactive().With(stream),
            jet
        );
    }

    public static SpriteRenderer Picture(string sprite, int order) =>
        new()
        {
            Sprite = ArtCatalogue.Sprites.Get(sprite),
            SortingLayer = SortingLayers.ArenaObjects,
            SortingOrder = order,
        };
}
