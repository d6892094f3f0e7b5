namespace Axleball.Game;

/// <summary>Steers one side's sports car by that player's input events.</summary>
public sealed class PlayerController : Component
{
    public Car? CarToControl { get; set; }

    /// <summary>The side whose input it hears, as it was when the controller was last enabled.</summary>
    public PlayerType Player { get; set; }

    protected override void OnEnable() => SubscribeToInput(true);

    protected override void OnDisable() => SubscribeToInput(false);

    public void SubscribeToInput(bool subscribe)
    {
        var one = Player == PlayerType.Player1;
        (one ? SportsInputManager.OnP1Horizontal : SportsInputManager.OnP2Horizontal).Set(OnHorizontal, subscribe);
        (one ? SportsInputManager.OnP1HorizontalRawInt : SportsInputManager.OnP2HorizontalRawInt).Set(
            OnHorizontalInt,
            subscribe
        );
        (one ? SportsInputManager.OnP1JumpButtonDown : SportsInputManager.OnP2JumpButtonDown).Set(OnJump, subscribe);
        Car.OnSkill1ChargeChanged.Set(OnCarJumpValueChanged, subscribe);
        Car.OnSkill2ChargeChanged.Set(OnCarSuperShotValueChanged, subscribe);
    }

    private void OnHorizontal(float h)
    {
        if (CarToControl.Exists())
            CarToControl.H = h;
    }

    private void OnHorizontalInt(int h)
    {
        if (!CarToControl.Exists())
            return;
        CarToControl.MoveLeft(h < 0);
        CarToControl.MoveRight(h > 0);
    }

    private void OnJump()
    {
        if (CarToControl.Exists())
            CarToControl.DoSkill1();
    }

    // The HUD's bars show the charges; the controller has nothing to do with them.
    private void OnCarJumpValueChanged(Car car, PlayerType player, float power) { }

    private void OnCarSuperShotValueChanged(Car car, PlayerType player, float power) { }
}
