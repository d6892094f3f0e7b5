namespace Axleball.Game;

/// <summary>
/// A mascot figure that swings in on a pivot, wobbles while its bubble shows a promotion, lets its head be flicked
/// and swings out when dismissed. No screen holds one yet; a menu that shows promotions by a figure would.
/// </summary>
public sealed class BobbleheadController : Component
{
    /// <summary>The strength of a flick of the head.</summary>
    private const float FlickImpulse = 15;

    /// <summary>The pivot of the body's swing.</summary>
    public required Node RotationPoint { get; init; }

    public required Node HandRotationPoint { get; init; }

    /// <summary>The head on its spring, which a touch flicks.</summary>
    public required RigidBody Head { get; init; }

    public required BobbleheadBubble Bubble { get; init; }

    /// <summary>The swing's easing over 0 to 1.</summary>
    public required Curve EasingCurve { get; init; }

    /// <summary>One wobble over 0 to 1, from one side (0) to the other (1) and back.</summary>
    public required Curve WobbleCurve { get; init; }

    /// <summary>Seconds of a swing in or out.</summary>
    public float AppearTime { get; init; } = 0.4f;

    /// <summary>Seconds of one wobble.</summary>
    public float WobbleTime { get; init; } = 1;

    /// <summary>Degrees from one side of the wobble to the other.</summary>
    public float WobbleAngle { get; init; } = 10;

    /// <summary>The body's angle out of sight, in degrees.</summary>
    public float StartRotation { get; init; }

    /// <summary>The body's angle in sight.</summary>
    public float EndRotation { get; init; }

    public float HandStartRotation { get; init; }

    public float HandEndRotation { get; init; }

    private float _timer;
    private float _wobbleTimer = -1;
    private bool _direction = true;
    private bool _hidden = true;

    private static PromotionManager Promotions => GameManager.Instance.PromotionManager;

    /// <summary>Whether it is out, or on its way out.</summary>
    public bool IsHidden => _hidden;

    /// <summary>Swings in with the next promotion, if there is one to show.</summary>
    public void AppearAnimation()
    {
        Promotions.SetupNextPromotionItem();
        if (!Promotions.IsNextPromotionItemAvailable())
            return;
        Node.Active = true;
        Bubble.Node.Active = true;
        // Nothing else would ever let it be dismissed, or start its swing.
        (_hidden, _direction, _timer, _wobbleTimer) = (false, true, AppearTime, -1);
        ShowBubble();
    }

    public void ShowBubble()
    {
        if (!Promotions.IsNextPromotionItemAvailable())
            return;
        Bubble.Refresh(Promotions.GetNextPromotionItem());
        Promotions.ConsumeNextPromotionItem();
    }

    public void DisappearAnimation() => (_direction, _timer, _wobbleTimer) = (false, AppearTime, -1);

    public void Hide()
    {
        if (_hidden)
            return;
        Bubble.Hide();
        DisappearAnimation();
        _hidden = true;
    }

    /// <summary>Flicks the head down and to the right, at a slant drawn at random.</summary>
    public void HeadTouched()
    {
        var angle = Rng.Range(-MathF.PI / 2, -MathF.PI / 5);
        Head.AddImpulse(FlickImpulse * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }

    public void DismissSelected()
    {
        if (Bubble.Item is { dismissable: true })
            Hide();
    }

    protected override void OnPhysicsStep()
    {
        var step = Time.PhysicsStep;
        if (_timer > 0)
            Swing(step);
        if (_wobbleTimer >= 0)
            Wobble(step);
    }

    private void Swing(float step)
    {
        _timer -= step;
        if (_timer <= 0)
        {
            _timer = 0;
            if (_direction)
            {
                ShowBubble();
                _wobbleTimer = 0;
            }
            else
            {
                Node.Active = false;
            }
        }
        var a = EasingCurve.Evaluate(1 - _timer / AppearTime);
        if (_direction)
        {
            RotationPoint.LocalRotation = StartRotation + a * (EndRotation - StartRotation);
            HandRotationPoint.LocalRotation = HandStartRotation + a * (HandEndRotation - HandStartRotation);
        }
        else
        {
            RotationPoint.LocalRotation = EndRotation + a * (StartRotation - EndRotation);
            HandRotationPoint.LocalRotation = HandEndRotation + a * (HandStartRotation - HandEndRotation);
        }
    }

    // Body and hand swing against each other.
    private void Wobble(float step)
    {
        _wobbleTimer += step;
        if (_wobbleTimer >= WobbleTime)
            _wobbleTimer -= WobbleTime;
        var w = WobbleCurve.Evaluate(_wobbleTimer / WobbleTime);
        RotationPoint.LocalRotation = EndRotation - WobbleAngle / 2 + w * WobbleAngle;
        HandRotationPoint.LocalRotation = HandEndRotation + WobbleAngle / 2 - w * WobbleAngle;
    }
}
