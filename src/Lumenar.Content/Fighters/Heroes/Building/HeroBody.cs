namespace Lumenar.Content.Fighters.Heroes.Building;

/// <summary>What sets one playable body apart from another, short of its attacks.</summary>
/// <param name="CreateFigure">Makes the figure below the node that it is given.</param>
public sealed record HeroBody(Func<Node, Figure> CreateFigure, HeroMotions Motions)
{
    public float Height { get; init; } = 1.85f;
    public float Radius { get; init; } = 0.38f;

    /// <summary>The colour of its slashes, shots and flourishes.</summary>
    public Rgba Light { get; init; } = Palette.Amber;

    public Sound Footstep { get; init; } = Sfx.Step;
    public Sound Cry { get; init; } = Sfx.HeroShout;
    public Sound Pain { get; init; } = Sfx.HeroHurt;
}
