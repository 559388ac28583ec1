namespace Lumenar.Game.Screens.Flow.Shop;

/// <summary>The short toast that says why a rewarded video gave nothing.</summary>
public sealed class VideoTip : Component
{
    public UiText textContent = null!;

    /// <summary>Real seconds left.</summary>
    public float life = Lifetime;

    public const float Lifetime = 0.6f;

    protected override void OnUpdate()
    {
        if (life <= 0)
            Node.Destroy();
        else
            life -= Time.RealDelta;
    }

    public void Init(string content, float seconds = Lifetime)
    {
        textContent.Text = content;
        life = seconds;
    }
}
