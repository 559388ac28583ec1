namespace Lumenar.Game.Hero.Pets;

/// <summary>A shield that takes hits for the hero until its strength or its time is used up.</summary>
public sealed class PetShield : Component
{
    /// <summary>Strength left, in health points.</summary>
    public float curLife;

    /// <summary>Seconds left.</summary>
    public float ShieldContinueTm;

    private Player? shielded;

    protected override void OnEnabled()
    {
        shielded = Player.Instance;
        shielded.petShield = this;
    }

    protected override void OnUpdate()
    {
        if (ShieldContinueTm <= 0)
            Node.Active = false;
        else
            ShieldContinueTm -= Time.Delta;
    }

    protected override void OnDisabled()
    {
        if (shielded.Exists())
            shielded.RemoveShield();
    }
}
