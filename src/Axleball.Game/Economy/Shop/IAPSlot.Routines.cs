/*
 * Animates a slot between its rectangle in the grid and the whole area of its parent. OpenRoutine
 * and CloseRoutine each drive the node's anchors frame by frame and start the element routines
 * around that movement. Both rely on the rectangle that SetAnchorPoints stored, so the slot must
 * be placed first. IsSlotActive flips at the start of each, so a tap midway picks the opposite
 * routine, while _canInteract returns only at the end.
 */
namespace Axleball.Game;

// Spreading and folding. Whatever has no tween to play counts as done at once, so that no wait can last for ever.
public sealed partial class IAPSlot
{
    /// <summary>
    /// In parallel mode the tweens report through Arrived and the last loop waits for the count;
    /// otherwise each tween is awaited in turn and that loop is skipped.
    /// </summary>
    public IEnumerator<Wait> OpenAnimatedElements()
    {
        var (waiting, arrived) = (_playInAnimationsParallel, 0);
        var count = _uiElements.Length;
        // With no elements nothing would call Arrived, so the wait is cancelled here.
        if (count == 0)
            waiting = false;
        foreach (var element in _uiElements)
        {
            element.Node.Active = true;
            if (_playInAnimationsParallel)
            {
                if (element.GetInAnimation(onAnimationComplete: Arrived) is { } tween)
                    StartRoutine(tween);
                else
                    Arrived();
            }
            else if (element.GetInAnimation() is { } tween)
                yield return StartRoutine(tween);
            if (_inDelayBetweenElements > 0)
                yield return Wait.Seconds(_inDelayBetweenElements);
        }
        while (waiting)
            yield return Wait.Frame;

        void Arrived()
        {
            if (++arrived >= count)
                waiting = false;
        }
    }

    /// <summary>
    /// Tweens always overlap here, staggered by the delay; _playOutAnimationsParallel only decides
    /// whether CloseRoutine waits for them.
    /// </summary>
    public IEnumerator<Wait> CloseAnimatedElements()
    {
        var (waiting, gone) = (_uiElements.Length > 0, 0);
        foreach (var element in _uiElements)
        {
            element.Node.Active = true;
            var each = element;
            if (element.GetOutAnimation(onAnimationComplete: Gone) is { } tween)
                StartRoutine(tween);
            else
                Gone();
            if (_outDelayBetweenElements > 0)
                yield return Wait.Seconds(_outDelayBetweenElements);

            void Gone()
            {
                // Each node is switched off when its own tween ends, without waiting for the rest.
                each.Node.Active = false;
                if (++gone >= _uiElements.Length)
                    waiting = false;
            }
        }
        while (waiting)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Hidable elements belong to the folded slot: they come in after a fold and go out as a spread
    /// begins.
    /// </summary>
    public IEnumerator<Wait> OpenHidableElements() => PlayHidable(static element => element.GetInAnimation);

    public IEnumerator<Wait> CloseHidableElements() => PlayHidable(static element => element.GetOutAnimation);

    private IEnumerator<Wait> OpenRoutine()
    {
        (IsSlotActive, _canInteract) = (true, false);
        OpenToggledElements();
        StartRoutine(CloseHidableElements());
        Canvas?.SortingOrder = ExpandedOrder;
        var (fromMin, fromMax) = (anchorMin, anchorMax);
        // With zero offsets the target is (0, 0) to (1, 1): a left edge at 0.5 stands at 0.25 when
        // eased is 0.5.
        var (toMin, toMax) = (offsetMin, Vector2.One + offsetMax);
        // The anchors are set before the end is tested, so the curve is evaluated at exactly 1
        // before leaving, and a zero length finishes without waiting a frame.
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            var eased = _inEasing.Evaluate(Progress(elapsed, _inAnimationLength));
            Node.Rect.AnchorMax = fromMax + eased * (toMax - fromMax);
            Node.Rect.AnchorMin = fromMin + eased * (toMin - fromMin);
            if (Progress(elapsed, _inAnimationLength) >= 1)
                break;
            yield return Wait.Frame;
        }
        yield return Wait.For(OpenAnimatedElements());
        SetIAPShopElementsActive(true);
        Shop?.ActiveSlot = this;
        _canInteract = true;
        // Spread, the slot is a dialog: the keys go on to what it offers, not round the whole of it, which its close
        // button folds for them.
        if (Interactions is [var buy, ..])
            UiSystem.Current.Focus.Select(buy);
        _mainButton?.Focusable = false;
    }

    private IEnumerator<Wait> CloseRoutine()
    {
        (IsSlotActive, _canInteract) = (false, false);
        // Folded, the pack is where the player was: the keys' highlight comes back to it, however it was spread.
        if (_mainButton is { } main)
        {
            main.Focusable = true;
            UiSystem.Current.Focus.Select(main);
        }
        SetIAPShopElementsActive(false);
        // The details start leaving in either mode; the fold is held back only in sequential mode,
        // and only if they are still running.
        var elements = StartRoutine(CloseAnimatedElements());
        if (!_playOutAnimationsParallel && elements.IsRunning)
            yield return elements;
        // Distances from the full area back to the rectangle: with zero offsets and a right edge
        // of 0.6, towardMax.X is 0.4, and the edge ends at 1 - 0.4 = 0.6 if the curve ends at 1.
        var towardMin = offsetMin - anchorMin;
        var towardMax = Vector2.One + offsetMax - anchorMax;
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            var eased = _outEasing.Evaluate(Progress(elapsed, _outAnimationLength));
            Node.Rect.AnchorMax = Vector2.One - eased * towardMax;
            Node.Rect.AnchorMin = Vector2.Zero - eased * towardMin;
            if (Progress(elapsed, _outAnimationLength) >= 1)
                break;
            yield return Wait.Frame;
        }
        StartRoutine(OpenHidableElements());
        // Lowered only after shrinking, so the slot keeps its raised order while it still extends
        // beyond its rectangle.
        Canvas?.SortingOrder = CollapsedOrder;
        // Another slot may have become the active one meanwhile, and its entry must stay.
        if (Shop is { } shop && shop.ActiveSlot == this)
            shop.ActiveSlot = null;
        CloseToggledElements();
        _canInteract = true;
    }

    private NewIAPShop? Shop => Node.FindInParents<NewIAPShop>();

    /// <summary>
    /// A length of zero or less counts as finished, which avoids the division; 0.2 of 0.4 seconds
    /// gives 0.5, and 0.6 of 0.4 is held at 1.
    /// </summary>
    private static float Progress(float elapsed, float length) => length > 0 ? Math.Clamp(elapsed / length, 0, 1) : 1;

    /// <summary>
    /// Serves both directions: tweenOf picks the element's method, and its third callback feeds the
    /// count. Nodes stay active afterwards, even when going out.
    /// </summary>
    private IEnumerator<Wait> PlayHidable(
        Func<HidableIAPShopElement, Func<Action?, Action?, Action?, IEnumerator<Wait>?>> tweenOf
    )
    {
        var (waiting, done) = (_hidableElements.Length > 0, 0);
        foreach (var element in _hidableElements)
        {
            element.Node.Active = true;
            if (tweenOf(element)(null, null, Done) is { } tween)
                StartRoutine(tween);
            else
                Done();
            // The stagger uses the in delay for both directions.
            if (_inDelayBetweenElements > 0)
                yield return Wait.Seconds(_inDelayBetweenElements);
        }
        while (waiting)
            yield return Wait.Frame;

        void Done()
        {
            if (++done >= _hidableElements.Length)
                waiting = false;
        }
    }
}
