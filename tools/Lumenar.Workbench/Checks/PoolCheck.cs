/*
 * Checks the game-wide pool and the templates that the data and player managers refer to, in three
 * passes joined into one list. The first compares the pool's own lines with the templates they
 * lead to, the second asks IsPooled about templates spawned in play, and the third tests the
 * widgets' root components through ScreenCheck.FaultOf. All of them read live singletons, so the
 * game must have started.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Whatever the save state hands out exists and is pooled, and every pooled template can be built.</summary>
public sealed class PoolCheck : IContentCheck
{
    public IEnumerable<string> Faults(GameDriver game) => [.. ListFaults(), .. SpawnFaults(), .. WidgetFaults()];

    /// <summary>Whether the game-wide pool serves this very template; it goes by name alone.</summary>
    public static bool IsPooled(Template template) =>
        ResourcePool.Instance.TargetDic.TryGetValue(template.Name, out var index) && ResourcePool.Instance._Targets[index].Obj == template;

    // Blank, repeated and unloadable lines have already failed the start-up.
    private static IEnumerable<string> ListFaults() =>
        from target in ResourcePool.Instance._Targets
        where target.ObjParentTF.Name.GetSubString("/") != target.Obj.Prototype.Name
        select $"the pool's line \"{target.ObjParentTF.Name}\" leads to a template named \"{target.Obj.Name}\"";

    private static IEnumerable<string> SpawnFaults()
    {
        // The role is only a label for the message. FirstOrDefault turns an empty list of avatars
        // into null, which is then reported as not set; later avatars are not examined. A debuff
        // row without an effect is dropped, while a null hit effect is kept and reported.
        var data = DataManager.Instance;
        (string Role, Template? Template)[] spawned =
        [
            (nameof(data.CoinObj), data.CoinObj),
            (nameof(data.xueHun), data.xueHun),
            ("the pet's skill avatar", PlayerManager.Instance.PetSkillPrefabs.FirstOrDefault()),
            .. data.hurtEffects.SelectMany(row => row.effects.Select(effect => ($"a {row.hurtEffectType} effect", (Template?)effect))),
            .. data.BiontDebuffNums.SelectMany(row => row.BuffEffects).Where(row => row.effect != null)
                .Select(row => ($"the {row.attackBuff} effect", row.effect)),
        ];
        // Distinct compares role and template together: an effect listed twice for one hurt type
        // gives one fault, but under two hurt types it gives two.
        foreach (var (role, template) in spawned.Distinct())
        {
            if (template == null)
                yield return $"{role} is not set";
            else if (!IsPooled(template))
                yield return $"{role}, \"{template.Name}\", is not pooled";
        }

        // The prototype is read instead of a copy, so that this test leaves the count alone.
        var hitEffects = data.hurtEffects.SelectMany(row => row.effects);
        foreach (var effect in hitEffects.Where(effect => effect.Prototype.Get<HurtEffectCount>() != null))
            yield return $"\"{effect.Name}\" carries a {nameof(HurtEffectCount)}, so making a copy would lower the count";
    }

    private static IEnumerable<string> WidgetFaults()
    {
        // Each type is what the template must carry on its root. Whether these templates are
        // pooled is not asked here.
        var data = DataManager.Instance;
        (string Field, Template? Template, Type Component)[] widgets =
        [
            (nameof(data.BiontHpObj), data.BiontHpObj, typeof(BiontHp)),
            (nameof(data.timeReduceObj), data.timeReduceObj, typeof(TimeReduce)),
            (nameof(data.getHurtPrefab), data.getHurtPrefab, typeof(GetHurt)),
            (nameof(data.damagePrefab), data.damagePrefab, typeof(Damage)),
            (nameof(data.critPrefab), data.critPrefab, typeof(Damage)),
            (nameof(data.HpAddPrefab), data.HpAddPrefab, typeof(GetHurt)),
            (nameof(data.TipsPrefab), data.TipsPrefab, typeof(Miss)),
            (nameof(data.upTips), data.upTips, typeof(UiTips)),
            (nameof(data.videoTip), data.videoTip, typeof(VideoTip)),
            (nameof(data.teachFinger), data.teachFinger, typeof(FingerTip)),
        ];
        // FaultOf answers null for a widget in order, and OfType drops those nulls.
        return widgets.Select(widget => ScreenCheck.FaultOf(widget.Field, widget.Template, widget.Component)).OfType<string>();
    }
}
