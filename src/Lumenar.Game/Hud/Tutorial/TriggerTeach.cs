namespace Lumenar.Game.Hud.Tutorial;

/// <summary>The lessons that a level can ask for.</summary>
public enum TriggerTeachEnum
{
    Move,
    Attack,
    Climb,
    PetSkill,
    ChangePet,
}

/// <summary>A volume that asks the HUD for a lesson, once, when the hero or the pet form walks in.</summary>
public sealed class TriggerTeach : Component
{
    public TriggerTeachEnum triggerTeachEnum;

    /// <summary>Complains when the volume is on the wrong layer.</summary>
    public void Check()
    {
        if (Node.Layer != ConstData.ShieldLayer)
            Log.Error(Name + "的layer层级设为Shield层");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != ConstData.PlayerLayer && other.Layer != ConstData.PetLayer)
            return;

        UIManager.mInstance.panelGame?.SetTeach(triggerTeachEnum);
        Node.Destroy();
    }
}
