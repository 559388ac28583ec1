/*
 * Names the tutorial steps by which PanelTutorial finds the row of texts and settings for a
 * TeachStep. The match is by equal value, and a step whose value has no row is logged as an error
 * instead of being shown.
 */
namespace Lumenar.Game.Hud.Tutorial;

/// <summary>Links a screen's <see cref="TeachStep"/> to a row of the tutorial overlay.</summary>
public enum TeachEnum
{
    /// <summary>
    /// The numbers are not grouped by screen: GamePanel_QteStart is 9 but its buttons are 19 and
    /// 20, so test single values, not ranges.
    /// </summary>
    PanelSelectLumenar_StartGameCG = 0,
    GamePanel_Forward = 1,
    GamePanel_Corss = 2,
    GamePanel_Attack = 3,
    PanelSelectLumenar_StartGameNormal = 4,
    PanelSelectChapter_SelectStar = 5,
    PanelChapterGoal_Next = 6,
    PanelGift_Reward = 7,
    GamePanel_Skill0 = 8,
    GamePanel_QteStart = 9,
    GamePanel_ClimbForward = 10,
    GamePanel_ClimbCorss = 11,
    GamePanel_PetSkill = 12,
    GamePanel_ChangePet = 13,
    PanelSelectLumenar_Upgrade0 = 14,
    PanelSelectLumenar_Upgrade1 = 15,
    GamePanel_ReviveUpgrade = 16,
    PanelLumenarUpdate2_Upgrade = 17,
    GamePanel_FreeRevive = 18,
    GamePanel_QteBtn0 = 19,
    GamePanel_QteBtn1 = 20,
    DogBite = 21,
    ThornbloomSwallow = 22,
    PetTime = 23,
    GamePanel_QteAttack = 24,
}
