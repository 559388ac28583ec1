/*
 * Registers the hero effects for pooling, names Slipstream separately because it is a field of
 * Rynn, and makes Rynn.Template the only role prefab.
 */
namespace Lumenar.Content.Fighters.Heroes;

/// <summary>Enters Rynn as the first hero.</summary>
public sealed class HeroPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.PoolAllOf(typeof(HeroEffects));
        content.Pooled(nameof(Rynn), [Rynn.Slipstream]);
        content.Configure<PlayerManager>(manager => manager.rolePrefabs = [Rynn.Template]);
    }
}
