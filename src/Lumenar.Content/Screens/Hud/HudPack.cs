/*
 * Ties the battle overlay to the game through the content registry. Screen types are paired with
 * the methods that build them, two asset paths with templates, and fields of DataManager with the
 * widgets and icons. The screens are handed over as methods, not as nodes built here.
 */
namespace Lumenar.Content.Screens.Hud;

/// <summary>Everything that is shown over a battle: the HUD, its floating widgets, dialogues and the tutorial.</summary>
public sealed class HudPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen(EnumUIType.GamePanel, BattleHud.Build);
        content.Screen(EnumUIType.PanelJuqing, DialogueScreen.Build);
        content.Screen(EnumUIType.PanelChangeMode, PadChooser.Build);
        content.Screen(EnumUIType.PanelTutorial, TutorialOverlay.Build);
        content.Asset("UI/ButtonQTE", QteButton.Template);
        content.Asset("UI/EnemyMap", BattleWidgets.EnemyMarker);
        content.Configure<DataManager>(data =>
        {
            data.damagePrefab = BattleWidgets.EnemyDamage;
            data.critPrefab = BattleWidgets.CriticalDamage;
            data.getHurtPrefab = BattleWidgets.HeroDamage;
            data.HpAddPrefab = BattleWidgets.Healing;
            data.TipsPrefab = BattleWidgets.MissWord;
            data.BiontHpObj = BattleWidgets.EnemyBar;
            data.timeReduceObj = BattleWidgets.BreakFreeBar;
            data.teachFinger = TutorialOverlay.Finger;
            // Both sprite tables have a single entry with two icons, so their order counts: entry
            // 0, icon 1 is Ward here and Rampage below.
            data.playerSkillSprite = [new() { normalSkillSprites = [SkillIcons.StormGrasp, SkillIcons.Ward] }];
            data.petSkillSprite = [new() { normalSkillSprites = [SkillIcons.KickChain, SkillIcons.Rampage] }];
        });
    }
}
