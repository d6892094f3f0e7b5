namespace Axleball.Game;

/// <summary>One side's cars on the set-up screen. It writes that side's car into the match settings.</summary>
public sealed class CarScrollView : CarList
{
    public required Image Portrait { get; init; }

    public ChangeSkinButton? ChangeSkin { get; init; }

    protected override void OnEnable() => ChooseCurrent();

    protected override void Choose(CarSelectionScrollViewItem item)
    {
        if (IsBlue)
            Game.matchSettings.p1Car = item.objectId;
        else
            Game.matchSettings.p2Car = item.objectId;
        ShowPortrait(Portrait, item);
        ChangeSkin?.SetInteractable(item.objectId != RandomId && Owns(item.objectId));
    }

    /// <summary>Shows the second player's card with no car chosen: the random portrait, untinted.</summary>
    public void SetDefaultP2Portrait()
    {
        Portrait.Sprite = PortraitOf(RandomId, blue: false);
        Portrait.Color = Color.White;
    }

    protected override void OnBought()
    {
        var menu = MenuHandler.GetMenu(Menus.CarSelection).Get<CarSelectionMenu>();
        (IsBlue ? menu.scrollViewCarsRed : menu.scrollViewCarsBlue).Refresh();
    }
}
