using Raylib_cs;

namespace Lumenar.Desktop;

/// <summary>
/// Notices a click that began and ended between two frames, as a tap on a touchpad does. The library keeps only a button's latest
/// state, but every button event also resets its gesture recogniser. So we leave a gesture there that no mouse can make, and see
/// whether it is still there a frame later.
/// </summary>
internal static class BriefClicks
{
    private const uint SetGestureEvent = 17;
    private const Gesture Marker = Gesture.PinchOut;

    private static bool isMarked;

    /// <summary>Whether a button was used since the last call, other than one that is seen to be held or let go.</summary>
    public static unsafe bool Take()
    {
        bool wasDisturbed = isMarked && Raylib.GetGestureDetected() != Marker;
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(mark);

        // A build of the library without gestures must not look like an endless run of clicks.
        isMarked = Raylib.GetGestureDetected() == Marker;
        return wasDisturbed && !IsAnotherButtonInUse();
    }

    private static bool IsAnotherButtonInUse()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }

        return false;
    }
}
