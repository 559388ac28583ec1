namespace Lumenar.Workbench.Gallery;

/// <summary>A set of shots. The gallery finds every class that implements this.</summary>
internal interface IGalleryPage
{
    /// <summary>Only lists the shots. No world exists yet, so all building belongs inside them.</summary>
    IEnumerable<Shot> Shots();
}
