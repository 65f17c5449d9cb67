/*
 * Tests the extension methods for scene objects, cameras, geometry, colours and delayed calls.
 * Each test has its own engine host and one root object, on which it builds the small scene it
 * needs. Where timing matters, the test steps the host itself, so results depend on counted frames
 * and not on the speed of the computer. Expected errors are read from the host's log.
 */
namespace VelmorEngine.Tests;

public sealed class ExtensionTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly SceneObject _root = SceneObject.Create("Root");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_deep_search_prefers_direct_children_and_then_earlier_subtrees()
    {
        // The X under C lies less deep, but A comes first and its whole subtree is searched before
        // C.
        _root.AddChild("A").AddChild("B").AddChild("X");
        _root.AddChild("C").AddChild("X");
        Assert.Equal("/Root/A/B/X", _root.Transform.FindChildDeep("X")!.GetFullName());

        // A direct child wins even though it was added last.
        _root.AddChild("X");
        Assert.Equal(".Root.X", _root.Transform.FindChildDeep("X")!.GetFullName('.'));
        Assert.Null(_root.Transform.FindChildDeep("Y"));
    }

    [Fact]
    public void A_local_point_lands_where_the_transform_itself_puts_it()
    {
        Transform moved = _root.Transform;
        (moved.LocalPosition, moved.LocalRotation, moved.LocalScale) = (Vector3.Right, Quaternion.Euler(0, 90, 0), new(2, 3, 4));
        // The root has no parent, so its parent's space is the world and both methods must agree.
        Near.Equal(moved.TransformPoint(Vector3.One), moved.LocalTransformPoint(Vector3.One));
    }

    [Fact]
    public void Local_mesh_bounds_hold_the_origin_and_every_active_mesh_wherever_the_object_stands()
    {
        var box = new Mesh { Positions = [new(-0.5f), new(0.5f)], Triangles = [] };
        (_root.Transform.Position, _root.Transform.Rotation) = (new Vector3(7), Quaternion.Euler(10, 20, 30));
        SceneObject arm = _root.AddChild("Arm", new Vector3(10, 0, 0));
        arm.Transform.LocalScale = new Vector3(2);
        // The arm's scale of 2 puts the hand at 10 + 2 * 1 = 12 and doubles the box, which so
        // reaches from 11 to 13.
        arm.AddChild("Hand", Vector3.Right).Add(new MeshRenderer { Mesh = box });
        _root.AddChild("Hidden", new Vector3(50)).Add(new MeshRenderer { Mesh = box }).SceneObject.IsActive = false;

        // The origin pulls the lower x down to 0. The inactive object at 50 and the root's own
        // place and turn leave no trace.
        Assert.Equal(Bounds.FromCorners(new(0, -1, -1), new(13, 1, 1)), _root.GetLocalMeshBounds());
    }

    /// <summary>
    /// With a margin of 0.1, the border narrows the view to 0.1 to 0.9 and the padding widens it to
    /// -0.1 to 1.1. So 0.05 fails only the border, and -0.02 is off the screen but within the
    /// padding. A box one unit wide is still seen there, since part of it reaches into view. At
    /// depth 500 the points still count, but the box does not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 10, true, true, true, true)]
    [InlineData(0.05f, 0.5f, 10, false, true, true, true)]
    [InlineData(-0.02f, 0.5f, 10, false, true, true, false)]
    [InlineData(-0.2f, 0.5f, 10, false, false, false, false)]
    [InlineData(0.5f, 0.5f, -10, false, false, false, true)]
    [InlineData(0.5f, 0.5f, 500, true, true, false, true)]
    [InlineData(0.95f, 0.5f, 10, false, true, true, true)]
    [InlineData(1.2f, 0.5f, 10, false, false, false, false)]
    [InlineData(0.5f, 0.95f, 10, false, true, true, true)]
    [InlineData(0.5f, 1.02f, 10, false, true, true, false)]
    [InlineData(0.5f, -0.2f, 10, false, false, false, false)]
    [InlineData(0.5f, 1.2f, 10, false, false, false, false)]
    public void Borders_paddings_and_boxes_decide_what_is_in_view(
        float x, float y, float depth, bool inBorder, bool inPadding, bool boxSeen, bool onScreen)
    {
        Camera camera = _root.Add<Camera>();
        (_root.Transform.Position, _root.Transform.Rotation) = (new Vector3(3, 1, -2), Quaternion.Euler(0, 90, 0));
        // Made by the same camera from view coordinates, so the cases hold wherever the camera
        // stands.
        Vector3 point = camera.ViewportToWorld(new Vector3(x, y, depth));

        Assert.Equal((inBorder, inPadding), (camera.IsPointInFrustrum(point, 0.1f), camera.IsInView(point, 0.1f)));
        Assert.Equal((boxSeen, onScreen), (camera.AreBoundsInView(new Bounds(point, Vector3.One)), point.IsOnScreen(camera)));
        Assert.False(point.IsOnScreen(null));
    }

    [Fact]
    public void A_box_on_the_screen_holds_the_screen_points_of_all_its_corners()
    {
        Camera camera = _root.Add<Camera>();
        var box = new Bounds(camera.ViewportToWorld(new Vector3(0.5f, 0.5f, 10)), new Vector3(2, 1, 3));
        Bounds seen = camera.WorldToScreenBounds(box);
        box.ForEachCorner(corner =>
        {
            Vector3 screen = camera.WorldToScreen(corner);
            // Clamping leaves a point unchanged only if it lies within the bounds; the tolerance
            // allows for rounding.
            Near.Equal(screen, Vector3.Clamp(screen, seen.Min, seen.Max));
        });
    }

    [Fact]
    public void Corners_come_in_their_fixed_order_and_triangles_in_whole_threes()
    {
        List<Vector3> corners = [];
        // The box reaches from (0, 0, 0) to (2, 4, 6). The list below fixes the order too, not
        // just the set of corners.
        new Bounds(new Vector3(1, 2, 3), new Vector3(2, 4, 6)).ForEachCorner(corners.Add);
        Assert.Equal(
            [new(2, 4, 6), new(0, 4, 6), new(0, 0, 6), new(2, 0, 6), new(2, 0, 0), new(2, 4, 0), new(0, 4, 0), new(0, 0, 0)],
            corners);

        // Seven indices make two triangles; the seventh is left over and must not be reported.
        int[] indices = [0, 1, 2, 3, 4, 5, 6];
        List<string> seen = [];
        indices.ForEachTriangle((number, a, b, c) => seen.Add($"{number}:{a}{b}{c}"));
        indices.ForEachTriangle(null);
        Assert.Equal(["0:012", "1:345"], seen);
        // The answer is the triangle's number, not an index: 4 is the middle corner of triangle 1.
        // A missing array or condition gives -1, as does no match.
        Assert.Equal(
            (1, -1, -1, -1),
            (indices.FindTriangle((_, _, b, _) => b == 4), indices.FindTriangle((_, _, _, _) => false),
                ((int[]?)null).FindTriangle((_, _, _, _) => true), indices.FindTriangle(null)));
        // Eight indices still hold only triangles 0 and 1, so number 2 is never offered.
        Assert.Equal(-1, new int[8].FindTriangle((number, _, _, _) => number == 2));
    }

    [Fact]
    public void Rectangles_and_vectors_move_join_and_scale_by_their_components()
    {
        var rect = new Rect(1, 2, 3, 4);
        // Moving returns a new rectangle; the original is used unchanged in the next check.
        Assert.Equal((new Rect(0, 4, 3, 4), new Rect(0, 4, 3, 4)), (rect.Translate(-1, 2), rect.Translate(new Vector2(-1, 2))));
        // The two span x from 1 to 4 and from -1 to 1, y from 2 to 6 and from 5 to 9. Together
        // that is -1 to 4 and 2 to 9, a size of 5 by 7.
        Assert.Equal(new Rect(-1, 2, 5, 7), rect.Combine(new Rect(-1, 5, 2, 4)));
        var vector = new Vector2(4, -2);
        Assert.Equal((new Vector2(2, -4), new Vector2(8, -1)), (vector.Divide(new(2, 0.5f)), vector.Multiply(new(2, 0.5f))));

        (_root.Transform.LocalRotation, _root.Transform.LocalScale) = (Quaternion.Euler(0, 90, 0), new Vector3(2, 3, 4));
        // Scaling comes first and gives (2, 6, 2); the quarter turn about y then takes z to x and
        // x to -z.
        Near.Equal(new Vector3(2, 6, -2), _root.Transform.LocalTransformVector(new Vector3(1, 2, 0.5f)));
    }

    [Fact]
    public void A_layer_and_a_tag_reach_every_descendant_and_an_odd_layer_is_told_but_kept()
    {
        var hidden = new SceneObject("Hidden");
        _root.AddChild(hidden);
        // An inactive child must be reached like an active one.
        hidden.IsActive = false;
        List<string> told = [];
        // The host keeps only warnings and errors, so the test listens for itself. The log is
        // static, hence the removal below.
        Log.Written += Tell;
        _root.SetLayerRecursively(40);
        _root.SetLayerRecursively(SceneObject.LayerCount);
        _root.SetLayerRecursively(0);
        _root.SetLayerRecursively(3);
        Log.Written -= Tell;
        _root.SetTagRecursively("Crowd");

        Assert.Equal((3, "Crowd"), (hidden.Layer, hidden.Tag));
        // Layers run from 0 to LayerCount - 1; the count itself is already outside, while 0 and 3
        // are not mentioned.
        Assert.Equal(["Layer: 40", $"Layer: {SceneObject.LayerCount}"], told);

        void Tell(LogEntry entry)
        {
            if (entry.Level == LogLevel.Info) told.Add(entry.Message);
        }
    }

    [Fact]
    public void A_copy_without_its_component_is_logged_and_stays_and_a_missing_template_is_logged()
    {
        Assert.Null(_root.Instantiate<Camera>("nowhere"));
        // The root has no camera, so its copy has none either, and the call gives null and a
        // second error.
        Assert.Null(_root.Instantiate<Camera>(_root));
        Assert.Equal("Couldn't load prefab \"nowhere\" from resources", _host.Errors[0]);
        Assert.EndsWith($"\" does not have component \"{typeof(Camera).FullName}\" attached", _host.Errors[1]);
        Assert.Equal(2, _host.Errors.Count);
    }

    [Fact]
    public void A_hard_destroy_clears_the_reference_at_once_and_the_object_at_the_end_of_the_frame()
    {
        SceneObject? doomed = SceneObject.Create("Doomed");
        // A second reference, because the call sets the first to null and the object itself must
        // still be examined.
        SceneObject kept = doomed;
        Extensions.hardDestroyGameObject(ref doomed);
        Assert.Null(doomed);
        Assert.True(kept.Exists());

        // The end of this frame carries out the destruction.
        _host.Step();
        Assert.False(kept.Exists());
    }

    [Fact]
    public void A_new_component_is_handed_over_once_and_an_existing_one_is_kept()
    {
        List<Counter> handed = [];
        // The callback runs only for a component that was just made, so the second call returns
        // the first one and hands over nothing.
        Counter first = _root.EnsureComponent<Counter>(handed.Add);
        Assert.Same(first, _root.EnsureComponent<Counter>(handed.Add));
        Assert.Equal([first], handed);
    }

    /// <summary>
    /// Each channel times 255 is cut, not rounded: 127.5 gives 7F. Values above 1 are not limited,
    /// so 1.1 gives 280, which takes three digits, 118. Alpha is left out.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "#FF0000")]
    [InlineData(0.5f, 0.5f, 0.5f, "#7F7F7F")]
    [InlineData(1.1f, 0, 0.25f, "#118003F")]
    public void A_colour_shows_its_channels_cut_off_in_hexadecimal(float r, float g, float b, string text) =>
        Assert.Equal(text, new Color(r, g, b, 0).ToRGBHash());

    [Fact]
    public void Angle_brackets_are_escaped_and_a_solid_texture_is_one_colour_throughout()
    {
        // Only the brackets change; an ampersand that is already there is not escaped again.
        Assert.Equal("&lt;b&gt;&amp;&lt;/b&gt;", "<b>&amp;</b>".PrintFormatXML());

        Texture texture = Utils.GetSolidTexture(Color.Red, 3, 2);
        // Revision 1 means that filling the six pixels counted as a single change.
        Assert.Equal((3, 2, 1), (texture.Width, texture.Height, texture.Revision));
        // The number runs row by row: the remainder by 3 is the column, the quotient the row.
        Assert.All(Enumerable.Range(0, 6), pixel => Assert.Equal(Color.Red, texture[pixel % 3, pixel / 3]));
    }

    [Fact]
    public void An_elements_screen_rectangle_is_in_pixels()
    {
        _host.Engine.DisplaySize = (2560, 1440);
        _root.Add<Canvas>();
        var element = new RectTransform { SizeDelta = new Vector2(100, 50) };
        _root.AddChild(new SceneObject("Element", element));

        // At this display size a canvas unit is 2 pixels, so 100 by 50 becomes 200 by 100.
        // Centred, it starts at (2560 - 200) / 2 = 1180 and (1440 - 100) / 2 = 670.
        Assert.Equal(new Rect(1180, 670, 200, 100), element.GetScreenSpaceRect());
    }

    [Fact]
    public void Calls_after_real_time_or_frames_come_while_the_game_is_paused_and_game_time_calls_do_not()
    {
        Counter counter = _root.Add<Counter>();
        List<int> frames = [];
        // Stops game time, while the host's clock and frames go on.
        Time.Scale = 0;
        counter.InvokeRepeating(counter.Count, 0.1f);
        counter.Invoke_TimeScaleIndependent(() => frames.Add(Time.FrameCount), 0.09f);
        counter.Invoke_AfterFrames(() => frames.Add(Time.FrameCount), 2);
        counter.Invoke_AfterFrames(() => frames.Add(Time.FrameCount), 0);
        _host.Run(1);
        // A wait of 0 frames calls at once, in frame 0. At 60 frames a second, 0.09 seconds are
        // 5.4 frames, so that call comes in the sixth.
        Assert.Equal([0, 2, 6], frames);

        Time.Scale = 1;
        // Game time starts to count only now, so the calls fall at 0.1, 0.2 and 0.3 seconds.
        _host.Run(0.35);
        counter.CancelInvoke(counter.Count);
        // Another second would add about ten calls if cancelling had failed.
        _host.Run(1);
        Assert.Equal(3, counter.Calls);
    }

    /// <summary>
    /// The sign does not affect the choice of unit, so -2048 is -2 KB. TB is the largest unit,
    /// hence 1024 TB. The last argument pads the unit to two characters, which leaves a space after
    /// B.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B ")]
    [InlineData(-2048, "-2 KB")]
    [InlineData(1L << 50, "1024 TB")]
    [InlineData(1024, "1 KB")]
    [InlineData(3L << 20, "3 MB")]
    [InlineData(5L << 30, "5 GB")]
    public void A_byte_count_is_written_in_its_largest_unit(long bytes, string text) =>
        Assert.Equal(text, Utils.MemSizeToString(bytes, "0", 2));

    sealed class Counter : Component
    {
        public int Calls;

        public void Count() => Calls++;
    }
}
