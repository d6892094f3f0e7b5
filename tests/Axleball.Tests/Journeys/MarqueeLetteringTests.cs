/*
 * Measures where lettering and pictures are drawn at several screen sizes and fails where they
 * overlap. The casino test goes through the shipped languages in one running game, while the
 * ticket test looks at German alone. Both set the shared localization manager back to English
 * before they assert, because a failed assertion ends the method there.
 */
namespace Axleball.Tests;

/// <summary>Words painted over the casino's cabinet and the shop's ticket card, clear of the pictures they label.</summary>
public sealed class MarqueeLetteringTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_casino_s_name_stands_between_its_bulbs_and_its_reel_frame_in_every_language(int width, int height)
    {
        using var game = TestGame.OnTab(Menus.Casino, width, height);
        var casino = Stage.Get<CasinoMenu>().Node;
        var frame = ScreenRects.Of(casino.GetChild("ReelFrame"));
        // A bulb's picture leaves as much room round its glass for its light.
        var bulbs = casino
            .GetChild("Bulbs")
            .GetChild("Unlit")
            .Children.Select(ScreenRects.Of)
            .Select(area => Rect.Around(area.Center, area.Size / 2))
            .ToList();
        var name = casino.GetChild("Title").Get<Label>();
        var texts = LocalizationManager.Instance;
        // Faults are gathered over the whole loop and reported together, so one run names each
        // language that fails at this size.
        List<string> faults = [];
        foreach (var language in LanguageCheck.Shipped)
        {
            texts.LoadLanguage($"{language}");
            // Lets the game run on after the language is loaded, before the lettering is measured.
            game.Frames();
            var lettering = ScreenRects.Lettering(name);
            if (lettering.Overlaps(frame))
                faults.Add($"{language} \"{name.Text}\" at {lettering} lies on the reel frame at {frame}");
            if (bulbs.Any(lettering.Overlaps))
                faults.Add($"{language} \"{name.Text}\" at {lettering} lies on the bulbs");
        }
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    [InlineData(1600, 900)]
    public void The_number_on_the_room_for_more_tickets_stands_between_its_tickets_and_its_price(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        LocalizationManager.Instance.LoadLanguage($"{LocalizationManager.Languages.German}");
        game.OpenTab(Menus.IAPShop);
        // The pattern is false both while no shop is found and while it is not yet initialised, so
        // the slots are read only after that.
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        game.Seconds(1);
        var slot = Stage.Get<NewIAPShop>().Slots.Single(slot => slot.IAPPackID == IAPPackID.TicketMax20);
        var picture = slot.Node.SelfAndDescendants().First(node => node.Name == "Picture");
        var tickets = ScreenRects.Painted(picture.SelfAndDescendants().First(node => node.Name == "Item").Get<Image>());
        var number = ScreenRects.Lettering(picture.FindAllInChildren<Label>().Single());
        var price = ScreenRects.Of(slot.Node.SelfAndDescendants().First(node => node.Name == "Tag"));
        LocalizationManager.Instance.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.False(number.Overlaps(tickets), $"The number at {number} lies over the tickets at {tickets}");
        Assert.False(number.Overlaps(price), $"The number at {number} lies over the price at {price}");
        // A picture shrunk to nothing would pass both overlap checks, so the tickets must also be
        // wider than a fiftieth of the screen, which is 32 pixels at a width of 1600.
        Assert.True(tickets.Width > 0.02f * width, $"The tickets at {tickets} have shrunk away");
    }
}
