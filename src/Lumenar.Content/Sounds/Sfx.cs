using System.Runtime.CompilerServices;

namespace Lumenar.Content.Sounds;

/// <summary>
/// Every sound effect, levelled against the others so that all can be played at full volume. Names ending in Loop repeat
/// seamlessly.
/// </summary>
public static partial class Sfx
{
    // RMS levels of an effect's loudest moment. What is heard often is kept low, but a cue that the player must hear through the battle
    // music, however small, is at least Soft: Faint is for what may sink under it. A blow lays three or four effects over the music at
    // once, and together they must stay under the mixer's limiter, or it ducks the music at every exchange of a fight.
    private const float Faint = 0.03f;
    private const float Soft = 0.054f;
    private const float Clear = 0.072f;
    private const float Loud = 0.096f;

    // A property rather than a field: the sounds of the other files are made as their own fields start, in an order not given.
    private static ReadOnlySpan<float> Tiers => [Faint, Soft, Clear, Loud];

    private static Sound Once(float seconds, float loudness, Action<Patch> lay, [CallerMemberName] string name = "") =>
        Define(name, seconds, loudness, lay, loops: false);

    private static Sound Loop(float seconds, float loudness, Action<Patch> lay, [CallerMemberName] string name = "") =>
        Define(name, seconds, loudness, lay, loops: true);

    private static Sound Define(string name, float seconds, float loudness, Action<Patch> lay, bool loops)
    {
        // A louder effect matters more: when voices run short, the quieter ones give way first.
        return new Sound(name, Synthesise, seconds) { IsSeamless = loops, Priority = Tiers.IndexOf(loudness) };

        Half[] Synthesise() => Workspace.Synthesise(workspace =>
        {
            var patch = new Patch(workspace, seconds, seed: name.Sum(letter => letter), loops);
            lay(patch);
            return patch.Master(loudness);
        });
    }
}
