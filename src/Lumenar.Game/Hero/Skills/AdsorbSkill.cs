namespace Lumenar.Game.Hero.Skills;

/// <summary>The pull of the rush attack: it carries along the enemies it touches and flings them away at the end.</summary>
public sealed class AdsorbSkill : Component
{
    /// <summary><see cref="endAnimaEnd"/> also counts as seconds.</summary>
    public bool beTimeOnTime;

    /// <summary>The normalized time of the hero's clip at which the pull ends.</summary>
    public float endAnimaEnd;
    public float maxAdsorptionForceY = 15;
    public float minAdsorptionForceY = 10;
    public float maxAdsorptionForceZ = 20;
    public float minAdsorptionForceZ = 10;

    public float adsorbForceY;
    public float adsorbForceZ;
    public List<Enemy> adsorbEnemyList = [];
    public string animaName = "";

    private float curTime;

    protected override void OnEnabled()
    {
        adsorbEnemyList.Clear();
        curTime = 0;
    }

    protected override void OnUpdate() => UpdateAdsorb();

    // Carried by position: as children of this node they would be switched off with it, and leave the level's enemy list.
    protected override void OnLateUpdate()
    {
        foreach (var enemy in adsorbEnemyList)
        {
            if (enemy.IsPresent())
                enemy.Node.Position = enemy.InsideRoom(Position);
        }
    }

    protected override void OnDisabled() => Release();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && other.Get<Enemy>() is { } enemy)
            SetAdsorbEnemy(enemy);
    }

    public void SetAdsorbFunction(string animaName) => this.animaName = animaName;

    public void SetAdsorbEnemy(Enemy enemy)
    {
        if (!enemy.GetIsCanBeAdsorption() || adsorbEnemyList.Contains(enemy))
            return;

        enemy.SetTriggerAdsorption(true, Vector3.Zero);
        adsorbEnemyList.Add(enemy);
        enemy.Node.Position = enemy.InsideRoom(Position);
    }

    public void UpdateAdsorb()
    {
        curTime += Time.Delta;
        if ((beTimeOnTime && curTime >= endAnimaEnd) || Player.Instance.animaInfo.NormalizedTime >= endAnimaEnd)
            SetAdsorbEnd();
    }

    public void SetAdsorbEnd()
    {
        Release();
        Node.Active = false;
    }

    public Vector3 getAdsorbForce()
    {
        adsorbForceY = Rng.Range(minAdsorptionForceY, maxAdsorptionForceY);
        adsorbForceZ = Rng.Range(minAdsorptionForceZ, maxAdsorptionForceZ);
        return HeroHits.Facing * adsorbForceZ + Vector3.UnitY * adsorbForceY;
    }

    private void Release()
    {
        foreach (var enemy in adsorbEnemyList)
        {
            if (enemy.IsPresent() && Player.Instance.Exists())
                enemy.SetTriggerAdsorption(false, getAdsorbForce());
        }

        adsorbEnemyList.Clear();
    }
}
