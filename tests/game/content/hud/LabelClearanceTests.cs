using TuvIsland.Content;

namespace TuvIsland.Tests;

public sealed class LabelClearanceTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Labels_keep_out_from_under_the_counters_a_tag_by_fading_and_a_bubble_by_stepping_aside(int width, int height) =>
        WholeGame.Play(game =>
        {
            game.Host.Engine.DisplaySize = (width, height);
            game.Host.Step();
            Label price = Find.All<LockedChunk>()[0]._costText!;
            Transform tag = price.GetInParents<KeepsClear>()!.Transform;
            var talker = new SceneObject("Talker");
            SpeechBubble bubble = WorldWidgets.SignBubble(talker, height: 0, Icons.Coin);
            talker.Place();
            Transform body = bubble._spriteDisplay!.Transform.Parent!;

            ScreenLayerCurrency counters = ScreenLayerCurrency._pInstance!;
            RectTransform[] covers = [counters._currencyRect, counters._tuvminCountRect, counters._levelProgressRect];
            foreach (RectTransform counter in covers)
            {
                // Centred on the counter's lower left corner, the tag lies a quarter under it.
                Rect cover = WholeGame.OnScreen(counter);
                Hold(game.Host, tag, cover.Min);
                Assert.True(Shown(price) == 0, $"The tag shows under the {counter.SceneObject.Name} at {width}x{height}.");

                Hold(game.Host, tag, Display.Size / 2);
                Assert.Equal(1, Shown(price));

                bubble.Show();
                Hold(game.Host, talker.Transform, new Vector2(cover.XMax, cover.Y));
                Assert.Equal(1, Shown(bubble._spriteDisplay));
                string name = counter.SceneObject.Name;
                Assert.False(Pixels(Camera.Main!, body).Overlaps(cover), $"The bubble lies under the {name}.");
                bubble.Hide();
            }
        });

    [Fact]
    public void A_tag_steps_out_from_under_a_bubble_while_it_shows_and_goes_back_after() => Fresh.Run(host =>
    {
        Camera camera = Viewer();
        var giver = new SceneObject("Giver");
        SpeechBubble bubble = WorldWidgets.SignBubble(giver, height: 0, Icons.Coin);
        giver.Place();
        var plot = new SceneObject("Plot");
        Label price = WorldWidgets.PriceTag(plot, new Vector3(0.5f, 1, 0), scale: 1.6f);
        price.Text = "1,100";
        plot.Place();
        host.Run(0.5);
        Rect alone = Pixels(camera, price.Transform.Parent!);

        bubble.Show();
        host.Run(1);
        Rect body = Pixels(camera, bubble._spriteDisplay!.Transform.Parent!);
        Assert.True(alone.Overlaps(body), "The tag was not under the bubble to begin with.");
        Assert.False(Pixels(camera, price.Transform.Parent!).Overlaps(body));
        Assert.Equal(1, Shown(price));

        bubble.Hide();
        host.Run(1.5);
        Near.Equal(alone.Center, Pixels(camera, price.Transform.Parent!).Center, tolerance: 0.5f);
    });

    static Camera Viewer()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 25 });
        camera.SceneObject.Tag = Camera.MainTag;
        camera.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        camera.Transform.Position = -63 * camera.Transform.Forward;
        return camera;
    }

    /// <summary>Puts a label's mount where it is seen at a pixel, for long enough that any fade has ended.</summary>
    static void Hold(HeadlessHost host, Transform tag, Vector2 pixel)
    {
        for (int frame = 0; frame < 40; frame++)
        {
            Camera camera = Camera.Main!;
            float depth = camera.WorldToViewport(tag.Position).Z;
            tag.Position = camera.ScreenToWorld(new Vector3(pixel, depth));
            host.Step();
        }
    }

    /// <summary>The opacity with which the canvas groups over an element let it be drawn.</summary>
    static float Shown(Component element)
    {
        float alpha = 1;
        for (Transform? level = element.Transform; level is not null; level = level.Parent)
        {
            foreach (Component part in level.SceneObject.Components)
            {
                if (part is CanvasGroup { Enabled: true } group) alpha *= group.Alpha;
            }
        }

        return alpha;
    }

    /// <summary>The pixels round an element of a world canvas, through the camera by which the canvas is seen.</summary>
    static Rect Pixels(Camera camera, Transform element)
    {
        element.GetInParents<Canvas>()!.Camera = camera;
        return ((RectTransform)element).GetScreenSpaceRect();
    }
}
