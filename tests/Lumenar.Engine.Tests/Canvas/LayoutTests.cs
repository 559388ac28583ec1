/*
 * Checks where canvas nodes land, in what order they are drawn and hit, and what shape a filled
 * image takes. Expected values are worked out by hand from box sizes and a canvas of 960 by 540
 * units. Most tests read positions, draw lists or triangles straight after building the nodes;
 * only the row needs a world step first.
 */
namespace Lumenar.Engine.Tests.Canvas;

public sealed class LayoutTests : CanvasFixture
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Anchored_local_world_and_screen_positions_agree(int width, int height)
    {
        (Display.Width, Display.Height) = (width, height);
        var corner = new UiNode("corner", Root) { AnchoredPosition = new Vector2(96, 54), Anchor = Vector2.Zero };
        var tenth = new Vector2(width, height) / 10;

        // The anchor is the canvas's lower left corner at (-480, -270), and adding (96, 54) gives
        // (-384, -216). That offset is a tenth of the canvas, hence a tenth of the screen at
        // either size.
        AssertNear(new Vector2(-384, -216), corner.LocalPosition.XY());
        AssertNear(tenth, Pointers.ToScreen(corner));
        AssertNear(tenth, UiCamera.WorldToScreen(corner.Position).XY());

        corner.Position = UiCamera.ScreenToWorld(new Vector3(tenth * 2, 100));
        AssertNear(new Vector2(192, 108), corner.AnchoredPosition);
        // The corner now stands at two tenths of the screen, so the point at one tenth lies (96,
        // 54) units to its lower left.
        AssertNear(new Vector2(-96, -54), Pointers.ToLocal(corner, tenth));
    }

    [Fact]
    public void A_node_follows_its_anchor_unless_it_is_moved_keeping_its_world_pose()
    {
        var panel = Box("panel", side: 200);
        var badge = new UiNode("badge", panel) { Anchor = Vector2.One, AnchoredPosition = new Vector2(-10) };

        panel.Size = new Vector2(400, 100);
        // The upper right corner of a 400 by 100 panel is at (200, 50), less 10 each way.
        AssertNear(new Vector2(190, 40), badge.LocalPosition.XY());

        badge.SetParent(Root, keepWorld: true);
        AssertNear(Screen(190, 40), Pointers.ToScreen(badge));

        badge.SetParent(panel, keepWorld: true);
        badge.SetParent(Root, keepWorld: false);
        // Without keepWorld the anchored offset is kept, and it now counts from the canvas corner:
        // (480 - 10, 270 - 10).
        AssertNear(Screen(470, 260), Pointers.ToScreen(badge));
    }

    [Fact]
    public void Sorting_orders_beat_tree_order_and_visuals_sort_among_the_images()
    {
        var raised = Box("raised");
        raised.Add(new UiCanvas { OverrideSorting = true, SortingOrder = 2 });
        new Node("sparks", raised).Add<MeshVisual>();
        Box("label", parent: raised);
        new Node("model", Root).Add(new MeshVisual { SortingOrder = 1 });
        Box("first");
        Box("flat").LocalScale = new Vector3(1, 1, 0);
        Box("shrunk").LocalScale = Vector3.Zero;
        Box("hidden").Active = false;

        var drawn = new CanvasDrawList().Collect(UiCamera).ToArray().Select(item => item.Source.Name);

        // The model's order of 1 puts it between the plain boxes at 0 and the raised canvas at 2.
        // A scale of zero in depth alone still draws, while zero in all directions does not.
        Assert.Equal(["first", "flat", "model", "raised", "sparks", "label"], drawn);
        // Hits run from the top down and leave out the mesh visuals.
        Assert.Equal(["label", "raised", "flat", "first"], Pointers.HitsAt(Screen(0, 0)).Select(node => node.Name));
    }

    [Fact]
    public void Group_alphas_multiply_and_collecting_allocates_nothing()
    {
        var outer = Box("outer");
        outer.Add(new UiGroup { Alpha = 0.5f });
        Box("inner", parent: outer).Add(new UiGroup { Alpha = 0.5f });
        var list = new CanvasDrawList();
        // Entry 1 is the inner box, drawn after its parent, with 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, list.Collect(UiCamera)[1].Tint.A);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Only this second collection is measured; the first may still allocate.
        list.Collect(UiCamera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_row_closes_up_around_a_hidden_child()
    {
        var row = Box("row", side: 400);
        row.Add(new UiRow { Spacing = 10 });
        UiNode[] digits = [Box("a", side: 20, parent: row), Box("b", side: 20, parent: row), Box("c", side: 40, parent: row)];
        digits[1].Active = false;

        Step();

        // The visible children take 20 + 10 + 40 = 70 units, from -35 to 35, which centres them at
        // -25 and 15. The hidden one takes neither width nor spacing.
        Assert.Equal((-25, 15), (digits[0].LocalPosition.X, digits[2].LocalPosition.X));
    }

    [Theory]
    [InlineData(FillKind.Horizontal, false, 0.25f, 2500, -37.5f, 0)]
    [InlineData(FillKind.Horizontal, true, 0.25f, 2500, 37.5f, 0)]
    [InlineData(FillKind.Vertical, false, 0.5f, 5000, 0, -25)]
    [InlineData(FillKind.Radial, false, 0.25f, 2500, 25, 25)]
    [InlineData(FillKind.Radial, true, 0.75f, 7500, -8.33f, -8.33f)]
    [InlineData(FillKind.Radial, false, 7, 10000, 0, 0)]
    public void A_fill_draws_its_share_of_a_sliced_image(FillKind kind, bool reversed, float fill, float area, float x, float y)
    {
        var image = Box("bar").Get<UiImage>()!;
        image.Picture = new Picture(30, 30, () => throw new InvalidOperationException("Only drawing paints.")) { Border = new Insets(10) };
        (image.FillKind, image.FillReversed, image.Fill) = (kind, reversed, fill);

        var triangles = new ImageGeometry().Build(image).ToArray().Select(corner => corner.Position).Chunk(3).ToList();

        // The whole box is 100 by 100, so a fill of 0.25 covers 2500, and a fill of 7 counts as
        // full.
        Assert.Equal(area, triangles.Sum(AreaOf), tolerance: 1);
        // This is the centroid weighted by area. Three quarters without the upper right one, whose
        // centre is (25, 25), balance at -2500 * 25 / 7500 = -8.33.
        AssertNear(new Vector2(x, y), triangles.Aggregate(Vector2.Zero, (sum, t) => sum + (t[0] + t[1] + t[2]) / 3 * AreaOf(t)) / area);
    }

    private static float AreaOf(Vector2[] t) => Vector3.Cross(new Vector3(t[1] - t[0], 0), new Vector3(t[2] - t[0], 0)).Length() / 2;
}
