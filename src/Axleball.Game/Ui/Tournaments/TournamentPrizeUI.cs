namespace Axleball.Game;

/// <summary>One tier's marker on the prize bar: its prize's icon, lit once the tier is opened.</summary>
public sealed class TournamentPrizeUI : Component
{
    /// <summary>Where the tiers' icons are kept, each under its <see cref="PrizeIcon"/> or its custom name.</summary>
    public const string IconFolder = "Tournament/Icons/";

    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 0.8f);

    private Action? _onClick;

    /// <summary>Shown once the tier is opened.</summary>
    public required Node GainedSlice { get; init; }

    /// <inheritdoc cref="GainedSlice"/>
    public required Node GainedSprite { get; init; }

    public required Image Icon { get; init; }

    public required Image Background { get; init; }

    /// <summary>
    /// What the player sees and clicks of the marker. It stands over the marker's place on the bar, or beside it where
    /// a neighbour's badge would cover it.
    /// </summary>
    public required Node Badge { get; init; }

    public Image BG => Background;

    /// <summary>The tier's required points.</summary>
    public int Points { get; set; } = -1;

    public static string IconName(PrizeIcon icon, string customName) =>
        IconFolder + (icon == PrizeIcon.Custom ? customName : $"{icon}");

    public void SetOnClickEvent(Action? action) => _onClick = action;

    public void OnClick() => _onClick?.Invoke();

    public void Gained()
    {
        Icon.Color = Background.Color = Color.White;
        GainedSlice.Active = GainedSprite.Active = true;
    }

    public void Pending() => Icon.Color = Background.Color = Dimmed;

    public void SetIcon(PrizeIcon icon, string customName)
    {
        Icon.Sprite = AssetManager.Instance.GetSprite(IconName(icon, customName));
        Icon.SetNativeSize();
    }
}
