namespace Axleball.Host;

/// <summary>The keys and pad buttons that a game can tell apart. A stick pushed far enough counts as its d-pad.</summary>
public enum Key
{
    A,
    D,
    S,
    W,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
    RightShift,
    Pad1Left,
    Pad1Right,
    Pad1Up,
    Pad1Down,
    Pad1LeftShoulder,
    Pad1RightShoulder,
    Pad1South,
    Pad1Start,
    Pad2Left,
    Pad2Right,
    Pad2Up,
    Pad2Down,
    Pad2LeftShoulder,
    Pad2RightShoulder,
    Pad2South,
    Pad2Start,

    // Digits of the row above the letters, which development builds use as shortcuts.
    Digit1,
    Digit2,
    Digit3,
    Digit8,
    Digit9,

    // The developers' test scripts' keys.
    J,
    K,
    T,
    U,
}
