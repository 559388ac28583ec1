/*
 * Adds speed times frame time to a running offset on each update and writes it to the surface, so
 * speeds given to setMove show from the next update.
 */
namespace Lumenar.Game.Levels.Effects;

/// <summary>Scrolls the texture of its node's visual.</summary>
public sealed class ChangeMaterialOffest : Component
{
    /// <summary>The speeds it starts with, in texture lengths per second.</summary>
    public float x;
    public float y;
    public bool isIgnoreTimeScale;

    public Vector2 V2;
    public float MoveX;
    public float MoveY;

    private Visual thisRenderer = null!;

    protected override void OnCreated()
    {
        thisRenderer = Get<Visual>()!;
        thisRenderer.Surface.TextureOffset = Vector2.Zero;
    }

    /// <summary>
    /// Switching on again puts x and y back over any speeds set since, while V2 carries on from
    /// where it stopped.
    /// </summary>
    protected override void OnEnabled() => setMove(x, y);

    protected override void OnUpdate()
    {
        V2 += new Vector2(MoveX, MoveY) * (isIgnoreTimeScale ? Time.RealDelta : Time.Delta);
        V2 = new Vector2(Wrap(V2.X), Wrap(V2.Y));
        thisRenderer.Surface.TextureOffset = V2;
    }

    public void setMove(float moveX, float moveY)
    {
        MoveX = moveX;
        MoveY = moveY;
    }

    /// <summary>
    /// Takes off one length at most: 1.02 becomes 0.02, -1.02 becomes -0.02, and exactly 1 stays.
    /// </summary>
    private static float Wrap(float offset) => MathF.Abs(offset) > 1 ? offset - MathF.Sign(offset) : offset;
}
