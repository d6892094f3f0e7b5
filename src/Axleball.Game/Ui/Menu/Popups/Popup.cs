namespace Axleball.Game;

/// <summary>The general popup: texts, a picture and two buttons, of which its template has those it needs.</summary>
public class Popup : PopupBase
{
    public const float UntilClosed = -1;

    /// <summary>Has its animator draw attention to new content.</summary>
    public const string ShowTrigger = "Show";

    private BtnDelegate? _btn1Delegate;
    private BtnDelegate? _btn2Delegate;
    private float _timeToShow;
    private float _timer;
    private bool _initialized;

    public delegate void BtnDelegate();

    // Where the texts go. Each has a label on or below it.
    public Node? titleObj { get; init; }
    public Node? descriptionObj { get; init; }
    public Node? extraText1 { get; init; }
    public Node? extraText2 { get; init; }
    public Node? extraText3 { get; init; }

    public Node? imageObj { get; init; }
    public Node? button1Obj { get; init; }
    public Node? button2Obj { get; init; }

    /// <summary>An inactive effect, for the caller to switch on.</summary>
    public Node? uiParticleEffect { get; init; }

    /// <summary>What the scale animation scales.</summary>
    public Node? content { get; init; }

    public bool useScaleAnimation { get; init; }

    public Curve scaleCurve { get; init; } = Curve.Constant(1);

    /// <summary>How far along its curve the scale animation gets in a second.</summary>
    public float scaleSpeed { get; init; } = 1;

    private bool IsTimed => _timeToShow > 0;

    /// <param name="image">With none, the template's picture stays.</param>
    /// <param name="imageScale">Against the picture's own size; zero counts as one.</param>
    /// <param name="timeToShow">Game seconds after which it closes itself, and before which nothing closes it.</param>
    public void Init(
        string title,
        string description = "",
        string extraText1 = "",
        string extraText2 = "",
        string extraText3 = "",
        Sprite? image = null,
        Vector2 imageScale = default,
        BtnDelegate? btn1Del = null,
        BtnDelegate? btn2Del = null,
        float timeToShow = UntilClosed
    )
    {
        SetTitle(title);
        Write(descriptionObj, description);
        Write(this.extraText1, extraText1);
        Write(this.extraText2, extraText2);
        Write(this.extraText3, extraText3);
        if (imageObj?.Find<Image>() is { } picture)
        {
            picture.Sprite = image ?? picture.Sprite;
            picture.SetNativeSize();
            imageObj.Rect.Size *= imageScale == Vector2.Zero ? Vector2.One : imageScale;
        }
        (_btn1Delegate, _btn2Delegate, _timeToShow) = (btn1Del, btn2Del, timeToShow);
        _initialized = true;
    }

    public void SetTitle(string title) => Write(titleObj, title);

    /// <summary>
    /// Leaves the template's picture out, for news that it would tell wrongly, and gives its room to the description,
    /// centred between the margin on its other side and its mirror.
    /// </summary>
    public void ShowNoPicture()
    {
        if (imageObj is null)
            return;
        imageObj.Active = false;
        if (descriptionObj?.Rect is not { } text)
            return;
        text.SetOffsets(new Vector2(-text.OffsetMax.X, text.OffsetMin.Y), text.OffsetMax);
        descriptionObj.GetInChildren<Label>(includeInactive: true).Align = TextAlign.Center;
    }

    public override void Hide()
    {
        if (!IsTimed)
            base.Hide();
    }

    public void SetButtonImage(Node? buttonObj, Sprite up, Sprite down)
    {
        if (buttonObj?.Get<Button>() is not { } button)
            return;
        button.SpriteState = button.SpriteState with { Pressed = down };
        button.TargetGraphic?.Sprite = up;
    }

    public void OnButton1Click() => _btn1Delegate?.Invoke();

    public void OnButton2Click() => _btn2Delegate?.Invoke();

    protected override void OnEnable()
    {
        if (!_initialized)
            return;
        base.OnEnable();
        button1Obj?.Get<Button>().Clicked += OnButton1Click;
        button2Obj?.Get<Button>().Clicked += OnButton2Click;
        if (IsTimed)
            StartRoutine(ShowForLimitedTimeRoutine());
        Animate(to: 0);
    }

    protected override void OnDisable()
    {
        if (!_initialized)
            return;
        _initialized = false;
        _btn1Delegate = _btn2Delegate = null;
        button1Obj?.Find<Button>()?.RemoveAllListeners();
        button2Obj?.Find<Button>()?.RemoveAllListeners();
        base.OnDisable();
    }

    protected override void OnFrame() => Animate(to: _timer + Time.Delta * scaleSpeed);

    private static void Write(Node? holder, string text) =>
        holder?.GetInChildren<Label>(includeInactive: true).Text = text;

    private void Animate(float to)
    {
        _timer = to;
        if (useScaleAnimation)
            content?.Scaled(scaleCurve.Evaluate(_timer));
    }

    private IEnumerator<Wait> ShowForLimitedTimeRoutine()
    {
        yield return Wait.Seconds(_timeToShow);
        Node.Active = false;
    }
}
