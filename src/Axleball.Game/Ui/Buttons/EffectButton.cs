namespace Axleball.Game;

/// <summary>
/// Slows a button's spinning core while it is held, and lets it speed up when the pointer leaves; for a prize button
/// whose core spins.
/// </summary>
public sealed class EffectButton : Component, IPressTarget, IHoverTarget
{
    private bool _isFast = true;
    private bool _heldDown;

    public Node? spinningCore { get; init; }

    public void StartSpin()
    {
        if (spinningCore.Exists() && _isFast)
            Node.Get<Animator>().SetTrigger("Begin");
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        SetFast(false);
        _heldDown = true;
    }

    public void OnPointerUp(PointerEvent pointer) => _heldDown = false;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (_heldDown)
            SetFast(false);
    }

    public void OnPointerExit(PointerEvent pointer) => SetFast(true);

    public override void Check(Findings findings) => findings.RequireSibling<Animator>();

    private void SetFast(bool fast)
    {
        if (!spinningCore.Exists() || fast == _isFast)
            return;
        _isFast = fast;
        Node.Get<Animator>().SetTrigger(fast ? "SpeedUp" : "SlowDown");
    }
}
