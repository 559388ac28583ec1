using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed class MonkeyTests
{
    /// <summary>
    /// The seeds pick an empty, a half-way and a finished save. Seed 203 once left the answer to a gift code open over the title, and
    /// the automatic player found no way past it. Seed 7741 gave up a battle as the hero fell, whose death then opened the hero
    /// upgrade screen over hero select with the back key bound to the title. Seed 35 caught a racing foe, which has no pose for it, in
    /// the hero's vortex. Seed 824 lost a race and, with the battle screen still open under the defeat screen, paused it with the back
    /// key, which covered the defeat screen's buttons.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(2, 10)]
    [InlineData(35, 5)]
    [InlineData(203, 30)]
    [InlineData(824, 5)]
    [InlineData(7741, 5)]
    public void Random_input_breaks_nothing_and_always_leaves_a_way_home(int seed, float minutes) =>
        Assert.NotEqual(0, new Monkey(seed).Play(minutes));
}
