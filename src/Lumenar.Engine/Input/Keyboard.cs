namespace Lumenar.Engine.Input;

/// <summary>The keys as game code sees them: Back and Home always, the others only as development keys.</summary>
public static class Keyboard
{
    public static bool Pressed(Key key) => IsVisible(key) && World.Current.Input.Keys.Pressed(key);

    public static bool Held(Key key) => IsVisible(key) && World.Current.Input.Keys.Held(key);

    public static bool Released(Key key) => IsVisible(key) && World.Current.Input.Keys.Released(key);

    private static bool IsVisible(Key key) => key is Key.Back or Key.Home || World.Current.DevKeys;
}
