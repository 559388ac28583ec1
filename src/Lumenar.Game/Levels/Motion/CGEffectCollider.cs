/*
 * Flies along its node's forward axis and, with isAutoDestroy on, spawns the end effect and
 * switches its node off once the delay has passed.
 */
namespace Lumenar.Game.Levels.Motion;

/// <summary>A harmless projectile for cutscenes: it flies straight ahead and ends in an effect.</summary>
public sealed class CGEffectCollider : RoleSpawn
{
    public bool isAutoDestroy;
    public float autoDestroyDelayTime;
    public float speed;
    public Template? destroyEffectObj;

    private float curAutoDestroyDelayTime;
    private float curSpeed;

    /// <summary>
    /// Fixes speed and deadline for this flight, so later changes to the public speed or delay wait
    /// for the next call.
    /// </summary>
    public override void SubInit()
    {
        curAutoDestroyDelayTime = Time.Now + autoDestroyDelayTime;
        curSpeed = speed;
    }

    protected override void OnUpdate()
    {
        Node.Position += Node.Forward * (curSpeed * Time.Delta);
        if (!isAutoDestroy || Time.Now < curAutoDestroyDelayTime)
            return;

        Battlefield.Spawn(destroyEffectObj, Position);
        Node.Active = false;
    }
}
