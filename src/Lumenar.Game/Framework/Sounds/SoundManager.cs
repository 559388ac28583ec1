namespace Lumenar.Game.Framework.Sounds;

/// <summary>The game's one sound player: six channels and the clips that code plays by name.</summary>
public sealed partial class SoundManager : Component
{
    // Music, effects, speech, repeating sounds, the tutorial's voice and the hero's voice.
    public SoundSource bgAS = null!;
    public SoundSource effectAS = null!;
    public SoundSource speakAS = null!;
    public SoundSource loopAS = null!;
    public SoundSource teachAs = null!;
    public SoundSource manSpeakAs = null!;

    /// <summary>The sound switch. It is not stored, so every start has sound.</summary>
    public bool beAllSoundPlay;

    private static readonly PerWorld<SoundManager> current = new();
    private readonly Dictionary<string, float> EffectAudioDic = [];
    private Sound? tempBgAudio;
    private bool isBeforeBgPlaying;
    private Sound? acBefore;

    public static ref SoundManager self => ref current.Value;

    public void SetAllSoundPlay() => SwitchSound(true);

    public void SetAllSoundStop() => SwitchSound(false);

    public void SetBgAudioVolume(float volume) => bgAS.Volume = volume;

    public void SetEffectAudioVolume(float volume) => effectAS.Volume = volume;

    public void SetSpeakAudioVolume(float volume) => speakAS.Volume = loopAS.Volume = volume;

    public void SetTeachAudioVolume(float volume) => teachAs.Volume = volume;

    public void SetManSpeakAudioVolume(float volume) => manSpeakAs.Volume = loopAS.Volume = volume;

    /// <summary>Each effect as it is asked for, so that what a player heard, and under which music, can be told afterwards.</summary>
    public event Action<Sound>? EffectStarted;

    public void SetEffectAC(Sound? clip)
    {
        if (clip != null)
        {
            effectAS.PlayOnce(clip);
            EffectStarted?.Invoke(clip);
        }
    }

    public void SetPlaySpeakAC(Sound? clip)
    {
        if (clip != null)
            Restart(speakAS, clip);
    }

    public void SetStopSpeakAC() => speakAS.Stop();

    public void SetManSpeakAC(Sound? clip)
    {
        if (clip != null)
            Restart(manSpeakAs, clip);
    }

    public void SetStopManSpeakAC() => manSpeakAs.Stop();

    public void SetPlayloopAC(Sound? clip) => Restart(loopAS, clip);

    public void SetPlayloopAC(bool isPlay) => PlayOrStop(loopAS, isPlay);

    public void SetLoopAudioStop() => loopAS.Stop();

    public void SetPlayBgAC(Sound? clip) => Restart(bgAS, clip);

    public void SetPlayBgAC(bool isPlay) => PlayOrStop(bgAS, isPlay);

    public void SetTeachAudioPlay(Sound? clip) => Restart(teachAs, clip);

    public void SetStopTeachAudio() => teachAs.Stop();

    /// <summary>Starts the chosen chapter's battle music, or the default when it has none.</summary>
    public void PlayBgAudioClip()
    {
        var chapter = DataManager.Instance.selectChapterI;
        var own = chapter >= 0 ? LevelManger.Instance.levelInfors[chapter].level_bgfight : null;
        SetPlayBgAC(own ?? bg_fight);
    }

    /// <summary>Remembers the music when an overlay starts and puts it back as it was when the overlay ends.</summary>
    public void TemporaryBgAc(bool isStart)
    {
        if (isStart)
        {
            acBefore = bgAS.Clip;
            isBeforeBgPlaying = bgAS.IsPlaying;
            return;
        }

        SetPlayBgAC(acBefore);
        SetPlayBgAC(isBeforeBgPlaying);
    }

    public void SetPlayPetRoleAudio(bool isStart)
    {
        var next = isStart ? bg_PetRole : tempBgAudio;
        tempBgAudio = isStart ? bgAS.Clip : null;
        SetPlayBgAC(next);
    }

    /// <summary>True the first time a clip is asked about, and after that only for a clip without length.</summary>
    public bool isCanPlayEffect(Sound clip) => EffectAudioDic.TryAdd(clip.Name, clip.Length) || EffectAudioDic[clip.Name] <= 0;

    protected override void OnCreated()
    {
        self = this;
        Node.KeepAcrossScenes();
    }

    private static void Restart(SoundSource channel, Sound? clip)
    {
        channel.Stop();
        channel.Clip = clip;
        channel.Play();
    }

    private static void PlayOrStop(SoundSource channel, bool isPlay)
    {
        if (isPlay)
            channel.Play();
        else
            channel.Stop();
    }

    private void SwitchSound(bool isOn)
    {
        beAllSoundPlay = isOn;
        var volume = isOn ? 1 : 0;
        SetBgAudioVolume(volume);
        SetEffectAudioVolume(volume);
        SetSpeakAudioVolume(volume);
        SetTeachAudioVolume(volume);
        SetManSpeakAudioVolume(volume);
    }
}
