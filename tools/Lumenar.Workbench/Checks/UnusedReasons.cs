using Lumenar.Game.Behaviours.Common;
using Lumenar.Game.Enemies;
using Lumenar.Game.Framework.Logging;
using Lumenar.Game.Framework.Panels;
using Lumenar.Game.Framework.Samples;
using Lumenar.Game.Framework.SceneRecords;
using Lumenar.Game.Framework.Sounds;
using Lumenar.Game.Framework.Touch;
using Lumenar.Game.Hero.Actors;
using Lumenar.Game.Hero.Pads;
using Lumenar.Game.Hero.Skills;
using Lumenar.Game.Hero.States.Fighting;
using Lumenar.Game.Hero.States.Moving;
using Lumenar.Game.Hud.Tutorial;
using Lumenar.Game.Hud.Widgets;
using Lumenar.Game.Levels.Effects;
using Lumenar.Game.Levels.Triggers;
using GameLoading = Lumenar.Game.Levels.Loading;

namespace Lumenar.Workbench.Checks;

/// <summary>Why no content makes a class, in the words a reader of <c>check</c> needs.</summary>
public enum UnusedKind
{
    /// <summary>A sample, an authoring aid or an empty marker: not meant for play.</summary>
    DeadByDesign,

    /// <summary>Its job is done, as a player would see it, by something else, which the reason names.</summary>
    DoneAnotherWay,

    /// <summary>Nothing the game does can bring it into play.</summary>
    Unreachable,
}

/// <summary>
/// The reason for each component or state behaviour that no content makes. A class that is left unused must be given one here, and a
/// class that comes into use must lose its own, so that the list says why of everything it names.
/// </summary>
public static class UnusedReasons
{
    public static IReadOnlyDictionary<Type, (UnusedKind Kind, string Why)> Known { get; } = new Dictionary<Type, (UnusedKind, string)>
    {
        [typeof(GameStart)] = (UnusedKind.DeadByDesign, "registers the goods of the sample screens"),
        [typeof(Msg)] = (UnusedKind.DeadByDesign, "a sample message box of the screen framework"),
        [typeof(One)] = (UnusedKind.DeadByDesign, "a sample screen of the screen framework"),
        [typeof(TestUI)] = (UnusedKind.DeadByDesign, "a tile of the sample screen"),
        [typeof(TestGetId)] = (UnusedKind.DeadByDesign, "a sample collection of ids"),
        [typeof(Test)] = (UnusedKind.DeadByDesign, "a developer's grant, never to be placed in the game"),
        [typeof(BaseUI)] = (UnusedKind.DeadByDesign, "the base of the two sample screens; the game's screens are plain components"),
        [typeof(GetAnimatorInfo)] = (UnusedKind.DeadByDesign, "an authoring aid that lists a model's states"),
        [typeof(ShowGizmosBox)] = (UnusedKind.DeadByDesign, "outlines a trigger in authoring tools only"),
        [typeof(FPS)] = (UnusedKind.DeadByDesign, "a development aid; the bench verb measures the frame rate"),
        [typeof(AnimationPath)] = (UnusedKind.DeadByDesign, "an empty marker"),
        [typeof(PlayerOrPetChange)] = (UnusedKind.DeadByDesign, "an empty marker"),
        [typeof(SetEnemyCreate)] = (UnusedKind.DeadByDesign, "an empty marker"),
        [typeof(SpriteNumber)] = (UnusedKind.DeadByDesign, "holds digits for a template and draws nothing; nothing calls it"),
        [typeof(SetPlayerVisible)] = (UnusedKind.DoneAnotherWay, "DisplayRoleBase hides and shows the body around a skill"),
        [typeof(JumpDownSkill)] = (UnusedKind.DoneAnotherWay, "the air combo's dive is a phase, PlayerBuilder.Plunge"),
        [typeof(AnimatorPlayerSkillPre)] = (UnusedKind.DoneAnotherWay, "each skill's wind-up is part of its own clip and phase"),
        [typeof(AnimatorPlayerRun)] = (UnusedKind.DoneAnotherWay, "the Move blend runs by its walk-speed parameter"),
        [typeof(Biont)] = (UnusedKind.DoneAnotherWay, "RoleBase keeps every fighter's size and condition"),
        [typeof(CloseAllAudioClip)] = (UnusedKind.DoneAnotherWay, "scene sounds play through the SoundManager's channels (EffectSound)"),
        [typeof(CombineMeshes)] = (UnusedKind.DoneAnotherWay, "MeshBuilder merges a model per bone and Scenery a stretch per look"),
        [typeof(StaticCombine)] = (UnusedKind.DoneAnotherWay, "Scenery merges static scenery per stretch when it is built"),
        [typeof(DoRecord)] = (UnusedKind.DoneAnotherWay, "scenes are built from typed templates, Landscape and ChapterScene"),
        [typeof(RecordInfo)] = (UnusedKind.DoneAnotherWay, "scenes are built from typed templates, so no piece needs a model id"),
        [typeof(UIDepth)] = (UnusedKind.DoneAnotherWay, "ScreenOrder gives every screen its sorting order"),
        [typeof(ShowBtUIControl)] = (UnusedKind.DoneAnotherWay, "each screen's recipe under Screens builds the one variant it has"),
        [typeof(ParticleScaling)] = (UnusedKind.DoneAnotherWay, "Effect.FacingHero turns an effect with ParticleMirror"),
        [typeof(WorldPosition)] = (UnusedKind.DoneAnotherWay, "Effect.Running places an effect by the hero (DoMoveOnPlayer)"),
        [typeof(GameLoading)] = (UnusedKind.DoneAnotherWay, "the loading screen, PanelLoading, covers every scene change"),
        [typeof(SetEnemyInterrupt)] = (UnusedKind.DoneAnotherWay, "an entrance holds its enemy itself (EntranceBehaviour)"),
        [typeof(SetStopAnimator)] = (UnusedKind.DoneAnotherWay, "CinemaInGame freezes the enemies through LevelManger.SetStopAnimator"),
        [typeof(SkillToSkill)] = (UnusedKind.Unreachable, "no enemy rule ever asks for its state, SkillToSkill (29)"),
        [typeof(JoyStic)] = (UnusedKind.Unreachable, "the HUD switches between its first two pads only, by the control mode"),
        [typeof(EventTrgListen)] = (UnusedKind.Unreachable, "only JoyStic listens through it"),
        [typeof(PanelTip)] = (UnusedKind.Unreachable, "it has no screen id, and nothing sets it up"),
    };

    /// <summary>An unused class without a reason, and a reason kept for a class that something now makes.</summary>
    public static IEnumerable<string> Faults(IReadOnlyCollection<Type> unused) =>
    [
        .. unused.Where(type => !Known.ContainsKey(type)).Select(type => $"no content uses {type.FullName}, and no reason says why"),
        .. Known.Keys.Except(unused).Select(type => $"{type.FullName} is in use now, but is still given a reason for being unused"),
    ];
}
