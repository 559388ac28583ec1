/*
 * Sends each click on hero select to the panel method that handles it. Enabling the component
 * binds all the buttons to one handler, which compares the clicked node with each button's node in
 * two stages: Start, Before and Next react at once, the rest only while AnimaPlayStopBtn is off.
 * The targets are on PanelSelectLumenar, except that btnLevelUp2 goes to PanelLumenarUpdate.
 */
namespace Lumenar.Game.Screens.Progression.HeroSelect;

/// <summary>Wires the buttons of hero select and starts its tutorial hints.</summary>
public sealed class BtnControlSelectLumenar : MenuComponent
{
    public PanelSelectLumenar panelSelectLumenar = null!;
    public PanelLumenarUpdate panelLumenarUpdate = null!;
    public UiButton btnStart = null!, btnBack = null!, btnDraw = null!, btnAppointVideo = null!;
    public UiButton btnBefore = null!, btnNext = null!, btnBefore2 = null!, btnNext2 = null!;
    public UiButton btnLevelUp = null!, btnIsMax = null!, btnLevelUp2 = null!;
    public UiButton btnWeapon = null!, btnUpdateWeapon = null!, btnWeaponHoly = null!;
    public UiButton btnSkill = null!, btnUpdateSkill = null!;

    /// <summary>Tutorial step on the level-up button.</summary>
    public TeachStep upgrade0 = new();

    /// <summary>Spare tutorial steps on the Start button; nothing starts them.</summary>
    public TeachStep? startGameCG, startGameNormal;

    /// <summary>
    /// A new button needs an entry here and a branch in one of the two handlers below; with the
    /// entry alone its click matches nothing and is dropped.
    /// </summary>
    protected override void OnEnabled() => MenuWidgets.BindClicks(
        OnButtonClick, btnStart, btnBefore, btnNext, btnBack, btnLevelUp, btnIsMax, btnWeapon, btnDraw, btnSkill, btnBefore2, btnNext2,
        btnLevelUp2, btnWeaponHoly, btnUpdateSkill, btnUpdateWeapon, btnAppointVideo);

    protected override void OnStart()
    {
        // The two hints exclude each other: a negative savePassChapterI gets the finger on Start,
        // while the level-up tutorial needs exactly 0.
        if (Save.savePassChapterI < 0)
            Save.ShowFinger(panelSelectLumenar.tipInfoStart);
        else if (PanelSelectLumenar.IsLevelUpTutorialDue)
            Save.SetStartTeach(upgrade0);
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnStart.Node)
            panelSelectLumenar.OnClickStart();
        else if (go == btnBefore.Node)
            panelSelectLumenar.OnClickBefore();
        else if (go == btnNext.Node)
            panelSelectLumenar.OnClickNext();
        else if (!GameManager.Instance.AnimaPlayStopBtn)
            OnLockableButtonClick(go);
    }

    /// <summary>
    /// btnLevelUp and btnIsMax open the level-up view if it is closed and try a step; btnLevelUp2
    /// takes the path that ignores taps within 0.7 seconds of the last accepted one.
    /// </summary>
    private void OnLockableButtonClick(Node go)
    {
        if (go == btnBack.Node)
            panelSelectLumenar.OnClickBack();
        else if (go == btnLevelUp.Node || go == btnIsMax.Node)
            panelSelectLumenar.OnClickLevelUp();
        else if (go == btnWeapon.Node || go == btnUpdateWeapon.Node)
            panelSelectLumenar.OnClickWeapon();
        else if (go == btnDraw.Node)
            panelSelectLumenar.OnclickDraw();
        else if (go == btnSkill.Node || go == btnUpdateSkill.Node)
            panelSelectLumenar.OnclickSkill();
        else if (go == btnLevelUp2.Node)
            panelLumenarUpdate.OnClickLevelUp();
        else if (go == btnBefore2.Node)
            panelSelectLumenar.OnClickBefore();
        else if (go == btnNext2.Node)
            panelSelectLumenar.OnClickNext();
        else if (go == btnWeaponHoly.Node)
            panelSelectLumenar.OnClickWeaponHoly();
        else if (go == btnAppointVideo.Node)
            panelSelectLumenar.onClickAppoint();
    }
}
