using System.Text;

namespace Axleball.Host;

/// <summary>A text broken into lines and fitted to a box. Keep one for each label: it works only when something changes.</summary>
public sealed partial class TextLayout : ICopiedWithNode
{
    /// <summary>A line's height, as a share of the font size.</summary>
    public const float LineHeight = 1.2f;
    private const int FittingSteps = 8;
    private const int BalancingSteps = 8;
    private const float Slack = 1e-3f;

    /// <summary>From here on, scripts are written without spaces between their words, or may be.</summary>
    private const int FirstIdeograph = 0x2e80;

    /// <summary>
    /// Marks where a line of text written without spaces may break, and is never drawn. Japanese and Chinese break
    /// only there, after their punctuation and before an opening bracket, so that no word is cut in two; a text
    /// without one keeps its words on one line and shrinks before it breaks anywhere.
    /// </summary>
    public const char BreakMark = '\u200b';

    /// <summary>
    /// Marks that belong to the character before them: small kana, the long-vowel mark, iteration marks, closing
    /// brackets and punctuation. A line of Japanese or Chinese never starts with one while it can be helped.
    /// </summary>
    private const string NoLineStart =
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿー々〻ゝゞヽヾ" + PhraseEnds;

    /// <summary>Closing brackets and punctuation, after which a phrase of Japanese or Chinese ends.</summary>
    private const string PhraseEnds = "、。，．・：；！？‼⁇⁈⁉）」』】〕〉》〗〙〛］｝｣”’〟";

    /// <summary>Opening brackets, which go to the next line with the character after them.</summary>
    private const string NoLineEnd = "（「『【〔〈《〖〘〚［｛｢“‘〝";

    /// <summary>Below this no mark of either list lies, so most text is never looked up in them.</summary>
    private const int FirstMark = 0x2000;

    /// <summary>
    /// From this advance on, as a share of the font size, a mark is set on a full-width box, whose ink keeps to the
    /// side of the character that the mark belongs to. At the end of a line the blank rest of the box counts for no
    /// more than a space there, nor before an opening bracket at its start, so that a title that ends in "！" is
    /// centred by its letters.
    /// </summary>
    private const float FullWidth = 0.9f;

    private readonly List<(Rune Character, Color? Color)> _characters = [];

    /// <summary>For each character, whether a break mark stood before it.</summary>
    private readonly List<bool> _marked = [];
    private readonly List<float> _advances = [];

    /// <summary>For each character, the blank of its box before and after its ink, not counted at a line's ends.</summary>
    private readonly List<(float Before, float After)> _blanks = [];

    /// <summary>Each line's characters, how far its pen starts before its first ink, and its width from there.</summary>
    private readonly List<(int Start, int End, float Lead, float Width)> _lines = [];
    private bool _writtenWithoutSpaces;
    private string? _text;
    private TextStyle _style;
    private Vector2 _box;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>False when the text overflows its box even at its smallest.</summary>
    public bool Fits { get; private set; }

    /// <summary>Lays the text out for a box of that size, either side of which may be infinite.</summary>
    public TextLayout Set(string text, TextStyle style, Vector2 box)
    {
        if (text == _text && style == _style && box == _box)
            return this;
        (_text, _style, _box) = (text, style, box);
        ForgetLettering(_steadyPaint);
        ReadCharacters(text);
        if (TrySize(style.Size))
            return this;

        var (small, large) = (style.Size * style.SmallestShare, style.Size);
        for (var step = 0; step < FittingSteps && small < large; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = TrySize(middle) ? (middle, large) : (small, middle);
        }
        TrySize(small);
        return this;
    }

    private void ReadCharacters(string text)
    {
        var fonts = Service<IFontSet>();
        _characters.Clear();
        _advances.Clear();
        _blanks.Clear();
        _marked.Clear();
        RichText.Read(text, _style.RichText, _characters);
        TakeOutBreakMarks();
        _writtenWithoutSpaces = false;
        for (var i = 0; i < _characters.Count; i++)
        {
            var character = _characters[i].Character;
            _writtenWithoutSpaces |= character.Value >= FirstIdeograph && Rune.IsLetter(character);
            var kerning =
                i + 1 < _characters.Count ? fonts.Kerning(_style.Font, character, _characters[i + 1].Character) : 0;
            _advances.Add(fonts.Advance(_style.Font, character) + kerning);
            _blanks.Add(Blanks(fonts, character));
        }
    }

    private (float Before, float After) Blanks(IFontSet fonts, Rune character)
    {
        var code = character.Value;
        var (opens, closes) = (IsAmong(NoLineEnd, code), IsAmong(PhraseEnds, code));
        var advance = fonts.Advance(_style.Font, character);
        if (!opens && !closes || advance < FullWidth)
            return (0, 0);
        var (left, right) = fonts.Ink(_style.Font, character);
        return (opens ? MathF.Max(0, left) : 0, closes ? MathF.Max(0, advance - right) : 0);
    }

    private void TakeOutBreakMarks()
    {
        var kept = 0;
        var marked = false;
        for (var i = 0; i < _characters.Count; i++)
        {
            if (CodeAt(i) == BreakMark)
            {
                marked = true;
                continue;
            }
            _characters[kept++] = _characters[i];
            _marked.Add(marked);
            marked = false;
        }
        _characters.RemoveRange(kept, _characters.Count - kept);
    }

    private bool TrySize(float size)
    {
        var limit = _style.Wrap ? _box.X / size + Slack : float.PositiveInfinity;
        var keptWordsWhole = BreakLines(limit);
        if (keptWordsWhole && _writtenWithoutSpaces && _lines.Count > 1)
            BalanceLines(limit);
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        FontSize = size;
        Size = new Vector2(widest, LineHeight * (1 + (_lines.Count - 1) * _style.LineSpacing)) * size;

        // The blank above the first line and below the last may hang out of the box.
        var needed = Size - new Vector2(Slack, LineHeight - 1 + Slack) * size;
        return Fits = keptWordsWhole && needed.X <= _box.X && needed.Y <= _box.Y;
    }

    /// <summary>
    /// Japanese and Chinese break between short phrases, so lines filled one after the other often leave a phrase
    /// alone on the last: narrows the lines as far as the text keeps to as many, whole where it was.
    /// </summary>
    private void BalanceLines(float limit)
    {
        var count = _lines.Count;
        var total = 0f;
        foreach (var line in _lines)
            total += line.Width;
        var (narrow, wide) = (total / count, limit);
        for (var step = 0; step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = BreakLines(middle) && _lines.Count == count ? (narrow, middle) : (middle, wide);
        }
        BreakLines(wide);
    }

    /// <summary>Returns false if it had to break inside a word.</summary>
    private bool BreakLines(float limit)
    {
        var keptWordsWhole = true;
        var (start, lastBreak, lastLetterBreak, width) = (0, 0, 0, 0f);
        _lines.Clear();
        for (var i = 0; i < _characters.Count; i++)
        {
            if (CodeAt(i) == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            else if (i > start && MayBreakBetweenLetters(i))
                lastLetterBreak = i;
            width += _advances[i];
            if (width <= limit || i == start || CodeAt(i) == ' ')
                continue;
            keptWordsWhole &= lastBreak > start;
            var end =
                lastBreak > start ? lastBreak
                : lastLetterBreak > start ? lastLetterBreak
                : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        AddLine(start, _characters.Count);
        return keptWordsWhole;
    }

    private bool MayBreakBefore(int index) =>
        CodeAt(index - 1) is ' ' or '-'
        || (
            _marked[index]
            || (IsAmong(PhraseEnds, CodeAt(index - 1)) || OpensBracket(index))
                && Math.Max(CodeAt(index - 1), CodeAt(index)) >= FirstIdeograph
        ) && KeepsMarksWithNeighbours(index);

    /// <summary>Where a word written without spaces breaks when its line has no other place.</summary>
    private bool MayBreakBetweenLetters(int index) =>
        (CodeAt(index) >= FirstIdeograph && Rune.IsLetter(_characters[index].Character) || OpensBracket(index))
        && KeepsMarksWithNeighbours(index);

    private bool OpensBracket(int index) => IsAmong(NoLineEnd, CodeAt(index)) && !IsAmong(NoLineEnd, CodeAt(index - 1));

    private bool KeepsMarksWithNeighbours(int index) =>
        !IsAmong(NoLineStart, CodeAt(index)) && !IsAmong(NoLineEnd, CodeAt(index - 1));

    private void AddLine(int start, int end)
    {
        while (end > start && CodeAt(end - 1) == ' ')
            end--;
        var lead = end > start ? _blanks[start].Before : 0;
        var width = end > start ? -lead - _blanks[end - 1].After : 0;
        for (var i = start; i < end; i++)
            width += _advances[i];
        _lines.Add((start, end, lead, width));
    }

    private int CodeAt(int index) => _characters[index].Character.Value;

    /// <summary>
    /// Every mark is one character of the basic plane, so a plain string holds them: a set of codes would have its
    /// generic code compiled at every start, for the first text that is wrapped.
    /// </summary>
    private static bool IsAmong(string marks, int code) =>
        code is >= FirstMark and <= char.MaxValue && marks.Contains((char)code);
}
