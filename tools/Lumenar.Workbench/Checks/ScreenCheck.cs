/*
 * Checks that templates exist for the screens and loose pieces that play opens, and that they
 * carry the expected component on their root. Faults resolves each screen type to a path, loads
 * the template and hands both to FaultOf, which PoolCheck also uses for its widgets. It then adds
 * icon faults, screens that have a template but no path in the screen manager, and templates that
 * carry development components. A subclass of the expected component is accepted.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Every screen that play opens has a template with its component; a missing one is a silent dead end.</summary>
public sealed class ScreenCheck : IContentCheck
{
    /// <summary>
    /// The pairs are written out because the component cannot be derived from the screen's name:
    /// PanelLumenarUpdate2 carries PanelOfUpdate, and Top carries TopCompent. A screen left out of
    /// this list is not checked for its component.
    /// </summary>
    private static readonly (EnumUIType Screen, Type Component)[] Screens =
    [
        (EnumUIType.PanelMain, typeof(PanelMain)),
        (EnumUIType.PanelGameSetting, typeof(PanelGameSetting)),
        (EnumUIType.PanelSelectLumenar, typeof(PanelSelectLumenar)),
        (EnumUIType.PanelSelectChapter, typeof(PanelSelectChapter)),
        (EnumUIType.PanelWeapon, typeof(PanelWeapon)),
        (EnumUIType.PanelShop, typeof(PanelShop)),
        (EnumUIType.PanelLumenarUpdate2, typeof(PanelOfUpdate)),
        (EnumUIType.PanelSkill, typeof(PanelSkill)),
        (EnumUIType.GamePanel, typeof(GamePanel)),
        (EnumUIType.PanelSuccess, typeof(PanelSuccess)),
        (EnumUIType.PanelFailure, typeof(PanelFailure)),
        (EnumUIType.PanelSevenLogin, typeof(PanelSevenLogin)),
        (EnumUIType.PanelLoading, typeof(PanelLoading)),
        (EnumUIType.Top, typeof(TopCompent)),
        (EnumUIType.PanelJuqing, typeof(PanelJuqing)),
        (EnumUIType.PanelChangeMode, typeof(PanelChangeMode)),
        (EnumUIType.PanelTanChu, typeof(PanelTanChu)),
        (EnumUIType.PanelTutorial, typeof(PanelTutorial)),
        (EnumUIType.PanelGetNew, typeof(PanelGetNew)),
        (EnumUIType.PanelPassCG, typeof(PanelPassCG)),
    ];

    /// <summary>
    /// These are addressed by path, without a screen type. A null component means that only the
    /// template's existence is tested.
    /// </summary>
    private static readonly (string Path, Type? Component)[] Pieces =
    [
        ("UI/Item/Item", typeof(Item)),
        ("UI/ButtonQTE", null),
        ("UI/EnemyMap", null),
        (ExitDialog.TemplatePath, typeof(ExitDialog)),
    ];

    /// <summary>
    /// Screens and pieces are brought to the same tuple shape so that one call to FaultOf serves
    /// both; the nulls it returns for good templates are dropped by OfType.
    /// </summary>
    public IEnumerable<string> Faults(GameDriver game) =>
    [
        .. Screens.Select(entry => (Path: UIPathDefines.GetPrefabPathByType(entry.Screen), Component: (Type?)entry.Component))
            .Concat(Pieces)
            .Select(entry => FaultOf(entry.Path, Assets.Template(entry.Path), entry.Component)).OfType<string>(),
        .. IconFaults(),
        .. UnreachableScreens(),
        .. ContentChecks.InTemplates<Component>().Where(found => found.Component is Test or GameStart or One or Msg or FPS)
            .Select(found => $"{found.Path} carries {found.Component.GetType().Name}, which is for development only"),
    ];

    /// <summary>What is wrong with a template that must carry a component on its root, if anything.</summary>
    public static string? FaultOf(string name, Template? template, Type? component) =>
        template == null ? $"{name} has no template"
        : component == null || template.Prototype.Components.Any(component.IsInstanceOfType) ? null
        : $"{name} has no {component.Name} on its root";

    /// <summary>The screen manager knows only some of the types; a screen built under another is never opened, without a word.</summary>
    private static IEnumerable<string> UnreachableScreens() =>
        Enum.GetValues<EnumUIType>()
            .Where(screen => Assets.Template(UIPathDefines.ScreenFolder + screen) != null)
            .Where(screen => UIPathDefines.GetPrefabPathByType(screen) == "")
            .Select(screen => $"{screen} has a template, but the screen manager has no path for it, so it never opens");

    private static IEnumerable<string> IconFaults()
    {
        var data = DataManager.Instance;
        // The pattern also fails on a null or empty list and on a first entry without sprites, so
        // none of these throws. Only the first entry is examined: two sprites there pass, one is a
        // fault, and later entries do not matter.
        if (data.playerSkillSprite is not [{ normalSkillSprites.Length: >= 2 }, ..])
            yield return "the hero needs two skill icons";

        if (data.petSkillSprite is not [{ normalSkillSprites.Length: >= 2 }, ..])
            yield return "the pet needs two skill icons";

        // Asks once, for Sword2, and not item by item.
        if (!ImageManager.Instance.HasIcon(ItemIdEnum.Sword2))
            yield return $"the items up to {ItemIdEnum.Sword2} need icons";
    }
}
