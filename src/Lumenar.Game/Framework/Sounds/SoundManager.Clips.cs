namespace Lumenar.Game.Framework.Sounds;

public sealed partial class SoundManager
{
    // Buttons.
    public Sound? exit;
    public Sound? level;
    public Sound? upgrade;
    public Sound? revive;
    public Sound? N_Start;
    public Sound? S_Start;
    public Sound? start;
    public Sound? shop;
    public Sound? buy;
    public Sound? recieve;

    // Music. The menu theme is bg_miracal.
    public Sound? bg_fight;
    public Sound? bg_boss;
    public Sound? bg_miracal;
    public Sound? bg_PetRole;
    public Sound? bg_Qte;

    // Slots that nothing plays.
    public Sound[] ef_Lumenar = [];
    public Sound[] ef_VnrIdle = [];
    public Sound[] ef_VnrAttack = [];
    public Sound[] ef_VnrShowTime = [];
    public Sound? ef_VnrshowWing;
    public Sound[] ef_Fly = [];
    public Sound[] ef_Pet = [];
    public Sound[] ef_Holy = [];

    // Battle and its results.
    public Sound? ef_dead;
    public Sound? ef_revive;
    public Sound? ef_win;
    public Sound? ef_fail;
    public Sound? ef_star;

    /// <summary>For each pet, the sound of swapping with it.</summary>
    public Sound?[] ef_switch = [];

    /// <summary>For each pet, the music while its form is in play.</summary>
    public Sound?[] petComeAudioClip = [];
}
