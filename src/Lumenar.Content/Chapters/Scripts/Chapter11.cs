/*
 * Alternates stretches of ice with three arenas that mix hidden hounds and stacked gunners. Stack
 * and Stalker carry the special settings, while plain Foes.Gunner and Foes.StealthDog appear
 * beside them without those. The win rests on clearing the waves, so each wave added to an arena
 * also adds to what must be beaten.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>Watch your feet: frost across the path, hounds that cannot be seen, and gunners piled on each other's shoulders.</summary>
internal sealed class Chapter11 : IChapterScript
{
    /// <summary>
    /// InFormation is what sets these apart from the two plain gunners in the second arena.
    /// </summary>
    private static readonly Arrival Stack = new(Foes.Gunner) { InFormation = true };
    /// <summary>
    /// Comes once, in the last wave, with two plain hounds.
    /// </summary>
    private static readonly Arrival Stalker = new(Foes.StealthDog) { IsElite = true };

    public int Index => 11;

    /// <summary>
    /// ClearAllWaves covers 3 + 3 + 2 = 8 waves. Two steps of 1.4 go up and the spring's rise of
    /// -2.8 comes back down. Both strips of ice without a switch are the short ones of 2.5.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("Frostcap Wood")
        .Opening(
            Say.Wisp("I smell three hounds, and I see none. One of my senses is lying."),
            Say.Rynn("Trust the nose. And keep off the frost; it bites too."))
        .Walk(4).Ice()
        .Arena(22, Wave.Of(Foes.StealthDog, 2), Wave.Of(Stack, 2), Wave.Of(Foes.StealthDog).And(Foes.Grunt, 3))
        .Ice(2.5f, hasSwitch: false).Step(1.4f).Pit().Step(1.4f).Ice(6)
        .Arena(Wave.Of(Stack, 3), Wave.Of(Foes.StealthDog, 2).And(Foes.GuardSpider), Wave.Of(Foes.Fenvik, 2).And(Foes.Gunner, 2))
        .Heal().Spring(gap: 8, rise: -2.8f).Ice(2.5f, hasSwitch: false).Ice(5)
        .Arena(Wave.Of(Stack, 3).And(Foes.ShieldBearer), Wave.Of(Stalker).And(Foes.StealthDog, 2))
        .Walk(4)
        .ToWin(Goals.ClearAllWaves)
        .Stars(Goals.NeverDefeated, Goals.Within(250), Goals.Combo(25))
        .Ending(
            Say.Oriel("He lost one ship, Rynn. One lamp blew out, one night, and his daughter was aboard."),
            Say.Oriel("He swore that no light would ever go out again. Glass does not flicker."));
}
