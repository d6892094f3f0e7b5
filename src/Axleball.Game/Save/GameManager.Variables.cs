/*
 * Reads and writes named flags, strings and numbers in three dictionaries of the save record. The
 * enum overloads use the member's name as the key, so renaming a member cuts it off from values
 * already saved. Setters end in SetVariable, which also asks for a save.
 */
using static Axleball.Game.DatabaseVariables;

namespace Axleball.Game;

// Named values let a feature remember something small without changing the save's format.
public sealed partial class GameManager
{
    /// <summary>
    /// The order of the result is not defined, as a set has none.
    /// </summary>
    public static int[] HashSetToIntArray(HashSet<int> hashSet) => [.. hashSet];

    /// <summary>
    /// A name that was never set reads as false; likewise, strings read as null and numbers as 0.
    /// </summary>
    public bool GetFlag(string key) => PlayerData.FlagVariables.GetValueOrDefault(key);

    /// <summary>The game is never limited to power soccer, whatever a save says.</summary>
    public bool GetFlag(VariableFlag key) => key != VariableFlag.PowerSoccerOnly && GetFlag(key.ToString());

    public void SetFlag(string key, bool value) => SetVariable(PlayerData.FlagVariables, key, value);

    public void SetFlag(VariableFlag key, bool value) => SetFlag(key.ToString(), value);

    public string? GetString(string key) => PlayerData.StringVariables.GetValueOrDefault(key);

    public string? GetString(VariableString key) => GetString(key.ToString());

    public void SetString(string key, string? value) => SetVariable(PlayerData.StringVariables, key, value);

    public void SetString(VariableString key, string? value) => SetString(key.ToString(), value);

    public int GetInt(string key) => PlayerData.IntVariables.GetValueOrDefault(key);

    public int GetInt(VariableInt key) => GetInt(key.ToString());

    public void SetInt(string key, int value) => SetVariable(PlayerData.IntVariables, key, value);

    public void SetInt(VariableInt key, int value) => SetInt(key.ToString(), value);

    /// <summary>
    /// Asks for a save even when the value is unchanged, which costs no more than setting a flag.
    /// </summary>
    private void SetVariable<T>(Dictionary<string, T> store, string key, T value)
    {
        store[key] = value;
        SaveGame();
    }
}
