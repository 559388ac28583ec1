/*
 * Photographs the effects of EffectsPack.Catalogue, each switched on over a sample quay in a world
 * of its own, and then the two loot templates side by side. Shots yields descriptions lazily; Film
 * builds its world only when a shot is handed a photographer.
 */
namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>Every shared effect as a strip of frames, and the loot.</summary>
internal sealed class EffectsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots()
    {
        foreach (var effect in EffectsPack.Catalogue)
            yield return new Shot($"effects/{effect.Name}", photographer => Film(photographer, effect));

        yield return Shot.Motion("effects/Loot", ShowLoot, seconds: 0.6f, frames: 4, viewHeight: 3);
    }

    private static void Film(Photographer photographer, Effect effect)
    {
        using var world = new World(photographer.Setup);
        world.Build(() =>
        {
            Sampler.SampleQuay.Build();
            new Node("Camera") { Position = new(9, 2.6f, 0), Angles = new(5, -90, 0) }.Add(new Camera { FieldOfView = 45 });
            effect.AddTo(new Node("Stand"), new Vector3(0, 1, 0), on: true);
        });
        photographer.TileAspect = 1;
        // Films 60 percent of the effect's length, at most 0.8 seconds: a one-second effect gets
        // 0.6, a two-second one 0.8 instead of 1.2.
        photographer.Film(world, MathF.Min(effect.Seconds * 0.6f, 0.8f), frames: 4);
    }

    private static Node ShowLoot()
    {
        var stand = new Node("Loot");
        foreach (var (template, z) in new[] { (Loot.Coin, -0.6f), (Loot.Soul, 0.6f) })
        {
            var item = template.Create(stand);
            item.LocalPosition = new Vector3(0, 1, z);
            item.Active = true;
        }

        return stand;
    }
}
