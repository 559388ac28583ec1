/*
 * Works in three phases held by two flags: at rest after OnEnabled, waiting after Explode, and
 * flying once the wait is over. Explode must come after the node is enabled, since OnEnabled
 * clears both flags. The hero can collect the soul in each phase, by touch or by closeness along
 * Z.
 */
namespace Lumenar.Game.Enemies.Props;

/// <summary>The soul a slain enemy leaves: it bursts out, waits, then flies into the hero and heals.</summary>
public sealed class ItemoMoveFly : Component
{
    /// <summary>Health given for each hero level.</summary>
    public int HpAdd;

    // How far the soul bursts sideways and upwards.
    public float ExplodeRadiusMin;
    public float ExplodeRadiusMax;
    public float ExplodeHighMin;
    public float ExplodeHighMax;

    /// <summary>Seconds from the burst to the flight.</summary>
    public float WaitForMoveTm;

    private const float BurstSeconds = 0.5f;
    private const float FlightSpeed = 10;
    private const float CollectDistance = 0.1f;

    private bool IsCanCoinMove;
    private bool stayForMove;
    private float tempWaitTm;

    public void Explode()
    {
        SetTrail(true);
        var side = Rng.Range(0, 2) == 0 ? -1 : 1;
        stayForMove = true;
        tempWaitTm = 0;
        // Both targets are reckoned from the present position, so the soul must be in place before
        // Explode. With radii 1 and 2 it lands 1 to 2 units to either side.
        Node.TweenZ(Position.Z + side * Rng.Range(ExplodeRadiusMin, ExplodeRadiusMax), BurstSeconds);
        Node.TweenY(Position.Y + Rng.Range(ExplodeHighMin, ExplodeHighMax), BurstSeconds);
    }

    protected override void OnEnabled()
    {
        IsCanCoinMove = false;
        stayForMove = false;
        SetTrail(false);
    }

    protected override void OnUpdate()
    {
        var hero = Player.Instance;
        if (!hero.Exists())
            return;

        if (IsCanCoinMove)
        {
            Position = Maths.MoveTowards(Position, hero.Position + hero.characterControllerCenter, FlightSpeed * Time.Delta);
        }
        else if (stayForMove)
        {
            // Tested before the time is added: with a wait of 0.2 and steps of 0.1, the third step
            // ends the wait and the fourth is the first to move.
            IsCanCoinMove = tempWaitTm >= WaitForMoveTm;
            stayForMove = !IsCanCoinMove;
            tempWaitTm += Time.Delta;
        }

        // Height is ignored, so a soul straight above the hero is collected too.
        if (MathF.Abs(hero.Position.Z - Position.Z) <= CollectDistance)
            Heal(hero);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player" && Node.Active && Player.Instance.Exists())
            Heal(Player.Instance);
    }

    private void Heal(Player hero)
    {
        // An HpAdd of 5 gives a level 3 hero 15. Switching the node off then makes OnTriggerEnter
        // refuse a second heal.
        hero.SetAddHp(HpAdd * hero.level);
        Node.Active = false;
    }

    private void SetTrail(bool isOn)
    {
        if (Node.InChildren<Trail>(inactive: true) is not { } trail)
            return;

        trail.Clear();
        trail.Enabled = isOn;
    }
}
