namespace Axleball.Game;

/// <summary>What the dialog manager needs of a dialog. Its id is the name of the dialog's class.</summary>
public interface IDialogDesign : IDesign<string>
{
    Template Template { get; }

    /// <summary>It only tells something, so closing it answers nothing that anyone waits for.</summary>
    bool Informational { get; }
}
