namespace Axleball.Game;

/// <summary>
/// What the computer's drivers share: their opponents, a jump request and getting back on their tyres. They always
/// attack leftwards. The car asks in every frame and every physics step, and their counters count those calls.
/// </summary>
public abstract class AIDriver : ICarController
{
    /// <summary>How far beyond the flipping angle the car counts as tipped over.</summary>
    private const float flippingTolerance = 10;

    /// <summary>Within this many degrees the car is level again.</summary>
    private const float levelAngle = 2;

    /// <summary>How long the car lies tipped over before the driver commits to righting it.</summary>
    private const float takeDownTime = 0.5f;

    /// <summary>The calls in one cycle of <see cref="PwmControl"/>.</summary>
    private const int pwmWidth = 40;

    private readonly List<CarBehavior> opponentCarBehaviours = [];
    private float takeDownTimer;
    private float _takeDownDrive;
    private int pwmPosition;

    protected AIDriver(CarBehavior car, IEnumerable<CarBehavior> cars)
    {
        Car = car;
        foreach (var other in cars)
            CarAdded(other);
        BaseScene.CarAdded.Add(CarAdded);
        BaseScene.CarRemoved.Add(CarRemoved);
        ScoreCounter = Stage.Find<ScoreCounter>();
    }

    protected CarBehavior Car { get; }

    protected ScoreCounter? ScoreCounter { get; }

    /// <summary>The first jump query takes the request, whether or not the car can jump.</summary>
    protected bool jump { get; set; }

    /// <summary>Beyond this tilt the driver stops going for its target.</summary>
    protected virtual float flippingAngle => 80;

    /// <summary>The body's lean from upright, counter-clockwise, however many somersaults it has made.</summary>
    protected float Tilt => Maths.SignedAngle(Car.Body.Rotation);

    protected bool IsRighting => takeDownTimer >= takeDownTime;

    protected IReadOnlyList<CarBehavior> Opponents => opponentCarBehaviours;

    protected Vector2? FirstOpponentHead =>
        opponentCarBehaviours is [var first, ..] && first.Exists() ? first.Helmet.Position : null;

    public abstract float GetControl();

    public virtual float GetJump(GameUI? ui)
    {
        var wanted = jump;
        jump = false;
        return wanted ? 1 : 0;
    }

    /// <summary>Part throttle from a pedal that is up or down: 1 for that share of each cycle of calls, then 0.</summary>
    public float PwmControl(float speed) => pwmPosition <= MathF.Floor(pwmWidth * speed) ? 1 : 0;

    public void Destroy()
    {
        BaseScene.CarAdded.Remove(CarAdded);
        BaseScene.CarRemoved.Remove(CarRemoved);
    }

    protected void AdvancePulse() => pwmPosition = (pwmPosition + 1) % pwmWidth;

    /// <summary>Holds the drive that turns the car back, until it is level.</summary>
    protected float KeepRighting()
    {
        if (Tilt * _takeDownDrive < levelAngle)
            takeDownTimer = 0;
        return _takeDownDrive;
    }

    /// <summary>For a car that is tipped over, the drive that turns it back; the time counts towards righting.</summary>
    protected float? CounterTipping()
    {
        var limit = flippingAngle + flippingTolerance;
        if (Tilt < limit && Tilt >= -limit)
            return null;
        takeDownTimer += Time.Delta;
        return _takeDownDrive = Tilt > 0 ? Drive.Left : Drive.Right;
    }

    private void CarAdded(CarBehavior other)
    {
        if (other.GetPlayer() != Car.GetPlayer())
            opponentCarBehaviours.Add(other);
    }

    private void CarRemoved(CarBehavior other) => opponentCarBehaviours.Remove(other);
}
