/*
 * Checks that a camera's screen coordinates agree with the matrices used for drawing, and that the
 * draw list follows changes to cameras at once. The projection test works out one point by hand
 * for both projections on a 1280 by 720 view. The other changes depth and activity without
 * stepping the world.
 */
namespace Lumenar.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly World world = new(new WorldSetup());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Battle_camera_shows_plus_z_to_the_right_and_draws_where_it_says(bool orthographic)
    {
        var eye = new Node("Eye") { Position = new(10, 1000, 0), Angles = new(0, -90, 0) };
        var camera = eye.Add(new Camera { FieldOfView = 90, Orthographic = orthographic, OrthographicSize = 10 });
        // Seen along -X, the point is 10 ahead, 4 to the right and 5 up. At that depth both
        // projections show 10 units in half of the height, so a unit is 36 pixels: 144 right and
        // 180 up.
        var point = new Vector3(0, 1005, 4);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.InRange(Vector3.Distance(new Vector3(640 + 144, 360 + 180, 10), screen), 0, 0.01f);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(screen)), 0, 0.01f);
        Assert.Equal(screen.X, (clip.X / clip.W + 1) * 640, tolerance: 0.05f);
        Assert.Equal(screen.Y, (clip.Y / clip.W + 1) * 360, tolerance: 0.05f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void Cameras_follow_their_depth_and_activity_at_run_time()
    {
        var main = new Node("Main") { Tag = Camera.MainTag }.Add(new Camera { Depth = 5 });
        var other = new Node("Other").Add(new Camera { Depth = 1 });
        Assert.Equal([other, main], DrawList.Current.Cameras);

        // Cameras are listed by rising depth, so this puts the other one last.
        other.Depth = 9;
        Assert.Equal([main, other], DrawList.Current.Cameras);
        Assert.Same(main, Camera.Main);

        main.Node.Active = false;
        Assert.Equal([other], DrawList.Current.Cameras);
        Assert.Null(Camera.Main);
    }
}
