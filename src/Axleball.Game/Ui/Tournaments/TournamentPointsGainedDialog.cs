namespace Axleball.Game;

/// <summary>
/// What a tournament match earned: a line for each source of prize points, their sum and the rank points. The lines
/// rise into place one after another, and the close button answers only once the last has arrived; closing rolls them
/// away again.
/// </summary>
public sealed class TournamentPointsGainedDialog : Dialog<TournamentPointsGainedDialog>
{
    /// <summary>How far each label rises while it fades in, and again while it fades out.</summary>
    public const float RollDistance = 20;

    private const float InSeconds = 0.15f;
    private const float InStagger = 0.1f;
    private const float OutSeconds = 0.1f;
    private const float OutStagger = 0.05f;

    private readonly List<UiRect> _labels = [];
    private bool _closing;
    private bool _rolledIn;

    /// <summary>Its node carries a <see cref="UiGroup"/>, as every rolled label must.</summary>
    public required Label _title { get; init; }

    /// <summary>An inactive line, copied once for each source of points.</summary>
    public required Node _itemTemplate { get; init; }

    /// <summary>The lines share its height equally, top to bottom.</summary>
    public required Node ItemContainer { get; init; }

    public required Label _sumText { get; init; }

    public required Label _rankPointsText { get; init; }

    /// <summary>What rolls the sum in and out: the text or a box around it.</summary>
    public required UiRect _pointSumRT { get; init; }

    public required UiRect _rankPointsRT { get; init; }

    public required Button _closeButton { get; init; }

    /// <summary>Whether the close button does anything yet.</summary>
    public bool CanClose => _rolledIn && !_closing;

    /// <param name="points">In the order of its lines; the labels are already in the player's language.</param>
    public void Show(string title, IEnumerable<KeyValuePair<string, int>> points, int rankPoints)
    {
        _title.Text = title;
        Lower(_title.Node.Rect);
        var sum = 0;
        List<UiRect> rows = [];
        foreach (var (label, amount) in points)
        {
            var row = _itemTemplate.Copy();
            row.SetParent(ItemContainer, keepWorldPose: false);
            row.Active = true;
            row.Get<PrizePointItem>().SetTexts(label, $"+{amount}");
            sum += amount;
            rows.Add(row.Rect);
        }
        for (var a = 1; a <= rows.Count; a++)
        {
            var rect = rows[a - 1];
            rect.AnchorMin = new Vector2(0, 1 - a / (float)rows.Count);
            rect.AnchorMax = new Vector2(1, 1 - (a - 1) / (float)rows.Count);
            rect.ExtraSize = Vector2.Zero;
            rect.AnchoredPosition = Vector2.Zero;
            Lower(rect);
        }
        _sumText.Text = Amounts.Write(sum);
        _rankPointsText.Text = "+" + Amounts.Write(rankPoints);
        Lower(_pointSumRT);
        Lower(_rankPointsRT);
        DialogManager.Instance.QueueDialog(this);
    }

    public void OnClickClose()
    {
        if (CanClose)
            StartRoutine(RollOut());
    }

    public override void DestroyDialog()
    {
        base.DestroyDialog();
        SportsEventManager.AddSportsEvent(SportsTournamentEvents.PointPopupClosed);
    }

    public override void TestDialog() =>
        Show(
            "test",
            new Dictionary<string, int>
            {
                ["base points"] = 10,
                ["round bonus"] = 5,
                ["victory bonus"] = 0,
                ["tournament win bonus"] = 200,
            },
            20
        );

    protected override IEnumerator<Wait> ShowRoutine()
    {
        _closeButton.Interactable = false;
        // The words rise while the panel pops, so that it never stands there empty.
        var rolling = StartRoutine(Roll(+1, InSeconds, InStagger));
        yield return Wait.For(base.ShowRoutine());
        if (rolling.IsRunning)
            yield return rolling;
        _rolledIn = _closeButton.Interactable = true;
    }

    private IEnumerator<Wait> RollOut()
    {
        _closing = true;
        _closeButton.Interactable = false;
        yield return Wait.For(Roll(-1, OutSeconds, OutStagger));
        DialogManager.Instance.CloseDialog();
    }

    private IEnumerator<Wait> Roll(int direction, float seconds, float stagger)
    {
        Routine? last = null;
        foreach (var (index, label) in _labels.Index())
        {
            last = StartRoutine(Move(direction, label, seconds));
            if (index < _labels.Count - 1)
                yield return Wait.Seconds(stagger);
        }
        if (last is not null)
            yield return last;
    }

    /// <summary>Rises a label by <see cref="RollDistance"/>, fading it in (+1) or out (−1) on its way.</summary>
    private static IEnumerator<Wait> Move(int direction, UiRect rect, float seconds)
    {
        var group = rect.Node.Get<UiGroup>();
        var start = rect.AnchoredPosition;
        for (var time = 0f; ; time += Time.Delta)
        {
            var progress = time / seconds;
            if (progress >= 1)
                break;
            rect.AnchoredPosition = start + new Vector2(0, progress * RollDistance);
            group.Alpha = direction > 0 ? progress : 1 - progress;
            yield return Wait.Frame;
        }
        rect.AnchoredPosition = start + new Vector2(0, RollDistance);
        group.Alpha = direction > 0 ? 1 : 0;
    }

    /// <summary>Sets a label below its place and clear, ready to rise.</summary>
    private void Lower(UiRect rect)
    {
        rect.AnchoredPosition -= new Vector2(0, RollDistance);
        rect.Node.Get<UiGroup>().Alpha = 0;
        _labels.Add(rect);
    }

    public override void Check(Findings findings)
    {
        base.Check(findings);
        foreach (var rect in (Node[])[_title.Node, _itemTemplate, _pointSumRT.Node, _rankPointsRT.Node])
            findings.Require(rect.Find<UiGroup>() is not null, $"its rolled label {rect.Name} has no UiGroup");
        findings.Require(_itemTemplate.Find<PrizePointItem>() is not null, "its line has no PrizePointItem");
        findings.Require(!_itemTemplate.Active, "its line's template is shown");
    }
}
