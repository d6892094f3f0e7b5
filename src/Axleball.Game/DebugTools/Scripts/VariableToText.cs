namespace Axleball.Game;

/// <summary>Shows a development value beside its label's own text, whenever it changes: 0 the match length, 1 the AI.</summary>
public sealed class VariableToText : Component
{
    public const int MatchLengthOverride = 0;
    public const int AIDifficulty = 1;

    public int id { get; init; }

    /// <summary>The value last shown; the first frame shows whatever it is.</summary>
    public int oml { get; private set; } = -5;

    public string text { get; private set; } = "";

    private Label Label => Node.Get<Label>();

    protected override void OnStart() => text = Label.Text;

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        switch (id)
        {
            case MatchLengthOverride when game.overrideMatchLength != oml:
                oml = game.overrideMatchLength;
                Label.Text = oml == 0 ? $"{text} Disabled" : Invariant($"{text} {oml}");
                break;
            case AIDifficulty when game.PlayerData.AIDifficulty != oml:
                oml = game.PlayerData.AIDifficulty;
                Label.Text = Invariant($"{text} {oml}");
                break;
        }
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
