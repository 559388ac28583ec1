namespace Lumenar.Game.Behaviours.ShieldBearers;

/// <summary>Raises and plants the shield, then fights from behind it.</summary>
public class DefenseStateDefenseEnemy : EnemyBehaviour<DefenseEnemy>
{
    /// <summary>The pose behind the planted shield.</summary>
    public const string GuardClip = "DefenseIdle";

    public Template shield = null!;
    /// <summary>Where the shield goes, in the enemy's own space.</summary>
    public Vector3 pos;
    /// <summary>Seconds the guard lasts.</summary>
    public float defenseTime;

    public override Enemy.StateType ServedState => Enemy.StateType.DefenseState;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        if (target.isDefenseState)
            return;

        target.isDefenseState = true;
        target.isCanSetDefense = false;
        target.curDefenseLife = target.shieldValue;
        target.curDefenseTime = defenseTime;
        target.LookTarget();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!state.Is(GuardClip))
            return;

        // Left as it is, the parameter would lead back into the raise.
        machine.SetInt("StateI", -1);
        if (target.IsHeroOutOfAction || !target.isDefenseState)
            return;

        if (!target.defenseObj.Exists())
            PlantShield();
        target.defenseEffect.Show();
        if (!target.SetAttack())
            target.SetSkill();
    }

    private void PlantShield()
    {
        var spot = target.GetPoint(target.Node.ToWorld(pos)).WithX(LevelManger.Instance.layerXs[0]);
        target.defenseObj = ResourcePool.Instance.Spawn(shield, spot, target.Rotation);
        Battlefield.PlayEffect(target.showAC);
    }
}
