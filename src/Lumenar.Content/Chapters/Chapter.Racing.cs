namespace Lumenar.Content.Chapters;

// Races. The skiff never waits, so every stretch brings the run-up that its warning needs.
public sealed partial class Chapter
{
    private const float WidestGap = 9;
    private const float RampRun = 9;

    // Long enough to read the signs, and to be over a dodge before the jump is due.
    private const float GapRunUp = 22;
    private const float GapLanding = 8;
    private const float ThornSpacing = 16;

    private readonly List<RoadRamp> ramps = [];
    private bool isRace;
    private bool isRiding;

    /// <summary>Whether the chapter starts on the skiff.</summary>
    public bool IsRace => isRace;

    /// <summary>The chapter starts on the skiff. This has to be its first stretch.</summary>
    public Chapter Race()
    {
        Refuse(Z != 0, "a race has to start its chapter");
        isRace = isRiding = true;
        return WithFollower(false).Tune(record => record.IsRacingMode = true).Add(scene => scene.AddSkiff([.. ramps])).Road(2);
    }

    /// <summary>Level road. A wave comes as the hero enters it, whether or not the one before is beaten.</summary>
    public Chapter Road(float seconds, Wave? wave = null)
    {
        Refuse(!isRiding, "a road needs a race");
        if (wave is not null)
        {
            var at = Ahead();
            Refuse(wave.Everyone.Any(one => !RaceWaves.Knows(one.Foe)), "only racing kinds can keep up with the skiff");
            Expect(wave).Add(scene => RaceWaves.Build(scene, at, wave));
        }

        return Walk(seconds * RaceScale.Speed);
    }

    /// <summary>The road climbs, or with a negative rise falls. Enemies keep their height, so let a wave end first.</summary>
    public Chapter Ramp(float rise)
    {
        var ramp = new RoadRamp(Road(0.5f).Z, MathF.Abs(rise) * RampRun, rise);
        var foot = Ahead();
        ramps.Add(ramp);
        return Skip(ramp.Length, rise).Road(0.5f).Add(scene => scene.AddRamp(foot, ramp));
    }

    /// <summary>A gap with a spring before it, which throws the skiff only while its rider is in the air.</summary>
    public Chapter Gap(float width = 5)
    {
        Refuse(width > WidestGap, $"a gap of {width} needs a sky bridge");
        var edge = Walk(GapRunUp).Ahead();
        return RoadGap(width, arch: 1.1f).Add(scene => scene.AddTakeOff(edge, RaceScale.TakeOff));
    }

    /// <summary>A wide gap under a bridge of light. The hero runs across, over its thorns, while the skiff flies below.</summary>
    public Chapter SkyBridge(float width = 18, int thorns = 0)
    {
        const float Approach = 13;
        var edge = Walk(GapRunUp + Approach / 2).Ahead();
        RoadGap(width, arch: 0.15f).Walk(thorns * ThornSpacing);
        float from = edge.Z - Approach - ChapterScene.PadDistance, to = Z;
        float[] places = [.. Enumerable.Range(0, thorns).Select(i => to - GapLanding - i * ThornSpacing)];
        return Walk(GapLanding).Add(scene => scene.AddTakeOff(edge, Approach))
            .Add(scene => scene.AddSkyBridge(edge.WithZ(from), to, places));
    }

    /// <summary>The skiff sets the hero down and leaves. The chapter goes on with the stretches of any other.</summary>
    public Chapter Dismount()
    {
        var at = Road(1).Ahead();
        isRiding = false;
        return Add(scene => scene.AddDock(at)).Framing().Walk(Landing);
    }

    private Chapter RoadGap(float width, float arch)
    {
        Refuse(!isRiding, "a gap needs a race");
        var edge = Ahead();
        return Skip(width).Walk(GapLanding).Add(scene => scene.AddRoadGap(edge, width, arch));
    }
}
