using System.Globalization;

namespace Axleball.Game;

/// <summary>One rule of a mission.</summary>
public sealed record SportsMissionSetting(
    SportsMissionSettingType MissionSettingType = SportsMissionSettingType.ScoreP1_P2,
    string MissionSettingParameter = ""
)
{
    public SportsMissionSettingType GetMissionSettingType => MissionSettingType;

    public string GetMissionSettingParameter => MissionSettingParameter;

    /// <summary>One of the parameter's fields, counted from 0.</summary>
    public string Field(int index) =>
        MissionSettingParameter.Split('_').ElementAtOrDefault(index)
        ?? throw new FormatException($"{MissionSettingType} \"{MissionSettingParameter}\" has no field {index + 1}.");

    /// <inheritdoc cref="Field"/>
    public int Int(int index) => int.Parse(Field(index), CultureInfo.InvariantCulture);

    /// <inheritdoc cref="Field"/>
    public float Float(int index) => float.Parse(Field(index), CultureInfo.InvariantCulture);

    /// <summary>One of the ids that the parameter lists, drawn by chance.</summary>
    public int PickId() => int.Parse(Rng.Pick(MissionSettingParameter.Split(',', '_')), CultureInfo.InvariantCulture);

    public void RequireKnownType()
    {
        if (!Enum.IsDefined(MissionSettingType))
            throw new ArgumentOutOfRangeException(
                nameof(MissionSettingType),
                MissionSettingType,
                "No such mission rule."
            );
    }
}
