namespace Axleball.Game;

/// <summary>Writes into the label beside it the name of the bracket's driver whom the match is against.</summary>
public sealed class BracketOpponentName : Beside<Label>
{
    protected override void OnStart() => Sibling.Text = GameManager.Instance.matchSettings.bracketOpponentName;
}
