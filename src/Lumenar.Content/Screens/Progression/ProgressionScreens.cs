/*
 * Ties panel types to the static methods that build them. Methods are passed, not finished nodes,
 * so the registry decides when a screen is made. The stage is no panel: its Build returns nothing
 * and goes to the menu scene instead.
 */
namespace Lumenar.Content.Screens.Progression;

/// <summary>Hero select with its stage, and the screens that make the hero stronger.</summary>
public sealed class ProgressionScreens : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.InMenuScene(HeroStage.Build);
        content.Screen(EnumUIType.PanelSelectLumenar, HeroSelectScreen.Build);
        content.Screen(EnumUIType.PanelLumenarUpdate2, HeroUpgradeScreen.Build);
        content.Screen(EnumUIType.PanelWeapon, WeaponScreen.Build);
        content.Screen(EnumUIType.PanelSkill, SkillScreen.Build);
        content.Screen(EnumUIType.PanelDraw, CardScreens.BuildDraw);
        content.Screen(EnumUIType.PanelParadiseLost, CardScreens.BuildCarousel);
        content.Screen(EnumUIType.PanelSuitUp, CardScreens.BuildTransformation);
    }
}
