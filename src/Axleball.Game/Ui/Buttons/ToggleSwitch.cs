namespace Axleball.Game;

/// <summary>Shows a setting as a knob that slides over a track, which lights up when it is on.</summary>
public sealed class ToggleSwitch : Component
{
    private const float SlideSeconds = 0.1f;

    private float _slide;

    public required Node Knob { get; init; }

    public required Image Lit { get; init; }

    /// <summary>How far the knob goes to each side of the middle.</summary>
    public required float Travel { get; init; }

    public bool IsOn { get; set; }

    protected override void OnStart() => _slide = IsOn ? 1 : 0;

    protected override void OnLateFrame()
    {
        _slide = Maths.MoveTowards(_slide, IsOn ? 1 : 0, Time.RealDelta / SlideSeconds);
        Knob.LocalPosition = new Vector2(Maths.Lerp(-Travel, Travel, _slide), 0);
        Lit.Alpha = _slide;
    }
}
