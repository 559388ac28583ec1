namespace Lumenar.Game.Screens.Flow.Shop;

/// <summary>The short toast that says why a rewarded video gave nothing.</summary>
public sealed class VideoTip : Component
{
    public UiText textContent = null!;

    /// <summary>The strip across the screen, at <see cref="height"/> over its middle unless the screen has a place for it.</summary>
    public UiNode strip = null!;

    public float height;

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
        strip.AnchoredPosition = new Vector2(0, PlaceOn(Node.Parent)?.height ?? height);
    }

    /// <summary>
    /// A screen's own place, or, for a notice over all the screens, the place of the uppermost screen that has one: the
    /// upgrade screens keep their names where the others have room.
    /// </summary>
    private static NoticePlace? PlaceOn(Node? screen) => screen?.Get<NoticePlace>() ?? screen?.AllInChildren<NoticePlace>()
        .Where(place => place.Node.ActiveInHierarchy).OrderBy(Order).LastOrDefault();

    private static int Order(NoticePlace place) => place.Node.Get<UiCanvas>()?.SortingOrder ?? 0;
}

/// <summary>Where on a screen its toasts run, as a height over its middle, when the usual place would hide what it shows there.</summary>
public sealed class NoticePlace : Component
{
    public float height;
}
