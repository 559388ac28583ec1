namespace Lumenar.Game.Levels.Traps;

/// <summary>A step of the hero's door clip that moves the switch the hero is working.</summary>
public sealed class SetKaiGuanOpen : Component
{
    /// <summary>True for the step that plays "Open" on a closed switch, false for the one that plays "Close".</summary>
    public bool isClose;

    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        if (!hero.Exists() || hero.organTf is not { isHaveAnima: true } organ || hero.isOrganPosition != isClose)
            return;

        foreach (var part in organ.organAnimas)
            part.Play(isClose ? "Open" : "Close");
        if (!organ.isStartAnimaPlayAudio && organ.kaiGuanAudio is not null)
            SoundManager.self.SetEffectAC(organ.kaiGuanAudio);
    }
}
