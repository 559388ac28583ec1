namespace Lumenar.Desktop.Drawing;

/// <summary>Draws the models and particles that a canvas sorts among its images.</summary>
public interface IVisualPainter
{
    /// <summary>Draws one visual through the current camera, on top of the 2D drawing so far.</summary>
    void Paint(Visual visual, float groupAlpha);
}
