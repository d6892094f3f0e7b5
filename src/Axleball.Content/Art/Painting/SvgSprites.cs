using System.Globalization;
using System.Text;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Axleball.Content;

/// <summary>
/// Makes a sprite of each SVG file under Art/, named by its path. The view box is its size in units;
/// <c>data-pivot="x y"</c> (in the view box, by default its middle) and <c>data-slice="all"</c> or
/// <c>"left bottom right top"</c> go on the root. A file named "…_blue" also gives "…_red", in which the shade "team"
/// is red. Every file may use the <see cref="Palette"/>, and <c>class="ink"</c> for the outline.
/// </summary>
public static class SvgSprites
{
    private const string Folder = "Art/";
    private const string Extension = ".svg";
    private const string BlueSuffix = "_blue";

    private static readonly Lock Parser = new();

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var resource in typeof(SvgSprites).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!resource.EndsWith(Extension, StringComparison.Ordinal))
                continue;
            var name = resource.Replace('\\', '/')[Folder.Length..^Extension.Length];
            Add(name, Palette.Blue);
            if (name.EndsWith(BlueSuffix, StringComparison.Ordinal))
                Add(name[..^BlueSuffix.Length] + "_red", Palette.Red);

            void Add(string twin, Shade team) => sprites.Add(twin, () => Load(twin, resource, team));
        }
    }

    private static Sprite Load(string name, string resource, Shade team)
    {
        using var file = new StreamReader(typeof(SvgSprites).Assembly.GetManifestResourceStream(resource)!);
        try
        {
            return FromText(name, file.ReadToEnd(), team);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new MissingContentException($"{resource} is malformed: {exception.Message}");
        }
    }

    /// <summary>The sprite that an SVG document declares. The drawing itself is not parsed until it is painted.</summary>
    public static Sprite FromText(string name, string text, Shade team)
    {
        using var root = XmlReader.Create(new StringReader(text));
        root.MoveToContent();
        if (Numbers(root, "viewBox") is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new FormatException("it needs a viewBox.");
        var pivot = Numbers(root, "data-pivot") switch
        {
            [] => new Vector2(width, height) / 2,
            [var x, var y] => new Vector2(x - left, y - top),
            _ => throw new FormatException("data-pivot takes two numbers."),
        };
        var border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var all] => new SliceBorder(all),
            [var l, var b, var r, var t] => new SliceBorder(l, b, r, t),
            _ => throw new FormatException("data-slice takes one number or four."),
        };

        var drawing = new Lazy<SKSvg>(() => Parse(text, team));
        var bounds = new Rect(-pivot.X, pivot.Y - height, width, height);
        return Picture.Sprite(name, bounds, Paint, border);

        void Paint(Painter painter)
        {
            var picture =
                drawing.Value.Picture ?? throw new MissingContentException($"{name}{Extension} draws nothing.");
            var fit = SKMatrix.CreateScaleTranslation(
                width / picture.CullRect.Width,
                -height / picture.CullRect.Height,
                bounds.Min.X,
                bounds.Max.Y
            );
            painter.Canvas.DrawPicture(picture, in fit);
        }
    }

    private static SKSvg Parse(string text, Shade team)
    {
        var definitions = new StringBuilder("<defs>");
        var document = new StringBuilder(text).Replace(
            "class=\"ink\"",
            "class=\"ink\" stroke=\"var(--ink)\" stroke-linejoin=\"round\" stroke-linecap=\"round\""
        );
        document.Replace("var(--ink)", Hex(Palette.Ink));
        foreach (var (name, shade) in Palette.Named.Append(("team", team)))
        {
            document.Replace($"var(--{name}-light)", Hex(shade.Light)).Replace($"var(--{name}-dark)", Hex(shade.Dark));
            if (text.Contains($"url(#{name})") && !text.Contains($"id=\"{name}\""))
                definitions.Append(
                    $"""<linearGradient id="{name}" x2="0" y2="1"><stop stop-color="{Hex(shade.Light)}"/><stop offset="1" stop-color="{Hex(shade.Dark)}"/></linearGradient>"""
                );
        }

        var svg = new SKSvg();
        lock (Parser)
            svg.FromSvg(document.Replace("</svg>", $"{definitions}</defs></svg>").ToString());
        return svg;
    }

    private static string Hex(Color color) => $"#{(uint)Brush.ToSkia(color) & 0xffffff:x6}";

    private static float[] Numbers(XmlReader element, string attribute) =>
        Array.ConvertAll(
            (element.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
}
