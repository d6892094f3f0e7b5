namespace Axleball.Game;

/// <summary>The pictures and effects that dress the game for a season, by slot. It is immutable, so wearers share it.</summary>
public sealed record ThemeDataAsset(string Id, SpecialEventType ThemeEventType = SpecialEventType.None)
{
    /// <summary>The places in the interface that a theme can dress.</summary>
    public enum ThemedSprites
    {
        InfoBoxBG,
        PrizeBarBG,
        PrizeBarFill,
        LeaderboardBG,
        BoosterButtonBG,
        PrizeBGBig,
        PrizeBGSmall,
        InfoBoxExtraArt1,
        InfoBoxExtraArt2,
        LeaderboardExtraArt1,
        LeaderboardExtraArt2,
        SeasonHeader,
        BobbleheadMessage,
        BobbleheadPortrait,
        NoticeMessage,
        TournamentButtonFrontLayer,
    }

    /// <summary>The pieces of the tournament's arenas that a theme can dress.</summary>
    public enum ThemedLevelGraphics
    {
        Level_1_MidPiece,
        Level_2_SidePiece,
        Level_3_MidPiece,
        Level_3_SidePiece,
        Level_4_MidPiece,
        Level_4_SidePiece,
        Level_5_MidPiece,
    }

    /// <summary>The effects that a theme can add.</summary>
    public enum ThemedObjects
    {
        Effects1,
    }

    /// <summary>A slot that is left out shows the default theme's; one that holds null shows nothing.</summary>
    public IReadOnlyDictionary<ThemedSprites, Sprite?> AllThemedSprites { get; init; } =
        new Dictionary<ThemedSprites, Sprite?>();

    /// <inheritdoc cref="AllThemedSprites"/>
    public IReadOnlyDictionary<ThemedLevelGraphics, Sprite?> AllLevelGraphics { get; init; } =
        new Dictionary<ThemedLevelGraphics, Sprite?>();

    /// <inheritdoc cref="AllThemedSprites"/>
    public IReadOnlyDictionary<ThemedObjects, Template?> AllThemedObjects { get; init; } =
        new Dictionary<ThemedObjects, Template?>();
}
