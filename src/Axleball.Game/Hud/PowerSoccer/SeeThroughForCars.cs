namespace Axleball.Game;

/// <summary>
/// Fades the charge bars while a car is behind them. They lie low enough that the camera's framing keeps every car
/// above them, but the view lags a step behind the play: a car that drops from a jump, or one in the first moments of
/// a zoom out after a high ball, can pass below the bars' top before the view has caught up.
/// </summary>
public sealed class SeeThroughForCars : Beside<UiGroup>
{
    private const float FadedAlpha = 0.3f;
    private const float FadePerSecond = 6;

    private readonly Dictionary<CarBehavior, List<SpriteRenderer>> _pictures = [];

    private BaseScene? _match;

    /// <summary>What of the bars is drawn: the bars with their icons, and the names.</summary>
    public required Node[] Faces { get; init; }

    private bool HidesACar
    {
        get
        {
            if (_match.OrNull() is not { } match || Camera.Main is not { } camera)
                return false;
            foreach (var car in match.cars)
                if (car.Exists() && car.Node.IsActiveOnStage)
                    foreach (var picture in PicturesOf(car))
                        if (picture is { IsRunning: true, Sprite: not null } && IsBehind(picture, camera))
                            return true;
            return false;
        }
    }

    private bool IsBehind(SpriteRenderer picture, Camera camera)
    {
        var drawn = picture.Bounds.Transformed(camera.WorldToPixels);
        if (drawn.IsEmpty)
            return false;
        foreach (var face in Faces)
            if (face.IsActiveOnStage && UiSystem.ScreenRect(face) is { } area && area.Overlaps(drawn))
                return true;
        return false;
    }

    /// <summary>A car keeps its pictures while it plays, so each is looked up once, a team mate added later too.</summary>
    private List<SpriteRenderer> PicturesOf(CarBehavior car)
    {
        if (!_pictures.TryGetValue(car, out var pictures))
            _pictures[car] = pictures = car.Node.FindAllInChildren<SpriteRenderer>(includeInactive: true);
        return pictures;
    }

    protected override void OnStart() => _match = Stage.Find<BaseScene>();

    protected override void OnLateFrame() =>
        Sibling.Alpha = Maths.MoveTowards(Sibling.Alpha, HidesACar ? FadedAlpha : 1, FadePerSecond * Time.RealDelta);
}
