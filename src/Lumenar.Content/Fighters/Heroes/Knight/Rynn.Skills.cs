namespace Lumenar.Content.Fighters.Heroes.Knight;

// What Rynn and Wisp do together.
public static partial class Rynn
{
    /// <summary>The share of full health that the wolf leaves behind as it goes.</summary>
    private const float PartingGift = 0.1f;

    static partial void Teach(PlayerBuilder hero)
    {
        LanternSnare.Teach(hero);
        WardingVortex.Teach(hero);

        var cub = Wisp.AddDouble(hero.Root);
        hero.Player.NeedHideEffect = [.. hero.Player.NeedHideEffect, cub.Node];
        hero.Transformation.Show(0, 1, WolfEffects.Inrush);
        hero.Return.At(0, new AddHp { addHp = PartingGift }).Spawn(0, Fx.Heal).Spawn(0, WolfEffects.Blink).Do(0, _ =>
        {
            cub.Node.LocalPosition = Vector3.UnitY * 1.6f;
            cub.Node.Active = true;
            cub.PlayEsc();
        });
    }
}
