namespace Lumenar.Game.Enemies.Spawning;

// The waves, spawned one entry at a time.
public sealed partial class EnemyCreat
{
    /// <summary>Seconds to the next spawn step.</summary>
    public float WaitTime;

    public int CurWaveI;

    /// <summary>The next entry of the current wave.</summary>
    public int CurBiontCreatI;

    public Vector3 creatPos;

    private bool isFirstWave;

    private static void CountWave()
    {
        LevelManger.Instance.curKillEnemyWaveNum++;
        LevelManger.Instance.curShowKillEnemyWaveNum++;
    }

    private static void StartSkillLessonWhenDue()
    {
        var data = DataManager.Instance;
        if (data.savePassChapterI >= 0 || !data.isFirstHurt)
            return;

        data.isFirstHurt = false;
        OpenScreens.Hud?.SetSkill0Teach();
    }

    private void createEnemyWithWaves()
    {
        var levels = LevelManger.Instance;
        if (levels.curAttackNormalEnemyNum > 0)
        {
            if (levels.keyEnemy is { isDead: true })
            {
                levels.keyEnemy = null;
                WaitTime = 0;
            }
        }
        else if (isHaveSceneEnemy || !isFirstWave)
        {
            AnswerEmptyField();
        }

        WaitTime -= Time.Delta;
        if (WaitTime <= 0)
            CreatEnemy();
    }

    // The next enemy comes at once, except beside a boss, where the player gets a breather between minion cycles.
    private void AnswerEmptyField()
    {
        if (!isCreatingBoss)
        {
            WaitTime = 0;
        }
        else if (!isSetDelay)
        {
            isSetDelay = true;
            WaitTime = waveDelayTmWhenBossStay;
        }
    }

    private void CreatEnemy()
    {
        if (CurWaveI >= EnemyWaves.Length)
        {
            WindDown();
            return;
        }

        if (isHaveSceneEnemy)
        {
            isHaveSceneEnemy = false;
            CountWave();
        }

        isFirstWave = false;
        var wave = EnemyWaves[CurWaveI];
        if (wave.BossEnemys.Length > 0 && !isCreatingBoss)
            StartBossWave(wave.BossEnemys);
        else if (CurBiontCreatI < wave.Enemys.Length)
            SpawnNextOf(wave);
        else
            Finish(wave);
    }

    private void WindDown()
    {
        if (EnemyWaves.Length == 0)
            CountWave();

        WaitTime = Forever;
        if (IsFieldClear)
            isSpawnOver = true;
    }

    private void SpawnNextOf(Wave wave)
    {
        var entry = wave.Enemys[CurBiontCreatI];
        creatPos = GetSpawnPoint(entry);
        Battlefield.Spawn(entry.Obj, creatPos).Get<Enemy>()?.SpawnInit(entry);
        WaitTime = entry.NextTime;

        var levels = LevelManger.Instance;
        if (CurBiontCreatI == 0
            && levels.CurrentChapter?.levelGoals is [{ chapterGoalType: ChapterGoalType.EnemyWaveMutiple } goal, ..]
            && goal.waveMutiple == levels.curKillEnemyWaveNum + 1)
        {
            levels.isWaveCreate = true;
        }

        CurBiontCreatI++;
        if (isCreatingBoss && CurBiontCreatI == wave.Enemys.Length)
        {
            isSetDelay = false;
            WaitTime = Forever;
        }
    }

    private void Finish(Wave wave)
    {
        StartSkillLessonWhenDue();
        CurWaveI++;
        CurBiontCreatI = 0;
        var hasNextWave = CurWaveI < EnemyWaves.Length;
        if (hasNextWave)
            WaitTime = EnemyWaves[CurWaveI].creatDelayTm;

        CountWave();

        // A last wave without minions has nothing to repeat and no pause, so a loop would count it in every frame.
        if (isCreatingBoss && LevelManger.Instance.curAttackBossEnemyNum > 0 && (hasNextWave || wave.Enemys.Length > 0))
            CurWaveI = bossEnemyCreatLoopI;
    }

    /// <summary>One wave. With bosses, its other entries are the minions that return for as long as a boss lives.</summary>
    public sealed class Wave
    {
        /// <summary>Seconds after which the wave starts even though the field is not clear.</summary>
        public float creatDelayTm = Forever;

        public EnemyClass[] Enemys = [];
        public BossClass[] BossEnemys = [];
    }
}
