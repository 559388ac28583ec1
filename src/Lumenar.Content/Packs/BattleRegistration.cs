namespace Lumenar.Content.Packs;

/// <summary>Shorthands for filling the battle tables of the save state from several packs.</summary>
public static class BattleRegistration
{
    /// <summary>The effects of one kind of hit, in the order of their indices. They are pooled as well.</summary>
    public static void HurtEffects(this ContentRegistry content, HurtEffectType kind, params Template[] effects)
    {
        content.Pooled("Hits", effects);
        content.Configure<DataManager>(data =>
            data.hurtEffects = [.. data.hurtEffects, new() { hurtEffectType = kind, effects = effects }]);
    }

    public static void HitSound(this ContentRegistry content, PlayerHitAudioClip kind, Sound sound) =>
        content.Configure<DataManager>(data => data.HitAudioClips = [.. data.HitAudioClips, new() { hitACType = kind, hitAC = sound }]);

    /// <summary>What any fighter shows while a debuff lasts. It is pooled as well.</summary>
    public static void DebuffEffect(this ContentRegistry content, AttackBuff kind, Template effect)
    {
        content.Pooled("Debuffs", effect);
        content.Configure<DataManager>(data =>
        {
            foreach (var row in data.BiontDebuffNums.SelectMany(fighter => fighter.BuffEffects).Where(row => row.attackBuff == kind))
                row.effect = effect;
        });
    }
}
