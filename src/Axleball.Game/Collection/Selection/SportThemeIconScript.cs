namespace Axleball.Game;

/// <summary>Shows the sport of the chosen arena in the image beside it, and pops its button when that changes.</summary>
public sealed class SportThemeIconScript : Beside<Image>
{
    /// <summary>For <see cref="LevelTheme.Random"/> and every sport.</summary>
    public required IReadOnlyDictionary<LevelTheme, Sprite> Icons { get; init; }

    public required Sprite LockedIcon { get; init; }

    /// <summary>Spells the sport out. Its keys are "theme_" and the theme's name.</summary>
    public LocalizedLabel? Caption { get; init; }

    /// <param name="sport">What the caption spells out, where the icon shows a lock: the sport of a locked arena.</param>
    public void ChangeImage(LevelTheme theme, LevelTheme? sport = null)
    {
        Caption?.SetKey($"theme_{sport ?? theme}");
        var icon = Icons.GetValueOrDefault(theme, LockedIcon);
        if (icon != Sibling.Sprite && Node.IsActiveOnStage)
            Node.FindInParents<ButtonPop>()?.Pop();
        Sibling.Sprite = icon;
    }
}
