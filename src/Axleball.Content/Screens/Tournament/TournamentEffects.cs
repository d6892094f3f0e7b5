/*
 * Two looping particle templates that play round an icon on the bracket board. Register hands the
 * template library a builder for each name, and each builder makes a node with a single emitter.
 * Both emitters share a sorting layer, with the sparkles at order 7 above the glow at 1, and
 * neither runs in world space, so the particles keep to their node.
 */
namespace Axleball.Content;

/// <summary>What plays round the player's portrait on the board: a slow glow, and sparkles rising from it.</summary>
internal static class TournamentEffects
{
    public const string Glow = "Tournament/IconGlow";
    public const string Sparkles = "Tournament/IconSparkles";

    /// <summary>
    /// BuildGlow looks up the halo that TournamentArt.Register paints, so those sprites must be
    /// registered before it runs. At 1.6 rings a second, each living 1.4 seconds, about two overlap
    /// at any time.
    /// </summary>
    public static void Register(TemplateLibrary templates) =>
        templates.Add(Glow, BuildGlow).Add(Sparkles, BuildSparkles);

    /// <summary>Rings of light that swell from the portrait and fade, one after another.</summary>
    private static Node BuildGlow() =>
        new Node("IconGlow").With(
            new ParticleEmitter
            {
                Sprite = ArtCatalogue.Sprites.Get(TournamentArt.Halo),
                Material = Material.Additive,
                SortingLayer = SortingLayers.UIEffects,
                SortingOrder = 1,
                Loops = true,
                Rate = 1.6f,
                StartLifetime = 1.4f,
                StartSize = 30,
                StartColor = Palette.Blue.Light.WithAlpha(0.75f),
                SizeOverLife = Curve.Eased((0, 0.8f), (1, 1.5f)),
                AlphaOverLife = Curve.Eased((0, 0), (0.25f, 1), (1, 0)),
                WorldSpace = false,
            }
        );

    /// <summary>
    /// Five sparkles a second, each living 0.7 to 1.1 seconds, keep about four or five in view.
    /// </summary>
    private static Node BuildSparkles() =>
        new Node("IconSparkles").With(
            new ParticleEmitter
            {
                Sprite = ArtCatalogue.Sprites.Get("Fx/Twinkle"),
                SortingLayer = SortingLayers.UIEffects,
                SortingOrder = 7,
                Loops = true,
                Rate = 5,
                Area = new Vector2(22, 6),
                Direction = 90,
                Spread = 30,
                StartSpeed = (8, 18),
                StartLifetime = (0.7f, 1.1f),
                StartSize = (3, 6),
                Palette = [Color.White, Palette.Gold.Light, Palette.Blue.Light],
                SizeOverLife = Tweens.Wave,
                WorldSpace = false,
            }
        );
}
