/*
 * Puts the game's 3D models on flat screens. The extension methods nest a model under a hidden,
 * scaled box from Stand, give it an idle or turning clip, and return the box for the caller to
 * switch on. WornWeapon does the choosing among weapons: the models are all made beforehand, and
 * at each update it compares them with the weapon that the save names.
 */
namespace Lumenar.Content.Screens.Progression;

/// <summary>Keeps the one weapon shown that the save holds in a slot, by default in the equipped one.</summary>
internal sealed class WornWeapon((Weapon Weapon, Node Model)[] models, int? slot = null) : Component
{
    /// <summary>
    /// Chooses at once on being enabled, so that a stale model is not shown until the first update.
    /// </summary>
    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var hero = DataManager.Instance._savePlayers[0];
        // With slot 1 this shows what slot 1 holds, whatever is equipped; with null it follows
        // weaponI.
        int held = slot ?? hero.weaponI;
        var shown = RynnWeapons.Of(held, hero.saveWeapons[held].weaponStageI);
        foreach (var (weapon, model) in models)
            model.Active = weapon == shown;
    }
}

/// <summary>The game's 3D models, stood on a screen.</summary>
internal static class ShowModels
{
    /// <summary>
    /// Starts and ends at -35 degrees and height 0, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Turning = new Clip("Turning", 4, loops: true)
        .Turn("Spindle", (0, 0, -35, 0), (0.5f, 0, 35, 0), (1, 0, -35, 0))
        .Move("Spindle", (0, 0, 0, 0), (0.5f, 0, 0.05f, 0), (1, 0, 0, 0));

    /// <summary>One hidden, slowly turning model for each weapon slot.</summary>
    public static Node[] WeaponModels(this Node parent, float x, float y, float scale) =>
    [
        .. Enumerable.Range(0, RynnWeapons.Slots).Select(slot =>
        {
            var stand = Stand(parent, $"Weapon {slot}", x, y, scale);
            stand.LocalAngles = new Vector3(0, 0, -28);
            // Three nested nodes keep three turns apart: the stand tilts by -28, the spindle
            // swings with the clip, and this one turns the weapon side on.
            var flat = new Node("Flat side on", new Node("Spindle", stand)) { LocalAngles = new Vector3(0, 90, 0) };
            stand.Add(new WornWeapon([.. RynnWeapons.All.Select(weapon => (weapon, Centred(weapon, flat)))], slot));
            stand.Add(new AnimationMachine { RealTime = true }).AddState("Turning", Turning);
            return stand;
        }),
    ];

    /// <summary>Hidden, with its feet at the given point.</summary>
    public static Node HeroModel(this Node parent, float x, float y, float scale)
    {
        var stand = Stand(parent, "Hero", x, y, scale);
        var knight = RynnFigure.Create(stand);
        stand.Add(new WornWeapon([.. RynnWeapons.All.Select(weapon => (weapon, weapon.Create(knight[RynnFigure.Grip])))]));
        return Idling(stand, knight, RynnClips.Motions.Idle);
    }

    public static Node WolfModel(this Node parent, float x, float y, float scale)
    {
        var stand = Stand(parent, "Wolf", x, y, scale);
        return Idling(stand, GreatWolf.Rig.Create(stand), GreatWolfClips.Motions.Idle);
    }

    /// <summary>What the reward window shows when the prize is a stage or a weapon.</summary>
    public static DisplayItem Showcase(this Node parent) => parent.Add(new DisplayItem
    {
        role = [parent.HeroModel(0, -150, 145)],
        pet = [parent.WolfModel(0, -150, 100)],
        weapon = [.. parent.WeaponModels(0, -10, 140)],
    });

    /// <summary>
    /// Shifts the model so that its middle height lies on the parent's origin: vertices from -0.2
    /// to 1.0 give a middle of 0.4 and a shift of -0.4. The mesh needs at least one vertex, as Min
    /// throws on none.
    /// </summary>
    private static Node Centred(Weapon weapon, Node parent)
    {
        var points = weapon.Mesh.Value.Vertices;
        float middle = (points.Min(point => point.Y) + points.Max(point => point.Y)) / 2;
        return weapon.Create(parent).With(model => model.LocalPosition = new Vector3(0, -middle, 0));
    }

    private static Node Idling(Node stand, Figure figure, Clip idle)
    {
        figure.Node.LocalAngles = new Vector3(0, 152, 0);
        figure.Node.Add(new AnimationMachine { RealTime = true }).AddState("OnlyIdle", idle);
        return stand;
    }

    private static UiNode Stand(Node parent, string name, float x, float y, float scale) =>
        parent.Box(name, x, y).Hidden().With(stand => stand.LocalScale = new Vector3(scale));
}
