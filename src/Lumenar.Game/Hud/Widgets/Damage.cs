namespace Lumenar.Game.Hud.Widgets;

/// <summary>The damage number over an enemy, and the hit number of the quick-time event.</summary>
public sealed class Damage : FloatingNumber
{
    public Enemy? enemy;

    /// <summary>The real time at which a number shown by <see cref="SetNum"/> goes.</summary>
    public float endTime1;

    private const float Lowest = 1.2f;
    private const float Highest = 2;

    public void SetEnemyNum(Enemy enemy, int num)
    {
        this.enemy = enemy;
        if (!Write(num))
            return;

        if (!CameraManager.Instance.MainCamera.Node.ActiveInHierarchy)
        {
            Node.Active = false;
            return;
        }

        FloatOver(enemy, Math.Clamp(HeightOf(enemy), Lowest, Highest));
        HideLater(inRealTime: true);
    }

    /// <summary>Shows a number where the widget stands.</summary>
    public void SetNum(int num)
    {
        if (!Write(num))
            return;

        endTime1 = Time.RealNow + showTime;
        Node.Active = true;
        Run(HideAtEndTime());
    }

    private IEnumerable<Wait> HideAtEndTime()
    {
        while (Time.RealNow < endTime1)
            yield return Wait.Frame;

        Node.Active = false;
    }
}
