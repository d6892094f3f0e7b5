namespace Axleball.Content;

/// <summary>The "Daily" tab: today's challenge as one big button, beside the player's standing and the rewards.</summary>
internal static class DailyScreen
{
    private const float Margin = 7;
    private const float SideWidth = 140;
    private const float Inner = SideWidth - 14;
    private const float ButtonHeight = 25;
    private const float Footer = 30;

    /// <summary>Of the side panel's lines, without the gaps that share out the rest of it.</summary>
    private const float LinesHeight = 100;

    /// <summary>Of the whole figure, which is drawn for a screen of its own.</summary>
    private const float CommentatorScale = 0.62f;

    /// <summary>The width at the left of the arena that the mascot stands in.</summary>
    private const float CommentatorRoom = 54;

    /// <summary>As wide as the mascot's room, where it stands on the challenge's line.</summary>
    private const float LogoWidth = 48;

    /// <summary>Of the logo's lettering, which is as wide as the logo.</summary>
    private const float LetteringWidth = 270;

    /// <summary>Of the line under the arena that says what the challenge asks.</summary>
    private const float TaskHeight = 20;

    /// <summary>The arena's picture, from the left edge of the screen and above its middle: where its line begins.</summary>
    private const float ArenaLeft = Margin + 6;

    private static float ArenaBottom => (TabBar.Height - Kit.TopBarHeight) / 2 - Height / 2 + Footer + TaskHeight;

    private static float Height => GameManager.CanvasSize.Y - Kit.TopBarHeight - TabBar.Height - 2 * Margin;

    private static float StandingHeight => Height - 2 * (ButtonHeight + 3);

    private static float CardWidth => GameManager.CanvasSize.X - SideWidth - 3 * Margin;

    public static Node Build()
    {
        var card = Card(out var picture, out var name, out var description);
        var (spot, logo) = (CommentatorSpot(), Logo());
        var menu = new MainMenu
        {
            kothButton = card,
            firstSelectedButton = card.Get<Button>(),
            logo = logo,
            bobbleHeadSpot = spot,
        };
        card.OnClick(menu.OnClickKingOfTheHill);

        var standing = Kit.Panel("Standing", SideWidth, StandingHeight)
            .With(
                Kit.Column("Lines", (StandingHeight - LinesHeight) / 6)
                    .With(
                        Reading("best_today", Icon.Trophy, Inner, out var best),
                        Reading("next_star", Icon.Star, Inner, out var target),
                        Kit.Caption("reward_per_star", 7.5f).Sized(Inner, 9),
                        Kit.Row("Rewards", 3)
                            .With(
                                Reward(IconArt.SpriteOf(Icon.Coin), KothReward.Coins.Amount, out var coins),
                                Reward(IconArt.SpriteOf(Icon.Ticket), KothReward.Tickets.Amount, out var tickets),
                                Reward(
                                    ArtCatalogue.Sprites.Get(DailyArt.UpgradePoint),
                                    KothReward.MostUpgradePoints,
                                    out var points
                                )
                            )
                    )
            );
        var side = Kit.Column("Side", 3)
            .Pin(Anchor.Right, -Margin - SideWidth / 2, (TabBar.Height - Kit.TopBarHeight) / 2)
            .With(
                standing,
                RecordDialogs.LeaderboardButton(SideWidth, ButtonHeight),
                RecordDialogs.AchievementsButton(SideWidth, ButtonHeight)
            );

        return MenuScreen
            .Build(
                "MainMenu",
                menu,
                (Anchor.Left, card),
                (Anchor.Left, logo),
                (Anchor.Left, spot),
                (Anchor.Right, side),
                (Anchor.Top, Header(out var timeLeft))
            )
            .With(
                new ChallengeBoard
                {
                    ArenaPicture = picture,
                    ArenaName = name,
                    Description = description,
                    Best = best,
                    NextTarget = target,
                    TimeLeft = timeLeft,
                    CoinsWon = coins,
                    TicketsWon = tickets,
                    UpgradePointsWon = points,
                }
            );
    }

    /// <summary>A score under its caption, behind an icon.</summary>
    public static Node Reading(string key, Icon icon, float width, out Label value)
    {
        var text = Kit.Title(size: 12.5f).Named("Value").Fill(new Edges(28, 1, 6, 10)).Out(out value);
        // Units keep their case.
        value.AllCaps = false;
        return Kit.Well(key, width, 27)
            .With(
                Kit.Symbol(icon).Pin(Anchor.Left, 16, 0),
                Kit.Caption(key, 7).Fill(new Edges(28, 15.5f, 6, 2.5f)),
                text
            );
    }

    /// <summary>
    /// The title, the running offer, the caption and the time left, from the left, each clear of the next by more
    /// than the focus ring round the offer. On a squarer screen the caption takes two lines in a narrower box.
    /// </summary>
    private static Node Header(out Label timeLeft)
    {
        const float titleLeft = 40;
        const float pillWidth = 74;
        const float captionGap = 6;
        const float offerGap = 6;

        var captionWidth = GameManager.IsTabletResolution() ? 66 : 94;
        var captionRight = Margin + pillWidth + captionGap;
        var offerRight = captionRight + captionWidth + offerGap;
        var titleRight = offerRight + OfferRotation.Width + offerGap;
        return Kit.TopBar()
            .With(
                Kit.Picture("Crown", DailyArt.Crown).Scaled(0.52f).Pin(Anchor.Left, 21, 1).With(Glint().At(12, 10)),
                Kit.Title("king_of_the_hill", 13).Aligned(TextAlign.Left).Fill(new Edges(titleLeft, 3, titleRight, 1)),
                OfferRotation.Slot().Pin(Anchor.Right, -offerRight - OfferRotation.Width / 2, 1),
                Kit.Caption("new_challenge_in")
                    .Wrapping()
                    .Aligned(TextAlign.Right)
                    .Sized(captionWidth, Kit.TopBarHeight)
                    .Pin(Anchor.Right, -captionRight - captionWidth / 2, 1),
                Kit.Pill("TimeLeft", Icon.Clock, out timeLeft, pillWidth).Pin(Anchor.Right, -Margin - pillWidth / 2, 1)
            );
    }

    /// <summary>The mascot stands on the challenge's line, at the left of the arena, and speaks across it.</summary>
    private static Node CommentatorSpot() =>
        Kit.Box("Commentator")
            .Pin(
                Anchor.Left,
                ArenaLeft + CommentatorRoom / 2 - CommentatorScale * Commentator.StandsAt.X,
                ArenaBottom - CommentatorScale * Commentator.StandsAt.Y
            )
            .Scaled(CommentatorScale);

    /// <summary>
    /// In the mascot's place while he has nothing to say, as a broadcast shows its badge: on the challenge's line,
    /// not over the arena's picture, which stays whole.
    /// </summary>
    private static Node Logo() =>
        Kit.Box("Logo")
            .Pin(Anchor.Left, ArenaLeft + CommentatorRoom / 2, ArenaBottom - TaskHeight / 2)
            .Scaled(LogoWidth / LetteringWidth)
            .Inactive()
            .With(Kit.Box("Sway").With(LogoArt.Emblem(Kit.Picture("Flames", LogoArt.Flames))).With(LogoArt.Sway(2, 4)));

    private static Node Glint() =>
        Kit.Picture("Glint", "Fx/Twinkle")
            .Sized(26, 26)
            .With(new RandomGlow { minTimeToNextGlow = 0.6f, maxTimeToNextGlow = 2 });

    /// <summary>Counts down the last days before Halloween.</summary>
    private static Node HalloweenTeaser() =>
        Kit.Picture("HalloweenTeaser", "Hud/Plate")
            .Sized(84, 22)
            .With(
                Kit.Picture("Pumpkin", DailyArt.Pumpkin).Sized(22, 22).Pin(Anchor.Left, 13, 1),
                Kit.Title(size: 10).Named("Countdown").Fill(new Edges(26, 3, 7, 3)).With(new HalloweenTimer())
            );

    /// <summary>Three arrows that light up one after another, over their own shadows.</summary>
    private static Node RunningArrows()
    {
        return Kit.Box("Arrows")
            .With(
                Kit.Box("Unlit").With(Arrows(Color.White.WithAlpha(0.35f))),
                Kit.Box("Lit").With(Arrows(Color.White)).With(new ChildBlinker { blinkTime = 0.25f, fadeTime = 0.15f })
            );

        static IEnumerable<Node> Arrows(Color tint) =>
            Enumerable.Range(-1, 3).Select(place => Kit.Symbol(Icon.Play, 12).Tinted(tint).At(place * 8, 0));
    }

    private static Node Card(out Image picture, out Label name, out Label description)
    {
        var window = Kit.Layer("Window")
            .Fill(new Edges(6, Footer, 6, 6))
            .With(
                new RectClip(),
                Kit.Box("Arena").With(new Image { TakesPointer = false }).Out(out picture),
                Kit.Layer("Task")
                    .Dock(Anchor.Bottom, TaskHeight)
                    .With(
                        new Image { Color = Palette.Ink.WithAlpha(0.8f), TakesPointer = false },
                        // The line's left end is the mascot's room, or the logo's while he is away.
                        Kit.Body(size: 9.5f)
                            .Fill(new Edges(CommentatorRoom, 1, 6, 1))
                            .Out(out description)
                            .With(new LocalizedText())
                    )
            );
        var pumpkin = Kit.Picture("Pumpkin", DailyArt.Pumpkin).Scaled(1.3f).Pin(Anchor.TopRight, -24, -20).Inactive();
        var teaser = HalloweenTeaser().Pin(Anchor.TopRight, -52, -21);
        var card = Kit.Button(
            "KingOfTheHill",
            Hue.Green,
            CardWidth,
            Height,
            window,
            Kit.Picture("Frame", MenuArt.ThumbnailFrame).Fill(new Edges(4.2f, Footer - 1.8f, 4.2f, 4.2f)),
            Kit.Ribbon(null, Hue.Gold, 170).Scaled(0.85f).Pin(Anchor.TopLeft, 74, -15).Out(out name),
            Stars().Pin(Anchor.BottomLeft, 48, Footer / 2),
            Kit.Title("todays_challenge", 13)
                .Aligned(TextAlign.Right)
                .Span(Anchor.BottomLeft, Anchor.BottomRight, new Edges(96, 3, 39, 3 - Footer)),
            RunningArrows().Pin(Anchor.BottomRight, -21, Footer / 2),
            pumpkin.With(
                new ConstantWiggleMovement
                {
                    rectSize = 4,
                    maxRotation = 10,
                    rotationTime = 1.2f,
                }
            ),
            teaser
        );
        // On a screen wider than the canvas it was drawn for, the card grows up to the side panel.
        var middle = (TabBar.Height - Kit.TopBarHeight) / 2;
        return card.Span(
                Anchor.Left,
                Anchor.Right,
                new Edges(Margin, middle - Height / 2, SideWidth + 2 * Margin, -middle - Height / 2)
            )
            .With(
                new ThemedButton
                {
                    Button = card.Get<Button>(),
                    ThemedButtonUp = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Purple}"),
                    ThemedButtonDown = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Purple}Down"),
                    EnableObjectsDuringEvent = [pumpkin],
                    DisableObjectsDuringEvent = [teaser],
                    DisableAfterEvent = [teaser],
                    TeaseEventDaysBefore = 7,
                }
            );
    }

    private static Node Stars()
    {
        var node = Kit.Box("Stars");
        var stars = new KothButton
        {
            Star1 = Star(-27),
            Star2 = Star(0),
            Star3 = Star(27),
        };
        return node.With(stars)
            .Plays(
                new AnimatedState("Idle"),
                new AnimatedState("Animate", 0.9f)
                    .On(KothButton.AnimateTrigger)
                    .Call(0.4f, stars.ShowStar1)
                    .Call(0.6f, stars.ShowStar2)
                    .Call(0.8f, stars.ShowStar3)
                    .Then("Idle")
            );

        Node Star(float x) =>
            node.AddChild(Kit.Symbol(Icon.StarEmpty, 25).At(x, 0))
                .AddChild(Kit.Symbol(Icon.Star, 25).PopsIn().Inactive());
    }

    private static Node Reward(Sprite icon, int amount, out Node won) =>
        Kit.Well("Reward", (Inner - 6) / 3, 36)
            .With(
                Kit.Picture("Icon", icon).Sized(20, 20).At(0, 5.5f),
                Kit.Title(size: 9).Counting(amount).Dock(Anchor.Bottom, 12, 1.5f),
                won = Kit.Picture("Won", DailyArt.Tick)
                    .Pin(Anchor.TopRight, -6, -6)
                    .With(new AnimateOnActivation { Scaling = Tweens.Overshoot })
                    .Inactive()
            );
}
