namespace Axleball.Game;

/// <summary>A plain dialog with one message, for trying a dialog's tweens.</summary>
public sealed class TempDialog : Dialog<TempDialog>
{
    public void SetAnimations(AnimationScriptable? animationIn, AnimationScriptable? animationOut) =>
        (InAnimation, OutAnimation) = (animationIn, animationOut);

    public void Show(string message)
    {
        Node.GetInChildren<Label>().Text = message;
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show("test msg");
}
