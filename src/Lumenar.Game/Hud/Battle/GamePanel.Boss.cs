namespace Lumenar.Game.Hud.Battle;

// The boss's health bar, the alarm before it and its name card.
public sealed partial class GamePanel
{
    public Node goMonstHp = null!;
    public MonsterBloodBar mBloodBar = null!;
    public UiImage imgMonst = null!;
    public UiText textMonsterName = null!;

    /// <summary>Boss portraits, in the order of <see cref="BossPictures.Portrait"/>.</summary>
    public Picture[] spMonst = [];

    /// <summary>The colours of the bar's layers, in entries 1 to 4.</summary>
    public Rgba[] color = [];
    public Node bossAlarm = null!;

    /// <summary>The name card.</summary>
    public Node ginsengOn = null!;
    public UiImage imgBackName = null!;

    /// <summary>Boss names, in the order of <see cref="BossPictures.NameCard"/>.</summary>
    public Node[] monsterName = [];

    /// <summary>The progress map, which takes turns with the boss bar.</summary>
    public Node gObjGameMap = null!;

    public float monsterCurHp;

    private const float AlarmSeconds = 3;
    private const float NameCardFillSpeed = 2;

    public void UpdateMonsterHp(bool isExist, float monsterCurHp, float monsterMaxHp, EnemyType enemyType)
    {
        bool alive = isExist && monsterCurHp > 0;
        if (alive && !goMonstHp.Active)
        {
            textMonsterName.Text = HudText.MonsterName(enemyType);
            ShowPortrait(imgMonst, enemyType);
            mBloodBar.Init(monsterMaxHp, enemyType);
            this.monsterCurHp = monsterCurHp;
        }

        if (isExist)
        {
            goMonstHp.Active = true;
            if (this.monsterCurHp != monsterCurHp)
                mBloodBar.GetHurt(this.monsterCurHp - monsterCurHp);

            this.monsterCurHp = monsterCurHp;
        }

        goMonstHp.Active = alive;
        gObjGameMap.Active = !alive;
    }

    /// <summary>A kind without a portrait leaves the image as it is.</summary>
    public void ShowPortrait(UiImage image, EnemyType enemyType)
    {
        if (BossPictures.Portrait(enemyType) is int index)
            image.Picture = spMonst[index];
    }

    public void BossAlarm()
    {
        bossAlarm.Replay();
        Tool.SetCoroutine(this, () => bossAlarm.Active = false, AlarmSeconds, false);
    }

    public void BossName(EnemyType enemyType, float time, float hideTime)
    {
        SetCameraDepth(AboveAllCamerasDepth);
        ginsengOn.Active = true;
        imgBackName.Fill = 0;
        monsterName.ShowAll(false);
        Run(PlayNameCard(enemyType, hideTime));
    }

    private IEnumerable<Wait> PlayNameCard(EnemyType enemyType, float hideTime)
    {
        while (imgBackName.Fill < 1)
        {
            imgBackName.Fill += NameCardFillSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        if (BossPictures.NameCard(enemyType) is int index)
            monsterName[index].Active = true;

        yield return Wait.Seconds(hideTime);
        monsterName.ShowAll(false);
        ginsengOn.Active = false;
        Sounds.PlayBgAudioClip();
        HideAllUI(false);
        SetCameraDepth(NormalCameraDepth);
    }
}
