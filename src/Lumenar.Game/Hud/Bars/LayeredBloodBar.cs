namespace Lumenar.Game.Hud.Bars;

/// <summary>A health bar of stacked, coloured layers of 1000 points, with a drain that slides down after each hit.</summary>
public abstract class LayeredBloodBar : Component
{
    public GamePanel gamePanel = null!;

    /// <summary>The layer under the current one.</summary>
    public UiImage imgButtom = null!;

    /// <summary>The drain, behind <see cref="imgTop"/>.</summary>
    public UiImage imgMiddle = null!;

    /// <summary>The health left in the current layer.</summary>
    public UiImage imgTop = null!;

    /// <summary>The digits of the layer counter.</summary>
    public UiImage[] imgBloodNum = [];
    public Picture[] spBlood = [];

    public float monsterHp;

    /// <summary>The current layer; 1 is the last to empty.</summary>
    public int barNum;

    /// <summary>The number of the top layer.</summary>
    public int lastBarNum;

    /// <summary>The size of layer 1.</summary>
    public float firstBarHp;

    /// <summary>The size of the top layer.</summary>
    public float lastBarHp;
    public EnemyType enemyType;

    protected const int LayerHp = 1000;

    private const int LayerColours = 4;

    /// <summary>Seconds for the drain to cross the whole bar.</summary>
    protected abstract float DrainSeconds { get; }

    protected abstract float RefillSeconds { get; }

    /// <summary>Whether a hit within a layer starts the drain again from the health before that hit.</summary>
    protected abstract bool RestartsDrain { get; }

    /// <summary>Shows one change of health; a negative hurt heals.</summary>
    public virtual void GetHurt(float hurt)
    {
        float health = monsterHp - hurt;
        if (hurt < 0)
            AddBlood(health);
        else
            LoseBlood(health);

        monsterHp = health;
        ShowCounter();
    }

    protected abstract void ShowCounter();

    protected void DisplayBar()
    {
        imgTop.Color = imgMiddle.Color = ColourOf(Math.Max(1, barNum));
        if (barNum > 1)
            imgButtom.Color = ColourOf(barNum - 1);
        else
            imgButtom.Node.Active = false;
    }

    private static IEnumerable<Wait> Slide(UiImage image, float target, float speed)
    {
        image.Node.Active = true;
        target = Maths.Clamp01(target);
        while (speed < 0 ? image.Fill > target : image.Fill < target)
        {
            image.Fill += speed * Time.Delta;
            yield return Wait.Frame;
        }

        image.Fill = target;
    }

    private Rgba ColourOf(int layer) => gamePanel.color[1 + (layer - 1) % LayerColours];

    private int LayerOf(float health) => (int)MathF.Ceiling((health - firstBarHp) / LayerHp) + 1;

    private float FillAt(float health)
    {
        if (barNum == 1)
            return health / firstBarHp;

        float inLayer = (health - firstBarHp) % LayerHp;
        return inLayer == 0 ? 1 : inLayer / (barNum == lastBarNum ? lastBarHp : LayerHp);
    }

    private void LoseBlood(float health)
    {
        if (barNum >= 2 && LayerOf(health) != LayerOf(monsterHp))
        {
            barNum = Math.Max(1, LayerOf(health));
            imgMiddle.Fill = 1;
        }
        else if (barNum == 1 || RestartsDrain)
        {
            imgMiddle.Fill = imgTop.Fill;
        }

        imgButtom.Fill = 1;
        imgTop.Fill = FillAt(health);
        DisplayBar();
        if (Node.ActiveInHierarchy)
            Run(Slide(imgMiddle, imgTop.Fill, -1 / DrainSeconds));
    }

    private void AddBlood(float health)
    {
        if (LayerOf(health) > LayerOf(monsterHp))
        {
            barNum = LayerOf(health);
            imgTop.Fill = 0;
        }
        else if (barNum != 1)
        {
            imgTop.Fill = imgMiddle.Fill;
        }

        imgButtom.Fill = 1;
        imgMiddle.Fill = FillAt(health);
        DisplayBar();
        if (Node.ActiveInHierarchy)
            Run(Slide(imgTop, imgMiddle.Fill, 1 / RefillSeconds));
    }
}
