namespace Axleball.Game;

/// <summary>The game's button: it sounds as it goes down and comes up, and shifts its content while it is held.</summary>
public class SoundButton : Button, IDragTarget
{
    /// <summary>Real seconds that the press sound has to itself.</summary>
    private const float ShortestPress = 0.15f;

    private Vector2? _originalContentPosition;
    private SelectionState _previousState;
    private float _downPressTime;
    private bool _disabledMaterialIsInUse;

    /// <summary>Raised, with whether it can be used, on each change into the normal or the disabled state or out of the latter.</summary>
    public event Action<bool>? OnButtonInteractable;

    public string onButtonDownSound { get; set; } = "";

    public string onButtonUpSound { get; set; } = "";

    public bool UseDifferentMaterialForDisabled { get; set; }

    public Material? DisabledMaterial { get; set; }

    /// <summary>What moves while the button is held.</summary>
    public Node? buttonContent { get; set; }

    public Vector2 contentOffset { get; set; }

    // A drag that starts on a button ends there, and does not scroll a list behind it.
    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    protected override void OnFrame()
    {
        if (!UseDifferentMaterialForDisabled || DisabledMaterial is null || IsInteractable != _disabledMaterialIsInUse)
            return;
        _disabledMaterialIsInUse = !_disabledMaterialIsInUse;
        var material = _disabledMaterialIsInUse ? DisabledMaterial : null;
        TargetGraphic?.Material = material;
        foreach (var image in Node.FindAllInChildren<Image>(includeInactive: true))
            image.Material = material;
    }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (state != _previousState)
        {
            if (state == SelectionState.Pressed)
                Press();
            else if (
                _previousState == SelectionState.Pressed
                && state is SelectionState.Normal or SelectionState.Highlighted
            )
                Release();
            // A button enabled under the pointer or the keys' highlight goes straight on to the highlight, and its
            // content that hid while it was off must hear of it too.
            if (state is SelectionState.Normal or SelectionState.Disabled || _previousState == SelectionState.Disabled)
                NotifyButtonStateListeners();
        }
        _previousState = state;
        base.DoStateTransition(state, instant);
    }

    private void NotifyButtonStateListeners() => OnButtonInteractable?.Invoke(IsInteractable);

    private void Press()
    {
        if (onButtonDownSound.Length > 0)
            PlayButtonDownSound();
        OffsetContent(contentOffset);
    }

    private void Release()
    {
        if (onButtonUpSound.Length > 0)
            StartRoutine(PlayButtonUpSound());
        OffsetContent(Vector2.Zero);
    }

    private void PlayButtonDownSound()
    {
        AudioManager.InstanceOrNull?.FXPlayOneShot(onButtonDownSound, playInMenu: true);
        _downPressTime = Time.RealNow;
    }

    private IEnumerator<Wait> PlayButtonUpSound()
    {
        yield return Wait.For(RoutineUtils.WaitForUnscaledSeconds(_downPressTime + ShortestPress - Time.RealNow));
        AudioManager.InstanceOrNull?.FXPlayOneShot(onButtonUpSound, playInMenu: true);
    }

    private void OffsetContent(Vector2 offset)
    {
        if (buttonContent?.Rect is { } content)
            content.AnchoredPosition = (_originalContentPosition ??= content.AnchoredPosition) + offset;
    }
}
