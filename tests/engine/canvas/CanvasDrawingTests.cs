/*
 * Inspects the draw list that the canvas system builds, without drawing it. Batches builds a new
 * list on each read, and Quads flattens its vertices and cuts them into one array per quad, in
 * drawing order. Tests put panels, labels and groups on the screen canvas of the base class or on
 * canvases in the world, then read either property again after a change. Corner 0 of an upright
 * quad is its lower left and corner 2 its upper right, and pixels count upwards.
 */
namespace Kiln.Tests;

public class CanvasDrawingTests : CanvasTest
{
    static CanvasBatch[] Batches => Engine.Service<CanvasSystem>().BuildDrawList().Batches.ToArray();

    static CanvasVertex[][] Quads =>
        [.. Batches.SelectMany(batch => batch.Vertices.ToArray()).Chunk(CanvasBatch.VerticesPerQuad)];

    [Fact]
    public void Cards_side_by_side_share_their_batches_and_what_covers_them_comes_later()
    {
        var icon = new Sprite(new Texture(4, 4));
        for (int i = -5; i < 5; i++)
        {
            // Cards stand 120 apart and are 100 wide, so they don't overlap, and ten boxes, ten
            // sprites and ten labels can be drawn kind by kind in three batches.
            SceneObject card = Panel(Screen, new Vector2(i * 120, 0));
            Panel(card).Require<Image>().Sprite = icon;
            Element(card).SceneObject.Add(new Label { Text = $"{i}" });
        }

        Assert.Equal([QuadKind.Box, QuadKind.Sprite, QuadKind.Glyph], Batches.Select(batch => batch.Kind));

        // This panel lies in the middle, over the card at offset 0. Joining the first box batch
        // would put it under that card's icon and text, so it needs a batch of its own at the end.
        Panel(Screen);
        Assert.Equal([QuadKind.Box, QuadKind.Sprite, QuadKind.Glyph, QuadKind.Box], Batches.Select(batch => batch.Kind));
    }

    [Fact]
    public void Groups_fade_what_is_under_them_and_what_cannot_be_seen_is_left_out()
    {
        CanvasGroup outer = Element(Screen).SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        Panel(outer.SceneObject).Add(new CanvasGroup { Alpha = 0.4f });
        Panel(Screen).Require<Image>().Color = Color.Clear;
        Panel(Screen, new Vector2(2000, 0));
        // Nested alphas multiply: 0.5 * 0.4 = 0.2, and 0.2 * 255 = 51 in the top byte of the
        // colour. Assert.Single also proves that the clear panel and the one 2000 units off centre
        // gave no quad.
        Assert.Equal(51u, Assert.Single(Quads)[0].TopColor >> 24);

        outer.TweenFade(0, 0.2f);
        Host.Run(0.3);
        Assert.Empty(Quads);
    }

    [Fact]
    public void A_button_is_drawn_lifted_under_the_pointer_and_sunk_and_darker_while_pressed()
    {
        Panel(Screen).Add<Button>();
        CanvasVertex resting = Quads[0][0];

        Host.MoveTo(Middle);
        // Leaves time for the move between button states to finish before its end position is
        // compared.
        Host.Run(0.3);
        Assert.True(Quads[0][0].Pixel.Y > resting.Pixel.Y + 1);

        Host.Press(Middle);
        Host.Run(0.3);
        // Colours are compared as packed numbers: at the same alpha, lower colour channels give a
        // smaller number.
        Assert.True(Quads[0][0].Pixel.Y < resting.Pixel.Y - 1 && Quads[0][0].TopColor < resting.TopColor);
    }

    [Fact]
    public void World_canvases_are_projected_far_to_near_under_the_screen()
    {
        Camera camera = MainCamera();
        Panel(Screen);
        Vector3[] places = [new(1, 0, 10), new(-2, 3, 30), new(0, 0, -10), new(500, 0, 10)];
        foreach (Vector3 place in places) Panel(WorldCanvas(place));

        Vector2[] centres = [.. Quads.Select(quad => (quad[0].Pixel + quad[2].Pixel) / 2)];

        // Of the four signs, the one behind the camera and the one 500 units to the side are
        // dropped. The sign at depth 30 comes before the one at depth 10, and the screen panel
        // comes last although it was made first.
        Assert.Equal(3, centres.Length);
        Near.Equal(camera.WorldToScreen(places[1]).XY, centres[0], 0.1f);
        Near.Equal(camera.WorldToScreen(places[0]).XY, centres[1], 0.1f);
        Near.Equal(Middle, centres[2]);
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 180, 0)]
    [InlineData(true, 0, 180)]
    [InlineData(true, 180, 180)]
    [InlineData(false, 0, 180)]
    public void A_text_in_the_world_reads_from_left_to_right_from_either_side(bool hasCanvas, float canvasYaw, float labelYaw)
    {
        MainCamera();
        SceneObject root = WorldCanvas(new Vector3(0, 0, 10));
        if (!hasCanvas) root.Require<Canvas>().DestroyNow();
        root.Transform.LocalRotation = Quaternion.Euler(0, canvasYaw, 0);
        root.AddChild("Text").Add(new Label { Text = "AB" }).Transform.LocalRotation = Quaternion.Euler(0, labelYaw, 0);

        CanvasVertex[][] letters = Quads;

        // The first quad is the A and the second the B. The order must hold even when the text
        // faces away from the camera, and the corner check shows that the letters aren't mirrored
        // or upside down either.
        Assert.True(letters[0][0].Pixel.X < letters[1][0].Pixel.X);
        Assert.All(letters, letter => Assert.True(Vector2.LessThanAll(letter[0].Pixel, letter[2].Pixel)));
    }

    [Fact]
    public void An_unchanged_interface_makes_no_garbage()
    {
        MainCamera();
        foreach (SceneObject root in new[] { Screen, WorldCanvas(new Vector3(0, 0, 10)) })
        {
            SceneObject row = Panel(root).Add<RowLayout>().SceneObject;
            row.Add<Button>();
            Element(row).SceneObject.Add(new Label { Text = "<#FF0000>Baron</color> <link=a>Burdock</link>", OutlineWidth = 2 });
        }

        // Schedules the build in the frame itself, so that the measured steps cover it as well as
        // layout and input.
        Host.Engine.Schedule(FramePhase.DrawInterface, () => Engine.Service<CanvasSystem>().BuildDrawList());
        Host.Press(Middle);
        // Lets the layout, the text and the pressed look settle, as their first frames may
        // allocate.
        Host.Step(3);

        Assert.Equal(0, Allocations.During(() => Host.Step(10)));
    }

    static Camera MainCamera() => new SceneObject("Camera") { Tag = Camera.MainTag }.Place().Add<Camera>();

    static SceneObject WorldCanvas(Vector3 place)
    {
        // At a scale of 0.01 a panel of 100 units is one world unit wide. The post carries the
        // position, so a test can turn the sign about its own place.
        var root = new SceneObject("Sign", new RectTransform { LocalScale = new Vector3(0.01f) });
        root.Add(new Canvas { Mode = CanvasMode.World });
        return new SceneObject("Post") { Transform = { Position = place } }.Place().AddChild(root);
    }
}
