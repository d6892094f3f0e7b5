/*
 * Tests how touch buttons and keys reach the steering axis, the buttons' pictures and a car's
 * jump. The first two tests spawn a lone ControlButtonsController, call its handlers and read the
 * raw axis; the other two open a whole match with idle drivers, so that the test's own input is
 * what acts. Stage and Controls are reached statically, so each test runs in its own TestGame,
 * which Dispose ends.
 */
namespace Axleball.Tests;

public sealed class SportsControlsTests : IDisposable
{
    private static readonly InputSettings Names = new();

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static float Axis => Controls.Axis(Names.P1HorizontalAxisName).Raw;

    /// <summary>
    /// A row lists presses in order, a side and then + for down or - for up. "L+ R+ R-" ends at -1,
    /// since left is still held when right is let go; letting left go as well gives 0.
    /// </summary>
    [Theory]
    [InlineData("L+ R+ R-", -1f)]
    [InlineData("L+ R+ R- L-", 0f)]
    [InlineData("L+ R+", 1f)]
    [InlineData("R+ L-", 1f)]
    [InlineData("R+ L+ L-", 1f)]
    public void The_latest_press_steers_and_letting_go_falls_back_to_the_other(string presses, float axis)
    {
        var buttons = new ControlButtonsController { InputSettings = Names, Player = PlayerType.Player1 };
        _game.Spawn(buttons);
        foreach (var press in presses.Split(' '))
            (
                (press[0], press[1]) switch
                {
                    ('L', '+') => buttons.OnLeftControlButtonDown,
                    ('L', _) => (Action)buttons.OnLeftControlButtonUp,
                    ('R', '+') => buttons.OnRightControlButtonDown,
                    _ => buttons.OnRightControlButtonUp,
                }
            )();

        Assert.Equal(axis, Axis);
    }

    [Fact]
    public void Controls_that_go_away_while_held_leave_the_car_still()
    {
        var buttons = new ControlButtonsController { InputSettings = Names, Player = PlayerType.Player1 };
        _game.Spawn(buttons);
        buttons.OnRightControlButtonDown();
        // No release follows here, so the switching off has to drop the held press itself, or the
        // axis would stay at 1.
        buttons.Enabled = false;
        Assert.Equal(0, Axis);

        // A press and release of left must end at 0 and not fall back to the right press from
        // before the switch-off.
        buttons.Enabled = true;
        buttons.OnLeftControlButtonDown();
        buttons.OnLeftControlButtonUp();
        Assert.Equal(0, Axis);
    }

    [Fact]
    public void A_button_lights_up_however_its_input_is_held()
    {
        LiveSportsMatch.Open(_game, EventScenes.SportsMatch, (DriverKind.Idle, DriverKind.Idle));
        var right = Picture<ControlButtonImage>(it =>
            it is { Player: PlayerType.Player1, Direction: ControlButtonImage.ControlDirection.Right }
        );
        var left = Picture<ControlButtonImage>(it =>
            it is { Player: PlayerType.Player1, Direction: ControlButtonImage.ControlDirection.Left }
        );
        var jump = Picture<JumpButtonImage>(it => it.Player == PlayerType.Player2);

        Controls[Key.D].Press();
        Controls[Key.Up].Press();
        _game.Frames(2);
        Assert.Equal((true, false, true), (IsDown(right), IsDown(left), IsDown(jump)));

        Controls[Key.D].Release();
        Controls[Key.Up].Release();
        _game.Frames(2);
        // Feeds the handler a slight deflection directly: 0.1 is too little to light the right
        // button.
        right.OnHorizontal(0.1f);
        Assert.Equal((false, false), (IsDown(right), IsDown(jump)));
    }

    [Fact]
    public void The_touch_jump_fires_the_rocket_jump_and_its_bar_empties()
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch, (DriverKind.Idle, DriverKind.Idle));
        var car = match.Car(PlayerType.Player2);
        var bar = Stage
            .FindAll<GameplayResourceBar>()
            .Find(it => it is { Player: PlayerType.Player2, ResourceType: GameplayResourceType.JumpPower })!;
        var blueBar = Stage
            .FindAll<GameplayResourceBar>()
            .Find(it => it is { Player: PlayerType.Player1, ResourceType: GameplayResourceType.JumpPower })!;
        // The bar has to be full first, so that a reading under 0.9 later can only come from the
        // jump.
        _game.RunUntil(() => bar.BarImage!.FillAmount >= 1, awaited: "a full jump");
        var button = Stage.FindAll<ActionButton>().Find(it => it.Type == ActionButton.ActionButtonType.P2Jump)!;
        var ground = car.Body.Position.Y;

        button.OnActionButtonDown();
        _game.Frames(10);
        button.OnActionButtonUp();

        Assert.True(car.Body.Position.Y > ground + 20, $"{car.Body.Position.Y}");
        Assert.True(bar.BarImage!.FillAmount < 0.9f, $"{bar.BarImage.FillAmount}");
        // The other player's bar stays full, which shows that a jump draws on its own player's
        // power alone.
        Assert.Equal(1, blueBar.BarImage!.FillAmount);
    }

    private static T Picture<T>(Predicate<T> which)
        where T : ButtonPicture => Stage.FindAll<T>().Find(which)!;

    private static bool IsDown(ButtonPicture picture) => picture.Image!.Sprite == picture.DownSprite;
}
