using System.Runtime.CompilerServices;

namespace Axleball.Lab;

/// <summary>What a player would see on the screen just now, read from the stage.</summary>
public static class ScreenView
{
    private const float LeastVisibleAlpha = 0.05f;

    /// <summary>The English texts of each game's library, read once.</summary>
    private static readonly ConditionalWeakTable<TextLibrary, Dictionary<string, string>> EnglishTexts = new();

    public static IEnumerable<Label> Labels =>
        Stage.FindAll<Label>().Where(label => IsLegible(label) && !IsCovered(label.Node));

    public static IEnumerable<string> Texts => Labels.Select(TextOf);

    public static IEnumerable<Selectable> Buttons =>
        Stage.FindAll<Selectable>().Where(control => control.IsReachable && IsShown(control.Node));

    public static bool Shows(string target) => Find(target).Any(node => !IsCovered(node));

    /// <summary>The nodes on the screen, covered or not, that show this text or have this name or end of a path.</summary>
    public static IEnumerable<Node> Find(string target) => Matches(target, IsShown);

    /// <summary>
    /// Scrolls each list that holds the target, out of its sight, until the target shows, as a player would before
    /// pressing it. A list's room depends on the screen's shape, so what shows at one size may need scrolling at another.
    /// </summary>
    public static void ScrollIntoView(string target)
    {
        foreach (var node in Matches(target, node => node.IsActiveOnStage).Where(node => !IsShown(node)))
            node.FindInParents<ScrollPane>()?.Reveal(node.Rect);
    }

    private static IEnumerable<Node> Matches(string target, Func<Node, bool> isSeen)
    {
        var byText = Stage
            .FindAll<Label>()
            .Where(label =>
                (TextOf(label).Equals(target, StringComparison.OrdinalIgnoreCase) || ReadsInEnglish(label, target))
                && IsLegible(label, isSeen)
            )
            .Select(label => label.Node);
        var byName = Stage
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(node => target.EndsWith(node.Name, StringComparison.Ordinal))
            .Where(node => $"/{node.Path}".EndsWith($"/{target}", StringComparison.Ordinal) && isSeen(node));
        return byText.Concat(byName);
    }

    /// <summary>Whether a press at the node's centre would reach a usable control that it is part of, or holds.</summary>
    public static bool CanPress(Node node) =>
        UiSystem.Current.PressTargetAt(CenterOf(node)) is { } control
        && (node.IsWithin(control.Node) || control.Node.IsWithin(node))
        && control is not Selectable { IsInteractable: false };

    public static Vector2 CenterOf(Node node) => UiSystem.ScreenRect(node)?.Center ?? Vector2.Zero;

    /// <summary>
    /// Whether the node shows at full strength, as a player sees what he may press: on the screen, on a canvas that is
    /// drawn, and in no group that is faded at all, on its way out or not yet back.
    /// </summary>
    public static bool ShowsUnfaded(Node node)
    {
        if (!IsShown(node))
            return false;
        for (var holder = node; holder is not null; holder = holder.Parent)
            if (holder.Find<UiGroup>() is { Enabled: true, Alpha: < 1 })
                return false;
        return true;
    }

    /// <summary>Whether a canvas in front of the node's own, such as a dialog's or the curtain's, lies over it.</summary>
    public static bool IsCovered(Node node) =>
        UiSystem.Current.HitTest(CenterOf(node)) is { } hit
        && !hit.IsWithin(node)
        && node.FindInParents<Canvas>()!.IsBehind(hit.FindInParents<Canvas>()!);

    /// <summary>The visible texts and the usable buttons, a line each.</summary>
    public static IEnumerable<string> Describe() =>
        Labels
            .Select(label => $"text: {TextOf(label)}{(label.Layout.Fits ? "" : " (clipped)")}")
            .Concat(Buttons.Select(button => $"button: {button.Node.Name}{Caption(button)}"));

    private static string Caption(Selectable button) =>
        button.Node.FindAllInChildren<Label>().Find(IsLegible) is { } label ? $" \"{TextOf(label)}\"" : "";

    private static string TextOf(Label label) => Plain(label.Text);

    private static string Plain(string text) => RichText.Strip(text).ReplaceLineEndings(" ").Trim();

    /// <summary>
    /// Whether the label shows the text whose English is the target, in whatever language is loaded. Scripts name what
    /// they click as a player of the English game reads it, and the lab finds it in every language by its key.
    /// </summary>
    private static bool ReadsInEnglish(Label label, string target) =>
        label.Node.Find<LocalizedLabel>() is { localizationKey: { Length: > 0 } key }
        && EnglishTexts.GetValue(Service<TextLibrary>(), ReadEnglish).GetValueOrDefault(key) is { } english
        && Plain(english).Equals(target, StringComparison.OrdinalIgnoreCase)
        // A label whose text the code has since replaced no longer says what its key says.
        && TextOf(label) == Plain(LocalizationManager.Instance.GetString(key));

    private static Dictionary<string, string> ReadEnglish(TextLibrary library) =>
        LanguageFile.Parse(library.Get(LocalizationManager.Folder + nameof(LocalizationManager.Languages.English)));

    private static bool IsLegible(Label label) => IsLegible(label, IsShown);

    private static bool IsLegible(Label label, Func<Node, bool> isSeen) =>
        label.IsRunning && label.Alpha > LeastVisibleAlpha && label.Text.Length > 0 && isSeen(label.Node);

    private static bool IsShown(Node node)
    {
        if (!node.IsActiveOnStage || UiSystem.ScreenRect(node) is not { IsEmpty: false } area)
            return false;
        for (var holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<UiGroup>() is { Enabled: true, Alpha: < LeastVisibleAlpha })
                return false;
            if (holder.Find<Canvas>() is { Enabled: false })
                return false;
            if (holder.Find<RectClip>() is not null && UiSystem.ScreenRect(holder)?.Contains(area.Center) == false)
                return false;
        }
        return new Rect(Vector2.Zero, App.ScreenSize).Contains(area.Center);
    }
}
