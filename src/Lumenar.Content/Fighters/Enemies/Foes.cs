using System.Reflection;

namespace Lumenar.Content.Fighters.Enemies;

/// <summary>Every kind of enemy. Each family adds its own as public static fields, in a file beside its bodies.</summary>
public static partial class Foes
{
    public static IEnumerable<Foe> All => typeof(Foes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(member => member.GetValue(null)).OfType<Foe>().OrderBy(foe => foe.Type).ThenBy(foe => foe.Name, StringComparer.Ordinal);

    public static Foe Named(string name) => All.Single(foe => foe.Name == name);
}
