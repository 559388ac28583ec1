namespace Lumenar.Game.Enemies.Bosses;

/// <summary>Grabs the hero and follows the grab with an attack it uses at no other time.</summary>
public sealed class Skarn : NamedBoss
{
    /// <summary>Where the grabbed hero is held.</summary>
    public Node catchPoint = null!;

    public bool isCatchPlayer;

    private const int FollowUpAttack = 2;

    public override void SubInit() => isCatchPlayer = false;

    public void SetCatchPlayer() => isCatchPlayer = true;

    public override void ChoseNextAttack()
    {
        if (attacks.Length == 0)
            return;

        ChooseAttack(isCatchPlayer ? FollowUpAttack : Rng.Range(0, attacks.Length - 1));
        if (isCatchPlayer)
            curAttackCD = 0;

        isCatchPlayer = false;
        ApplyMoodToAttack();
    }
}
