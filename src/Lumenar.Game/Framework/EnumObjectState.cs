namespace Lumenar.Game.Framework;

/// <summary>The stages in the life of a managed screen or a module.</summary>
public enum EnumObjectState
{
    None,
    Initial,
    Loading,
    Ready,
    Disabled,
    Closing,
}

public delegate void StateChangedEvent(object sender, EnumObjectState newState, EnumObjectState oldState);
