namespace Lumenar.Game.Levels.Traps;

/// <summary>A kill zone of a racing stage: it ends the level for the vehicle, or catches a fallen hero at a price.</summary>
public sealed class BoardTriggle : Component
{
    /// <summary>Catches the hero instead of the vehicle.</summary>
    public bool isStopPlayer;

    /// <summary>Health taken from a caught hero.</summary>
    public float HpMutipleNum;

    /// <summary>The effect out of which the hero returns.</summary>
    public Template? BlackHole;

    private const float SecondsToReturn = 0.1f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isStopPlayer && other.Tag == Tags.Player)
        {
            Catch(Player.Instance);
        }
        else if (!isStopPlayer && other.Tag == Tags.Vehicle)
        {
            GameManager.Instance.gamestate = GameState.Failed;
            UIManager.mInstance.OpenUI(EnumUIType.PanelFailure);
        }
    }

    private void Catch(Player hero)
    {
        hero.SetAddHp(-(int)HpMutipleNum);
        hero.SetBody(false);

        // Health taken this way bypasses the hit rules, and with them the death and its revive offer.
        if (hero.curHp <= 0 && !hero.isDead)
            hero.SetDead(false);
        Tool.SetCoroutine(this, () => ReturnToVehicle(hero), SecondsToReturn, false);
    }

    private void ReturnToVehicle(Player hero)
    {
        var point = Vehicle.Instance.getPlayerPoint();
        Battlefield.Spawn(BlackHole, point);
        hero.Node.Position = point;
        hero.SetBody(true);
    }
}
