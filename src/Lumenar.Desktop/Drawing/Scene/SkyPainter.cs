/*
 * Draws the sky as one fill of the viewport, handing the shader view rays, colours and sun as
 * uniforms. It relies on the solids' depth being there already, so it runs after them.
 */
using Lumenar.Desktop.Drawing.Gpu;

namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>Fills whatever the opaque scene left bare with the atmosphere's gradient, stars and sun.</summary>
internal sealed class SkyPainter(Device device, CameraView view) : IDisposable
{
    private readonly ShaderProgram program = new("screen.vert", "sky.frag");

    public void Paint()
    {
        var sky = view.Atmosphere;
        var halfHeight = MathF.Tan(float.DegreesToRadians(view.Camera.FieldOfView) / 2);
        var up = view.Up * halfHeight;
        var right = view.Right * halfHeight * view.Camera.Aspect;

        Device.SetBlend(Blend.Opaque);
        // Tests depth so that solids stay uncovered, but writes none, so the sky cannot hide what
        // is drawn later.
        Device.SetDepth(test: true, write: false);
        program.Use();
        // The ray through the bottom left corner, then the full spans to the right and up.
        program.Set("rays", (view.Forward - right - up).AsVector4(), (right * 2).AsVector4(), (up * 2).AsVector4());
        program.Set("colors", sky.SkyBottom.ToVector(), sky.SkyHorizon.ToVector(), sky.SkyMiddle.ToVector(), sky.SkyTop.ToVector());
        program.Set("sun", new Vector4(sky.SunDirection.Normalized(), 1 / float.DegreesToRadians(sky.SunSize)));
        program.Set("sunColor", sky.SunColor);
        program.Set("shape", new Vector4(1 / MathF.Sin(float.DegreesToRadians(sky.SkyHeight)), sky.Stars, 0, 0));
        device.FillViewport();
    }

    public void Dispose() => program.Dispose();
}
