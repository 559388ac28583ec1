/*
 * Turns the authored force into a push along the actor's facing when switched on, moves the actor
 * by it each frame, and zeroes the push when switched off.
 */
namespace Lumenar.Game.Hero.Skills;

/// <summary>Pushes its actor forward and up for as long as its step is on.</summary>
public sealed class SkillMove : Component
{
    public MovePoint movePoint = new();

    private RoleBase roleBase = null!;

    /// <summary>
    /// Prefers an enabled actor among the parents; only when none is enabled does it take what
    /// InParents finds.
    /// </summary>
    protected override void OnCreated() =>
        roleBase = Node.AllInParents<RoleBase>().Find(actor => actor.Enabled) ?? InParents<RoleBase>()!;

    protected override void OnEnabled() => roleBase.AddForce(roleBase.Node.Forward * movePoint.force.Z + Vector3.UnitY * movePoint.force.Y);

    protected override void OnUpdate()
    {
        if (movePoint.isConstSpeed)
            roleBase.ConstSpeedMove();
        else
            roleBase.DoForceMove();
    }

    protected override void OnDisabled()
    {
        if (roleBase.Exists())
            roleBase.AddForce(Vector3.Zero);
    }
}
