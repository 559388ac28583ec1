namespace Lumenar.Game.Framework.Samples;

/// <summary>A sample good that shows one row of <see cref="TestXml"/>. The id must be in that table.</summary>
public sealed class TestGood(int itemId) : BaseGood(itemId)
{
    public TestData? swordData = TestXml.mInstance.mDicSwords[itemId];

    public string? mName => Row?.name;

    /// <summary>The row decides; setting it changes nothing.</summary>
    public int mMainType
    {
        get => Row?.mainType ?? -1;
        set { }
    }

    public int mSubType => Row?.subType ?? -1;

    public override int mPrice => Row?.price ?? -1;

    public int mOverlayNum => Row?.overlayNum ?? -1;

    public float mEffect => Row?.effect ?? -1;

    public string? mDescription => Row?.description;

    public string? mIcon => Row?.icon;

    public int mCount { get; set; }

    private TestData? Row
    {
        get
        {
            if (swordData == null)
                DebugUtil.Debug("itemData is null", true);

            return swordData;
        }
    }

    public void Register() => GoodManager.mInstance.AddGood(this);

    public override void UseGood(int count) => DebugUtil.Debug(mName, true);
}
