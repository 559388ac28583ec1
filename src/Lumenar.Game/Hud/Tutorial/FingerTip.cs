/*
 * Shows a pointing finger with an optional light, speech bubble and voice clip. SetFinger sets it
 * up from a TipInfo, and disabling the node stops the voice and removes both bubble and finger, so
 * a finger serves only once.
 */
namespace Lumenar.Game.Hud.Tutorial;

/// <summary>A finger that points at a control without blocking anything. Hiding it destroys it.</summary>
public sealed class FingerTip : Component
{
    public Node teachLightTF = null!;

    /// <summary>The bubble, which holds one text.</summary>
    public Template tipObj = null!;

    public Node? tipClone;
    public TipInfo? curTipInfo;

    public void SetFinger(TipInfo tipInfo)
    {
        if (!Node.ActiveInHierarchy)
            return;

        tipClone = null;
        curTipInfo = tipInfo;
        teachLightTF.Active = tipInfo.showLight;
        // Without a text the voice clip is not played either.
        if (tipInfo.tip.Length == 0)
            return;

        tipClone = tipObj.Create(tipInfo.TipParent);
        tipClone.LocalPosition = tipInfo.tipPos;
        tipClone.LocalScale = Vector3.One;
        if (tipInfo.TipBrother != null)
            tipClone.SiblingIndex = tipInfo.TipBrother.SiblingIndex + 1;

        tipClone.InChildren<UiText>(inactive: true)!.Text = tipInfo.tip;
        SoundManager.self.SetPlaySpeakAC(tipInfo.audioClip);
    }

    protected override void OnDisabled()
    {
        if (curTipInfo?.audioClip != null)
            SoundManager.self.SetStopSpeakAC();

        // The bubble hangs under TipParent, not under the finger by definition, so it is destroyed
        // separately.
        tipClone?.Destroy();
        Node.Destroy();
    }
}
