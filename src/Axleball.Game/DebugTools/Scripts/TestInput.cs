namespace Axleball.Game;

/// <summary>Shows the second player's virtual axis and button, as the on-screen controls set them.</summary>
public sealed class TestInput : Component
{
    private (float Axis, bool Held)? _shown;

    public required Label inputName { get; init; }

    protected override void OnFrame()
    {
        var name = GameUI.P2HorizontalVirtualAxisName;
        var now = (Controls.Axis(name).Smoothed, Controls.Button(name).IsHeld);
        if (_shown == now)
            return;
        _shown = now;
        inputName.Text = FormattableString.Invariant($"Axis: {now.Smoothed}\nButton:{(now.IsHeld ? "True" : "False")}");
    }
}
