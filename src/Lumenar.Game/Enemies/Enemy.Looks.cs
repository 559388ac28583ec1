/*
 * Shows an enemy's condition through the surfaces of its meshes, pooled widgets and spawned
 * effects. In the hit pipeline SetHurtEffect runs before the damage and SetHurtNum after it, then
 * React calls Flash and ShowBlood if the hit may show them. CountDownHealthBar and PlaceEliteRing
 * need repeated calls, as they follow a timer and the enemy's position. TakeOwnMaterials has to
 * run on a skin before it is tinted or swapped.
 */
namespace Lumenar.Game.Enemies;

// Skins, tints, and the effects and widgets that show a hit.
public partial class Enemy
{
    /// <summary>The floating health bar, while it is shown.</summary>
    public Node? myHp;

    public float showBloodtime = -1;

    /// <summary>The skill skin is on.</summary>
    public bool isNeedSetMaterial;

    private const int MaxHurtEffects = 3;
    private const float HurtEffectTowardCamera = 2;
    private const float FlashSeconds = 0.18f;
    private const float HealthBarSeconds = 2;
    private const float HealthBarScatter = 0.2f;
    private const float HealthBarWarning = 0.3f;
    private const int BlockTipKind = 1;
    private const float RingReach = 5;
    private const float RingLift = 0.03f;
    private const float RingHideDepth = 300;

    /// <summary>Widgets appear out of sight and place themselves.</summary>
    private const float WidgetSpawnHeight = 500;

    public override void SetColor(Rgba color) => TintSkins(color);

    /// <summary>
    /// Writes into the surfaces worn at this moment, so skill surfaces put on later are not touched
    /// by it.
    /// </summary>
    public void TintSkins(Rgba color)
    {
        foreach (var skin in skinAbout)
        {
            foreach (var surface in skin.bodyskinnes.Surfaces)
                surface.Tint = color;
        }
    }

    public void WearNormalSkin()
    {
        foreach (var skin in skinAbout)
            skin.bodyskinnes.Surfaces = skin.normalMaterial;
    }

    public void WearSkillSkin()
    {
        foreach (var skin in skinAbout)
        {
            // Fresh copies each time keep a tint on this enemy from reaching the stored skill
            // surfaces. A mesh without any keeps what it wears.
            if (skin.skillMaterial.Length > 0)
                skin.bodyskinnes.Surfaces = SkinAbout.Copies(skin.skillMaterial);
        }
    }

    public void Flash() => Run(FlashSteps());

    public void SetHurtAC() => Battlefield.PlayEffect(hurtAC);

    /// <summary>
    /// Runs ahead of the GetIsCanShowHurt check, so even a hit that gets no reaction shows its
    /// number.
    /// </summary>
    public void SetHurtNum(bool isCrit, int damage)
    {
        var template = isCrit ? DataManager.Instance.critPrefab : DataManager.Instance.damagePrefab;
        SpawnWidget(template, WidgetSpawnHeight)?.Get<Damage>()?.SetEnemyNum(this, damage);
    }

    public virtual void ShowBlood()
    {
        // A bar already on show is not renewed: it goes 2 seconds after the hit that brought it
        // up, and the next hit after that spawns a new one.
        if (myHp.Exists() || curStateType == StateType.Controlled)
            return;

        var height = head.LocalPosition.Y + Rng.Range(0, HealthBarScatter);
        showBloodtime = HealthBarSeconds;
        myHp = SpawnWidget(DataManager.Instance.BiontHpObj, height);
        myHp?.Get<BiontHp>()?.setFatherTF(this, height, HealthBarWarning);
    }

    public void SetHurtEffect(AttackParam attackParam)
    {
        var data = DataManager.Instance;
        // The count sits in DataManager, so the limit of 3 holds for all enemies together, not for
        // one.
        if (hurtEffectPoints.Length == 0 || attackParam.hurtEffectType == HurtEffectType.None || data.HurtEffectCount >= MaxHurtEffects)
            return;

        var point = hurtEffectPoints[Rng.Range(0, hurtEffectPoints.Length)].Position + Vector3.UnitX * HurtEffectTowardCamera;
        if (Battlefield.Spawn(data.GetHurtEffect(attackParam.hurtEffectType, attackParam.hurtEffectI), point) is not { } effect)
            return;

        // Counted only once the spawn has succeeded, so a failed one does not use up a place.
        data.HurtEffectCount++;
        effect.GetOrAddComponent<HurtEffectCount>();
    }

    public void ShowBlockTip() => SpawnWidget(DataManager.Instance.TipsPrefab, WidgetSpawnHeight)?.Get<Miss>()?.SetInit(this, BlockTipKind);

    private Node? SpawnWidget(Template? template, float height) =>
        template == null
            ? null
            : DataManager.Instance.UIPool.SetSpawn(template, Position + Vector3.UnitY * height, Quaternion.Identity, null, true);

    private IEnumerable<Wait> FlashSteps()
    {
        SetColor(DataManager.Instance.hurtColor);
        yield return Wait.Seconds(FlashSeconds);
        // Ends on the normal colour, not on whatever tint was there before the flash.
        SetColor(DataManager.Instance.normalColor);
    }

    private void ShowIceShells(bool isShown)
    {
        foreach (var skin in skinAbout)
            skin.frozenSkinnes.SetShown(isShown);
    }

    private void CountDownHealthBar()
    {
        CountDown(ref showBloodtime);
        if (showBloodtime <= 0)
            HideHealthBar();
    }

    private void HideHealthBar()
    {
        myHp.Hide();
        // Forgetting the node is what lets ShowBlood bring up a bar again.
        myHp = null;
    }

    private void PlaceEliteRing()
    {
        if (!isSuperElite || !EliteEffect.Exists())
            return;

        var centre = Position + characterControllerCenter;
        // Ground at height 0 puts the ring at 0.03, just clear of the surface. If no ground is
        // found within reach, as in a high jump, the ring stays active but is moved 300 below the
        // body, out of view.
        EliteEffect.Position = Battlefield.GroundBelow(centre, RingReach) is { } ground
            ? ground + Vector3.UnitY * RingLift
            : centre - Vector3.UnitY * RingHideDepth;
    }

    /// <summary>One mesh of the body with its looks.</summary>
    public sealed class SkinAbout
    {
        public Visual bodyskinnes = null!;

        /// <summary>The ice shell shown while frozen.</summary>
        public Node? frozenSkinnes;

        /// <summary>Left empty, the surfaces the mesh was built with.</summary>
        public Surface[] normalMaterial = [];

        /// <summary>Worn during a skill's wind-up; left empty, nothing changes.</summary>
        public Surface[] skillMaterial = [];

        internal static Surface[] Copies(Surface[] surfaces) => Array.ConvertAll(surfaces, surface => surface.Copy());

        /// <summary>Surfaces are shared between copies of a template, but a tint must affect one enemy only.</summary>
        internal void TakeOwnMaterials()
        {
            // Fills an empty normalMaterial from the mesh; without this step WearNormalSkin would
            // hand the mesh an empty set of surfaces.
            normalMaterial = Copies(normalMaterial.Length > 0 ? normalMaterial : bodyskinnes.Surfaces);
            bodyskinnes.Surfaces = normalMaterial;
        }
    }
}
