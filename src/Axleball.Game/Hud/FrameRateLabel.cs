namespace Axleball.Game;

/// <summary>Shows how many frames the game ran in the last second of the device's clock.</summary>
public sealed class FrameRateLabel : Component
{
    private long _countingSince;
    private int _frames;

    public override void Check(Findings findings) => findings.RequireSibling<Label>();

    protected override void OnEnable() => StartCounting();

    protected override void OnFrame()
    {
        _frames++;
        var seconds = App.Calendar.GetElapsedTime(_countingSince).TotalSeconds;
        if (seconds < 1)
            return;
        Node.Get<Label>().Text = FormattableString.Invariant($"{_frames / seconds:F0} FPS");
        StartCounting();
    }

    private void StartCounting() => (_countingSince, _frames) = (App.Calendar.GetTimestamp(), 0);
}
