/*
 * Runs the two skill buttons for whichever form is in play, hero or pet. A click starts the skill
 * through Fighter and loads that form's cooldown, which CountCooldownsDown lowers by frame time
 * while UpdateCooldownFills draws the share left. Cooldowns picks the array by form, so a change
 * of form changes what clicks, texts and fills read. The hero's second button comes with an
 * unlocking animation, and its completion is saved for each hero.
 */
using System.Globalization;

namespace Lumenar.Game.Hud.Battle;

// The two skill buttons: cooldowns, icons and the unlocking of the second.
public sealed partial class GamePanel
{
    public const int SecondSkill = 1;

    /// <summary>The hero has the second skill above this level.</summary>
    public const int LastLevelWithOneSkill = 2;

    public Node[] objSkill = [];
    public UiImage[] imgSkill = [];
    public UiImage[] imgSkillCD = [];
    public UiText[] textSkillCD = [];

    /// <summary>Plays the unlocking of the second skill. Starts disabled.</summary>
    public AnimationMachine aniSkill2 = null!;
    public Node objSkill2Around = null!;

    public float[] skillCD = new float[SkillSlotCount];
    public float[] skillPetCD = new float[SkillSlotCount];
    public bool hasSetSkill2True;

    private const int SkillSlotCount = 2;
    private const float UnlockDelay = 2.5f;
    private const int TutorialPetLevel = 10;

    private readonly Latch<int>[] shownCooldowns = new Latch<int>[SkillSlotCount];

    private float[] Cooldowns => Level.CurIsUsePet ? skillPetCD : skillCD;

    public void OnClickSkill(int slot)
    {
        if (Save.savePassChapterI <= 0 && Ui.IsOpen(EnumUIType.PanelTutorial))
        {
            Save.SetEndTeach();
            if (Save.savePassChapterI == 0)
            {
                // The clamp makes a negative curPetI fall back to pet 0.
                Save._savePets[Math.Max(0, Save.curPetI)].petLevel = TutorialPetLevel;
                SceneManager.Instance.InstatiatePet();
            }
        }

        // SetSkill stands last because it acts: it is tried only once the cooldown has run out,
        // and a refusal leaves the button ready.
        if (Cooldowns[slot] <= 0 && Fighter.Exists() && Fighter.SetSkill(slot))
            Cooldowns[slot] = FullCooldown(slot);
    }

    /// <summary>
    /// Clears the hero's cooldowns only; the pet's keep running through a revive.
    /// </summary>
    public void RefreshSkillCd() => Array.Clear(skillCD);

    public void UpdateDisplay()
    {
        ShowName(HeroName(Save.curPlayerI), HeroLevel);
        ChangeSkillImg();
    }

    public void UpdateDisplay2(int index, int level)
    {
        ShowName(HeroName(index), level);
        ShowSkillIcons();
        objSkill[SecondSkill].Active = Level.CurIsUsePet || level > LastLevelWithOneSkill;
    }

    public void ChangeSkillImg()
    {
        ShowSkillIcons();
        // In pet form the button keeps its present visibility, whereas UpdateDisplay2 shows it.
        if (!Level.CurIsUsePet)
            objSkill[SecondSkill].Active = HeroLevel > LastLevelWithOneSkill;
    }

    private static float FullCooldown(int slot) => Fighter.skills[slot].MidSkill!.skillCd;

    private void ShowSkillIcons()
    {
        var icons = Level.CurIsUsePet ? Save.petSkillSprite[Save.curPetI] : Save.playerSkillSprite[Save.curPlayerI];
        for (int slot = 0; slot < SkillSlotCount; slot++)
            imgSkill[slot].Picture = icons.normalSkillSprites[slot];
    }

    private void CountCooldownsDown()
    {
        for (int slot = 0; slot < SkillSlotCount; slot++)
        {
            // Truncated, so 3.7 shows 3 and the last second shows no number, though the skill
            // stays locked until 0.
            int seconds = (int)Cooldowns[slot];
            if (shownCooldowns[slot].Changes(seconds))
                textSkillCD[slot].Text = seconds == 0 ? "" : seconds.ToString(CultureInfo.InvariantCulture);

            // Both arrays count down, so the form out of play recovers too.
            skillCD[slot] = MathF.Max(0, skillCD[slot] - Time.Delta);
            skillPetCD[slot] = MathF.Max(0, skillPetCD[slot] - Time.Delta);
        }
    }

    private void UpdateCooldownFills()
    {
        for (int slot = 0; slot < SkillSlotCount && slot < Fighter.skills.Length; slot++)
        {
            float full = FullCooldown(slot);
            // With 2 of 8 seconds left the fill is 0.25; a zero cooldown would divide by zero.
            imgSkillCD[slot].Fill = full == 0 ? 0 : Cooldowns[slot] / full;
        }
    }

    private void UpdateSecondSkillUnlock()
    {
        if (Level.CurIsUsePet || Save.isPlaySkill2[Save.curPlayerI] || HeroLevel <= LastLevelWithOneSkill)
            return;

        if (aniSkill2.Current.NormalizedTime >= 1)
        {
            aniSkill2.Enabled = false;
            Save.isPlaySkill2[Save.curPlayerI] = true;
            Save.SetSaveData();
            objSkill2Around.Active = false;
        }
        else if (!hasSetSkill2True)
        {
            // Keeps later calls from scheduling the reveal again during the 2.5 second wait.
            hasSetSkill2True = true;
            objSkill[SecondSkill].Active = false;
            Tool.SetCoroutine(this, RevealSecondSkill, UnlockDelay, false);
        }
    }

    private void RevealSecondSkill()
    {
        objSkill2Around.Active = true;
        aniSkill2.Enabled = true;
        objSkill[SecondSkill].Active = true;
    }
}
