namespace Lumenar.Game.Data.Saving;

/// <summary>The kinds of fighter that have debuff settings of their own.</summary>
public enum BiontType
{
    Player,
    NormalEnemy,
    Boss,
    Pet,
}
