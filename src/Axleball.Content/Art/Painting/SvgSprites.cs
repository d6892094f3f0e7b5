using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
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
public static partial class SvgSprites
{
    private const string Folder = "Art/";
    private const string Extension = ".svg";
    private const string BlueSuffix = "_blue";

    private static readonly Lock Parser = new();

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var (name, resource) in Files())
        {
            Add(name, Palette.Blue);
            if (name.EndsWith(BlueSuffix, StringComparison.Ordinal))
                Add(name[..^BlueSuffix.Length] + "_red", Palette.Red);

            void Add(string twin, Shade team) => sprites.Add(twin, () => FromText(twin, Read(resource), team));
        }
    }

    /// <summary>What is wrong with each file, one line a file. A sprite would otherwise fail only once it is shown.</summary>
    public static IEnumerable<string> Problems() =>
        from file in Files()
        let problem = ProblemWith(file.Name, Read(file.Resource))
        where problem is not null
        select problem;

    /// <summary>Reads and draws the document as the game would, and says why it cannot, naming the file.</summary>
    public static string? ProblemWith(string name, string text)
    {
        try
        {
            var sprite = FromText(name, text, Palette.Red);
            using var bitmap = new SKBitmap(1, 1);
            using var canvas = new SKCanvas(bitmap);
            ((Picture)sprite.Source!).Paint(canvas, sprite.Bounds, 1, 1);
            return null;
        }
        catch (MissingContentException exception)
        {
            return exception.Message;
        }
    }

    /// <summary>Has the parser's first, slow use happen now, such as on a spare core while the game starts.</summary>
    /// <remarks>Each kind of element that the files use costs time the first time, so the sample has one of each.</remarks>
    public static void WarmUp()
    {
        if (ProblemWith("WarmUp", Sample) is { } problem)
            throw new InvalidOperationException(problem);
    }

    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="-4 -4 8 8">
          <defs>
            <path id="shape" d="M-3 -3 H3 Q3 3 0 3 A3 3 0 0 1 -3 0 C-3 -1 -3 -2 -3 -3 Z"/>
            <clipPath id="inside"><use xlink:href="#shape"/></clipPath>
            <mask id="lit" maskUnits="userSpaceOnUse" x="-4" y="-4" width="8" height="8">
              <ellipse fill="#fff" rx="3" ry="2"/>
            </mask>
          </defs>
          <use xlink:href="#shape" class="ink" stroke-width="1" fill="url(#gold)" transform="matrix(1 0 -0.24 1 0 0)"/>
          <g transform="translate(1 1) scale(0.5)">
            <rect clip-path="url(#inside)" fill="#fff" fill-opacity="0.5" x="-3" y="-3" width="6" height="6" rx="1"/>
            <circle mask="url(#lit)" fill="var(--blue-dark)" r="2"/>
          </g>
        </svg>
        """;

    private static IEnumerable<(string Name, string Resource)> Files() =>
        from resource in typeof(SvgSprites).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)
        where resource.EndsWith(Extension, StringComparison.Ordinal)
        select (resource.Replace('\\', '/')[Folder.Length..^Extension.Length], resource);

    private static string Read(string resource)
    {
        using var file = new StreamReader(typeof(SvgSprites).Assembly.GetManifestResourceStream(resource)!);
        return file.ReadToEnd();
    }

    /// <summary>The sprite that an SVG document declares. The drawing itself is not parsed until it is painted.</summary>
    public static Sprite FromText(string name, string text, Shade team)
    {
        try
        {
            return Declared(name, text, team);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw Malformed(name, exception);
        }
    }

    private static Sprite Declared(string name, string text, Shade team)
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

        var drawing = new Lazy<SKPicture?>(() => Parse(name, text, team));
        var bounds = new Rect(-pivot.X, pivot.Y - height, width, height);
        return Picture.Sprite(name, bounds, Paint, border);

        void Paint(Painter painter)
        {
            var picture = drawing.Value ?? throw new MissingContentException($"{name}{Extension} draws nothing.");
            var fit = SKMatrix.CreateScaleTranslation(
                width / picture.CullRect.Width,
                -height / picture.CullRect.Height,
                bounds.Min.X,
                bounds.Max.Y
            );
            painter.Canvas.DrawPicture(picture, in fit);
        }
    }

    /// <summary>
    /// The drawing alone: the parsed document and its model take several times the memory, and are not needed again.
    /// </summary>
    private static SKPicture? Parse(string name, string text, Shade team)
    {
        var definitions = new StringBuilder("<defs>");
        var document = new StringBuilder(text).Replace(
            "class=\"ink\"",
            "class=\"ink\" stroke=\"var(--ink)\" stroke-linejoin=\"round\" stroke-linecap=\"round\""
        );
        document.Replace("var(--ink)", Hex(Palette.Ink));
        foreach (var (colour, shade) in Palette.Named.Append(("team", team)))
        {
            document
                .Replace($"var(--{colour}-light)", Hex(shade.Light))
                .Replace($"var(--{colour}-dark)", Hex(shade.Dark));
            if (text.Contains($"url(#{colour})") && !text.Contains($"id=\"{colour}\""))
                definitions.Append(
                    $"""<linearGradient id="{colour}" x2="0" y2="1"><stop stop-color="{Hex(shade.Light)}"/><stop offset="1" stop-color="{Hex(shade.Dark)}"/></linearGradient>"""
                );
        }

        var whole = document.Replace("</svg>", $"{definitions}</defs></svg>").ToString();
        if (UnknownColour().Match(whole) is { Success: true } unknown)
            throw Malformed(name, new FormatException($"{unknown.Value} is no colour of the palette."));
        foreach (Match reference in Reference().Matches(whole))
            if (!whole.Contains($"id=\"{reference.Groups[1].Value}\"", StringComparison.Ordinal))
                throw Malformed(name, new FormatException($"nothing has the id of {reference.Value}."));

        using var svg = new SKSvg();
        try
        {
            lock (Parser)
                svg.FromSvg(whole);
        }
        catch (XmlException exception)
        {
            throw Malformed(name, exception);
        }
        if (svg.Picture is not { } drawn)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        return recorder.EndRecording();
    }

    private static MissingContentException Malformed(string name, Exception exception) =>
        new($"{Folder}{name}{Extension} is malformed: {exception.Message}");

    [GeneratedRegex(@"var\(--[^)]*\)")]
    private static partial Regex UnknownColour();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();

    private static string Hex(Color color) => $"#{(uint)Brush.ToSkia(color) & 0xffffff:x6}";

    private static float[] Numbers(XmlReader element, string attribute) =>
        Array.ConvertAll(
            (element.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
}
