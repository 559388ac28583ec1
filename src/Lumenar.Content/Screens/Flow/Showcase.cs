/*
 * Builds the models for the reward window under one "Showcase" node and lists them in a
 * DisplayItem. Fighter makes the animated hero and pet, and Blade makes one holder for each weapon
 * slot. Both go through Holder, which leaves its node inactive until something presents it. A
 * weapon holder has no model at first: its CurrentWeapon component creates one from the save when
 * it starts.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The models that the reward window can present, standing on the canvas among its images.</summary>
internal static class Showcase
{
    public static DisplayItem Build(Node root)
    {
        var stand = root.Box("Showcase");
        return stand.Add(new DisplayItem
        {
            role = [Fighter(stand, "Hero", 138, RynnClips.Motions.Idle, model => RynnWeapons.Wicklight.Arm(RynnFigure.Create(model)))],
            pet = [Fighter(stand, "Pet", 230, HoundClips.Idle, model => Wisp.CreateFigure(model))],
            weapon = [.. Enumerable.Range(0, RynnWeapons.Slots).Select(slot => Blade(stand, slot))],
        });
    }

    private static Node Fighter(Node stand, string name, float scale, Clip idle, Action<Node> build)
    {
        var holder = Holder(stand, name, new Vector3(0, -140, 0), new Vector3(0, 150, 0), scale);
        // The model is a child of the holder, so the holder's place, turn and scale stay apart
        // from the figure built below it.
        var model = new Node("Model", holder);
        build(model);
        model.Add(new AnimationMachine { RealTime = true }).AddState("OnlyIdle", idle);
        return holder;
    }

    private static Node Blade(Node stand, int slot)
    {
        var holder = Holder(stand, $"Weapon {slot}", new Vector3(55, -55, 0), new Vector3(-45, 90, 0), 150);
        holder.Add(new CurrentWeapon { Slot = slot });
        return holder;
    }

    private static Node Holder(Node stand, string name, Vector3 at, Vector3 angles, float scale) =>
        new(name, stand) { LocalPosition = at, LocalAngles = angles, LocalScale = new Vector3(scale), Active = false };

    /// <summary>Builds a slot's weapon when it is presented, at the stage that it has just reached.</summary>
    private sealed class CurrentWeapon : Component
    {
        public int Slot;

        protected override void OnStart()
        {
            // Reads the current player's save at start and not while the screen is built, so a
            // stage gained in between is shown.
            var save = DataManager.Instance;
            RynnWeapons.Of(Slot, save._savePlayers[save.curPlayerI].saveWeapons[Slot].weaponStageI).Create(Node);
        }
    }
}
