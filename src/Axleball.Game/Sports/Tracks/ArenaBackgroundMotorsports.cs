/*
 * Fits the race backdrop to a track's width, then moves a cloud layer against the camera each
 * frame. MotorSportsArena.Init sizes the backdrop first, assigns foregroundClouds, and only then
 * calls InitForegroundClouds. That call stores the starting positions of camera and layer, which
 * OnFrame reads and rewrites, so OnFrame does nothing until the setup has succeeded.
 */
namespace Axleball.Game;

/// <summary>Stretches the race backdrop along the track, and drifts the foreground clouds past the camera.</summary>
public sealed class ArenaBackgroundMotorsports : Component
{
    public const string AudienceLeft = "motorsports_audience_left";
    public const float AudienceMiddleWidth = 56;

    private const float SkyOverhang = 2000;
    private const float ParallaxFactor = 1.25f;
    private const float ParallaxDivisorY = 5;
    private const float HighestCloudRise = 60;
    private const float CloudWrap = 301;
    private const float CloudJump = 401;

    private bool _cloudsFollowCamera;
    private bool _isStatic;
    private Vector2 _cameraLastPosition;
    private Vector2 _cloudLastPosition;
    private float _cloudOriginalY;
    private float windTimer = 3;
    private float _wind;

    /// <summary>One strip of the stand, copied along the track.</summary>
    public required Node audienceMiddle { get; init; }

    /// <summary>Closes the stand on the right.</summary>
    public required Node audienceEnd { get; init; }

    public required Node sky { get; init; }

    public required IReadOnlyList<Node> clouds { get; init; }

    /// <summary>Handed over by the track builder.</summary>
    public Node? foregroundClouds { get; set; }

    public void SetBackgroundWidth(float width)
    {
        var half = width / 2;
        sky.LocalScale = new Vector2(half + SkyOverhang, 1);
        sky.Position = sky.Position.WithX(half / 2);

        // The authored strip fills offset 0, so copies start one strip further right. A width of
        // 400 gives half 200 and a limit of 150: copies go at offsets 56, 112 and 168, and the end
        // at x 230.
        for (var covered = 0f; covered < half - 50; covered += AudienceMiddleWidth)
        {
            var strip = Stage.Add(audienceMiddle.Copy(), audienceMiddle.Parent);
            strip.Position = audienceMiddle.Position + new Vector2(covered + AudienceMiddleWidth, 0);
        }
        audienceEnd.Position = audienceEnd.Position.WithX(half + 30);

        var cloudSpan = half / 2.5f;
        foreach (var cloud in clouds)
            cloud.LocalPosition = new Vector2(cloudSpan - Rng.Range(200, cloudSpan), Rng.Range(100, 200));
    }

    public void InitForegroundClouds()
    {
        if (
            QualitySettingsManager.Instance.GetQualityLevel() == 0
            || foregroundClouds is null
            || Camera.Main is not { } camera
        )
            return;
        _cloudsFollowCamera = true;
        foregroundClouds.SetParent(camera.Node);
        _cameraLastPosition = camera.Node.Position;
        _cloudOriginalY = foregroundClouds.Position.Y;
        // Taking the camera's x centres the layer at the start, while its own height stays the
        // base for the rise limit.
        _cloudLastPosition = _cameraLastPosition.WithY(_cloudOriginalY);
    }

    /// <summary>A short stand and still clouds, for the arenas where the camera stays put.</summary>
    public void SetAsStatic()
    {
        // Call this after SetBackgroundWidth, which also places the end of the stand.
        _isStatic = true;
        var left = Node.GetChild(AudienceLeft);
        left.LocalPosition -= new Vector2(150, 0);
        audienceEnd.LocalPosition = left.LocalPosition + new Vector2(600, 0);
    }

    public override void Check(Findings findings) => findings.RequireChildren(AudienceLeft);

    protected override void OnFrame()
    {
        if (
            _isStatic
            || !_cloudsFollowCamera
            || foregroundClouds.OrNull() is not { } layer
            || Camera.Main is not { } camera
        )
            return;
        ChangeWindIfDue();
        var eye = camera.Node.Position;
        // This is the camera's movement reversed: 10 to the right moves the clouds 12.5 left, and
        // 10 up lifts them 2, to at most 60 above their first height.
        var step = _cameraLastPosition - eye;
        var x = _cloudLastPosition.X + step.X * ParallaxFactor + _wind;
        var y = MathF.Min(_cloudLastPosition.Y - step.Y / ParallaxDivisorY, _cloudOriginalY + HighestCloudRise);

        // A lag of 310 shifts x by 301 towards the camera. If x is already over 401 from the
        // layer's present place, it takes the camera's x instead.
        var lag = eye.X - layer.Position.X;
        if (MathF.Abs(lag) > CloudWrap)
            x = MathF.Abs(x - layer.Position.X) > CloudJump ? eye.X : x + MathF.CopySign(CloudWrap, lag);

        layer.Position = _cloudLastPosition = new Vector2(x, y);
        _cameraLastPosition = eye;
    }

    // The clouds hang under the camera, which outlives the round.
    protected override void OnDisable() => foregroundClouds.OrNull()?.Destroy();

    private void ChangeWindIfDue()
    {
        windTimer -= Time.Delta;
        if (windTimer > 0)
            return;
        windTimer = Rng.Range(2, 6);
        // Both draws run from 0 to 10, so gust is 0 to 8, with the cube keeping most gusts weak,
        // and breeze is 0 to 4. Ten of the twelve direction draws are negative.
        var gust = MathF.Pow(Rng.Range(0, 11) / 5f, 3);
        var breeze = 2 * Rng.Range(0, 11) / 5f;
        var mostlyLeft = Rng.Range(-10, 2) < 0 ? -1 : 1;
        _wind = mostlyLeft * (gust + breeze) / 10;
    }
}
