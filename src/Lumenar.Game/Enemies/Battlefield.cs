using System.Diagnostics.CodeAnalysis;

namespace Lumenar.Game.Enemies;

/// <summary>What enemies and their attacks ask of the battle around them.</summary>
public static class Battlefield
{
    public static bool IsWon => GameManager.Instance.gamestate == GameState.Win;

    public static bool IsDecided => GameManager.Instance.gamestate is GameState.Win or GameState.Failed;

    private static bool IsPetChapter => LevelManger.Instance.CurrentChapter is { bePlayerOnPet: true };

    public static bool HeroIsIn(PlayerStateType state) => Player.Instance.Exists() && Player.Instance.stateType == state;

    /// <summary>Whether the body is the player's, judged by its tag as level triggers do.</summary>
    public static bool HasHeroTag(Collider body) => body.Tag == "Player" || (body.Tag == "Pet" && IsPetChapter);

    /// <summary>Whether the body is the player's, judged by its layer as attacks do.</summary>
    public static bool IsOnHeroLayer(Collider body) =>
        body.Layer == ConstData.PlayerLayer || (body.Layer == ConstData.PetLayer && IsPetChapter);

    /// <summary>The ground under a point, if there is any within the depth.</summary>
    public static Vector3? GroundBelow(Vector3 from, float depth) => FloorBelow(from, depth, ConstData.GroundLayerMask);

    public static Vector3? FloorBelow(Vector3 from, float depth, int mask) =>
        Collisions.Ray(from, -Vector3.UnitY, out var hit, depth, mask) ? hit.Point : null;

    public static GroundBoard? BoardBelow(Vector3 from, float depth) =>
        Collisions.Ray(from, -Vector3.UnitY, out var hit, depth, ConstData.GroundLayerMask) ? hit.Node.Get<GroundBoard>() : null;

    /// <summary>Shifts a place that is within <paramref name="margin"/> of the nearer door back into the arena.</summary>
    public static float KeepOffDoors(float z, float margin, float shift)
    {
        var insideLeft = z - LevelManger.Instance.doorTFs[0].Position.Z;
        var insideRight = LevelManger.Instance.doorTFs[1].Position.Z - z;
        if (MathF.Abs(insideLeft) <= MathF.Abs(insideRight) && insideLeft <= margin)
            return z + shift;
        return insideRight <= margin ? z - shift : z;
    }

    /// <summary>Takes an unrotated copy from the pool; nothing for a template that is not set.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Spawn(Template? template, Vector3 position) =>
        template == null ? null : ResourcePool.Instance.Spawn(template, position, Quaternion.Identity);

    public static void Speak(Sound? voice)
    {
        if (voice != null)
            SoundManager.self.SetPlaySpeakAC(voice);
    }

    public static void PlayEffect(Sound? sound)
    {
        if (sound != null)
            SoundManager.self.SetEffectAC(sound);
    }
}
