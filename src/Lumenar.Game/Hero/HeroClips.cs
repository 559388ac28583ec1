/*
 * Holds the texts by which code addresses the hero's animation controller, as fixed names and as
 * numbered families. Nothing here checks them against the controller, so a text and its
 * counterpart there must change together.
 */
namespace Lumenar.Game.Hero;

/// <summary>The names in the hero's animation controller that the code plays, tests or sets.</summary>
public static class HeroClips
{
    public const string StateParameter = "StateI";
    /// <summary>
    /// Not the text of the Attack family below, which starts from "Attack".
    /// </summary>
    public const string AttackParameter = "NormalAttackI";
    public const string HurtParameter = "HurtI";
    public const string WalkSpeedParameter = "WalkSpeed";
    /// <summary>
    /// The same text as the QteRun family starts from, so renaming one does not rename the other.
    /// </summary>
    public const string QteRunParameter = "QTERun";
    /// <summary>
    /// Easily confused with QteStart, whose text lacks the "Be"; both are plain strings, so the
    /// compiler accepts either in place of the other.
    /// </summary>
    public const string QteStartParameter = "BeQTEStart";

    public const string Move = "Move";
    public const string UpSky = "UpSky";
    public const string JumpDown = "JumpDown";
    public const string JumpAttackDown = "JumpAttackDown";
    public const string FatalSkill = "FatalSkill";
    public const string QteStart = "QTEStart";
    public const string QteEnd = "QTEEnd";
    public const string BindStart = "BindStart";
    public const string BindFlyState = "BindFlyState";
    public const string Binding = "Binding";
    public const string BindDrop = "BindDrop";
    public const string BindOver = "BindOver";
    public const string BindDivorce = "BindDivorce";
    public const string BittenStart = "BittenStart";
    public const string Struggle = "Struggle";
    public const string StruggleDivorce = "StruggleDivorce";
    public const string StruggleOver = "StruggleOver";
    public const string StruggleDead = "StruggleDead";
    public const string WindIdle = "WindIdle";
    public const string WindRun = "WindRun";
    public const string WindMiddle = "WindMiddle";
    public const string Adsorption = "Adsorption";
    public const string SokobanReady = "SokobanReady";
    public const string SokobanMove = "SokobanMove";
    public const string ClimbWallHigh = "ClimbWallHigh";
    public const string ClimbWallLow = "ClimbWallLow";

    /// <summary>
    /// A const cannot hold such an object, so the families are built once at run time and cannot
    /// serve as case labels or attribute arguments.
    /// </summary>
    public static readonly NumberedName Attack = new("Attack");
    public static readonly NumberedName JumpAttack = new("JumpAttack");
    public static readonly NumberedName JumpUp = new("JumpUp");
    public static readonly NumberedName JumpFly = new("JumpFly");
    public static readonly NumberedName Skill = new("Skill");
    /// <summary>
    /// Shares its first text with Skill, SkillMiddle and SkillEnd; only the second text sets them
    /// apart, so a new first text must go into all four.
    /// </summary>
    public static readonly NumberedName SkillPre = new("Skill", "Pre");
    public static readonly NumberedName SkillMiddle = new("Skill", "Middle");
    public static readonly NumberedName SkillEnd = new("Skill", "End");
    public static readonly NumberedName QteRun = new("QTERun");
    public static readonly NumberedName Hurt = new("Hurt");
    public static readonly NumberedName Open = new("Open");
    public static readonly NumberedName RollLoop = new("RollLoop");
}
