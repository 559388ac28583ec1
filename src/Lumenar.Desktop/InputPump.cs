/*
 * Turns the window's polled mouse and keyboard state into events on a world's input queue, once
 * per pump. Mouse presses and releases come from comparing the button with its state at the last
 * pump; key presses come from a queue, and releases from polling the keys still held. Both paths
 * also report strokes that began and ended between two pumps.
 */
using Raylib_cs;

namespace Lumenar.Desktop;

/// <summary>Hands the window's mouse and keys to a world. The mouse is one finger, and Escape is the back key.</summary>
public sealed class InputPump
{
    private const int MouseId = 0;

    private static readonly Dictionary<KeyboardKey, Key> KeyMap = MapKeys();

    /// <summary>
    /// Holds only keys found in KeyMap, so the lookup on release always finds its entry.
    /// </summary>
    private readonly List<KeyboardKey> heldKeys = [];
    private bool isMouseDown;
    private Vector2 lastPoint;

    /// <summary>Call once a frame, with the area of the window that the picture fills.</summary>
    public void Pump(World world, Rectangle picture)
    {
        PumpMouse(world.Input, picture);
        PumpKeys(world.Input);
        PumpTyping(world.Input);
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var map = new Dictionary<KeyboardKey, Key> { [KeyboardKey.Escape] = Key.Back, [KeyboardKey.KpEnter] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            // Digits are matched by offset, so D3 becomes Zero + 3; the rest must share their name
            // with a KeyboardKey, or Parse throws.
            if (key is >= Key.D0 and <= Key.D9)
                map[KeyboardKey.Zero + (key - Key.D0)] = key;
            else if (key != Key.Back)
                map[Enum.Parse<KeyboardKey>(key.ToString())] = key;
        }

        return map;
    }

    private static void PumpTyping(InputQueue input)
    {
        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            // A code point above 0xFFFF does not fit in one char and is dropped.
            if (letter <= char.MaxValue)
                input.Type((char)letter);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Type(UiTextInput.Backspace);
    }

    private void PumpMouse(InputQueue input, Rectangle picture)
    {
        var inPicture = Raylib.GetMousePosition() - picture.Position;
        // Flips y to count up from the picture's bottom edge: in a picture 720 high, 100 below the
        // top becomes 620.
        var point = new Vector2(inPicture.X, picture.Height - inPicture.Y);
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // Take comes first in the condition, so it is called on each pump, whatever the button's
        // state.
        bool clickedUnseen = BriefClicks.Take() && !isDown && !isMouseDown;

        if (point != lastPoint)
            input.Move(MouseId, point);

        if (clickedUnseen || (isDown && !isMouseDown))
            input.Press(MouseId, point);

        if (clickedUnseen || (!isDown && isMouseDown))
            input.Release(MouseId);

        (isMouseDown, lastPoint) = (isDown, point);
    }

    private void PumpKeys(InputQueue input)
    {
        // The queue of presses also has the strokes that were over before this frame began.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.Backspace)
                input.Type(UiTextInput.Backspace);

            if (!KeyMap.TryGetValue(key, out var ours))
                continue;

            // A key pressed again while still listed was let go in between, so its release goes
            // out before the new press.
            if (heldKeys.Remove(key))
                input.KeyUp(ours);

            heldKeys.Add(key);
            input.KeyDown(ours);
        }

        // Runs after the presses, so a key already up again gets its release in the same pump;
        // backwards, because RemoveAt shifts later entries.
        for (int i = heldKeys.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(heldKeys[i]))
                continue;

            input.KeyUp(KeyMap[heldKeys[i]]);
            heldKeys.RemoveAt(i);
        }
    }
}
