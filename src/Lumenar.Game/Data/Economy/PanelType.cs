namespace Lumenar.Game.Data.Economy;

/// <summary>The screen on which a spend was made, for the consume record.</summary>
public enum PanelType
{
    PanelMain = 1,
    PanelSelectLumenar = 2,
    PanelSkill = 3,
    PanelWeapon = 4,
    PanelOfUpdate = 5,
    PanelSelectChapter = 6,
    PanelChapterGoal = 7,
    PanelShop = 8,
    GamePanel = 9,
    PanelSuccess = 10,
    PanelFial = 11,
    PanelTanChu = 12,
}
