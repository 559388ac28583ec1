namespace Lumenar.Game.Levels.Traps;

/// <summary>A door worked by a switch. Its "Open" clip must move the blocking collider out of the way.</summary>
public sealed class OrganDoor : Component
{
    public Sound? organDoorAudio;
    public AnimationMachine doorAnimator = null!;

    /// <summary>The door is in its start position.</summary>
    public bool IsPosition = true;

    public void SetDoorMove(bool isOpen)
    {
        doorAnimator.Play(isOpen ? "Open" : "Close");
        Battlefield.PlayEffect(organDoorAudio);
    }
}
