namespace Axleball.Lab;

/// <summary>Reads --drivers where the rival is always the game's own driver, so only the player's side is chosen.</summary>
internal static class PlayerAgainstAi
{
    /// <param name="where">What is played, for the error: "a mission", "a tournament".</param>
    public static DriverKind Read(string text, string where) =>
        text.Split(',') is var sides
        && sides is [_] or [_, "ai"]
        && sides[0] is var player
        && Enum.TryParse<DriverKind>(player, ignoreCase: true, out var kind)
        && player.All(char.IsLetter)
        && kind != DriverKind.Ai
            ? kind
            : throw new UsageException(
                $"--drivers: in {where} the player is bot, idle or random against ai, not \"{text}\"."
            );
}
