namespace Axleball.Game;

/// <summary>Steers one side's sports car by that player's input events, or by either player's keys when alone.</summary>
public sealed class PlayerController : Component
{
    private readonly float[] _smoothed = new float[2];
    private readonly int[] _whole = new int[2];

    public Car? CarToControl { get; set; }

    /// <summary>The side whose input it hears, as it was when the controller was last enabled.</summary>
    public PlayerType Player { get; set; }

    /// <summary>
    /// Whether the other side's keys and pad drive this car too, as they do when no other person plays: a lone
    /// player may use either set.
    /// </summary>
    public bool HearsBothSides { get; set; }

    protected override void OnEnable() => SubscribeToInput(true);

    protected override void OnDisable() => SubscribeToInput(false);

    public void SubscribeToInput(bool subscribe)
    {
        SportsInputManager.OnP1Horizontal.Set(OnP1Horizontal, subscribe);
        SportsInputManager.OnP2Horizontal.Set(OnP2Horizontal, subscribe);
        SportsInputManager.OnP1HorizontalRawInt.Set(OnP1HorizontalInt, subscribe);
        SportsInputManager.OnP2HorizontalRawInt.Set(OnP2HorizontalInt, subscribe);
        SportsInputManager.OnP1JumpButtonDown.Set(OnP1Jump, subscribe);
        SportsInputManager.OnP2JumpButtonDown.Set(OnP2Jump, subscribe);
        Car.OnSkill1ChargeChanged.Set(OnCarJumpValueChanged, subscribe);
        Car.OnSkill2ChargeChanged.Set(OnCarSuperShotValueChanged, subscribe);
    }

    private int Own => Player == PlayerType.Player1 ? 0 : 1;

    private bool Hears(int side) => side == Own || HearsBothSides;

    private void OnP1Horizontal(float h) => OnHorizontal(0, h);

    private void OnP2Horizontal(float h) => OnHorizontal(1, h);

    private void OnP1HorizontalInt(int h) => OnHorizontalInt(0, h);

    private void OnP2HorizontalInt(int h) => OnHorizontalInt(1, h);

    private void OnP1Jump() => OnJump(0);

    private void OnP2Jump() => OnJump(1);

    private void OnHorizontal(int side, float h)
    {
        _smoothed[side] = Hears(side) ? h : 0;
        if (CarToControl.Exists())
            CarToControl.H = MathF.Abs(_smoothed[0]) >= MathF.Abs(_smoothed[1]) ? _smoothed[0] : _smoothed[1];
    }

    private void OnHorizontalInt(int side, int h)
    {
        _whole[side] = Hears(side) ? h : 0;
        if (!CarToControl.Exists())
            return;
        var sum = _whole[0] + _whole[1];
        CarToControl.MoveLeft(sum < 0);
        CarToControl.MoveRight(sum > 0);
    }

    private void OnJump(int side)
    {
        if (Hears(side) && CarToControl.Exists())
            CarToControl.DoSkill1();
    }

    // The HUD's bars show the charges; the controller has nothing to do with them.
    private void OnCarJumpValueChanged(Car car, PlayerType player, float power) { }

    private void OnCarSuperShotValueChanged(Car car, PlayerType player, float power) { }
}
