/*
 * Poll reads the window library's input once and turns it into the state of the game's controls.
 * The keyboard and then the pads mark one shared array of keys that are down, the pads' part of it
 * is filtered for held-over buttons, and the whole is then set on Controls. Queued key presses and
 * typed characters go to Controls directly, and the mouse goes last, through a PointerFeed. The
 * focus seen in one poll is kept for the next to compare.
 */
using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>Feeds the window's keys, pads, mouse and typing to the game's controls.</summary>
internal sealed class WindowInput(GameWindow window)
{
    private const float StickThreshold = 0.4f;
    private const int Pads = 2;
    /// <summary>
    /// The distance from a key of the first pad to its twin on the second, so both pads' keys must
    /// follow each other in Key in the same order.
    /// </summary>
    private const int KeysPerPad = Key.Pad2Left - Key.Pad1Left;

    /// <summary>How many of the system's controller slots are searched for pads.</summary>
    private const int PadSlots = 4;

    private static readonly (KeyboardKey Physical, Key Key)[] Keyboard =
    [
        (KeyboardKey.A, Key.A),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.RightShift, Key.RightShift),
        (KeyboardKey.One, Key.Digit1),
        (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Eight, Key.Digit8),
        (KeyboardKey.Nine, Key.Digit9),
        (KeyboardKey.J, Key.J),
        (KeyboardKey.K, Key.K),
        (KeyboardKey.T, Key.T),
        (KeyboardKey.U, Key.U),
    ];

    private static readonly (GamepadButton Physical, Key Key)[] PadButtons =
    [
        (GamepadButton.LeftFaceLeft, Key.Pad1Left),
        (GamepadButton.LeftFaceRight, Key.Pad1Right),
        (GamepadButton.LeftFaceUp, Key.Pad1Up),
        (GamepadButton.LeftFaceDown, Key.Pad1Down),
        (GamepadButton.LeftTrigger1, Key.Pad1LeftShoulder),
        (GamepadButton.RightTrigger1, Key.Pad1RightShoulder),
        (GamepadButton.RightFaceDown, Key.Pad1South),
        (GamepadButton.MiddleRight, Key.Pad1Start),
    ];

    /// <summary>
    /// Indexed by the key's number, so a gap in Key's values would put the last keys out of range.
    /// </summary>
    private readonly bool[] _down = new bool[Enum.GetValues<Key>().Length];
    private readonly PadHoldOver _padHoldOver = new(Pads * KeysPerPad);
    private readonly PointerFeed _pointer = new(Controls.Pointer);
    private bool _hadFocus;
    private bool _everFocused;

    /// <summary>
    /// The window had the keys and another one took them. A window that has never been given them, as on a screen with
    /// no window manager, has lost nothing.
    /// </summary>
    public bool FocusIsElsewhere => _everFocused && !_hadFocus;

    public void Poll()
    {
        // Must come before the library polls, which empties the queue that this looks into.
        var press = QueuedClicks.First();
        Raylib.PollInputEvents();
        var focused = Raylib.IsWindowFocused();
        if (_hadFocus && !focused)
            Controls.ReleaseAll();
        // Also true at the first poll with focus, so a button already down then is held over too.
        var focusCameBack = focused && !_hadFocus;
        _hadFocus = focused;
        _everFocused |= focused;

        // The system releases the keys of a window that loses the focus, but pads know nothing of it.
        Array.Clear(_down);
        ReadKeyboard();
        if (focused)
            ReadPads();
        // Runs without focus too: the pads then read as all up, which clears the old hold-overs.
        _padHoldOver.Filter(_down.AsSpan((int)Key.Pad1Left, Pads * KeysPerPad), focusCameBack);
        for (var key = 0; key < _down.Length; key++)
            Controls[(Key)key].Set(_down[key]);
        ReadMouse(press);
    }

    private void ReadKeyboard()
    {
        // The queue also has the keys that are up again by now.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed == KeyboardKey.F11)
                window.ToggleFullScreen();
            foreach (var (physical, key) in Keyboard)
            {
                if (physical != pressed)
                    continue;
                // Enter may still be down when the keypad's Enter is pressed; letting go first
                // makes that a press of its own.
                Controls[key].Release();
                Controls[key].Press();
            }
        }
        // Two physical keys share Key.Enter, so a plain assignment would let the one that is up
        // undo the other.
        foreach (var (physical, key) in Keyboard)
            _down[(int)key] |= Raylib.IsKeyDown(physical);
        while (Raylib.GetCharPressed() is > 0 and var character)
            Controls.Type(char.ConvertFromUtf32(character));
    }

    private void ReadPads()
    {
        // Empty slots use up no pad: with controllers in slots 1 and 3 only, they become the first
        // and second pad.
        for (int slot = 0, pad = 0; slot < PadSlots && pad < Pads; slot++)
        {
            if (!Raylib.IsGamepadAvailable(slot))
                continue;
            // The span starts one pad's keys further on for the second pad, so Pad1Left there
            // lands on Pad2Left.
            var down = _down.AsSpan(pad++ * KeysPerPad);
            foreach (var (physical, key) in PadButtons)
                down[(int)key] = Raylib.IsGamepadButtonDown(slot, physical);
            var x = Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX);
            var y = Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftY);
            // The stick adds to the direction buttons, and its y is negative upwards: -0.5 counts
            // as up, -0.3 as nothing.
            down[(int)Key.Pad1Left] |= x < -StickThreshold;
            down[(int)Key.Pad1Right] |= x > StickThreshold;
            down[(int)Key.Pad1Up] |= y < -StickThreshold;
            down[(int)Key.Pad1Down] |= y > StickThreshold;
        }
    }

    private void ReadMouse(QueuedPress? press)
    {
        Controls.Pointer.Scroll(Raylib.GetMouseWheelMove());
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        _pointer.Take(Raylib.GetMousePosition(), window.Size, down, press);
    }
}
