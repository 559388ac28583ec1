/*
 * Runs a coin through burst, rest, flight and pickup, with stayForMove and IsCanCoinMove as its
 * state. CoinExplode has to follow the node's activation, because OnEnabled clears both flags.
 * OnUpdate then lets Rest count the wait until the coin is released, and after that moves it to a
 * hero within AttractRadius. The coin ends by switching its node off, when collected, too far away
 * or too old.
 */
namespace Lumenar.Game.Levels.Objects;

/// <summary>A coin that bursts out of a dead enemy, rests, and then flies to the hero.</summary>
public sealed class Coin : Component
{
    public Sound? coinAC;

    /// <summary>Range of the burst's distance along the level.</summary>
    public float ExplodeRadiusMin;
    public float ExplodeRadiusMax;

    /// <summary>Range of the burst's rise.</summary>
    public float ExplodeHighMin;
    public float ExplodeHighMax;

    /// <summary>Seconds from the burst until the coin can be taken.</summary>
    public float WaitForMoveTm;
    public float AttractRadius = 1;

    public bool IsCanCoinMove;

    /// <summary>The coin is bursting or resting.</summary>
    public bool stayForMove;

    private const float BurstSeconds = 0.5f;
    private const float CollectDistance = 0.5f;
    private const float FlightSpeed = 40;
    private const float LostDistance = 20;
    private const float LifeSeconds = 5;

    private Trail? trail;
    private float creatTm;
    private float tempWaitTm;

    private float DistanceAlongLevel => MathF.Abs(Player.Instance.Position.Z - Position.Z);

    protected override void OnCreated() => trail = Node.InChildren<Trail>(inactive: true);

    protected override void OnEnabled()
    {
        IsCanCoinMove = false;
        stayForMove = false;
        ShowTrail(false);
    }

    protected override void OnUpdate()
    {
        var hero = Player.Instance;
        if (!hero.Exists())
            return;

        CheckPlayerAdd();
        // Only the distance along z decides whether the coin is drawn in, but the flight itself
        // goes to the hero's centre on all axes.
        if (IsCanCoinMove && DistanceAlongLevel <= AttractRadius)
            Node.Position = Maths.MoveTowards(Position, hero.Position + hero.characterControllerCenter, FlightSpeed * Time.Delta);
        else if (stayForMove)
            Rest();

        if (Vector3.Distance(Position, hero.Position) >= LostDistance || Time.Now >= creatTm + LifeSeconds)
            Node.Active = false;
    }

    public void CoinExplode()
    {
        ShowTrail(true);
        var side = Rng.Range(0, 100) >= 50 ? 1 : -1;
        stayForMove = true;
        tempWaitTm = 0;
        Node.TweenZ(Position.Z + side * Rng.Range(ExplodeRadiusMin, ExplodeRadiusMax), BurstSeconds);
        Node.TweenY(Position.Y + Rng.Range(ExplodeHighMin, ExplodeHighMax), BurstSeconds);
    }

    /// <summary>
    /// Has no effect while the coin bursts or rests, and never takes the permission back.
    /// </summary>
    public void SetCoinMove() => IsCanCoinMove |= !stayForMove;

    public void CheckPlayerAdd()
    {
        if (stayForMove || DistanceAlongLevel > CollectDistance)
            return;

        Player.Instance.SetAddCoin(1);
        Battlefield.PlayEffect(coinAC);
        Node.Active = false;
    }

    private void Rest()
    {
        // The wait starts with the burst, so a WaitForMoveTm of 2 leaves about 1.5 seconds of rest
        // after the 0.5 of the burst.
        if (tempWaitTm >= WaitForMoveTm)
        {
            IsCanCoinMove = true;
            stayForMove = false;
        }

        tempWaitTm += Time.Delta;
        // Pushed forward in each resting frame, so the 5 seconds of life begin when the rest ends.
        creatTm = Time.Now;
    }

    private void ShowTrail(bool isShow)
    {
        if (trail is not null)
            trail.Enabled = isShow;
    }
}
