namespace Lumenar.Content.Startup;

/// <summary>
/// The title needs none of the sounds still being made in the background; any later scene is not done until they are, so that its
/// loading screen stays and the first fight does not share its cores with their synthesis. The scene itself comes up on time, and
/// settles under the screen as it would anyway.
/// </summary>
internal static class LoadSettling
{
    /// <summary>The scenes that come up before the title's: the boot scene.</summary>
    private const int LoadsBeforeTitle = 1;

    public static void Apply() => Stage.HoldsLoad = loads => loads > LoadsBeforeTitle && SoundMaker.IsMaking;
}
