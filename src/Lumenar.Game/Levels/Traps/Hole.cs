namespace Lumenar.Game.Levels.Traps;

/// <summary>A pit: it hurts the hero and puts it down at the next safe point ahead.</summary>
public sealed class Hole : Component
{
    /// <summary>The safe points, in ascending z.</summary>
    public Node[] points = [];

    /// <summary>The first entry is the damage of a fall.</summary>
    public int[] attackWithLevels = [];
    public Template? reviveEffectObj;

    public Vector3 reviveV3;
    public Player? player;

    private const float SecondsToReturn = 1;
    private const float EffectLingerSeconds = 2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != ConstData.PlayerLayer)
            return;

        player = Player.Instance;
        if (attackWithLevels is [var damage, ..])
            player.ReceiveAttack(new AttackParam { damage = damage });
        reviveV3 = GetReviveV3(player.Position);
        Run(PutBack());
    }

    public Vector3 GetReviveV3(Vector3 playerV3) =>
        (points.FirstOrDefault(point => point.Position.Z > playerV3.Z) ?? points.LastOrDefault())?.Position ?? Vector3.Zero;

    private IEnumerable<Wait> PutBack()
    {
        var effect = Battlefield.Spawn(reviveEffectObj, reviveV3);
        yield return Wait.Seconds(SecondsToReturn);

        // Asked again: after a swap in mid-fall it is the other body that needs saving.
        Player.Instance.Node.Position = reviveV3;
        yield return Wait.Seconds(EffectLingerSeconds);
        effect.Hide();
    }
}
