namespace Lumenar.Game.Enemies.Ambushers;

/// <summary>Spreads low-travelling enemies on both sides of the hero and lets them strike together, once a level.</summary>
public sealed class AfterEnemyManager : Component
{
    /// <summary>Stands for the size of the group until its members have been counted.</summary>
    public const int UnknownCount = 111;

    private const float ThinkPeriod = 0.5f;
    private const float SettleSeconds = 0.5f;
    private const float StandingStillDistance = 1;
    private const float RoomAroundHero = 2;
    private const float DoorMargin = 2;
    /// <summary>Puts a mirrored point between the points already on that side.</summary>
    private const float HalfSpacing = 0.5f;

    private static readonly PerWorld<AfterEnemyManager?> instance = new();

    public readonly List<AfterEnemy> afterEnemys = [];
    public readonly List<Vector3> targetPoints = [];
    public int enemyCount;
    public bool isSet;
    public float thinkCD = 0.1f;
    public bool isCanThink;
    public Vector3 lastPlayerPos;
    /// <summary>The group skill is still to come.</summary>
    public bool isFormation = true;

    private float countAt;
    private bool hasNewcomer;

    public static ref AfterEnemyManager? mInstance => ref instance.Value;

    private static Vector3 HeroPosition => Player.Instance.Position;

    public static AfterEnemyManager FindOrCreate() =>
        mInstance.Exists() ? mInstance : new Node(nameof(AfterEnemyManager)).Add<AfterEnemyManager>();

    protected override void OnCreated() => mInstance = this;

    protected override void OnUpdate()
    {
        if (afterEnemys.Count == 0 || !isFormation)
            return;

        // Waves do not announce their size, so the group is whoever has come once the arrivals stop.
        if (!isCanThink && Time.Now >= countAt)
        {
            enemyCount = afterEnemys.Count;
            isCanThink = true;
        }

        if (!isCanThink)
            return;

        thinkCD -= Time.Delta;
        if (thinkCD > 0)
            return;

        thinkCD = ThinkPeriod;
        if (hasNewcomer || MathF.Abs(HeroPosition.Z - lastPlayerPos.Z) > StandingStillDistance)
            AssignPoints();
        else
            CheckToSkill();
    }

    public void SetEnemyCount(int count)
    {
        if (isSet)
            return;

        isSet = true;
        enemyCount = count;
    }

    public void Register(AfterEnemy afterEnemy)
    {
        if (!isFormation)
            return;

        if (!afterEnemys.Contains(afterEnemy))
            afterEnemys.Add(afterEnemy);
        hasNewcomer = true;
        countAt = Time.Now + SettleSeconds;
        isCanThink |= afterEnemys.Count == enemyCount;
    }

    public void UnRegister(AfterEnemy afterEnemy) => afterEnemys.Remove(afterEnemy);

    public void Dead() => enemyCount--;

    public void CheckToSkill()
    {
        if (!afterEnemys.TrueForAll(static enemy => enemy.isReachTarget))
            return;

        foreach (var enemy in afterEnemys)
            enemy.SetSkillAfterFormation();
        isFormation = false;
    }

    public void SortEnemy() => afterEnemys.Sort(static (a, b) => a.Position.Z.CompareTo(b.Position.Z));

    public void GetTargetPoints(int count)
    {
        GetSymmetryPoints(count);
        CorrectAndSort();
    }

    /// <summary>Points one apart on both sides of the hero; the larger half of an odd group stands behind.</summary>
    public void GetSymmetryPoints(int count)
    {
        var onLeft = Player.Instance.Node.Forward.Z > 0 ? count - count / 2 : count / 2;
        targetPoints.Clear();
        for (var k = onLeft; k >= 1; k--)
            targetPoints.Add(HeroPosition - Vector3.UnitZ * (k + RoomAroundHero));
        for (var k = 1; k <= count - onLeft; k++)
            targetPoints.Add(HeroPosition + Vector3.UnitZ * (k + RoomAroundHero));
    }

    public void CorrectAndSort()
    {
        for (var i = 0; i < targetPoints.Count; i++)
            targetPoints[i] = CorrectPoint(targetPoints[i]);
        targetPoints.Sort(static (a, b) => a.Z.CompareTo(b.Z));
    }

    /// <summary>Moves a point that is too close to a door over to the hero's other side.</summary>
    public Vector3 CorrectPoint(Vector3 point)
    {
        var insideLeft = point.Z - LevelManger.Instance.doorTFs[0].Position.Z;
        var insideRight = LevelManger.Instance.doorTFs[1].Position.Z - point.Z;
        if (MathF.Abs(insideLeft) < MathF.Abs(insideRight))
            return insideLeft < DoorMargin ? point.WithZ(GetSymmetryPointAboutPlayer(point.Z) + HalfSpacing) : point;
        return insideRight < DoorMargin ? point.WithZ(GetSymmetryPointAboutPlayer(point.Z) - HalfSpacing) : point;
    }

    public float GetSymmetryPointAboutPlayer(float pointZ) => 2 * HeroPosition.Z - pointZ;

    private void AssignPoints()
    {
        hasNewcomer = false;
        lastPlayerPos = HeroPosition;
        SortEnemy();
        GetTargetPoints(afterEnemys.Count);
        for (var i = 0; i < afterEnemys.Count; i++)
            afterEnemys[i].SetFormationTarget(targetPoints[i]);
    }
}
