/*
 * Sets itself moving as soon as its data is set, refuses both grab and adsorption, and leaves its
 * host's list when it is disabled.
 */
namespace Lumenar.Game.Enemies.Summoners;

/// <summary>A summoner's minion; it dies with its summoner.</summary>
public class XiaoDi : Enemy
{
    public MeleeBlewEnemy? host;

    public void SetHost(MeleeBlewEnemy summoner) => host = summoner;

    public override void InitData() => ChangeState(StateType.Move);

    public override void SubOnDisable() => host?.Remove(this);

    public override bool GetIsCanBeAdsorption() => false;

    public override bool GetIsCanBeGrab() => false;
}
