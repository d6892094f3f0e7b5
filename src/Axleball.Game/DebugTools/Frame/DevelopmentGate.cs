namespace Axleball.Game;

/// <summary>
/// The one gate of the testing tools. A release build never builds them, and should one be reached all the same, each
/// command asks here first and a release build runs none of them: they write the save without a second thought.
/// </summary>
public static class DevelopmentGate
{
    public static bool IsOpen => Debug.isDebugBuild;

    /// <summary>Wraps a command so that it does nothing outside a development build.</summary>
    public static Action Guard(Action command) =>
        () =>
        {
            if (IsOpen)
                command();
        };
}
