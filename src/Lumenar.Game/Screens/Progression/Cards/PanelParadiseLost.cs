/*
 * Turns a ring of five cards through five fixed slots, with slot 2 in the centre. The whole
 * arrangement follows from firstIndex: SlotOf and CardIn convert between cards and slots, and
 * TurnBy changes it and then moves the cards. Input goes through TryBeginTurn, which refuses a new
 * turn while changeTime is running, and the centre highlight returns near the end of each turn.
 */
namespace Lumenar.Game.Screens.Progression.Cards;

/// <summary>A fan of five pet cards that turns to bring one to the centre.</summary>
public sealed class PanelParadiseLost : MenuComponent
{
    public Node[] tfPetCard = [];

    /// <summary>Per card, the highlight shown while it rests in the centre.</summary>
    public Node[] goSelect = [];
    public Node[] goUnSelect = [];

    /// <summary>Per card, a shade whose node carries a <see cref="UiGroup"/>.</summary>
    public UiImage[] imgBg = [];

    /// <summary>World x of the slots, left to right.</summary>
    public float[] cardX = [-12.2f, -6.4f, 0.1f, 6.8f, 12.4f];
    public float[] cardScale = [0.8f, 0.9f, 1, 0.9f, 0.8f];

    /// <summary>The turn of the fan: the slot in which card 0 stands.</summary>
    public int firstIndex;

    /// <summary>Seconds until input is accepted again.</summary>
    public float changeTime;

    private const int CardCount = 5, CentreSlot = 2;
    private const float TurnSeconds = 0.5f, HighlightDelay = 0.45f;
    private const float ShadePerSlot = 0.25f;
    /// <summary>
    /// The centre slot gets the highest sibling index, its neighbours the next and the two ends the
    /// lowest, so cards nearer the centre lie on top.
    /// </summary>
    private static readonly (int Slot, int Sibling)[] DrawOrder = [(2, 3), (1, 2), (3, 2), (0, 1), (4, 1)];

    /// <summary>
    /// No card is placed until the first turn, so the layout itself must start with card 0 in slot
    /// 0.
    /// </summary>
    protected override void OnCreated() => firstIndex = 0;

    protected override void OnUpdate()
    {
        if (changeTime > 0)
            changeTime -= Time.Delta;
    }

    public void OnClickBefore() => TurnOnce(Before);

    public void OnClickNext() => TurnOnce(Next);

    public void OnClickCard(int index)
    {
        // Negative means left of the centre, where Before moves cards right. With firstIndex 0,
        // card 0 is at -2, so two Before steps make firstIndex 2 and bring it to slot 2. The
        // centre card itself does nothing.
        int fromCentre = SlotOf(index) - CentreSlot;
        Action turn = fromCentre < 0 ? Before : Next;
        if (Math.Abs(fromCentre) == 1)
            TurnOnce(turn);
        else if (fromCentre != 0 && TryBeginTurn(2 * TurnSeconds))
            Run(MoveTwice(turn));
    }

    public void OnClickBack()
    {
        PlayExitSound();
        Ui.OpenUI(EnumUIType.PanelSelectChapter);
        Ui.CloseUI(EnumUIType.PanelParadiseLost);
    }

    /// <summary>Does nothing: the cards lead to no battle.</summary>
    public void OnClickStart() { }

    private static IEnumerable<Wait> WaitAWhile(Action function, float t)
    {
        yield return Wait.Seconds(t);
        function();
    }

    private int SlotOf(int card) => (card + firstIndex) % CardCount;

    /// <summary>
    /// The inverse of SlotOf; adding CardCount keeps the remainder from going negative. With
    /// firstIndex 4, slot 2 holds (2 + 5 - 4) % 5 = card 3.
    /// </summary>
    private int CardIn(int slot) => (slot + CardCount - firstIndex) % CardCount;

    private bool TryBeginTurn(float seconds)
    {
        if (changeTime > 0)
            return false;

        changeTime = seconds;
        // Must run before firstIndex changes, since afterwards CardIn would name the incoming card
        // and leave the old one highlighted.
        goSelect[CardIn(CentreSlot)].Active = false;
        return true;
    }

    private void TurnOnce(Action turn)
    {
        if (!TryBeginTurn(TurnSeconds))
            return;

        turn();
        // The highlight is due at 0.45 seconds, before the 0.5 second lock ends, so the next turn
        // finds it lit and can clear it.
        Run(WaitAWhile(HighlightCentre, HighlightDelay));
    }

    private IEnumerable<Wait> MoveTwice(Action function)
    {
        function();
        yield return Wait.Seconds(TurnSeconds);
        function();
        yield return Wait.Seconds(HighlightDelay);
        HighlightCentre();
    }

    private void HighlightCentre() => goSelect[CardIn(CentreSlot)].Active = true;

    private void Before() => TurnBy(1);

    /// <summary>
    /// Four steps forward in a ring of five equal one step back, without a negative remainder.
    /// </summary>
    private void Next() => TurnBy(CardCount - 1);

    private void TurnBy(int slots)
    {
        firstIndex = (firstIndex + slots) % CardCount;
        // Stacking and shade jump to the new arrangement at once, while position and scale take
        // half a second to follow.
        UpdateDisplay();
        for (int card = 0; card < CardCount; card++)
        {
            int slot = SlotOf(card);
            tfPetCard[card].TweenX(cardX[slot], TurnSeconds).Eased(Ease.Linear);
            tfPetCard[card].TweenScaleX(cardScale[slot], TurnSeconds).Eased(Ease.Linear);
            tfPetCard[card].TweenScaleY(cardScale[slot], TurnSeconds).Eased(Ease.Linear);
        }
    }

    private void UpdateDisplay()
    {
        foreach ((int slot, int sibling) in DrawOrder)
        {
            tfPetCard[CardIn(slot)].SiblingIndex = sibling;
            // The shade is 0 in the centre, 0.25 beside it and 0.5 at the ends.
            imgBg[CardIn(slot)].Get<UiGroup>()!.Alpha = Math.Abs(slot - CentreSlot) * ShadePerSlot;
        }
    }
}
