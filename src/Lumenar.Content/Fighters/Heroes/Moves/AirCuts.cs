namespace Lumenar.Content.Fighters.Heroes.Moves;

/// <summary>The poses between which blows in the air are struck.</summary>
public static class AirCuts
{
    public static readonly Pose High = HeroMotions.Airborne(-8).Legs(-20, 85, 55, 100).Torso(-12, 35).Sword(160, 45, 175).Fist(75, 30);
    public static readonly Pose Low = HeroMotions.Airborne(24).Legs(70, 110, 5, 60).Torso(20, -30).Sword(35, 5, -95).Fist(-45, 50);
    public static readonly Pose Level = HeroMotions.Airborne(34).Legs(-10, 35, 60, 110).Torso(6, -30).Sword(126, 4, 0).Fist(-50, 30);

    /// <summary>Curled up with the weapon held out, to be spun like a saw.</summary>
    public static readonly Pose Wheel = HeroMotions.Airborne(10).Legs(85, 130, 105, 130).Torso(24, -10).Sword(140, 5, 25).Fist(60, 90);
}
