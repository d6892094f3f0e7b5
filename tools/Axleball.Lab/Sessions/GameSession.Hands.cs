namespace Axleball.Lab;

// Playing as a person does. A target is a visible text, or a node's name or the end of its path.
public partial class GameSession
{
    private const int DragFrames = 12;
    private const float SettlingSeconds = 3;

    /// <summary>Clicks through the pointer, so that a covered or disabled button fails.</summary>
    public void Click(string target)
    {
        var matches = Locate(target);
        var node =
            matches.Find(ScreenView.CanPress)
            ?? throw Failure($"\"{target}\" cannot be clicked: it is disabled, covered or not a button.");
        ClickAt(ScreenView.CenterOf(node));
    }

    public void ClickAt(Vector2 screenPoint) => Stroke(screenPoint, Vector2.Zero, frames: 1);

    /// <summary>Waits for the target, then clicks it.</summary>
    public void Choose(string target)
    {
        WaitFor(target);
        Click(target);
    }

    /// <param name="offset">In screen pixels, y up.</param>
    public void Drag(string target, Vector2 offset)
    {
        var node =
            Locate(target).Find(node => !ScreenView.IsCovered(node)) ?? throw Failure($"\"{target}\" is covered.");
        Stroke(ScreenView.CenterOf(node), offset, DragFrames);
    }

    /// <summary>
    /// Holds a key down, for a frame at least, and lets it go. It first waits, as a player's eyes would, for the calm
    /// after a match's panel or offer comes in, and a submit key for the buttons that have just come in, which a key
    /// does not press at once.
    /// </summary>
    public void Press(Key key, float realSeconds = 0)
    {
        var focus = UiSystem.Current.Focus;
        TryRunUntil(() => !focus.IsCalm, focus.ArrivalCalm);
        if (UiFocus.IsSubmitKey(key))
            TryRunUntil(
                static () => ScreenView.Buttons.All(UiSystem.Current.Focus.TakesPress),
                MathF.Max(UiFocus.ArrivalSeconds, focus.ArrivalCalm)
            );
        Controls[key].Press();
        Frames();
        Seconds(realSeconds - Time.RealDelta);
        Controls[key].Release();
        Frames();
    }

    /// <summary>Shows nothing at once: the list moves over the next frames.</summary>
    private static bool ScrollTo(string target)
    {
        ScreenView.ScrollIntoView(target);
        return false;
    }

    /// <summary>Waits until the target is in view and, if it is a button, has come to rest and is usable.</summary>
    public void WaitFor(string target, float realSeconds = DefaultPatience)
    {
        if (!TryRunUntil(() => ScreenView.Shows(target) || ScrollTo(target), realSeconds))
            throw Failure($"\"{target}\" did not appear within {realSeconds} s.");

        var buttons = ScreenView.Find(target).Where(node => node.FindInParents<IPressTarget>() is not null).ToList();
        Vector2? before = null;
        TryRunUntil(() => buttons.Count == 0 || HasSettled(), SettlingSeconds);

        bool HasSettled()
        {
            Vector2? now = buttons.Find(ScreenView.CanPress) is { } button ? ScreenView.CenterOf(button) : null;
            var still = (now - before)?.Length() < 1;
            before = now;
            return still;
        }
    }

    private List<Node> Locate(string target) =>
        ScreenView.Find(target).ToList() is [_, ..] matches
            ? matches
            : throw Failure($"\"{target}\" is not on the screen.");

    /// <summary>Presses the mouse button, moves the pointer over some frames, and lets go.</summary>
    public void Stroke(Vector2 from, Vector2 offset, int frames)
    {
        var pointer = Controls.Pointer;
        pointer.MoveTo(from);
        Frames();
        pointer.Button.Press();
        Frames();
        for (var frame = 1; frame <= frames; frame++)
        {
            pointer.MoveTo(from + offset * frame / frames);
            Frames();
        }
        pointer.Button.Release();
        Frames();
    }

    private LabFailure Failure(string message) =>
        new($"{message} The screen shows:\n  {string.Join("\n  ", ScreenView.Describe().Concat(_errors.Take(3)))}");
}
