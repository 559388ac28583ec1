namespace Lumenar.Game.Enemies.Summoners;

/// <summary>Keeps a band of minions around it and, once badly hurt, runs at the hero and blows itself up.</summary>
public class MeleeBlewEnemy : Enemy
{
    public const int BandSize = 3;
    private const float BlastHealthShare = 0.3f;

    /// <summary>Seconds between two calls.</summary>
    public float CallCd = 5;
    /// <summary>Seconds after spawning, or after a grab, before the blast run may start.</summary>
    public float explosionCd = 10;
    /// <summary>Distance to the hero at which the run ends in the blast.</summary>
    public float explosionRadius = 3;
    public Sound? explosionAC;

    public readonly List<XiaoDi> xiaoDis = [];
    public float curCallCd;
    public float curExplosionCd;
    public bool isExplosionState;

    public void Add(XiaoDi minion) => xiaoDis.Add(minion);

    public void Remove(XiaoDi minion) => xiaoDis.Remove(minion);

    public override void InitData()
    {
        xiaoDis.Clear();
        curCallCd = CallCd;
        curExplosionCd = explosionCd;
        isExplosionState = false;
    }

    public override void SubOnDisable()
    {
        // A copy, because a frozen minion shatters at once and takes itself off the list.
        foreach (var minion in xiaoDis.ToArray())
            minion.ChangeStateOut(StateType.Dead);
        xiaoDis.Clear();
    }

    public override void SubUpdate()
    {
        if (curCallCd >= 0)
        {
            curCallCd -= Time.Delta;
        }
        else if (xiaoDis.Count < BandSize && !isExplosionState && curStateType == StateType.Move)
        {
            curCallCd = CallCd;
            ChangeState(StateType.Call);
        }

        if (curExplosionCd >= 0)
        {
            curExplosionCd -= Time.Delta;
        }
        else if (!isExplosionState && curHp < HP * BlastHealthShare)
        {
            isExplosionState = true;
            ChangeState(StateType.MoveToPlayer);
        }
    }

    public override bool GetIsCanBeAdsorption() => !isExplosionState && base.GetIsCanBeAdsorption();
}
