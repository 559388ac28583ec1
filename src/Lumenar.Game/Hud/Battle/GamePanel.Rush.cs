namespace Lumenar.Game.Hud.Battle;

// The energy that rush attacks spend, and its bar over the hero.
public sealed partial class GamePanel
{
    /// <summary>The bar's group, with a <see cref="UiGroup"/>.</summary>
    public Node gObjEnergyBar = null!;

    /// <summary>Its fill is the energy itself.</summary>
    public UiImage imgEnergyBar = null!;

    /// <summary>The share of the bar regained in a second.</summary>
    public float addBarPersent;

    /// <summary>The share of the bar that one rush spends.</summary>
    public float consumePersent;

    public float energyBarTime;
    public bool energyReturn;

    /// <summary>Refill held back while the bar shows a spend, so the player can see what it cost.</summary>
    public float energyUncountTime;

    private const float EnergyBarSeconds = 2;
    private const float EnergyFadeOutAt = 0.5f;
    private const float EnergyFadeSpeed = 2;
    private const float EnergyBarFirstDrop = 3;
    private const float EnergyBarDrop = 1;

    private Routine? energyFade;

    /// <summary>Shows the bar and spends one rush's worth when there is enough.</summary>
    public bool isEnergyEnough()
    {
        gObjEnergyBar.Active = true;
        energyBarTime = EnergyBarSeconds;
        FadeEnergyBar(1);
        PlaceEnergyBar(EnergyBarFirstDrop);

        energyReturn = imgEnergyBar.Fill >= consumePersent;
        if (energyReturn)
            imgEnergyBar.Fill -= consumePersent;

        return energyReturn;
    }

    private void UpdateEnergyBar()
    {
        float refill = imgEnergyBar.Fill < 1 ? addBarPersent * Time.Delta : 0;
        if (energyReturn && energyBarTime > 0)
            energyUncountTime += refill;
        else
            imgEnergyBar.Fill += refill;

        if (energyBarTime <= 0)
        {
            if (energyBarTime + Time.Delta > 0)
            {
                imgEnergyBar.Fill += energyUncountTime;
                energyUncountTime = 0;
            }

            energyBarTime = 0;
            gObjEnergyBar.Active = false;
            return;
        }

        bool wasAboveFadeOut = energyBarTime > EnergyFadeOutAt;
        energyBarTime -= Time.Delta;
        PlaceEnergyBar(EnergyBarDrop);
        if (wasAboveFadeOut && energyBarTime <= EnergyFadeOutAt)
        {
            gObjEnergyBar.Get<UiGroup>()!.Alpha = 1;
            FadeEnergyBar(0);
        }
    }

    private void FadeEnergyBar(float alpha)
    {
        energyFade?.Stop();
        energyFade = Run(gObjEnergyBar.Get<UiGroup>()!.FadeTo(alpha, EnergyFadeSpeed));
    }

    private void PlaceEnergyBar(float belowHead) =>
        gObjEnergyBar.PlaceOver(Fighter.Position + Vector3.UnitY * (Fighter.moveControl.Height - belowHead));
}
