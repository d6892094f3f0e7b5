namespace Axleball.Game;

/// <summary>
/// The dark layer of the guided first run: screens queue what the player should touch, and each object is lifted
/// above the layer from the first frame on which it is shown. The layer is dark exactly while something is lifted.
/// </summary>
public sealed class OnboardingBlackLayerV2 : SingletonBase<OnboardingBlackLayerV2>
{
    private readonly List<Node> _objectsToHighlight = [];
    private readonly List<Node> _highlightedObjects = [];
    private Image? _blackLayer;
    private Canvas? _myCanvas;

    /// <summary>Queued, waiting to be shown; duplicates are kept.</summary>
    public IReadOnlyList<Node> Waiting => _objectsToHighlight;

    /// <summary>Lifted above the layer; duplicates are kept.</summary>
    public IReadOnlyList<Node> Highlighted => _highlightedObjects;

    public bool IsDark => _blackLayer is { Enabled: true };

    public void AddToHighlight(Node ob) => _objectsToHighlight.Add(ob);

    public void ResetHighlight()
    {
        foreach (var lifted in _highlightedObjects)
            OnboardingLift.Drop(lifted);
        _highlightedObjects.Clear();
    }

    /// <summary>Drops the first lift of the object; one still queued, or never added, is left alone.</summary>
    public void ResetHighlight(Node ob)
    {
        var index = _highlightedObjects.IndexOf(ob);
        if (index < 0)
            return;
        OnboardingLift.Drop(ob);
        _highlightedObjects.RemoveAt(index);
    }

    /// <summary>Drops the lifts of the objects but keeps them listed, so the layer stays dark.</summary>
    public void ResetHighlight(IEnumerable<Node> objects)
    {
        foreach (var ob in objects)
            OnboardingLift.Drop(ob);
    }

    public void ResetWaitingForHightlight() => _objectsToHighlight.Clear();

    public void HardReset()
    {
        ResetHighlight();
        ResetWaitingForHightlight();
    }

    public void Hide()
    {
        ResetHighlight();
        ResetWaitingForHightlight();
        Node.Active = false;
    }

    public void Show() => Node.Active = true;

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(Node.Find<Image>() is not null, "it has no dark image");
        findings.Require(Node.Find<Canvas>() is not null, "it has no canvas of its own");
    }

    protected override void OnAwake()
    {
        _blackLayer = Node.Find<Image>();
        _myCanvas = Node.Find<Canvas>();
        Node.LocalScale = Vector2.One;
        _blackLayer?.Enabled = false;
    }

    protected override void OnFrame() => UpdateSorting();

    private void UpdateSorting()
    {
        for (var i = _objectsToHighlight.Count - 1; i >= 0; i--)
        {
            var ob = _objectsToHighlight[i];
            if (!ob.Exists())
            {
                _objectsToHighlight.RemoveAt(i);
                continue;
            }
            if (!ob.IsActiveOnStage || _myCanvas is null)
                continue;
            OnboardingLift.Lift(ob, _myCanvas);
            _objectsToHighlight.RemoveAt(i);
            _highlightedObjects.Add(ob);
        }
        _highlightedObjects.RemoveAll(ob => !ob.Exists());
        _blackLayer?.Enabled = _highlightedObjects.Count > 0;
    }
}
