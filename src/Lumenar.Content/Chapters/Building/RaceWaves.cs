/*
 * Turns a wave into a tripwire whose EnemyCreat holds all its arrivals as a single wave without
 * delay. Each arrival's type picks a route, which sets its spawn and target as shares of the view
 * instead of world points. A type without a route makes Build throw, so Knows can be asked first.
 */
namespace Lumenar.Content.Chapters.Building;

/// <summary>
/// Where each racing kind enters the screen and where it makes for, in shares of the half view. The hero rides at about -0.37.
/// </summary>
internal static class RaceWaves
{
    private const float OnTheRoad = 100;

    private static readonly Dictionary<EnemyType, Route> Routes = new()
    {
        [EnemyType.FlyShootEnemy] = new(Height: 0.04f, From: -1.15f, To: 0.75f, Spacing: -0.24f),
        [EnemyType.PaoTai] = new(OnTheRoad, From: 1.3f),
        [EnemyType.Fort] = new(OnTheRoad, From: 1.3f),
        [EnemyType.EyeEnemy] = new(ShareOf(Watcher.Altitude), From: 1.15f),
        [EnemyType.TuJiEnemy] = new(OnTheRoad, From: 1.4f, To: 0.85f),
        [EnemyType.AfterShootEnemy] = new(OnTheRoad, From: -1.2f, To: 0.7f, Spacing: -0.3f),
    };

    public static bool Knows(Foe foe) => Routes.ContainsKey(foe.Type);

    public static void Build(ChapterScene scene, Vector3 at, Wave wave) => scene.Tripwire("Race wave", at).Add(new EnemyCreat
    {
        isFlyShoot = true,
        EnemyWaves = [new() { creatDelayTm = 0, Enemys = [.. wave.Arrivals.Select((one, i) => Entry(scene, one, PlaceInKind(wave, i)))] }],
    });

    /// <summary>
    /// Counts the earlier arrivals with an equal Foe: A, B, A get the places 0, 0, 1.
    /// </summary>
    private static int PlaceInKind(Wave wave, int index) => wave.Arrivals.Take(index).Count(one => one.Foe == wave.Arrivals[index].Foe);

    private static EnemyClass Entry(ChapterScene scene, Arrival arrival, int place)
    {
        var route = Routes[arrival.Foe.Type];
        var entry = arrival.ToEntry(scene.EnemyLevels);
        entry.spawnPointType = SpawnPointType.FlyShoot;
        entry.spawnPoint = new Vector3(0, route.Height, route.From);
        // The third FlyShootEnemy makes for 0.75 - 0.24 * 2 = 0.27, though all of them enter at
        // -1.15.
        entry.targetPoint = new Vector3(0, route.Height, route.To + route.Spacing * place);
        entry.isTeam = arrival.InFormation;
        // Runs last, so an arrival's own Tune can overrule what the route has set.
        arrival.Tune?.Invoke(entry);
        return entry;
    }

    /// <summary>
    /// Zero is the camera's own height, 0.5 + 2.6 = 3.1 above the road; the divisor is half the
    /// view's height at 11 from the camera.
    /// </summary>
    private static float ShareOf(float aboveRoad) => (aboveRoad - RaceScale.Hover - RaceScale.CameraOffset.Y)
        / (RaceScale.CameraOffset.X * MathF.Tan(CameraRig.FieldOfView / 2 * Maths.DegToRad));

    private sealed record Route(float Height, float From, float To = 0, float Spacing = 0);
}
