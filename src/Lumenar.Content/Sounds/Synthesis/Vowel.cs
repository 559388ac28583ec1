namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>The two resonances, in hertz, that make a buzz sound like an open mouth.</summary>
internal readonly record struct Vowel(float Throat, float Mouth)
{
    public static readonly Vowel Ah = new(750, 1200);
    public static readonly Vowel Eh = new(550, 1800);
    public static readonly Vowel Ee = new(340, 2300);
    public static readonly Vowel Oh = new(470, 850);
    public static readonly Vowel Oo = new(340, 720);
    public static readonly Vowel Uh = new(600, 1050);
}
