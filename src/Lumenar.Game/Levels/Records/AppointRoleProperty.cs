namespace Lumenar.Game.Levels.Records;

/// <summary>A hero that a level lends to the player in place of the saved one.</summary>
public sealed class AppointRoleProperty
{
    public int RoleID;
    public int level;
    public int weaponID;
    public int roleStageI;
    public int weaponLv;
    public int weaponStageI;
}
