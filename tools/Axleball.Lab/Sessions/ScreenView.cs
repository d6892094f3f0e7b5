namespace Axleball.Lab;

/// <summary>What a player would see on the screen just now, read from the stage.</summary>
public static class ScreenView
{
    private const float LeastVisibleAlpha = 0.05f;

    public static IEnumerable<Label> Labels =>
        Stage.FindAll<Label>().Where(label => IsLegible(label) && !IsCovered(label.Node));

    public static IEnumerable<string> Texts => Labels.Select(TextOf);

    public static IEnumerable<Selectable> Buttons =>
        Stage.FindAll<Selectable>().Where(control => control.IsReachable && IsShown(control.Node));

    public static bool Shows(string target) => Find(target).Any(node => !IsCovered(node));

    /// <summary>The nodes on the screen, covered or not, that show this text or have this name or end of a path.</summary>
    public static IEnumerable<Node> Find(string target)
    {
        var byText = Stage
            .FindAll<Label>()
            .Where(label => TextOf(label).Equals(target, StringComparison.OrdinalIgnoreCase) && IsLegible(label))
            .Select(label => label.Node);
        var byName = Stage
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(node => target.EndsWith(node.Name, StringComparison.Ordinal))
            .Where(node => $"/{node.Path}".EndsWith($"/{target}", StringComparison.Ordinal) && IsShown(node));
        return byText.Concat(byName);
    }

    /// <summary>Whether a press at the node's centre would reach a usable control that it is part of, or holds.</summary>
    public static bool CanPress(Node node) =>
        UiSystem.Current.PressTargetAt(CenterOf(node)) is { } control
        && (node.IsWithin(control.Node) || control.Node.IsWithin(node))
        && control is not Selectable { IsInteractable: false };

    public static Vector2 CenterOf(Node node) => UiSystem.ScreenRect(node)?.Center ?? Vector2.Zero;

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

    private static string TextOf(Label label) => RichText.Strip(label.Text).ReplaceLineEndings(" ").Trim();

    private static bool IsLegible(Label label) =>
        label.IsRunning && label.Alpha > LeastVisibleAlpha && label.Text.Length > 0 && IsShown(label.Node);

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
