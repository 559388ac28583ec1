namespace Lumenar.Game.Levels.Story;

/// <summary>Runs one cutscene each time it is switched on and tells the hooks on its node when it starts and ends.</summary>
public sealed class CinemaMgr : Component
{
    /// <summary>Without one, the end hook runs at once.</summary>
    public Cutscene? cutscene;

    /// <summary>The cutscene's stage. It is destroyed at the end, so the runner must not sit below it.</summary>
    public Node? cgObj;
    public Sound? bgAC;

    public bool isCinemaRunning;
    public CinemaInterface? cinemaInterface;

    protected override void OnEnabled()
    {
        cinemaInterface = Get<CinemaInterface>();
        if (!cutscene.Exists())
        {
            CutsceneQueue_CutsceneFinished();
            return;
        }

        cgObj.Show();
        if (bgAC is not null)
            SoundManager.self.SetPlayBgAC(bgAC);

        // Taken off first, so that a second showing does not end twice.
        cutscene.Finished -= CutsceneQueue_CutsceneFinished;
        cutscene.Finished += CutsceneQueue_CutsceneFinished;
        SetRunning(true);
        cinemaInterface?.StartAction();
    }

    public void QuitCG()
    {
        if (cutscene.Exists() && cutscene.IsPlaying)
            cutscene.Skip();
    }

    public void CutsceneQueue_CutsceneFinished()
    {
        if (cgObj.Exists())
            cgObj.Destroy();
        SetRunning(false);
        cinemaInterface?.EndAction();
    }

    private void SetRunning(bool isRunning)
    {
        isCinemaRunning = isRunning;
        if (LevelManger.Instance.Exists())
            LevelManger.Instance.cinemaMgrPlaying = isRunning ? this : null;
    }
}
