namespace Axleball.Content;

/// <summary>The Volt: the one car of power soccer. Its whole shell, from the nose over the dome, shoots the ball.</summary>
internal static class PowerRacer
{
    /// <summary>Over the driver, who sits under the glass.</summary>
    private const int DomeOrder = 5;

    /// <summary>Behind the ball, which the arrow must never hide.</summary>
    private const int ArrowOrder = -4;

    /// <summary>A ball in front of this point is shot away from it; one behind it is flicked up.</summary>
    private static readonly Vector2 AssistAt = new(-4, -8);

    /// <summary>A little larger than the hull, so that the ball meets this first.</summary>
    private static readonly Vector2[] Shell =
    [
        new(-29, -6),
        new(29, -7.5f),
        new(33, -3),
        new(29, 3),
        new(10, 21),
        new(-3, 26.5f),
        new(-14, 23),
        new(-30, 12),
    ];

    public static CarDesign Design { get; } =
        new(CarID.formula, LevelTheme.Football, UnlockedBy.SlotMachine, Size: 2)
        {
            Hull = [new(-25, -5), new(27, -6), new(25, 0), new(10, 6), new(-25, 8)],
            HullMass = 640,
            Body = PowerRacerArt.Body,
            Driver = Formula.Design.Driver with { At = new(-2, 13.5f) },
            Tyres =
            [
                new(-17, -4.8f, Radius: 8.2f) { Mass = 170, Paint = PowerRacerArt.Wheel },
                new(17, -5.2f, Radius: 7.8f) { Mass = 170, Paint = PowerRacerArt.Wheel },
            ],
            Exhaust = new(-31, 4),
            HeadLights = new(28, -1),
            Handling = new()
            {
                TopSpeed = 180,
                Grip = 3,
                Jump = 285,
                AirTorque = 18_000,
                GroundTorque = 120,
            },
            Fit = Equip,
        };

    public static Node Root()
    {
        var car = new SecretSoccerCarBehaviour
        {
            AirRotationSpeed = 3.4f,
            AirBallTargeting = true,
            AimBallDistance = 105,
            JumpRechargeRate = 15,
            ShootChargeRate = 0.16f,
            BaseForce = 11_500,
            ChargeBonus = 16_000,
            DribbleForce = 11_000,
            engineSoundName = "engine_electric",
        };
        var root = CarBuilder.Root(Design, car);

        // No upgrade is ever applied, which is what sets these on other cars.
        car.tyreAngularVelocity = car.tyreAngularVelocityMin;
        car.bodyTorqueFactorAir = car.bodyTorqueFactorAirMin;
        car.JumpForce = car.JumpForceMin;
        return root;
    }

    /// <summary>The driver and the flame wear the player's outfit. Body and tyres always show the side's colour.</summary>
    public static Node Pieces()
    {
        Design.Rubber.Value.Friction = Design.Handling.Grip;
        var pieces = CarBuilder.Pieces(Design, () => new SecretSoccerTyreBehaviour());
        var anchors = pieces.Get<CarSkinAnchors>().Anchors;
        foreach (var slot in PowerRacerArt.OwnSlots)
        {
            var index = anchors.FindIndex(anchor => anchor.AnchorName == slot.Anchor);
            anchors[index].AnchorPoint?.InTeamColour(PowerRacerArt.NameOf(slot), slot.Order);
            anchors[index] = new(slot.Anchor, AnchorPoint: null);
        }
        return pieces.With(Arrow(pieces.GetChild("Body")));
    }

    /// <summary>
    /// The car still, for menus that show whom a match puts in it: the outfit's anchors, and the body, tyres and dome
    /// in one side's colour, as on the pitch.
    /// </summary>
    public static Node Thumbnail(bool blue)
    {
        var team = blue ? "blue" : "red";
        var thumbnail = CarBuilder.Thumbnail(Design);
        var anchors = thumbnail.Get<CarSkinAnchors>().Anchors;
        foreach (var slot in PowerRacerArt.OwnSlots)
        {
            var index = anchors.FindIndex(anchor => anchor.AnchorName == slot.Anchor);
            anchors[index].AnchorPoint?.With(CarEffects.Picture($"{PowerRacerArt.NameOf(slot)}_{team}", slot.Order));
            anchors[index] = new(slot.Anchor, AnchorPoint: null);
        }
        thumbnail
            .GetChild("Picture")
            .Mount(new Node("Dome").With(CarEffects.Picture($"{PowerRacerArt.Dome}_{team}", DomeOrder)));
        return thumbnail;
    }

    private static void Equip(Node body)
    {
        var charge = EffectTemplates.ShotCharge().At(0, 4);
        var shell = new PolygonCollider
        {
            Points = [.. Shell.Select(corner => corner - AssistAt)],
            Density = 0.01f,
            Material = new() { Friction = 0.01f },
        };
        body.Mount(
            new Node("Assist").At(AssistAt).OnLayer(Layers.Cars).With(shell, new AimBot()),
            new Node("Dome").InTeamColour(PowerRacerArt.Dome, DomeOrder),
            charge.With(new SecretSoccerPoweredUp { Sequencer = charge.Get<ParticleSystemSequencer>() }),
            new Node("Wake")
                .At(-29, 4)
                .With(Emitters.Ribbon(Palette.Gold.Light.WithAlpha(0.6f), 5), new ToggleTrailRendererAlpha())
        );
    }

    private static Node Arrow(Node body) =>
        new Node("AimArrow")
            .Tagged(Tags.DontFlip)
            .Scaled(0)
            .InTeamColour(PowerRacerArt.Arrow, order: ArrowOrder)
            .With(
                new Node("Highlight").With(
                    CarEffects.Picture(PowerRacerArt.ArrowGlow, order: ArrowOrder + 1).As(out var glow)
                ),
                new ShootChargeIndicator
                {
                    CarBody = body,
                    ArrowHighlight = glow,
                    Radius = 44,
                    ScaleAmount = 1.1f,
                }
            );

    private static Node InTeamColour(this Node node, string twins, int order) =>
        node.With(
            CarEffects.Picture($"{twins}_blue", order),
            new TeamPicture { Red = ArtCatalogue.Sprites.Get($"{twins}_red") }
        );
}
