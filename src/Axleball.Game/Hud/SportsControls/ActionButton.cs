/*
 * Turns a touch on a jump or pause button into a press of a named input button. OnStart resolves
 * Type to a name from InputSettings and keeps it, so it has to run before the two handlers, which
 * press and release that same name in Controls.
 */
namespace Axleball.Game;

/// <summary>A jump or pause touch button, which holds its named button down as a key would.</summary>
public sealed class ActionButton : Component
{
    private string _buttonName = "";

    public enum ActionButtonType
    {
        P1Jump = 0,
        P2Jump = 1,
        Pause = 2,
    }

    public required InputSettings InputSettings { get; init; }

    public required ActionButtonType Type { get; init; }

    public void OnActionButtonDown() => Controls.Button(_buttonName).Press();

    public void OnActionButtonUp() => Controls.Button(_buttonName).Release();

    protected override void OnStart()
    {
        _buttonName = Type switch
        {
            ActionButtonType.P1Jump => InputSettings.P1JumpButtonName,
            ActionButtonType.P2Jump => InputSettings.P2JumpButtonName,
            ActionButtonType.Pause => InputSettings.PauseButtonName,
            _ => "",
        };
        // Reports a Type outside the enum, and equally a setting whose name was left blank.
        if (_buttonName == "")
            Debug.LogError($"couldn't find button name for action button type: {Type}", this);
    }
}
