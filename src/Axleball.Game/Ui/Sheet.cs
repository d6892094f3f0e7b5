namespace Axleball.Game;

/// <summary>
/// What a service lays over the whole game, dialogs included, until it has its one answer. It outlasts scene loads and
/// takes the back key.
/// </summary>
public abstract class Sheet : Component
{
    /// <summary>Animates the sheet in and out.</summary>
    public required AnimatedElement Element { get; init; }

    /// <summary>False from the answer on, while the sheet is still animating out.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Offers the back key to the open sheet, and says whether there was one to take it.</summary>
    public static bool DismissOpenSheet()
    {
        var open = Stage.FindAll<Sheet>().Find(sheet => sheet.IsOpen);
        open?.Dismiss();
        return open is not null;
    }

    /// <summary>Declines whatever the sheet offers.</summary>
    public abstract void Dismiss();

    protected void Open()
    {
        IsOpen = true;
        Stage.KeepAcrossScenes(Node);
        Element.PlayInAnimation();
    }

    /// <summary>Only the first answer counts.</summary>
    protected void Close(Action answer)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Element.PlayOutAnimation(onAnimationComplete: Node.Destroy);
        answer();
    }
}
