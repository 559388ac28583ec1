namespace Lumenar.Game.Screens.Progression.Cards;

/// <summary>Pauses the game for the transformation card and the armour suit that follows it, then closes itself.</summary>
public sealed class PanelSuitUp : MenuComponent
{
    /// <summary>The card, the effect shown with it, and the armour suit.</summary>
    public Node objCard = null!, objEffect = null!, objOrvane = null!;

    /// <summary>Both must run in real time, or the overlay never closes.</summary>
    public AnimationMachine aniCard = null!, aniOrvane = null!;

    /// <summary>Everything visible below these nodes is lifted over the other screens.</summary>
    public Node[] tfRender = [];

    /// <summary>Played when the overlay opens.</summary>
    public Sound acBackGround = null!;

    /// <summary>Spare clips, a collision and the hero's voice, and their delays in seconds; the overlay plays neither by itself.</summary>
    public Sound? acCollide, acVnr;
    public float collideTime, vnrTime;

    private const int SortingLift = 100;

    protected override void OnEnabled()
    {
        TimeScale.SetPause(true);
        objCard.Active = true;
        objEffect.Active = true;
        foreach (Visual visual in tfRender.SelectMany(node => node.AllInChildren<Visual>(inactive: true)))
            visual.SortingOrder += SortingLift;

        Sounds.TemporaryBgAc(true);
        Sounds.SetEffectAC(acBackGround);
    }

    protected override void OnUpdate()
    {
        if (objCard.Active && aniCard.Current.NormalizedTime >= 1)
        {
            objCard.Active = false;
            objEffect.Active = false;
            objOrvane.Active = true;
        }

        if (objOrvane.Active && aniOrvane.Current.NormalizedTime >= 1)
        {
            TimeScale.SetPause(false);
            Sounds.TemporaryBgAc(false);
            Ui.CloseUI(EnumUIType.PanelSuitUp);
        }
    }

    public IEnumerable<Wait> VnrSound()
    {
        yield return Wait.RealSeconds(vnrTime);
        Sounds.SetPlaySpeakAC(acVnr);
    }
}
