using System.Reflection;

namespace Lumenar.Content.Fighters.Enemies;

/// <summary>Pools every kind, and every template or effect that a class in this folder or below keeps in a public static field.</summary>
public sealed class FoePack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Pooled("Enemies", Foes.All.Select(foe => foe.Template));
        content.Pooled("EnemyAttacks", typeof(FoePack).Assembly.GetTypes()
            .Where(type => !type.IsGenericTypeDefinition
                && type.Namespace?.StartsWith(typeof(FoePack).Namespace!, StringComparison.Ordinal) == true)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(member => member.FieldType == typeof(Template) || member.FieldType == typeof(Effect))
            .Select(member => member.GetValue(null))
            .Select(value => value as Template ?? ((Effect)value!).Template));
    }
}
