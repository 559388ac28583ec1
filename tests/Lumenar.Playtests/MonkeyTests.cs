using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed class MonkeyTests
{
    /// <summary>The seeds pick an empty, a half-way and a finished save.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_breaks_nothing_and_always_leaves_a_way_home(int seed) =>
        Assert.NotEqual(0, new Monkey(seed).Play(minutes: 10));
}
