namespace Axleball.Content;

/// <summary>The root screen's big buttons: a picture that fills the face, over a band with the mode's name.</summary>
internal static class ModeButton
{
    public const float Width = 156;

    /// <summary>For every mode but the first, which takes the room that is left.</summary>
    public const float SmallHeight = 82;

    private const float BandHeight = 25;

    /// <param name="picture">Laid out round the middle of the picture area, and cut to it.</param>
    public static Node Build(string name, string key, Hue hue, float height, params Node[] picture)
    {
        var play = Kit.Symbol(Icon.Play, 14).Pin(Anchor.Right, -15, 0);
        return Kit.Button(
            name,
            hue,
            Width,
            height,
            Kit.Layer("Picture").Fill(new Edges(4.5f, BandHeight, 4.5f, 4.5f)).With(new RectClip()).With(picture),
            Kit.Picture("Frame", MenuArt.PictureFrame).Fill(new Edges(3, BandHeight - 1.5f, 3, 3)),
            Kit.Layer("Band")
                .Dock(Anchor.Bottom, BandHeight - 4, 2.5f)
                .With(
                    Kit.Title(key, 15).Fill(new Edges(26, 0)),
                    play.With(new AnimatedPlayIcon { Animations = [Tweens.Pulse] })
                )
        );
    }
}
