namespace Lumenar.Game.Hero.Actors;

/// <summary>A family of clip names such as "Skill0Pre", "Skill1Pre", built once so that testing them each frame costs nothing.</summary>
public sealed class NumberedName(string prefix, string suffix = "")
{
    private const int Prepared = 16;

    private readonly string[] names = [.. Enumerable.Range(0, Prepared).Select(number => prefix + number + suffix)];

    public string this[int number] => number is >= 0 and < Prepared ? names[number] : prefix + number + suffix;
}
