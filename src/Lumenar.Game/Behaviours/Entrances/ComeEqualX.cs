namespace Lumenar.Game.Behaviours.Entrances;

/// <summary>An entrance played on the enemy's lane, so no walk to the lane follows.</summary>
public class ComeEqualX : ComeNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        target.Position = target.Position.WithX(target.trackX);
        base.StateEnter(machine, state);
    }
}
