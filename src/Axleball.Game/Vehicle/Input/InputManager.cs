namespace Axleball.Game;

/// <summary>Reports the back key: Escape, or a pad's start button.</summary>
public sealed class InputManager : SingletonBase<InputManager>
{
    public static readonly GameEvent<Keys> KeyDown = new();

    private bool _androidBackButtonEnabled = true;

    public enum Keys
    {
        AndroidBackButton,
    }

    public IEnumerator<Wait> Init()
    {
        yield return Wait.Frame;
    }

    public void EnableAndroidBackButton(bool enabled) => _androidBackButtonEnabled = enabled;

    public void OnKeyDown(Keys key) => KeyDown.Raise(key);

    protected override void OnAwake()
    {
        Controls.Button(HumanController.P1LeftShoulder).Bind(Key.Pad1LeftShoulder);
        Controls.Button(HumanController.P1RightShoulder).Bind(Key.Pad1RightShoulder);
        Controls.Button(HumanController.P2LeftShoulder).Bind(Key.Pad2LeftShoulder);
        Controls.Button(HumanController.P2RightShoulder).Bind(Key.Pad2RightShoulder);
    }

    protected override void OnFrame()
    {
        // Through the UI's keys, so that a back key pressed as a match's panel comes in waits with the others.
        var keys = UiSystem.Current.Focus;
        var pressed = keys.WasPressed(Key.Escape) || keys.WasPressed(Key.Pad1Start) || keys.WasPressed(Key.Pad2Start);
        if (pressed && !Sheet.DismissOpenSheet() && _androidBackButtonEnabled)
            OnKeyDown(Keys.AndroidBackButton);
    }
}
