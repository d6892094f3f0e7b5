namespace Axleball.Content;

/// <summary>The player's blue card and the opponent's red one, each car drawn live with its driver's name on its plate.</summary>
internal sealed record FaceOff(
    SkinPreview Player,
    SkinPreview Opponent,
    Node PlayerCard,
    Node OpponentCard,
    Node PlayerPlate,
    Node OpponentPlate
)
{
    /// <summary>Both cards at one size; the opponent's name follows whoever the next match brings.</summary>
    public static FaceOff Build(Vector2 cardSize, float nameSize)
    {
        var you = Kit.Title("you", nameSize).Named("Name");
        var them = Kit.Title(size: nameSize).Named("Name").Out(out Label opponentName);
        them.Add(new OpponentName { opponentNameText = opponentName });
        var playerCard = StreakParts.CarCard(
            "PlayerCard",
            Hue.Blue,
            cardSize,
            out var player,
            out _,
            out var playerPlate,
            you
        );
        var opponentCard = StreakParts.CarCard(
            "OpponentCard",
            Hue.Red,
            cardSize,
            out var opponent,
            out _,
            out var opponentPlate,
            them
        );
        return new FaceOff(player, opponent, playerCard, opponentCard, playerPlate, opponentPlate);
    }
}
