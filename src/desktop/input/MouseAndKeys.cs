/*
 * Drains Raylib's input and passes it on to one InputQueue, the mouse before the keys. Within each
 * half, the changes since the last Read go in first and the present state last, so a short press
 * still shows up.
 */
using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>Hands the window's mouse and keys to the engine, once a frame.</summary>
sealed class MouseAndKeys(InputQueue queue) : IDisposable
{
    /// <summary>
    /// Pairs keys by equal name, so a Key whose name KeyboardKey lacks makes this initialiser
    /// throw.
    /// </summary>
    static readonly (KeyboardKey Physical, Key Key)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))];

    readonly ButtonTap? _tap = ButtonTap.TryOpen();
    /// <summary>
    /// NaN equals nothing, itself included, so the first MoveTo always gets through.
    /// </summary>
    Vector2 _lastPosition = new(float.NaN);

    public void Read()
    {
        ReadMouse();
        ReadKeys();
    }

    public void Dispose() => _tap?.Dispose();

    void ReadMouse()
    {
        while (_tap is not null && _tap.TryTake(out var change))
        {
            // The pointer moves first, so that the button changes where it was pressed or
            // released, not where the mouse is now.
            MoveTo(change.Position);
            queue.SetPointerDown(change.IsDown);
        }

        MoveTo(Raylib.GetMousePosition());
        if (_tap is null) queue.SetPointerDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is var notches and not 0) queue.Scroll(notches);
    }

    void MoveTo(Vector2 fromTopLeft)
    {
        if (fromTopLeft == _lastPosition) return;
        _lastPosition = fromTopLeft;
        // Flips y to count from the bottom: at a height of 720, 100 from the top becomes 620.
        queue.MovePointer(new Vector2(fromTopLeft.X, Display.Height - fromTopLeft.Y));
    }

    void ReadKeys()
    {
        for (int codePoint; (codePoint = Raylib.GetCharPressed()) != 0;) queue.Type(codePoint);

        // The list of presses also holds those that were over before the frame began.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach ((KeyboardKey physical, Key key) in Keys)
            {
                if ((int)physical == pressed) PressAnew(key);
            }
        }

        foreach ((KeyboardKey physical, Key key) in Keys)
        {
            if (Repeats(key) && Raylib.IsKeyPressedRepeat(physical)) PressAnew(key);
            // Ends a press that is already over, since PressAnew leaves the key down.
            queue.SetKeyDown(key, Raylib.IsKeyDown(physical));
        }
    }

    static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    void PressAnew(Key key)
    {
        // Going up first makes a repeat of a held key a new press.
        queue.SetKeyDown(key, false);
        queue.SetKeyDown(key, true);
    }
}
