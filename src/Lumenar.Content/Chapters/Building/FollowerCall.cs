namespace Lumenar.Content.Chapters.Building;

/// <summary>Brings in the cub once the hero has arrived.</summary>
internal sealed class FollowerCall : Component
{
    protected override void OnUpdate()
    {
        if (!LevelManger.Instance.isPlayerCome)
            return;

        SceneManager.Instance.InstatiatePet();
        Enabled = false;
    }
}
