/*
 * Applies rewards and unlocks to the save state and reads the gift table. AddGameItem and
 * OpenLevel change the progress and then call SetSaveData, while wallet items and energy go to
 * Payment and EnargyManager. ItemChangedEvent runs the other way and refreshes screens after the
 * wallet has changed. OnStart calls LoadGiftConfig, which fills giftDataConfig from ConfigData.
 */
using System.Globalization;

namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    /// <summary>The lines of each gift, by gift id.</summary>
    public readonly Dictionary<int, List<itemGet>> giftDataConfig = [];

    private WeaponProperty FirstWeapon => _savePlayers[0].saveWeapons[0];

    /// <summary>Grants an item from outside a screen's own logic, and saves.</summary>
    public void AddGameItem(ItemIdEnum ie, int cnt)
    {
        switch (ie)
        {
            case ItemIdEnum.ZuanShi or ItemIdEnum.JinBi or ItemIdEnum.XingZhiChen or ItemIdEnum.HalcyrShuiJing:
                Payment.Instance.AddItem(ie, cnt);
                break;
            case ItemIdEnum.TiLi:
                EnargyManager.self.AddEnargy(cnt);
                break;
            case ItemIdEnum.Rynn:
                _savePlayers[0].isHave = true;
                break;
            case ItemIdEnum.Sword0_0 or ItemIdEnum.Sword0_1:
                FirstWeapon.isHave = true;
                // Max keeps a better sword: Sword0_0 granted at stage 3 leaves it at 3, while
                // Sword0_1 lifts stage 1 to 2.
                FirstWeapon.weaponStageI = Math.Max(FirstWeapon.weaponStageI, ie == ItemIdEnum.Sword0_0 ? 1 : 2);
                break;
            case ItemIdEnum.Sword0_2:
                FirstWeapon.isHave = true;
                FirstWeapon.weaponStageI = 3;
                break;
        }

        SetSaveData();
    }

    /// <summary>Unlocks chapters, which also ends the tutorials, and saves.</summary>
    public void OpenLevel(int levelCount, GRewardType type)
    {
        switch (type)
        {
            // A levelCount of 5 marks chapters 0 to 3 as passed, so chapter 4 is next. The long
            // constant keeps a very low count from wrapping round to a high one.
            case GRewardType.解锁到某关 when savePassChapterI < levelCount - 2L:
                UnlockUpTo(Math.Max(0, levelCount - 2L));
                break;
            case GRewardType.解锁后续关卡:
                // Counts on from the highest passed chapter: from -1, a levelCount of 3 gives
                // chapter 2. UnlockUpTo then keeps the result between the present progress and the
                // last chapter.
                UnlockUpTo((long)savePassChapterI + levelCount);
                break;
            case GRewardType.开启所有关卡:
                AllUnLock(ChapterMaxNum - 1);
                break;
        }

        SetSaveData();
    }

    public void AwardGetShow(List<itemGet> ig) => UIManager.mInstance.Open<PanelGetNew>(EnumUIType.PanelGetNew)?.InitGetNewObj([.. ig]);

    /// <summary>Called by the wallet after every change.</summary>
    public void ItemChangedEvent(int itemId, int nums)
    {
        if (nums != 0 && (ItemIdEnum)itemId is ItemIdEnum.ZuanShi or ItemIdEnum.JinBi)
            UIManager.mInstance.GetUI<TopCompent>(EnumUIType.Top)?.showTopData();

        // The skill screen shows the star dust held beside each price, which a gift changes while it is open.
        if (nums != 0 && (ItemIdEnum)itemId is ItemIdEnum.XingZhiChen)
            UIManager.mInstance.GetUI<PanelSkill>(EnumUIType.PanelSkill)?.ShowHeldDust();
    }

    public ItemIdEnum GetPlayerItemId(int id) => ItemIdEnum.Rynn;

    /// <summary>
    /// Mirrors AddGameItem for the first slot, where stage 3 gives Sword0_2. Only slot 0 depends on
    /// the stage, and playerId is not read.
    /// </summary>
    public ItemIdEnum GetWeaponItemId(int playerId, int weaponI) => (weaponI, FirstWeapon.weaponStageI) switch
    {
        (0, 3) => ItemIdEnum.Sword0_2,
        (0, 2) => ItemIdEnum.Sword0_1,
        (0, _) => ItemIdEnum.Sword0_0,
        (1, _) => ItemIdEnum.Sword1,
        _ => ItemIdEnum.Sword2,
    };

    public void LoadGiftConfig()
    {
        foreach (var (id, gift) in ConfigData.Instance.giftConfigData)
        {
            // Each gift gets a fresh list, so a second call replaces the lines instead of doubling
            // them.
            var lines = giftDataConfig[id] = [];
            // The text "1,100;2,5" gives two lines: 100 of item 1 and 5 of item 2. Empty or
            // missing awards still yield one empty entry, which ends in the error below.
            foreach (var entry in (gift.awards ?? "").Split(';'))
            {
                if (entry.Split(',') is [var itemText, var countText]
                    && int.TryParse(itemText, CultureInfo.InvariantCulture, out var item)
                    && int.TryParse(countText, CultureInfo.InvariantCulture, out var count))
                {
                    lines.Add(new itemGet { itemEnum = (ItemIdEnum)item, cnt = count });
                }
                else
                {
                    DebugUtil.Error($"{ConstData.GiftCofigDataPath}: the award \"{entry}\" of gift {id} cannot be read", false);
                }
            }
        }
    }

    // The count comes from outside: it may neither pass the last chapter nor take progress away.
    private void UnlockUpTo(long chapter) => AllUnLock((int)Math.Max(savePassChapterI, Math.Min(chapter, ChapterMaxNum - 1)));
}
