using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>Answers whatever a battle puts in front of the fight: dialogue, lessons, QTEs, the trap button, the revive offer.</summary>
internal sealed class Prompts(GameDriver game, Hands hands, PlayStyle style)
{
    private (TeachStep? Lesson, float Since) reading;

    private static UIManager Ui => UIManager.mInstance;

    /// <summary>Returns whether something other than the fight has the player's attention.</summary>
    public bool Answer()
    {
        if (game.IsOpen(EnumUIType.PanelLoading) && !game.IsOpen(EnumUIType.PanelPassCG))
            return true;

        return FollowLesson() || ReadDialogue() || ChoosePad() || LeaveSuggestion()
            || Ui.GetUI<GamePanel>(EnumUIType.GamePanel) is not { } hud || AnswerHud(hud);
    }

    /// <summary>Does what the tutorial overlay points at, in battle or out of it.</summary>
    public bool FollowLesson()
    {
        if (PanelTutorial.Open?.CurrentStep is not { } lesson)
            return false;

        if (IsStillReading(lesson))
            return true;

        if (lesson.teachEnum is TeachEnum.GamePanel_Forward or TeachEnum.GamePanel_Corss
            or TeachEnum.GamePanel_ClimbForward or TeachEnum.GamePanel_ClimbCorss)
        {
            // A key that was down when the lesson opened does not count.
            hands.Tap(Key.D);
        }
        else
        {
            hands.Click(lesson.TeachTF);
        }

        return true;
    }

    private bool IsStillReading(TeachStep lesson)
    {
        if (reading.Lesson != lesson)
            reading = (lesson, Time.RealNow);
        return Time.RealNow - reading.Since < style.ReadingSeconds;
    }

    private bool ReadDialogue()
    {
        if (Ui.GetUI<PanelJuqing>(EnumUIType.PanelJuqing) is not { } dialogue)
            return false;

        hands.Click(dialogue.btnNext.Node);
        return true;
    }

    private bool ChoosePad()
    {
        if (Ui.GetUI<PanelChangeMode>(EnumUIType.PanelChangeMode) is not { } chooser)
            return false;

        var pad = style.UsesStick ? chooser.togCross : chooser.togForward;
        hands.Click(pad.IsOn ? chooser.btnSure.Node : pad.Node);
        return true;
    }

    /// <summary>A death first suggests an upgrade; the revive offer comes when that screen is left.</summary>
    private bool LeaveSuggestion()
    {
        if (!game.IsOpen(EnumUIType.PanelLumenarUpdate2) && !game.IsOpen(EnumUIType.PanelWeapon) && !game.IsOpen(EnumUIType.PanelSkill))
            return false;

        hands.Tap(Key.Back);
        return true;
    }

    private bool AnswerHud(GamePanel hud)
    {
        if (hud.tfRevive.ActiveInHierarchy)
        {
            if (style.BuysRevives && Payment.Instance.GetItem(ItemIdEnum.ZuanShi) >= hud.RevivePrice)
                hands.Click(hud.InChildren<BtnControlGame>(inactive: true)!.btnRevive.Node);
            return true;
        }

        if (style.IsIdle)
            return true;

        if (hud.OrganRect.ActiveInHierarchy)
        {
            hands.Tap(Key.E);
            return true;
        }

        bool isHeld = Player.Instance.Exists() && Player.Instance.curSpecialType is not (SpecialType.None or SpecialType.Attract);
        if (!isHeld && !hud.rtSky.ActiveInHierarchy && !hud.tfQteArea.ActiveInHierarchy)
            return false;

        hands.Tap(Key.J);
        return true;
    }
}
