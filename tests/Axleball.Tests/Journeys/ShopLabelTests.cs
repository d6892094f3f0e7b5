using System.Text.RegularExpressions;

namespace Axleball.Tests;

/// <summary>The shop's pack names as a player reads them in each language.</summary>
public sealed partial class ShopLabelTests
{
    /// <summary>
    /// A name breaks onto more lines before it shrinks, but a word cannot break, so a word that needs less than this
    /// share of the size to fit its line makes its name small print beside the others.
    /// </summary>
    private const float SmallestShare = 2 / 3f;

    /// <summary>Of a card's height, the least that its picture may take and still be made out beside the others.</summary>
    private const float SmallestPictureShare = 1 / 6f;

    /// <summary>Every language but the first member, which stands for none.</summary>
    public static TheoryData<LocalizationManager.Languages> Languages =>
        [.. Enum.GetValues<LocalizationManager.Languages>()[1..]];

    /// <summary>On a tablet's screen, whose shop has the narrowest packs.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_word_of_a_packs_name_fits_its_line_at_most_of_its_size(LocalizationManager.Languages language)
    {
        using var game = new TestGame(
            new SessionOptions { ScreenSize = new(1024, 768), SystemLanguage = $"{language}" }
        );
        game.OpenTab(Menus.IAPShop);
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        // The last packs come in after the others.
        game.Seconds(1.5f);
        var names = Stage
            .Get<NewIAPShop>()
            .Node.FindAllInChildren<Label>()
            .Where(label => label.Node.Name == "Title" && label.Node.FindInParents<IAPSlot>() is not null)
            .ToList();
        Assert.NotEmpty(names);

        var small =
            from name in names
            from word in Words(name)
            let alone = new TextLayout().Set(
                word,
                name.Style with
                {
                    Size = SmallestShare * name.FontSize,
                    SmallestShare = 1,
                    Wrap = false,
                },
                new Vector2(name.Node.Rect.Width, float.PositiveInfinity)
            )
            where !alone.Fits
            select $"\"{word}\" of \"{name.Text}\"";
        Assert.Empty(small);
    }

    /// <summary>Below this share of its size a pack's price reads as small print beside the others' names.</summary>
    private const float SmallestPriceShare = 0.75f;

    /// <summary>A price is set when the shop fills its packs, so each language starts a game of its own.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_packs_price_keeps_most_of_its_size(LocalizationManager.Languages language)
    {
        using var game = new TestGame(new SessionOptions { SystemLanguage = $"{language}" });
        game.Save.gamePhase = 40;
        game.OpenTab(Menus.IAPShop);
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        game.Seconds(1.5f);
        var prices = Stage
            .FindAll<IAPSlot>()
            .SelectMany(slot => slot.Node.FindAllInChildren<Label>())
            .Where(label => label.Node.Name == "Price")
            .ToList();
        Assert.NotEmpty(prices);

        var small = prices
            .Where(price => price.Layout.FontSize < SmallestPriceShare * price.FontSize)
            .Select(price => $"\"{price.Text}\" at {price.Layout.FontSize:0.00} of {price.FontSize:0.00}");
        Assert.Empty(small);
    }

    /// <summary>On a wide screen, whose packs leave their names two lines at most in English.</summary>
    [Fact]
    public void In_every_language_a_packs_name_takes_no_more_lines_than_the_longest_english_name()
    {
        using var game = new TestGame();
        // Far enough on for the shop to hold every pack.
        game.Save.gamePhase = 40;
        game.OpenTab(Menus.IAPShop);
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        game.Seconds(1.5f);
        var names = Stage
            .FindAll<IAPSlot>()
            .Select(slot => slot.Node.SelfAndDescendants().First(node => node.Name == "Pack"))
            .Select(pack => pack.FindInChildren<LocalizedLabel>()!.Node.Get<Label>())
            .ToList();
        Assert.NotEmpty(names);

        var texts = LocalizationManager.Instance;
        var most = names.Max(Lines);
        List<string> longer = [];
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>())
        {
            texts.LoadLanguage($"{language}");
            longer.AddRange(names.Where(name => Lines(name) > most).Select(name => $"{language} \"{name.Text}\""));
        }
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(longer.Count == 0, $"Longer than {most} lines:\n{string.Join("\n", longer)}");

        static int Lines(Label name) =>
            1
            + (int)
                MathF.Round(
                    (name.Layout.Size.Y / (TextLayout.LineHeight * name.Layout.FontSize) - 1) / name.Style.LineSpacing
                );
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void A_spread_packs_countdown_stands_clear_of_the_list_of_what_it_holds(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTab(Menus.IAPShop);
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        game.Seconds(1.5f);
        game.Click($"Slot{IAPPackID.ClassicPack}");
        game.Seconds(1.5f);
        var slot = Stage.FindAll<IAPSlot>().Single(slot => slot._iapPackID == IAPPackID.ClassicPack).Node;
        var countdown = slot.FindAllInChildren<Label>()
            .Single(label => label is { Node.Name: "TimeLeft", FontSize: > 9 });
        var lines = slot.SelfAndDescendants().First(node => node.Name == "Contents").FindAllInChildren<Label>();
        Assert.NotEmpty(countdown.Text);
        Assert.NotEmpty(lines);

        var clock = ScreenRects.Lettering(countdown);
        Assert.All(lines, line => Assert.False(ScreenRects.Lettering(line).Overlaps(clock), line.Text));
    }

    public static TheoryData<int, int, LocalizationManager.Languages> ShapesAndLanguages()
    {
        var data = new TheoryData<int, int, LocalizationManager.Languages>();
        foreach (var (width, height) in ((int, int)[])[(1280, 1024), (1280, 720), (2560, 1080)])
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>()[1..])
            data.Add(width, height, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShapesAndLanguages))]
    public void A_cards_picture_stands_whole_under_its_title_and_above_its_countdown(
        int width,
        int height,
        LocalizationManager.Languages language
    )
    {
        using var game = new TestGame(
            new SessionOptions { ScreenSize = new(width, height), SystemLanguage = $"{language}" }
        );
        game.OpenTab(Menus.IAPShop);
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        game.Seconds(1.5f);
        var cards = Stage.FindAll<IAPSlot>().Select(slot => slot.Node.GetChild("Pack")).ToList();
        Assert.NotEmpty(cards);
        Assert.Contains(cards, card => card.Parent!.SelfAndDescendants().Any(node => node.Name == "Timer"));

        foreach (var card in cards)
        {
            var slot = card.Parent!;
            var name = slot.Name;
            var pictures = Part(card, "Picture")
                .FindAllInChildren<Image>()
                .Where(image => image.Node.IsActiveOnStage)
                .ToList();
            Assert.NotEmpty(pictures);
            var title = ScreenRects.Lettering(Part(card, "Title").Get<Label>());
            var face = ScreenRects.Of(card);
            foreach (var painted in pictures.Select(ScreenRects.Painted))
            {
                Assert.False(painted.Overlaps(title), $"{name}: the title at {title} over the picture at {painted}");
                Assert.True(
                    Contains(face, painted),
                    $"{name}: the picture at {painted} stands out of its card at {face}"
                );
                if (slot.SelfAndDescendants().FirstOrDefault(node => node.Name == "Timer") is { } timer)
                    Assert.False(
                        painted.Overlaps(ScreenRects.Of(timer)),
                        $"{name}: the countdown at {ScreenRects.Of(timer)} over the picture at {painted}"
                    );
            }
            var tallest = pictures.Max(image => ScreenRects.Painted(image).Height);
            Assert.True(
                tallest >= SmallestPictureShare * face.Height,
                $"{name}: a picture {tallest} high on a card {face.Height} high under \"{Part(card, "Title").Get<Label>().Text}\""
            );
            // An item shown in an arena stands inside it, at any room the card leaves them.
            if (pictures.Find(image => image.Node.Name == "Arena") is { } arena)
            {
                var item = ScreenRects.Painted(pictures.Single(image => image.Node.Name == "Item"));
                var around = ScreenRects.Painted(arena);
                Assert.True(Contains(around, item), $"{name}: the item at {item} stands out of its arena at {around}");
            }
        }

        static Node Part(Node card, string name) => card.SelfAndDescendants().First(node => node.Name == name);

        static bool Contains(Rect outer, Rect inner) =>
            inner.Min.X >= outer.Min.X - 0.5f
            && inner.Min.Y >= outer.Min.Y - 0.5f
            && inner.Max.X <= outer.Max.X + 0.5f
            && inner.Max.Y <= outer.Max.Y + 0.5f;
    }

    [Theory]
    [InlineData(IAPPackID.TicketRefill, SKUEnum.sku_refresh_tickets, "Fills your tickets to the top")]
    [InlineData(IAPPackID.TicketMax20, SKUEnum.sku_20_max_tickets, "Raises your ticket limit to 20")]
    [InlineData(IAPPackID.SoccerSkinPack1, SKUEnum.sku_soccer_skin_pack_1, "Helmet", "Body", "Wheels")]
    public void A_packs_list_says_what_it_gives_rather_than_its_name_again(
        IAPPackID pack,
        SKUEnum sku,
        params string[] gives
    )
    {
        using var game = new TestGame();
        game.OpenTab(Menus.IAPShop);
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        game.Seconds(1.5f);
        game.Click($"Slot{pack}");
        game.Seconds(1.5f);
        var slot = Stage.FindAll<IAPSlot>().Single(slot => slot._iapPackID == pack).Node;
        var lines = slot.SelfAndDescendants().First(node => node.Name == "Contents").FindAllInChildren<Label>();

        var name = LocalizationManager.Instance.GetString($"{sku}");
        Assert.Equal(gives, lines.Select(line => line.Text));
        Assert.DoesNotContain(lines, line => line.Text == name);
    }

    /// <summary>
    /// The pieces of a name shown in capitals that a line may not break, a hyphen staying with its word; Japanese and
    /// Chinese break only where their names are marked.
    /// </summary>
    private static IEnumerable<string> Words(Label name) =>
        WordBreak().Split(name.Shown).Where(word => word.Length > 0);

    [GeneratedRegex(@"(?<=-)| |\u200b")]
    private static partial Regex WordBreak();
}
