namespace Lumenar.Game.Enemies.Spawning;

// The boss wave: alarm, spawn and health bar.
public sealed partial class EnemyCreat
{
    /// <summary>The boss wave is under way.</summary>
    public bool isCreatingBoss;

    /// <summary>Its bosses have been spawned.</summary>
    public bool isCreatBoss;

    public Enemy? boss;

    private const float AlarmSeconds = 2;

    private int bossEnemyCreatLoopI;
    private float waveDelayTmWhenBossStay;
    private bool isSetDelay;
    private bool isBossDeadBefore;

    private void StartBossWave(BossClass[] bosses)
    {
        Run(StartSetBoss(bosses));
        bossEnemyCreatLoopI = CurWaveI;
        waveDelayTmWhenBossStay = bosses[0].waveDelay;
        WaitTime = bosses[0].firstWaveDelay;
    }

    private IEnumerable<Wait> StartSetBoss(BossClass[] bosses)
    {
        OpenScreens.Hud?.BossAlarm();
        isCreatingBoss = true;
        yield return Wait.Seconds(AlarmSeconds);

        foreach (var entry in bosses)
        {
            boss = Battlefield.Spawn(entry.Obj, GetBossPoint(entry)).Get<Enemy>();
            if (boss == null)
                continue;

            if (Battlefield.IsDecided)
                break;

            boss.Node.Active = true;
            boss.SpawnInit(entry.ToSpawnEntry());
            if (entry == bosses[0])
                SoundManager.self.SetPlayBgAC(SoundManager.self.bg_boss);
        }

        isCreatBoss = true;
    }

    private void WatchBoss()
    {
        if (!Battlefield.IsDecided && boss.Exists() && !isBossDeadBefore)
        {
            if (!UIManager.mInstance.IsOpen(EnumUIType.GamePanel))
                UIManager.mInstance.OpenUI(EnumUIType.GamePanel);

            OpenScreens.Hud?.UpdateMonsterHp(true, boss.curHp, boss.HP, boss.enemyType);
            isBossDeadBefore = boss.curHp <= 0;
        }

        if (IsFieldClear)
            isSpawnOver = true;
    }

    /// <summary>One boss of a wave. The delays are read from the wave's first boss.</summary>
    public sealed class BossClass
    {
        public Template Obj = null!;

        /// <summary>Appear beside the hero instead of at <see cref="CreatPos"/>.</summary>
        public bool isCreatWithPlayerPos;

        public Node CreatPos = null!;
        public bool IsLeft;

        /// <summary>Distance from the hero, in view widths.</summary>
        public float CreatPositionOfView = 1;

        public int[] enemyLevel = [];
        public int[] enemyBuffLevel = [];
        public EnemyComeAnimation enemyCome;
        public bool isKeyEnemy;

        /// <summary>Seconds from the alarm to the first minion.</summary>
        public float firstWaveDelay = 5;

        /// <summary>Seconds between the minions' death and their return.</summary>
        public float waveDelay = 10;

        internal EnemyClass ToSpawnEntry() =>
            new() { enemyLevel = enemyLevel, enemyBuffLevel = enemyBuffLevel, enemyCome = enemyCome, isKeyEnemy = isKeyEnemy };
    }
}
