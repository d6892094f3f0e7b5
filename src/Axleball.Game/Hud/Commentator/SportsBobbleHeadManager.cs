namespace Axleball.Game;

/// <summary>The bobble-headed commentator, who dresses for the sport and speaks through a bubble.</summary>
public sealed partial class SportsBobbleHeadManager : Component
{
    /// <summary>The animator's integer: <see cref="Hidden"/>, <see cref="Entering"/> or <see cref="Speaking"/>.</summary>
    public const string StateParameter = "State";
    public const int Hidden = 0;
    public const int Entering = 1;
    public const int Speaking = 2;

    /// <summary>What the names of his sprites start with.</summary>
    public const string Wardrobe = "Bobblehead/bobblehead_";

    /// <summary>Whatever the sport, he stands in the same trousers.</summary>
    public const string Trousers = "legs";

    /// <summary>Each helmet sits where its shape meets his head.</summary>
    private static readonly Dictionary<LevelTheme, Outfit> Outfits = new()
    {
        [LevelTheme.Football] = new(null, default, "hands", "middle", "top"),
        [LevelTheme.Icehockey] = new("icehockey_helmet", new(0.2f, -2.4f), "hands_hockey", "middle", "top"),
        [LevelTheme.AmericanFootball] = new(
            "football_helmet",
            new(3.5f, 11),
            "football_hands",
            "football_middle",
            "football_top"
        ),
        [LevelTheme.Golf] = new("golfer_helmets", new(-6.5f, 17.4f), "golfer_hands", "golfer_middle", "golfer_top"),
    };

    public required SportsBobbleHeadBubble Bubble { get; init; }

    public required Image Helmet { get; init; }
    public required Image Hands { get; init; }
    public required Image Middle { get; init; }
    public required Image Top { get; init; }
    public required Image Legs { get; init; }

    /// <summary>For a sport that he has no outfit for, he stays as he is.</summary>
    public void SetClothes(LevelTheme theme)
    {
        if (!Outfits.TryGetValue(theme, out var outfit))
            return;
        Helmet.Node.Active = outfit.Helmet is not null;
        if (outfit.Helmet is not null)
        {
            Wear(Helmet, outfit.Helmet);
            Helmet.Node.LocalPosition = outfit.HelmetAt;
        }
        Wear(Hands, outfit.Hands);
        Wear(Middle, outfit.Middle);
        Wear(Top, outfit.Top);
        Wear(Legs, Trousers);
    }

    public void SetBubble(SportsBobbleHeadBubble.SpeechBubble type) => Bubble.SetSpeechBubble(type);

    /// <param name="addToDesc">Plain text, to follow the description. The other two are text keys.</param>
    public void SetMissionTexts(string title, string desc, string addToDesc)
    {
        var texts = LocalizationManager.Instance;
        Bubble.Say(texts.GetString(title), texts.GetString(desc) + addToDesc);
    }

    public Button? SetButton(SportsBobbleHeadBubble.BubbleButton type) => Bubble.SetupButtons(type);

    public Button? ActivateButton(SportsBobbleHeadBubble.BubbleButton type) => Bubble.ActivateButton(type);

    public void AnimateButtons(bool animate) => Bubble.animateButtons = animate;

    public void ShowBubble(bool show)
    {
        Bubble.Node.Active = show;
        SetState(show ? Speaking : Hidden);
    }

    public void HideBubble() => Bubble.Node.Active = false;

    public void SetState(int state) => Node.Get<Animator>().SetInteger(StateParameter, state);

    public override void Check(Findings findings)
    {
        findings.Require(
            Node.Find<Animator>()?.Answers(StateParameter) == true,
            $"it needs an animator that answers \"{StateParameter}\""
        );
        // He dresses only when a match of the sport starts, so a missing garment would otherwise show only there.
        foreach (var garment in Outfits.Values.SelectMany(outfit => outfit.Garments).Append(Trousers).Distinct())
            findings.Require(
                Sprites.Find(Wardrobe + garment) is not null,
                $"there is no sprite \"{Wardrobe + garment}\" for his outfits"
            );
    }

    private static void Wear(Image part, string garment)
    {
        part.Sprite = AssetManager.Instance.GetSprite(Wardrobe + garment);
        part.SetNativeSize();
    }

    private sealed record Outfit(string? Helmet, Vector2 HelmetAt, string Hands, string Middle, string Top)
    {
        public IEnumerable<string> Garments => Helmet is null ? [Hands, Middle, Top] : [Helmet, Hands, Middle, Top];
    }
}
