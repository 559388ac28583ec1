namespace Lumenar.Game.Hud.Widgets;

/// <summary>The damage or heal number over the hero.</summary>
public sealed class GetHurt : FloatingNumber
{
    /// <summary>Throws the number behind the hero, with the states "LeftDown" and "RightDown".</summary>
    public AnimationMachine? myAnimator;

    public bool isStarted;

    public void SetImaNum(int num) => Write(num);

    protected override void OnEnabled()
    {
        if (isStarted)
            Appear();
    }

    protected override void OnStart()
    {
        isStarted = true;
        Appear();
    }

    private void Appear()
    {
        var hero = Player.Instance;
        if (hero.Exists())
        {
            myAnimator?.Play(hero.isLookRight ? "LeftDown" : "RightDown");
            FloatOver(hero, HeightOf(hero));
        }

        HideLater(inRealTime: true);
    }
}
