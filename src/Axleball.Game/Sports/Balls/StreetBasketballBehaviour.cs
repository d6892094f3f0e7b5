/*
 * Colours a street basketball's background and glow for the player who touched it, and turns both
 * white again at each release.
 */
namespace Axleball.Game;

/// <summary>A street basketball. It belongs to nobody each time that it is fired.</summary>
public sealed class StreetBasketballBehaviour : ClaimedBall
{
    private static readonly Color blueColor = Color.Hex(0x0f9cff);
    private static readonly Color redColor = Color.Hex(0xff0f77);
    private static readonly Color blueColorGlow = Color.Hex(0xa7e5ff);
    private static readonly Color redColorGlow = Color.Hex(0xffa7d4);

    public required SpriteRenderer ballBg { get; init; }

    public required SpriteRenderer glow { get; init; }

    public override void Release()
    {
        base.Release();
        // Zero stands for nobody, and has to go together with the white colours and the untagged
        // tag.
        lastTouchedPlayer = 0;
        ballBg.Color = glow.Color = Color.White;
        Node.Tag = Tags.UntaggedBall;
    }

    protected override bool Wear(int player)
    {
        (ballBg.Color, glow.Color) = player == 1 ? (blueColor, blueColorGlow) : (redColor, redColorGlow);
        // Reports a change even for a repeated touch by the same player, unlike GolfBall, which
        // compares colours.
        return true;
    }
}
