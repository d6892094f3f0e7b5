/*
 * Picks what the stadium's big screen shows, shot by shot. CreateBgScreen hangs the screen in the
 * backdrop, and UpdateBgScreen does nothing until then. Updates spend real time from one
 * countdown; when it runs out, a shot counter moves on and selects a driver, the ball or the whole
 * arena. A replay or a high-flying driver cuts in and sets the countdown anew.
 */
namespace Axleball.Game;

// The director of the stadium's big screen.
public abstract partial class BaseScene
{
    private const float ShotSeconds = 3;
    private const float HighFlyerSeconds = 1;
    private const float HighFlyerHeight = GlobalConstants.LevelHeightInPixels / 2;

    protected BgScreen? _bgScreenScript;

    private Node? _bgScreenObj;
    private float _timeUntilCameraTargetChange;
    private int _cameraTarget;
    private bool _viewRecording;

    /// <summary>Cuts to the next shot when one is due.</summary>
    /// <param name="dt">Real seconds.</param>
    protected void UpdateBgScreen(float dt)
    {
        if (_bgScreenScript is not { } screen)
            return;
        if (_viewRecording && screen.CanShowRecording())
        {
            screen.StartPlayback();
            _timeUntilCameraTargetChange = screen.GetRecordingDuration();
        }
        // A request lasts for one call: if the screen can't show a recording now, it is dropped,
        // not kept for later.
        _viewRecording = false;
        if (cars.Count == 0)
            return;

        if (HighFlyer() is { } head)
        {
            screen.FollowTransform(head);
            // Renewed on each update while a head is that high, so the usual order resumes about a
            // second after it comes down.
            _timeUntilCameraTargetChange = HighFlyerSeconds;
        }
        _timeUntilCameraTargetChange -= dt;
        if (_timeUntilCameraTargetChange > 0)
            return;
        _timeUntilCameraTargetChange = ShotSeconds;
        // Outside ball modes this runs 1, 2, then 3, which shows the arena and resets to 0. A side
        // without a driver to follow leaves the previous shot up for its turn.
        _cameraTarget++;
        if (IsBallMode(Settings.gameMode))
            CutBetweenBallAndArena(screen);
        else if (_cameraTarget <= 2)
            FollowDriver(_cameraTarget);
        else
            CutToArena(screen);
    }

    /// <summary>Whether the big screen ever replays what it showed.</summary>
    protected virtual bool ShowsReplays => true;

    private static int RandomPlayer() => Rng.Range(0, 2) == 1 ? 1 : 2;

    private void CreateBgScreen(ArenaBackground backdrop)
    {
        _bgScreenObj = Templates.Get("Scene/BgScreen").Instantiate(backdrop.GetScreenPosition());
        _bgScreenScript = _bgScreenObj.GetChild("BgScreenCamera").Get<BgScreen>();
        _bgScreenScript.HangIn(backdrop);
        _bgScreenScript.KeepsReplays = ShowsReplays;
    }

    private Node? HighFlyer()
    {
        Node? highest = null;
        // Measured from the usual level, so that a head as high over a lowered track counts alike.
        var lowest = HighFlyerHeight - (mapScript?.lowered ?? 0);
        foreach (var car in cars)
            if (car.Helmet.OrNull()?.Node is { } head && head.Position.Y > (highest?.Position.Y ?? lowest))
                highest = head;
        return highest;
    }

    private void CutBetweenBallAndArena(BgScreen screen)
    {
        if (_cameraTarget == 1)
        {
            if (Counter.ball.Exists())
                screen.FollowTransform(Counter.ball);
            else
                FollowDriver(RandomPlayer());
        }
        else if (IsRace)
        {
            // A track is too long for a wide shot.
            var player = RandomPlayer();
            var other = 3 - player;
            // After side 1 or 2 the next count is 2 or 3, which comes back here; 0, when neither
            // can be followed, leads to the ball next.
            _cameraTarget =
                FollowDriver(player) ? player
                : FollowDriver(other) ? other
                : 0;
        }
        else
        {
            CutToArena(screen);
        }
    }

    private void CutToArena(BgScreen screen)
    {
        _cameraTarget = 0;
        screen.ViewWholeScene();
    }

    private bool FollowDriver(int player)
    {
        if (GetCarByTeam(player)?.Helmet.OrNull() is not { } head)
            return false;
        _bgScreenScript?.FollowTransform(head.Node);
        return true;
    }

    private void ShowRoundEndOnBgScreen()
    {
        // The countdown and counter stay as they are, so the next cut comes when it was due
        // anyway.
        if (!FollowDriver(1) && !IsRace)
            _bgScreenScript?.ViewWholeScene();
    }
}
