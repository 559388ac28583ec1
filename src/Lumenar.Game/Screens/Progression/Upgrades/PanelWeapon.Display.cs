namespace Lumenar.Game.Screens.Progression.Upgrades;

public sealed partial class PanelWeapon
{
    public UiText textName = null!, textLevel = null!, textDescript = null!;

    /// <summary>Label and gold price of the level-up button.</summary>
    public UiText textUpdate = null!, textUpdateGold = null!;

    /// <summary>The life and attack bonuses now, and their gain at the next level.</summary>
    public UiText[] property = [], propertyAfter = [];

    /// <summary>Bars of the two bonuses now and at the next level, against the bonus at the level limit.</summary>
    public UiImage[] imgFill = [], imgFillAfter = [];

    /// <summary>Per slot: the selection frame, the picture, and the tick that marks it as equipped.</summary>
    public UiImage[] imgChooseRect = [], imgWeaponSelect = [];
    public Node[] gObjTick = [];

    /// <summary>Three per hero: slot pictures, models and descriptions.</summary>
    public Picture[] spWeapon = [];
    public Node[] gObjWeapon = [];
    public string[] scribe = [];

    /// <summary>Two per hero: the lights that the first weapon gains at stages 2 and 3.</summary>
    public Node[] gObjWepLvLight = [];

    /// <summary>The grade badge, large and small, with four large and three small pictures.</summary>
    public UiImage imgSabc = null!, imgWeaponSabc = null!;
    public Picture[] spSabc = [], spSabcSmall = [];

    /// <summary>The unlock price, in diamonds or in gold.</summary>
    public Node gObjBuyDiamond = null!, gObJBuyGold = null!;
    public UiText textBuyDiamond = null!, textBuyGold = null!;

    /// <summary>Redraws the screen and equips the shown weapon when it is owned.</summary>
    public void UpdateDisplay()
    {
        LoadShownWeapon();
        if (Shown.isHave)
        {
            CurrentHero.weaponI = curWeapon;
            Save.SetSaveData();
        }

        textName.Text = currentWeapon.name;
        textLevel.Text = LevelLine(currentWeapon.level);
        textDescript.Text = scribe[ShownId];
        gObjWeapon[ShownId].Active = true;
        DrawBonuses();
        DrawSlots();
        DrawGrade();
        DrawOffer();
    }

    private void DrawBonuses()
    {
        Equip_Data after = Shown.weaponLevel == currentWeapon.levelLimit ? currentWeapon : RowAt(Shown.weaponLevel + 1);
        Equip_Data max = RowAt(currentWeapon.levelLimit);
        DrawBonus(0, currentWeapon.lifeAdd, after.lifeAdd, max.lifeAdd);
        DrawBonus(1, currentWeapon.atkAdd, after.atkAdd, max.atkAdd);
    }

    private void DrawBonus(int row, int now, int after, int max)
    {
        property[row].Text = $"{now}";
        propertyAfter[row].Text = after == now ? "" : $"+{after - now}";
        imgFill[row].Fill = (float)now / max;
        imgFillAfter[row].Fill = (float)after / max;
    }

    private void DrawSlots()
    {
        imgChooseRect.ShowOnly(curWeapon);
        for (int slot = 0; slot < SlotCount; slot++)
        {
            imgWeaponSelect[slot].Picture = spWeapon[Save.curPlayerI * SlotCount + slot];
            gObjTick[slot].Active = CurrentHero.saveWeapons[slot].isHave && slot == CurrentHero.weaponI;
        }
    }

    private void DrawGrade()
    {
        if (curWeapon != 0)
        {
            imgSabc.Picture = spSabc[curWeapon + 1];
            return;
        }

        int stage = Shown.weaponStageI;
        gObjWepLvLight[Save.curPlayerI * 2].Active = stage >= 2;
        gObjWepLvLight[Save.curPlayerI * 2 + 1].Active = stage >= 3;
        imgSabc.Picture = spSabc[stage - 1];
        imgWeaponSabc.Picture = spSabcSmall[stage - 1];
    }

    private void DrawOffer()
    {
        btnBuy.Node.Active = !Shown.isHave && !IsMaxed;
        btnLevelUp.Node.Active = Shown.isHave && !IsMaxed;
        textUpdate.Text = Localized(IsStageStep ? "UpStage" : "UpLevel");
        textUpdateGold.Text = $"{currentWeapon.costCoin}";
        if (curWeapon == 0)
            return;

        bool inGold = UnlockPrice.itemType == ItemIdEnum.JinBi;
        gObJBuyGold.Active = inGold;
        gObjBuyDiamond.Active = !inGold;
        (inGold ? textBuyGold : textBuyDiamond).Text = $"{UnlockPrice.num}";
    }
}
