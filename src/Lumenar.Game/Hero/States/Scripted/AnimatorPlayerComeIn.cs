/*
 * Plays the entrance and starts the level proper when the clip has passed one full play. OnUpdate
 * then alerts the enemies, settles the game mode on the first entrance and requests the state that
 * suits it. If a pet hint is due, ShowPetHint opens it and passes EndPetHint to a coroutine, which
 * is given PetHintSeconds as its delay.
 */
namespace Lumenar.Game.Hero.States.Scripted;

/// <summary>The entrance. Its end wakes the level's enemies and decides between fighting and racing.</summary>
public sealed class AnimatorPlayerComeIn : StateBehaviour
{
    private const float PetHintSeconds = 3;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.ComeIn;
        hero.SetBody(true);
        SoundManager.self.SetManSpeakAC(hero.ComeStartAudioClip);
        if (hero.ComeInCameraTF.Exists())
            hero.ComeInCameraTF.Active = true;

        hero.jumpCount = 0;
        hero.CominSkill.ShowPhase();
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime <= 1)
            return;

        var hero = Player.Instance;
        var battle = LevelManger.Instance;
        battle.LookAllEnemy();
        // Clearing IsInit makes this a single choice, so a later entrance keeps the mode in force.
        // With no chosen chapter the mode is Attack.
        if (hero.IsInit)
        {
            battle.curGameMode = Player.ChosenChapter is { IsRacingMode: true } ? GameMode.FlyShoot : GameMode.Attack;
            hero.IsInit = false;
        }

        if (battle.curGameMode != GameMode.Attack)
            hero.SetAnimation(PlayerStateType.Stand);
        else if (hero.isHaveUpSky)
            machine.Play(HeroClips.UpSky);
        else
            hero.SetAnimation(PlayerStateType.Move);

        if (DataManager.Instance.isCanSetPetTip)
            ShowPetHint();
    }

    private static void ShowPetHint()
    {
        // Cleared first, so a further frame of this state cannot start a second hint.
        DataManager.Instance.isCanSetPetTip = false;
        Player.BattleHud?.SetPetTime();
        Tool.SetCoroutine(CoroutineController.mInstance, EndPetHint, PetHintSeconds, true);
    }

    private static void EndPetHint()
    {
        var save = DataManager.Instance;
        save.isNoHpChangePet = true;
        // The flag above is set before saving, so that the save is made with it in place.
        save.SetSaveData();
        save.SetEndTeach();
    }
}
