/*
 * Connects the sounds to the game through the content registry. Register hands over two methods
 * that fill the clip fields of a SoundManager, and ties the hit sound keys directly to their
 * effects.
 */
namespace Lumenar.Content.Sounds;

/// <summary>Gives the sound player its named clips and the save state its hit sounds.</summary>
public sealed class SoundPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Configure<SoundManager>(AssignEffects);
        content.Configure<SoundManager>(AssignMusic);

        content.HitSound(HitSounds.Slash, Sfx.HitSlash);
        content.HitSound(HitSounds.SlashDeep, Sfx.HitSlashDeep);
        content.HitSound(HitSounds.Heavy, Sfx.HitHeavy);
        content.HitSound(HitSounds.Pierce, Sfx.HitPierce);
        content.HitSound(HitSounds.Claw, Sfx.HitClaw);
        content.HitSound(HitSounds.Shock, Sfx.HitShock);
        content.HitSound(HitSounds.Magic, Sfx.HitMagic);
        content.HitSound(HitSounds.Critical, Sfx.HitCritical);
    }

    /// <summary>
    /// Field names are no guide to the sounds: revive takes the countdown tick, while ef_revive
    /// takes the Continue jingle.
    /// </summary>
    private static void AssignEffects(SoundManager sounds)
    {
        sounds.exit = Sfx.Click;
        sounds.level = Sfx.LevelUp;
        sounds.upgrade = Sfx.Upgrade;
        sounds.revive = Sfx.Countdown;
        sounds.N_Start = Sfx.Embark;
        sounds.start = Sfx.Start;
        sounds.shop = Sfx.Shop;
        sounds.buy = Sfx.Buy;
        sounds.recieve = Sfx.Reward;
        sounds.ef_dead = Sfx.HeroDeath;
        sounds.ef_revive = Sfx.Continue;
        sounds.ef_win = Sfx.Victory;
        sounds.ef_fail = Sfx.Defeat;
        sounds.ef_star = Sfx.Star;
        // This field takes a list, here with a single entry.
        sounds.ef_switch = [Sfx.Transform];
    }

    /// <summary>
    /// PetForm fills both bg_PetRole and the one-entry petComeAudioClip, so a change to that piece
    /// is heard through both.
    /// </summary>
    private static void AssignMusic(SoundManager sounds)
    {
        sounds.bg_miracal = Music.Menu;
        sounds.bg_fight = Music.Harbour;
        sounds.bg_boss = Music.Boss;
        sounds.bg_Qte = Music.Qte;
        sounds.bg_PetRole = Music.PetForm;
        sounds.petComeAudioClip = [Music.PetForm];
    }
}
