namespace Lumenar.Game.Behaviours.Ranged;

/// <summary>The bottom member staggers without dropping its riders.</summary>
public class HurtBottomRemoteEnemy : BriefHurt
{
    public override Enemy.StateType ServedState => Enemy.StateType.HurtBottom;

    protected override NormalSkill? ChooseHurtSkill() => ((RemoteEnemy)target).bottomHurtSkill;

    protected override void Recover() => target.DieOrSetBack();
}

/// <summary>The bottom member backs off with its riders.</summary>
public class BackBottomRemoteEnemy : WaryBack
{
    public override Enemy.StateType ServedState => Enemy.StateType.BackBottom;

    protected override Enemy.StateType NextState => Enemy.StateType.MoveBottom;
}
