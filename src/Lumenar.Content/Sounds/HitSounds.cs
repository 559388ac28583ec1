/*
 * Aliases members of PlayerHitAudioClip as compile-time constants, so either spelling gives the
 * same value and can stand in a case label; 3, 6 and 7 have no alias here, so a name's place in
 * the list is not its number.
 */
namespace Lumenar.Content.Sounds;

/// <summary>Plain names for the numbered hit sounds that a damage point chooses from.</summary>
public static class HitSounds
{
    public const PlayerHitAudioClip Slash = PlayerHitAudioClip.PlayerHitAudioClip0;
    public const PlayerHitAudioClip SlashDeep = PlayerHitAudioClip.PlayerHitAudioClip1;
    public const PlayerHitAudioClip Heavy = PlayerHitAudioClip.PlayerHitAudioClip2;
    public const PlayerHitAudioClip Pierce = PlayerHitAudioClip.PlayerHitAudioClip4;
    public const PlayerHitAudioClip Claw = PlayerHitAudioClip.PlayerHitAudioClip5;
    public const PlayerHitAudioClip Shock = PlayerHitAudioClip.PlayerHitAudioClip8;
    public const PlayerHitAudioClip Magic = PlayerHitAudioClip.PlayerHitAudioClip9;
    public const PlayerHitAudioClip Critical = PlayerHitAudioClip.PlayerHitAudioClip10;
}
