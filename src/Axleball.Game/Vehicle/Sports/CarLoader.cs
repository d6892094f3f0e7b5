namespace Axleball.Game;

/// <summary>Brings a sports car into an event-driven match, on its side and in its outfit.</summary>
public sealed class CarLoader : Component
{
    private const float StartX = 250;

    /// <summary>The character's default outfit for that side.</summary>
    public Car? LoadCar(CarID carId, int player, bool isAI) =>
        LoadCar(SkinManager.Instance.GetDefaultOutfit(carId, player == 1), player, isAI);

    /// <summary>
    /// A new car from "NewCars/" + character + "_" + player, at x −250 for player 1 and 250 for any other. It is not
    /// initialised: the scene calls <see cref="Car.Init"/> next. A missing template is logged, and gives no car.
    /// </summary>
    public Car? LoadCar(SportsCustomOutfit outfit, int player, bool isAI)
    {
        var path = ContentPaths.SportsCar(outfit.character, player);
        if (Templates.Find(path) is not { } template)
        {
            Debug.LogError($"There is no sports car at {path}", this);
            return null;
        }
        var car = template.Instantiate(new Vector2(player == 1 ? -StartX : StartX, 0)).Get<Car>();
        car.LoadOutfit(outfit);
        car.Player = player == 1 ? PlayerType.Player1 : PlayerType.Player2;
        car.IsHumanPlayer = !isAI;
        return car;
    }
}
