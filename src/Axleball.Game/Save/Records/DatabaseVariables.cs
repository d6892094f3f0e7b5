namespace Axleball.Game;

/// <summary>The fixed names among the save's named variables. A member's name is its key in the save.</summary>
public static class DatabaseVariables
{
    public enum VariableFlag
    {
        PowerSoccerOnly,
        UpdatedSaveFile,
    }

    public enum VariableString
    {
        OpponentName,
        OpponentSkin,
        SeasonName,
    }

    public enum VariableInt
    {
        RatingPrompted,
    }
}
