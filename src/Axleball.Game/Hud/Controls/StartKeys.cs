namespace Axleball.Game;

/// <summary>Lets Enter, Space and a pad's south button answer the "tap to start" beside it.</summary>
public sealed class StartKeys : Beside<Button>
{
    private static readonly Key[] Keys = [Key.Enter, Key.Space, Key.Pad1South, Key.Pad2South];

    protected override void OnFrame()
    {
        // Out of reach under the curtain or a dialog, where a tap would not arrive either, and deaf to a key tapped as
        // it comes in, which was meant for the match.
        var focus = UiSystem.Current.Focus;
        foreach (var key in Keys)
            if (focus.WasPressed(key) && Sibling.IsReachable && focus.TakesPress(Sibling))
                Sibling.Click();
    }
}
