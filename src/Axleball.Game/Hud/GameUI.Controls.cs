namespace Axleball.Game;

// The four axes that human drivers read. Pointer, keys and pads all reach them through the handlers here.
public sealed partial class GameUI
{
    public const string P1HorizontalVirtualAxisName = "HorizontalP1";
    public const string P2HorizontalVirtualAxisName = "HorizontalP2";
    public const string P1VerticalVirtualAxisName = "VerticalP1";
    public const string P2VerticalVirtualAxisName = "VerticalP2";

    private readonly SteeringPair _p1Steering = new(P1HorizontalVirtualAxisName);
    private readonly SteeringPair _p2Steering = new(P2HorizontalVirtualAxisName);

    /// <summary>Player 1's jump button in a match against the computer.</summary>
    public required Node P1SingleJump { get; init; }

    public required Node P1Jump { get; init; }

    public required Node P2Jump { get; init; }

    // Where the three buttons go in the alternative one-player layout.
    public required Node AlternativeP1Left { get; init; }
    public required Node AlternativeP1Right { get; init; }
    public required Node AlternativeP1Jump { get; init; }

    public void OnBtnDownP1Up() => Controls.Axis(P1VerticalVirtualAxisName).Set(1);

    public void OnBtnUpP1Up() => Controls.Axis(P1VerticalVirtualAxisName).Set(0);

    public void OnBtnDownP1Left() => _p1Steering.SetLeft(true);

    public void OnBtnUpP1Left() => _p1Steering.SetLeft(false);

    public void OnBtnDownP1Right() => _p1Steering.SetRight(true);

    public void OnBtnUpP1Right() => _p1Steering.SetRight(false);

    public void OnBtnDownP2Up() => Controls.Axis(P2VerticalVirtualAxisName).Set(1);

    public void OnBtnUpP2Up() => Controls.Axis(P2VerticalVirtualAxisName).Set(0);

    public void OnBtnDownP2Left() => _p2Steering.SetLeft(true);

    public void OnBtnUpP2Left() => _p2Steering.SetLeft(false);

    public void OnBtnDownP2Right() => _p2Steering.SetRight(true);

    public void OnBtnUpP2Right() => _p2Steering.SetRight(false);

    /// <summary>Lets go of everything. What is still held counts again once it is pressed anew.</summary>
    public void ResetControls()
    {
        foreach (var button in Node.FindAllInChildren<DriveButton>(includeInactive: true))
            button.LetGo();
        _p1Steering.Reset();
        _p2Steering.Reset();
        OnBtnUpP1Up();
        OnBtnUpP2Up();
    }

    /// <summary>A player who leans on a steering key through the countdown expects to drive off with it.</summary>
    private void ResetControlsForKickOff()
    {
        ResetControls();
        foreach (var button in ActiveControlPanel.FindAllInChildren<DriveButton>(includeInactive: true))
            button.TakeUpHeldKey();
    }

    private void UseAlternativeControls()
    {
        panel1PControls.GetChild("Left").Position = AlternativeP1Left.Position;
        panel1PControls.GetChild("P1Jump").Position = AlternativeP1Jump.Position;
        panel1PControls.GetChild("Right").Position = AlternativeP1Right.Position;
    }

    private void UpdateJumpButtons()
    {
        Offer(IsAgainstAI ? P1SingleJump : P1Jump, !Game.Player1Jumped);
        Offer(P2Jump, !Game.Player2Jumped);

        static void Offer(Node jump, bool canJump)
        {
            var button = jump.Get<Button>();
            if (button.Interactable != canJump)
                button.Interactable = canJump;
        }
    }
}
