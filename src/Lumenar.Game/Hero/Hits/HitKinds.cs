namespace Lumenar.Game.Hero.Hits;

/// <summary>The debuff that a hit carries.</summary>
public enum AttackBuff { None, AttackFire, AttackTosic, AttackIce, AttackThunder, AttackSlowDown, Dizziness }

/// <summary>How a hit throws its victim.</summary>
public enum HurtType { None = -1, NormalHurt, FlyHurt, RotHurt, InFlyHurt, FatalCatchedHurt, SkillCatchedHurt }

/// <summary>The effect that the victim shows.</summary>
public enum HurtEffectType { None, Fire, Freeze, Thunder, Hit, Hack }

/// <summary>The kind of a disabling attack. No attack carries BindStart: it marks a hero seized but not yet swallowed.</summary>
public enum SpecialType { None, BeBitten, Stun, Ice, Attract, Bind, BindStart }

/// <summary>The direction of a camera shake.</summary>
public enum CameraShakeType { DepthShark, HorizontalShark, VerticalShark }

/// <summary>The key of a hit sound.</summary>
public enum PlayerHitAudioClip
{
    PlayerHitAudioClip0, PlayerHitAudioClip1, PlayerHitAudioClip2, PlayerHitAudioClip3, PlayerHitAudioClip4,
    PlayerHitAudioClip5, PlayerHitAudioClip6, PlayerHitAudioClip7, PlayerHitAudioClip8, PlayerHitAudioClip9,
    PlayerHitAudioClip10, PlayerHitAudioClip11, PlayerHitAudioClip12, PlayerHitAudioClip13, PlayerHitAudioClip14,
    PlayerHitAudioClip15, PlayerHitAudioClip16, PlayerHitAudioClip17, PlayerHitAudioClip18, PlayerHitAudioClip19,
}
