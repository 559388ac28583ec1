namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>A skill that, when it has caught the hero, lets go and strikes at once.</summary>
public class SkillSkarn : SkillNormalEnemy
{
    protected override void AfterSkill()
    {
        if (target is not Skarn { isCatchPlayer: true })
        {
            base.AfterSkill();
            return;
        }

        Player.Instance.SetAdsorption(false, null);
        target.ChoseNextAttack();
        target.ChangeState(Enemy.StateType.Attack);
    }
}

/// <summary>A QTE fall with a get-up of its own.</summary>
public class QteNormalCSkarn : QteNormalC
{
    protected override void AfterQteC(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.QTECWakeup);
}
