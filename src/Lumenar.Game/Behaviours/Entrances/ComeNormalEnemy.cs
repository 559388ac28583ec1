/*
 * Runs the entrance and decides what follows it. An ordinary enemy has its lane tested on entry, a
 * boss only after the clip ends. TestLane clears isBorned for an enemy off its lane, and AfterCome
 * reads that flag, so the test has to come first.
 */
namespace Lumenar.Game.Behaviours.Entrances;

/// <summary>Plays the entrance clip, then sends the enemy into the fight or to its lane first.</summary>
public class ComeNormalEnemy : EntranceBehaviour<Enemy>
{
    /// <summary>Face the camera instead of the hero while coming in.</summary>
    public bool isFaceScreen;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        Battlefield.Speak(target.comeAC);
        // Runs before TestLane because an override may move the enemy: ComeEqualX sets X to trackX
        // here, and the test must see that position.
        StateEnter(machine, state);
        if (target.IsBoss)
            target.SetBossComeCamera();
        else
            TestLane();

        isInterput = false;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsBoss)
            ShowNameCardWhenDue(state);

        if (!HasEnded(state))
            return;

        if (target.IsBoss)
        {
            TestLane();
            target.comeCamera.Hide();
        }

        // An enemy still bound for its lane keeps its facing.
        if (target.isBorned)
            target.LookTarget();

        AfterCome(machine, state);
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
        if (isFaceScreen)
            target.Rotate(Vector3.UnitX);
        else
            target.LookTarget();
    }

    protected virtual void AfterCome(AnimationMachine machine, StateInfo state) =>
        target.ChangeState(target.isBorned ? Enemy.StateType.Move : Enemy.StateType.MoveToTrack);

    private void TestLane()
    {
        if (target.GetIsOnTrack())
        {
            target.SettleOnLane();
            return;
        }

        target.isBorned = false;
        target.SetGait(Gait.Walk);
    }
}
