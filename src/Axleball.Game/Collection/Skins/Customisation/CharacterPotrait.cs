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

    /// <summary>The side's portrait of the driver, which shows the helmet of the side's default look.</summary>
    private Sprite? _sidePortrait;

    private bool _player1;

    /// <summary>
    /// The portrait of the driver in the helmet of a skin set, facing as the side's portrait does. The default sets of
    /// the two sides have none of their own: the side's portrait shows that helmet.
    /// </summary>
    public static string HelmetPortraitName(string skinSetId, bool player1) =>
        $"Character Portraits/{skinSetId}_{(player1 ? "blue" : "red")}";

    public void Initialise(CarID character, bool player1)
    {
        var index = -1;
        for (var i = 0; i < _potraits.Count && index < 0; i++)
            if (_potraits[i].character == character)
                index = i;
        if (index < 0)
            return;
        var image = Node.Get<Image>();
        _player1 = player1;
        image.Sprite = _sidePortrait = (player1 ? _potraits : _potraitsRed)[index].potrait;
        image.SetNativeSize();
        Node.Rect.Size /= NativeSizeShare;
        var scale = Node.LocalScale;
        Node.LocalScale = new Vector2(player1 ? MathF.Abs(scale.X) : -MathF.Abs(scale.X), scale.Y);
    }

    /// <summary>
    /// Shows the driver in the helmet of the set, as the outfit beside it wears it. A set without a portrait of its own
    /// gets the side's. Every portrait has the side's size, so the image keeps its own.
    /// </summary>
    public void ShowHelmet(string skinSetId)
    {
        if (_sidePortrait is null)
            return;
        Node.Get<Image>().Sprite =
            AssetManager.Instance.GetSprite(HelmetPortraitName(skinSetId, _player1), mayReturnNull: true)
            ?? _sidePortrait;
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
