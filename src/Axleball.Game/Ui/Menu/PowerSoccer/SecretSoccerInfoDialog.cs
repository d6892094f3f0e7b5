namespace Axleball.Game;

/// <summary>Explains power soccer and its techniques.</summary>
public sealed class SecretSoccerInfoDialog : Dialog<SecretSoccerInfoDialog>
{
    public void Show() => DialogManager.Instance.QueueDialog(this);

    public override void TestDialog() => Show();
}
