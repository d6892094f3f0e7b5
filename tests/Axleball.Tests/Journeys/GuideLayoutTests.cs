namespace Axleball.Tests;

public sealed class GuideLayoutTests
{
    [Theory]
    [InlineData("Polish", 1920, 1080)]
    [InlineData("Russian", 2560, 1080)]
    [InlineData("English", 1280, 800)]
    [InlineData("English", 1280, 720)]
    // On a squarer screen the tree's higher missions reach into the corner he talks from, with no room beside them
    // for his bubble at its full size.
    [InlineData("German", 1024, 768)]
    public void Through_the_guided_run_the_arrows_stand_whole_beside_their_targets_and_the_coach_covers_nothing_it_names(
        string language,
        int width,
        int height
    )
    {
        var faults = new List<string>();
        var output = new StringWriter();
        var options = new SessionOptions { ScreenSize = new Vector2(width, height), SystemLanguage = language };
        var run = new GuidedRun(options, GuideHands.Pointer, 0, 20 * 60, 6 * 60)
        {
            Output = output,
            Picture = step => faults.AddRange(Faults().Select(fault => $"{step}: {fault}")),
        };
        Assert.True(run.Play(), output.ToString());
        Assert.Equal(32, run.Reached[^1]);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What the guide covers just now that it should leave in view.</summary>
    private static IEnumerable<string> Faults()
    {
        var logo = Stage
            .FindAll<GuideKeepsClear>()
            .Where(part => part.Node.IsActiveOnStage)
            .Select(part => (part.Node.Name, Area: Shown(part)))
            .ToList();
        foreach (var highlight in FirstTimeFlowHighlighter.Instance.Highlights)
        {
            var arrow = highlight.Get<ArrowHighlight>();
            var graphic = arrow.ArrowTransform.Children[0];
            if (!graphic.IsActiveOnStage || arrow.Target is not { IsActiveOnStage: true } target)
                continue;
            var area = Area(graphic);
            if (area.Intersection(GuideClearance.ScreenOf(graphic)) != area)
                yield return $"the arrow at {target.Path} runs off the screen";
            if (area.Overlaps(Area(target)))
                yield return $"the arrow covers its target {target.Path}";
            if (logo.Any(part => area.Overlaps(part.Area)))
                yield return $"the arrow at {target.Path} covers the logo";
        }
        if (GuideTarget.GuideButton() is not { } button || button.Parent?.Parent is not { } bubble)
            yield break;
        var resting = Area(bubble).Union(Area(button));
        if (resting.Intersection(GuideClearance.ScreenOf(bubble)) != resting)
            yield return "the coach runs off the screen";
        foreach (var (name, area) in Named().Where(named => resting.Overlaps(named.Area)))
            yield return $"the coach covers {name}";
        foreach (var part in logo.Where(part => resting.Overlaps(part.Area)))
            yield return $"the coach covers the logo's {part.Name}";
        foreach (var mission in Stage.FindAll<SportsNode>())
            if (mission.Node.IsActiveOnStage && resting.Overlaps(Area(mission.Node)))
                yield return $"the coach covers the mission {mission.Node.Name}";
    }

    /// <summary>
    /// What the steps name or point at: the arrows' targets, the letters of the shop's packs' titles, and the players'
    /// tags over the cars of the versus screen and the letters of its arena's name. A text's box, kept wider or taller
    /// than its letters for a longer language, shows nothing beyond them.
    /// </summary>
    private static IEnumerable<(string Name, Rect Area)> Named()
    {
        foreach (var highlight in FirstTimeFlowHighlighter.Instance.Highlights)
            if (highlight.Get<ArrowHighlight>().Target is { IsActiveOnStage: true } target)
                yield return ($"the arrow's target {target.Path}", Area(target));
        foreach (var title in Stage.FindAll<UnderText>())
            if (title.Text.Node is { IsActiveOnStage: true } node && node.FindInParents<IAPSlot>() is not null)
                yield return ($"the pack's title {node.Path}", ScreenRects.Lettering(title.Text));
        foreach (var tag in Stage.FindAll<LocalizedLabel>())
            if (tag is { Node.IsActiveOnStage: true, localizationKey: "P1" or "P2" })
                yield return ($"the player's tag {tag.Node.Path}", Area(tag.Node));
        foreach (var arenas in Stage.FindAll<ArenaScrollView>())
            if (arenas.currentItemName.Node is { IsActiveOnStage: true } name)
                yield return ($"the arena's name {name.Path}", ScreenRects.Lettering(name.Get<Label>()));
    }

    /// <summary>What a picture kept clear shows, as it stands upright.</summary>
    private static Rect Shown(GuideKeepsClear part)
    {
        var node = part.Node;
        var shown = part.Shown ?? node.Rect.Area;
        var upright = Rect.Around(node.ToWorld(shown.Center), shown.Size * Vector2.Abs(node.WorldScale));
        return GuideClearance.OnScreen(node, upright);
    }

    private static Rect Area(Node node) => GuideClearance.OnScreen(node, node.Rect.WorldArea);
}
