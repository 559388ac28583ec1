/*
 * Gives the game one place for the numbers and names that its parts must agree on. The layer
 * numbers come from calls to Layers.Define that run once, in the order written, when the type is
 * initialised, and the masks are then built from them. The other values are compile-time constants
 * or fixed lists. Reading a constant does not initialise the type, so it does not by itself define
 * the layers; reading a layer, a mask or a list does.
 */
namespace Lumenar.Game.Data;

/// <summary>Constants that several parts of the game share: layers, limits, state names and table paths.</summary>
public static class ConstData
{
    /// <summary>
    /// Set at run time, so a layer cannot serve as a case label or attribute argument as the
    /// constants below can.
    /// </summary>
    public static readonly int DefaultLayer = Layers.Define("Default");
    public static readonly int PlayerLayer = Layers.Define("player");
    public static readonly int GroundLayer = Layers.Define("ground");
    public static readonly int EnemyLayer = Layers.Define("Enemy");
    public static readonly int BoardLayer = Layers.Define("board");
    public static readonly int PetLayer = Layers.Define("Pet");
    public static readonly int TriggerLayer = Layers.Define("Triggle");
    public static readonly int VehicleLayer = Layers.Define("Vehicle");
    public static readonly int BridgeLayer = Layers.Define("Bridge");
    public static readonly int ShieldLayer = Layers.Define("Shield");

    /// <summary>What the screens' own camera sees and the battle cameras do not.</summary>
    public static readonly int UILayer = Layers.Define("UI");

    /// <summary>
    /// Each mask has the single bit of its layer set, so layer 3 would give 8, and masks combine
    /// with |. These fields must stay below the layers: static fields initialise from top to
    /// bottom, and a mask placed above its layer would read 0 and become 1. An int has 32 bits, so
    /// a layer number of 32 would wrap round to the bit of layer 0.
    /// </summary>
    public static readonly int DefaultLayerMask = 1 << DefaultLayer;
    public static readonly int PlayerLayerMask = 1 << PlayerLayer;
    public static readonly int GroundLayerMask = 1 << GroundLayer;
    public static readonly int EnemyLayerMask = 1 << EnemyLayer;
    public static readonly int BoardLayerMask = 1 << BoardLayer;
    public static readonly int PetLayerMask = 1 << PetLayer;
    public static readonly int TriggerLayerMask = 1 << TriggerLayer;
    public static readonly int VehicleLayerMask = 1 << VehicleLayer;
    public static readonly int BridgeLayerMask = 1 << BridgeLayer;
    public static readonly int ShieldLayerMask = 1 << ShieldLayer;
    public static readonly int UILayerMask = 1 << UILayer;

    /// <summary>How many goods fit in one pack of the sample inventory.</summary>
    public const int MaxEquitmentCount = 20;

    /// <summary>The fastest that the hero rises or falls, in units a second.</summary>
    public const float RoleMaxSpeeY = 30;

    /// <summary>
    /// Two separate numberings that overlap. A fatal catch is 1 as a hurt type but 0 as a catched
    /// type, and a skill catch is 2 but 1, so a value of one kind must not be passed for the other.
    /// </summary>
    public const int EnemyNormalHurtType = 0;
    public const int FatalCatchHurtType = 1;
    public const int SkillCatchHurtType = 2;
    public const int EnemyFatalCatchedType = 0;
    public const int EnemySkillCatchedType = 1;

    public const string EnemyIdle = "Idle";
    /// <summary>
    /// The digit that ends this name and the next equals the matching catched type above: 0 for
    /// fatal, 1 for skill.
    /// </summary>
    public const string EnemyFatalCatchControlled = "Controlled0";
    public const string EnemySkillCatchControlled = "Controlled1";
    public const string EnemyWakeUp = "WakeUp";
    public const string EnemyNormalHurt = "NormalHurt";
    public const string EnemyFatalCatchedHurt = "FatalCatchHurt";
    public const string EnemySkillCatchedHurt = "SkillCatchHurt";
    public const string EnemyFlyHurt = "FlyHurt";
    public const string EnemyInFlyHurt = "InFlyHurt";
    public const string EnemyRotHurt = "RotHurt";
    public const string EnemyHeavyHurt = "HeavyHurt";
    public const string PlayerFatalCatch = "FatalSkill";
    public const string PlayerIdleAnima = "Idle";
    public const string PlayerDeadAnima = "Dead";

    /// <summary>
    /// This list and the next run in parallel: index 1 gives "Skill1" here and "PreSkill1" there,
    /// so a skill added to one needs its entry at the same index in the other.
    /// </summary>
    public static readonly IReadOnlyList<string> PlayerSkillAnima = ["Skill0", "Skill1", "Skill2"];
    public static readonly IReadOnlyList<string> PlayerSkillPre = ["PreSkill0", "PreSkill1", "PreSkill2"];
    public static readonly IReadOnlyList<string> RoleNames = ["Tavish", "Kaelen"];

    /// <summary>
    /// Some tables go by another word than their constant: Role reads Hero_Data, Enemy reads
    /// Monster_Data and LevelTarget reads StarTarget_Data.
    /// </summary>
    public const string RoleCofigDataPath = "ConfigData/Hero_Data";
    public const string EnemyCofigDataPath = "ConfigData/Monster_Data";
    public const string PetCofigDataPath = "ConfigData/Pet_Data";
    public const string PropertyDamageCofigDataPath = "ConfigData/PropertyDamage_Data";
    public const string ItemCofigDataPath = "ConfigData/Item_Data";
    public const string EquipCofigDataPath = "ConfigData/Equip_Data";
    public const string SkillDamageCofigDataPath = "ConfigData/SkillDamage_Data";
    public const string SkillLevelUpCofigDataPath = "ConfigData/SkillLevelUp_Data";
    public const string StageProduceCofigDataPath = "ConfigData/StageProduce_Data";
    public const string RewardsCofigDataPath = "ConfigData/Rewards_Data";
    public const string LevelTargetCofigDataPath = "ConfigData/StarTarget_Data";
    public const string HallowCofigDataPath = "ConfigData/Hallow_Data";
    public const string StarsUpCostCofigDataPath = "ConfigData/StarUpCost_Data";
    public const string GiftCofigDataPath = "ConfigData/Gift_Data";
    /// <summary>
    /// Follows ResourcePool.Folder, which must itself stay a constant for this to compile.
    /// </summary>
    public const string PrefabPath = ResourcePool.Folder;
}
