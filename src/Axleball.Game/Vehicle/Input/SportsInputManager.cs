/*
 * Binds the keys and pads of both players on waking, then polls them from the update event while
 * enabled and raises the results as static events. Axis events go out at each update, even at
 * rest, whereas button events go out only on a press or a release. Listeners subscribe to the
 * static events and need no reference to this component.
 */
namespace Axleball.Game;

/// <summary>Turns both players' axes and buttons into events, once a frame, for the sports car's matches.</summary>
public sealed class SportsInputManager : SingletonBase<SportsInputManager>
{
    public static readonly GameEvent<float> OnP1Horizontal = new();
    public static readonly GameEvent<float> OnP1HorizontalRaw = new();
    public static readonly GameEvent<int> OnP1HorizontalRawInt = new();
    public static readonly GameEvent OnP1JumpButtonDown = new();
    public static readonly GameEvent OnP1JumpButtonUp = new();
    /// <summary>
    /// Carries true on a press and false on a release; it is not repeated while the button is held.
    /// </summary>
    public static readonly GameEvent<bool> OnP1JumpButtonPressed = new();

    public static readonly GameEvent<float> OnP2Horizontal = new();
    public static readonly GameEvent<float> OnP2HorizontalRaw = new();
    public static readonly GameEvent<int> OnP2HorizontalRawInt = new();
    public static readonly GameEvent OnP2JumpButtonDown = new();
    public static readonly GameEvent OnP2JumpButtonUp = new();
    public static readonly GameEvent<bool> OnP2JumpButtonPressed = new();

    public static readonly GameEvent OnPauseButtonUp = new();
    public static readonly GameEvent OnPauseButtonDown = new();

    private const float DeadZone = 0.1f;

    public InputSettings InputSettings { get; init; } = new();

    /// <summary>
    /// OnEnable and OnDisable call this in pairs; passing false stops all the events, pause
    /// included, as they all come from OnUpdate.
    /// </summary>
    public void SubscribeToUpdateEvents(bool subscribe) => UpdateManager.OnUpdate.Set(OnUpdate, subscribe);

    protected override void OnAwake()
    {
        // The first list of keys pulls the axis negative and the second positive. OnUpdate looks
        // the controls up by these same names, so a binding under another name would not be
        // reported.
        Controls
            .Axis(InputSettings.P1HorizontalAxisName)
            .Bind([Key.A, Key.Pad1Left, Key.Pad1LeftShoulder], [Key.D, Key.Pad1Right, Key.Pad1RightShoulder]);
        Controls
            .Axis(InputSettings.P2HorizontalAxisName)
            .Bind([Key.Left, Key.Pad2Left, Key.Pad2LeftShoulder], [Key.Right, Key.Pad2Right, Key.Pad2RightShoulder]);
        Controls.Button(InputSettings.P1JumpButtonName).Bind(Key.W, Key.Space, Key.Pad1South);
        Controls.Button(InputSettings.P2JumpButtonName).Bind(Key.Up, Key.RightShift, Key.Pad2South);
        // The back key pauses a match, as it does every other.
        Controls.Button(InputSettings.PauseButtonName).Bind(Key.Escape, Key.Pad1Start, Key.Pad2Start);
    }

    protected override void OnEnable() => SubscribeToUpdateEvents(true);

    protected override void OnDisable() => SubscribeToUpdateEvents(false);

    private void OnUpdate()
    {
        Report(InputSettings.P1HorizontalAxisName, OnP1Horizontal, OnP1HorizontalRaw, OnP1HorizontalRawInt);
        Report(InputSettings.P1JumpButtonName, OnP1JumpButtonDown, OnP1JumpButtonUp, OnP1JumpButtonPressed);
        Report(InputSettings.P2HorizontalAxisName, OnP2Horizontal, OnP2HorizontalRaw, OnP2HorizontalRawInt);
        Report(InputSettings.P2JumpButtonName, OnP2JumpButtonDown, OnP2JumpButtonUp, OnP2JumpButtonPressed);

        var pause = Controls.Button(InputSettings.PauseButtonName);
        if (pause.WasReleased)
            OnPauseButtonUp.Raise();
        if (pause.WasPressed)
            OnPauseButtonDown.Raise();
    }

    private static void Report(string axisName, GameEvent<float> smoothed, GameEvent<float> raw, GameEvent<int> whole)
    {
        var axis = Controls.Axis(axisName);
        smoothed.Raise(axis.Smoothed);
        raw.Raise(axis.Raw);
        // Reduces the raw value to -1, 0 or 1: 0.05 lies in the dead zone and gives 0, while -0.6
        // gives -1.
        whole.Raise(MathF.Abs(axis.Raw) > DeadZone ? MathF.Sign(axis.Raw) : 0);
    }

    private static void Report(string buttonName, GameEvent down, GameEvent up, GameEvent<bool> pressed)
    {
        var button = Controls.Button(buttonName);
        if (button.WasPressed)
            down.Raise();
        if (button.WasReleased)
            up.Raise();
        // Raised after the plain events, so listeners to those have already run. If a press and a
        // release fall in one update, the order is down, up, true, false, which leaves the last
        // state as released.
        if (button.WasPressed)
            pressed.Raise(true);
        if (button.WasReleased)
            pressed.Raise(false);
    }
}
