/*
 * Holds the bar over an enemy and fills it by the share of health left. setFatherTF binds it to a
 * role; OnUpdate then places it and switches its own node off when the target is gone, placing
 * fails or the level is won or lost.
 */
namespace Lumenar.Game.Hud.Bars;

/// <summary>The small pooled health bar that follows an enemy after it is hit.</summary>
public sealed class BiontHp : Component
{
    public Node HpShowTF = null!;
    public Node Hp = null!;
    public UiImage HpIma = null!;

    public RoleBase? WorldBiont;
    public Node? WorldBiontTF;

    /// <summary>How far above the followed node the bar floats.</summary>
    public float Heigh;
    public float warningNum;

    private bool isStarted;

    public void setFatherTF(RoleBase roleBase, float heigh, float warning)
    {
        WorldBiont = roleBase;
        WorldBiontTF = roleBase.Node;
        // The bar floats one unit lower than asked: a height of 3 puts it 2 above the node.
        Heigh = heigh - 1;
        warningNum = warning;
        HpIma.Fill = 1;
        HpIma.Node.Active = true;
    }

    protected override void OnEnabled()
    {
        // Skipped before OnStart, which does the same itself; later enables of a reused bar need
        // it here.
        if (isStarted)
            FollowSelfWhenAlone();

        HpShowTF.Active = true;
        Hp.Active = true;
    }

    protected override void OnStart()
    {
        isStarted = true;
        FollowSelfWhenAlone();
    }

    protected override void OnUpdate()
    {
        bool placed = WorldBiontTF.Exists() && Node.PlaceOver(WorldBiontTF!.Position + Vector3.UnitY * Heigh);
        if (!placed || GameManager.Instance.gamestate is GameState.Win or GameState.Failed)
            Node.Active = false;
        else if (WorldBiont != null)
            HpIma.Fill = WorldBiont.curHp / WorldBiont.HP;
    }

    private void FollowSelfWhenAlone()
    {
        if (!WorldBiontTF.Exists())
            WorldBiontTF = Node;
    }
}
