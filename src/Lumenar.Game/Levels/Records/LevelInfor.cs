namespace Lumenar.Game.Levels.Records;

public enum ChapterType
{
    NormalChapter,
    BossChapter,
    PetChapter,
}

/// <summary>A chapter's record: its scene, its goals and how it is played.</summary>
public sealed class LevelInfor
{
    public ChapterType chapterType;
    public LevelGoal[] levelGoals = [];

    /// <summary>Scales the hero's non-skill attack objects.</summary>
    public int ChapterLevel;

    /// <summary>Name of the scene to load.</summary>
    public string chapterName = "";

    /// <summary>The whole chapter is played as the pet form.</summary>
    public bool bePlayerOnPet;
    public bool IsRacingMode;

    /// <summary>Transforming would make a second pet form, or take the hero off the vehicle.</summary>
    public bool OffersNoPetForm => IsRacingMode || bePlayerOnPet;

    /// <summary>The victory starts with the close-up in <see cref="cameraProperty"/>.</summary>
    public bool isHaveCameraProperty;
    public CameraProperty cameraProperty = new();
    public Sound? level_bgfight;

    /// <summary>The hero's stats are multiplied by <see cref="strongMultiple"/>.</summary>
    public bool isStrongPlayer;
    public float strongMultiple;

    /// <summary>Recommended fighting power, one entry per difficulty.</summary>
    public int[] RecommendPower = [];
}
