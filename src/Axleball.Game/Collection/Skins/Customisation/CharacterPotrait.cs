namespace Axleball.Game;

/// <summary>
/// The driver's portrait beside the customisation preview: blue for player one, red and mirrored for player two. The
/// two lists name the cars in the same order.
/// </summary>
public sealed class CharacterPotrait : Component
{
    /// <summary>The image's rectangle is its sprite's size over this; its node's scale brings it to the size it shows at.</summary>
    private const float NativeSizeShare = 100;

    public sealed record PotraitEntry(CarID character, Sprite potrait);

    public required IReadOnlyList<PotraitEntry> _potraits { get; init; }

    public required IReadOnlyList<PotraitEntry> _potraitsRed { get; init; }

    public void Initialise(CarID character, bool player1)
    {
        var index = -1;
        for (var i = 0; i < _potraits.Count && index < 0; i++)
            if (_potraits[i].character == character)
                index = i;
        if (index < 0)
            return;
        var image = Node.Get<Image>();
        image.Sprite = (player1 ? _potraits : _potraitsRed)[index].potrait;
        image.SetNativeSize();
        Node.Rect.Size /= NativeSizeShare;
        var scale = Node.LocalScale;
        Node.LocalScale = new Vector2(player1 ? MathF.Abs(scale.X) : -MathF.Abs(scale.X), scale.Y);
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<Image>();
        if (
            _potraits.Count != _potraitsRed.Count
            || _potraits.Zip(_potraitsRed).Any(pair => pair.First.character != pair.Second.character)
        )
            findings.Add("its red portraits do not name the cars in the order of the blue ones");
    }
}
