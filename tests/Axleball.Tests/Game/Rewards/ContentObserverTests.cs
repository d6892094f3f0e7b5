/*
 * Checks which dialogs come up, and in what order, after content is granted or a gain is put on
 * the event bus. Shown does the shared work: it lets time pass, notes the dialog on screen, closes
 * it and waits for the next. Expected titles are looked up by their localization keys, so a change
 * of wording does not break the tests.
 */
namespace Axleball.Tests;

public sealed class ContentObserverTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>Each dialog that comes up, in turn, as each is closed.</summary>
    private List<string> Shown()
    {
        var seen = new List<string>();
        // The limit of ten ends the loop even if dialogs keep coming. Normally it stops at the
        // first second that brings none.
        for (var i = 0; i < 10; i++)
        {
            _game.Seconds(1);
            if (DialogManager.Instance.ActiveDialog is not { } dialog)
                break;
            // Three kinds are noted with the title or item name they show, so a dialog of the
            // right type for the wrong item fails. Others give only their type name.
            seen.Add(
                dialog switch
                {
                    SkinGainedDialog skin => $"{nameof(SkinGainedDialog)} {skin._title.Text}",
                    CharacterPurchasedDialog car => $"{nameof(CharacterPurchasedDialog)} {car.CharacterName.Text}",
                    LevelPurchasedDialog arena => $"{nameof(LevelPurchasedDialog)} {arena.LevelName.Text}",
                    _ => dialog.GetType().Name,
                }
            );
            DialogManager.Instance.CloseDialog();
        }
        return seen;
    }

    /// <summary>
    /// The arena is expected before the car, although the pack lists its cars first: the order
    /// follows the granting, not the initializer.
    /// </summary>
    [Fact]
    public void A_pack_with_a_car_an_arena_and_ticket_room_tells_of_each_in_the_order_granted()
    {
        IAPManager.Instance.GiveContent(
            new IAPContent
            {
                Cars = [CarID.tank],
                Levels = [LevelID.bumper_cave],
                MaxTickets = 10,
            },
            giveRefundsFromDuplicates: true,
            giveConsumables: false
        );

        Assert.Equal(
            [
                $"{nameof(LevelPurchasedDialog)} {Text(GameManager.Instance.GetLevel((int)LevelID.bumper_cave).nameKey)}",
                $"{nameof(CharacterPurchasedDialog)} {Text("car_tank")}",
                nameof(MaximumTicketsPurchasedDialog),
            ],
            Shown()
        );
    }

    /// <summary>
    /// The event may name the car by its number or by its name, and both must lead to the same
    /// three dialogs.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("formula")]
    public void A_whole_outfit_shows_its_helmet_its_body_and_its_wheels_in_turn(string car)
    {
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Outfit_Gained, new[] { car, "NeonformulaSkin" });

        Assert.Equal(
            [
                $"{nameof(SkinGainedDialog)} {Text("helmet_skin_unlocked")}",
                $"{nameof(SkinGainedDialog)} {Text("car_skin_unlocked")}",
                $"{nameof(SkinGainedDialog)} {Text("wheel_skin_unlocked")}",
            ],
            Shown()
        );
    }

    [Fact]
    public void A_part_won_and_upgrade_points_won_each_show_one_dialog()
    {
        // A third element names a single part, so one dialog follows where a whole outfit gives
        // three.
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Skin_Gained, new[] { "5", "NeonformulaSkin", "Car" });
        SportsEventManager.AddSportsEvent(SportsEvents.Upgrade_Points_Gained, new[] { 5, 2 });

        Assert.Equal(
            [$"{nameof(SkinGainedDialog)} {Text("car_skin_unlocked")}", nameof(UpgradePointGainedDialog)],
            Shown()
        );
    }

    private static string Text(string key) => LocalizationManager.Instance.GetString(key);
}
