/*
 * Shows reward models by switching prepared nodes on and off. Each Init call hides the earlier
 * models first and then activates the one for the given kind, either at a given index or at the
 * save's current hero or pet. The idle methods are called separately and act on the current hero
 * or pet, whatever index was shown last.
 */
namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>The model showcase of the reward window: shows the one hero, pet, weapon or hallow just gained.</summary>
public sealed class DisplayItem : MenuComponent
{
    public const int HeroKind = 1, PetKind = 2, WeaponKind = 3, HallowKind = 4;

    /// <summary>One per hero and one per pet; each carries its animated model as its first child.</summary>
    public List<Node> role = [], pet = [];

    /// <summary>Three per hero.</summary>
    public List<Node> weapon = [];
    public List<Node> holy = [];

    private const string IdleState = "OnlyIdle";

    /// <summary>Shows the current hero or pet.</summary>
    public void Init(int kind)
    {
        HideFightersAndWeapons();
        if (kind == HeroKind)
            DisplayRole();
        else if (kind == PetKind)
            DisplayPet();
    }

    public void Init(int kind, int index)
    {
        HideFightersAndWeapons();
        // HideFightersAndWeapons leaves the hallows alone, so they are hidden here.
        AllTrue(holy, false);
        if (kind == HeroKind)
            DisplayRole(index);
        else if (kind == PetKind)
            DisplayPet(index);
        else if (kind == WeaponKind)
            DisplayWeapon(index);
        else if (kind == HallowKind)
            DisplayHoly(index);
    }

    public void AllTrue(List<Node> list, bool isAllTrue) => list.ShowAll(isAllTrue);

    /// <summary>
    /// With isOneTrue only the node at index is shown; without it the list is inverted. For three
    /// nodes and index 1, true gives off, on, off and false gives on, off, on.
    /// </summary>
    public void OnlyOne(List<Node> list, bool isOneTrue, int index)
    {
        AllTrue(list, !isOneTrue);
        list[index].Active = isOneTrue;
    }

    public void DisplayRole() => DisplayRole(Save.curPlayerI);

    public void DisplayRole(int index) => role[index].Active = true;

    public void DisplayPet() => DisplayPet(Save.curPetI);

    public void DisplayPet(int index) => pet[index].Active = true;

    /// <summary>
    /// The list runs hero by hero: with three slots each, slot 2 of hero 1 is element 1 * 3 + 2 =
    /// 5.
    /// </summary>
    public void DisplayWeapon(int index) => weapon[Save.curPlayerI * PanelWeapon.SlotCount + index].Active = true;

    public void DisplayHoly(int index) => holy[index].Active = true;

    public void SetRoleIdle() => PlayIdle(role[Save.curPlayerI]);

    public void SetPetIdle() => PlayIdle(pet[Save.curPetI]);

    /// <summary>
    /// The model needs a first child; if that has no AnimationMachine, nothing is played.
    /// </summary>
    private static void PlayIdle(Node model) => model.Children[0].Get<AnimationMachine>()?.PlayUnlessCurrent(IdleState);

    private void HideFightersAndWeapons()
    {
        AllTrue(role, false);
        AllTrue(pet, false);
        AllTrue(weapon, false);
    }
}
