namespace Axleball.Game;

// Keeping the play in view, one physics step at a time.
public abstract partial class BaseScene
{
    private const float PanSeconds = 0.25f;
    private const float ZoomSeconds = 0.4f;
    private const float LoweredShare = -0.33f;

    /// <summary>Holds a race's camera still until the next round.</summary>
    public bool haltCamera;

    private readonly RaceCamera _raceCamera = new();
    private SteppedCamera? _levelCamera;
    private float _cameraHeight;

    /// <summary>The screen's shape that the camera was last framed for.</summary>
    private Vector2 _framedShape;

    /// <summary>The camera still shows the round's opening view: no step has moved it since.</summary>
    private bool _atOpeningView;

    /// <summary>Whether the camera frames the play by the match's rule, and is framed anew for a new shape.</summary>
    protected virtual bool FramesPlay => true;

    protected SteppedCamera LevelCamera =>
        _levelCamera ?? throw new InvalidOperationException($"{this} has not taken the camera yet.");

    protected override void OnPhysicsStep()
    {
        if (_scoreCounter is not { } counter)
            return;
        LevelCamera.BeginStep();
        (_framedShape, _atOpeningView) = (App.ScreenSize, false);
        if (counter.sportsType != SportsType.MotorSports)
        {
            var (centre, halfHeight) = ArenaFraming.Frame(cars, counter, LiveArena.theme);
            LevelCamera.PanTowards(centre, PanSeconds);
            LevelCamera.ZoomTowards(halfHeight, ZoomSeconds);
        }
        else if (!haltCamera && _raceCamera.Follow(this, counter, LevelCamera) is { } leader)
        {
            motorsportsArena ??= LiveArena.Node.GetInChildren<MotorSportsArena>();
            motorsportsArena.CheckIfWeNeedANewPiece(leader.Node);
        }
    }

    /// <summary>
    /// Cuts the camera to the view that the new round's play is framed in: a match tried again waits for its start tap
    /// paused, where no step would bring it in from the wide view of the last match's end, and its home view would
    /// leave the loaded cannon up behind the scoreboard.
    /// </summary>
    private void CutToPlay()
    {
        if (_scoreCounter is { sportsType: not SportsType.MotorSports } counter && mapScript is { } arena)
        {
            // The counter hands the cannon its match ball once it starts, after this.
            var (centre, halfHeight) = ArenaFraming.Frame(cars, counter, arena.theme, cannonLoading: true);
            LevelCamera.JumpTo(centre);
            LevelCamera.ZoomTo(halfHeight);
        }
        else
            CutToRaceStart();
        (_framedShape, _atOpeningView) = (App.ScreenSize, true);
    }

    /// <summary>
    /// Cuts a race to the view of its cars at the start. The first start's view comes towards it while the curtain
    /// opens; the race's home, at the screen's own zoom, would show a long jump's car cut by the screen's foot.
    /// </summary>
    private void CutToRaceStart()
    {
        if (RaceCamera.SettledView(cars) is var (centre, halfHeight))
        {
            LevelCamera.JumpTo(centre);
            LevelCamera.ZoomTo(halfHeight);
        }
        else
            LevelCamera.ZoomTo(CameraResizer.TargetOrthoHeight());
    }

    /// <summary>
    /// Cuts a stopped match's camera to the view that play would frame for the screen's new shape, as no step comes to
    /// move it there: the match stays where it stands, and so does its clock. A race in play frames the same on every
    /// shape, and so does one still at its start.
    /// </summary>
    private void RefitStoppedView()
    {
        if (!FramesPlay || Time.Scale != 0 || App.ScreenSize == _framedShape || _levelCamera is null)
            return;
        if (_scoreCounter is not { } counter || mapScript is not { } arena)
            return;
        if (counter.sportsType != SportsType.MotorSports)
        {
            var (centre, halfHeight) = ArenaFraming.Frame(cars, counter, arena.theme, cannonLoading: _atOpeningView);
            LevelCamera.JumpTo(centre);
            LevelCamera.ZoomTo(halfHeight);
        }
        else if (_atOpeningView)
            CutToRaceStart();
        _framedShape = App.ScreenSize;
    }

    protected void TakeCamera()
    {
        var node = Stage.FindTagged(Tags.MainCamera) ?? throw new MissingContentException($"{this} has no camera.");
        _levelCamera = node.Find<SteppedCamera>() ?? node.Add(new SteppedCamera());
        _cameraHeight = HomeHeight();
        _framedShape = App.ScreenSize;
    }

    /// <summary>Where the camera starts a round on a screen of this shape, which the window may have changed.</summary>
    private static float HomeHeight() => GlobalConstants.LevelHeightInPixels / 2 - CameraResizer.TargetOrthoHeight();

    private void SendCameraHome(RoundSettings round)
    {
        var node = LevelCamera.Node;
        _cameraHeight = HomeHeight();
        node.SetParent(round.anchorCameraToRotatingLevel ? LiveArena.Node.FindChild("RotatingParts") : null);
        node.LocalRotation = 0;
        LevelCamera.JumpTo(HomeOf(round));
        (_framedShape, _atOpeningView) = (App.ScreenSize, true);
    }

    private Vector2 HomeOf(RoundSettings round)
    {
        var height = LiveArena.cameraPosition == LevelCameraPosition.Top ? _cameraHeight : LoweredShare * _cameraHeight;
        return new Vector2(0, round.anchorCameraToRotatingLevel ? 0 : height);
    }
}
