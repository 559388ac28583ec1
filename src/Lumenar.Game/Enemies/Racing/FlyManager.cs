namespace Lumenar.Game.Enemies.Racing;

/// <summary>Makes the team flyers of a racing stage dive and climb together.</summary>
public sealed class FlyManager : Component
{
    /// <summary>Stands for the size of the group until its members have been counted.</summary>
    public const int UnknownCount = 111;
    /// <summary>Seconds a flyer stays low after its dive.</summary>
    public const float LowSeconds = 3;

    private const float ThinkPeriod = 0.5f;
    private const float SettleSeconds = 0.5f;

    private static readonly PerWorld<FlyManager?> instance = new();

    public readonly List<FlyShootEnemy> flyShootEnemies = [];
    public float stayTargetTime;
    public float curStayTargetTime;
    public int enemyCount;
    public bool isSet;
    public bool isCanThink;
    public bool isAllReachTarget;
    public float thinkCD = 0.1f;
    public bool isCurUp;
    public float liftTime;

    private float countAt;

    public static ref FlyManager? mInstance => ref instance.Value;

    public static FlyManager FindOrCreate() => mInstance.Exists() ? mInstance : new Node(nameof(FlyManager)).Add<FlyManager>();

    protected override void OnCreated() => mInstance = this;

    protected override void OnUpdate()
    {
        if (flyShootEnemies.Count == 0)
            return;

        // Waves do not announce their size, so the group is whoever has come once the arrivals stop.
        if (!isCanThink && Time.Now >= countAt)
        {
            enemyCount = flyShootEnemies.Count;
            isCanThink = true;
        }

        if (!isCanThink)
            return;

        if (isAllReachTarget)
            KeepRhythm();
        else
            AwaitArrivals();
    }

    public void SetInit(int count, float stayTime, float liftTime)
    {
        if (isSet)
            return;

        isSet = true;
        enemyCount = count;
        stayTargetTime = stayTime;
        this.liftTime = liftTime;
    }

    public void Register(FlyShootEnemy flyShootEnemy)
    {
        if (!flyShootEnemies.Contains(flyShootEnemy))
            flyShootEnemies.Add(flyShootEnemy);
        countAt = Time.Now + SettleSeconds;
        isCanThink |= flyShootEnemies.Count == enemyCount;
    }

    public void UnRegister(FlyShootEnemy flyShootEnemy)
    {
        if (!flyShootEnemies.Remove(flyShootEnemy) || flyShootEnemies.Count > 0)
            return;

        // Destruction waits for the end of the step; nobody may join in between.
        mInstance = null;
        Node.Destroy();
    }

    public void Dead() => enemyCount--;

    public bool CheckReachTarget() => flyShootEnemies.TrueForAll(static flyer => flyer.isReachTarget);

    /// <summary>Starts the next dive or climb. Flyers outside a team keep to their own clocks.</summary>
    public void NoticeAll()
    {
        foreach (var flyer in flyShootEnemies)
        {
            if (flyer.isTeam)
                flyer.SetMove(true);
        }
    }

    private void AwaitArrivals()
    {
        thinkCD -= Time.Delta;
        if (thinkCD > 0)
            return;

        thinkCD = ThinkPeriod;
        isAllReachTarget = CheckReachTarget();
        if (isAllReachTarget)
            StartPhase(isDive: true);
    }

    private void KeepRhythm()
    {
        curStayTargetTime -= Time.Delta;
        if (curStayTargetTime < 0)
            StartPhase(isDive: !isCurUp);
    }

    private void StartPhase(bool isDive)
    {
        NoticeAll();
        curStayTargetTime = liftTime + (isDive ? LowSeconds : stayTargetTime);
        isCurUp = isDive;
    }
}
