namespace Lumenar.Game.Screens.Progression.HeroSelect;

public sealed partial class PanelSelectLumenar
{
    /// <summary>Weapon models beside the hero, one per weapon slot of each hero.</summary>
    public Node[] weapon = [];

    /// <summary>Hallow models.</summary>
    public Node[] holy = [];

    /// <summary>Pointer line and glow of the weapon model, and the pointer line of the hallow model.</summary>
    public Node objLineWeapon = null!, objEffectWeapon = null!, objLineHoly = null!;

    /// <summary>The model advertises the last weapon, which is not owned yet.</summary>
    public bool isShowNewWeapon;

    /// <summary>The weapon slot that the model shows.</summary>
    public int newWeaponI;

    private const int WeaponModel = 1, HallowModel = 2;

    public void DisplayWeaponHoly()
    {
        objLineHoly.Active = false;
        objLineWeapon.Replay();
        objEffectWeapon.Replay();

        int last = CurrentHero.saveWeapons.Length - 1;
        isShowNewWeapon = !CurrentHero.saveWeapons[last].isHave;
        newWeaponI = isShowNewWeapon ? last : CurrentHero.weaponI;
        InitWeaponHoly(WeaponModel, newWeaponI);
    }

    public void InitWeaponHoly(int kind, int index)
    {
        HideModels();
        if (kind == HallowModel)
            DisplayHoly(index);
        else if (kind == WeaponModel)
            DisplayWeapon(index);
    }

    public void DisplayWeapon(int index) => weapon[index + Save.curPlayerI * CurrentHero.saveWeapons.Length].Active = true;

    public void DisplayHoly(int index) => holy[index].Active = true;

    public void AllTrue(Node[] obj, bool isAllTrue) => obj.ShowAll(isAllTrue);

    private void HideModels()
    {
        AllTrue(weapon, false);
        AllTrue(holy, false);
    }
}
