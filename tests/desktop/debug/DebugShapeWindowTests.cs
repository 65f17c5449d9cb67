using TuvIsland.Content;
using VelmorEngine;

namespace TuvIsland.Desktop.Tests;

public class DebugShapeWindowTests
{
    // The loading screen fades out over the first seconds, and would tint what lies under it.
    const int LoadingFrames = 300;

    static readonly Color Ink = new(1, 0, 1);
    static readonly Vector3 Beside = new(4, 1, 0);

    static readonly Dictionary<string, Action<Vector3>> Shapes = new()
    {
        ["line"] = at => DebugDraw.DrawLine(at + Vector3.Left * 2, at + Vector3.Right * 2, Ink),
        ["line as geometry"] = at =>
        {
            DebugDraw.DrawLineFunc = DebugDraw.EDrawLineFunc.Gizmos;
            DebugDraw.DrawLine(at + Vector3.Left * 2, at + Vector3.Right * 2, Ink);
        },
        ["box"] = at => DebugDraw.DrawBox(at, Vector3.One, Ink),
        ["star"] = at => DebugDraw.DrawStar(at, 0.5f, 2, Ink),
        ["cylinder"] = at => DebugDraw.DrawCylinder(at, 1.5f, 2, 0.3f, Ink),
        ["circle"] = at => DebugDraw.DrawCircle(at, 1.5f, 0.3f, Ink),
        ["ground circle"] = at => DebugDraw.DrawCircleXZ(at, 1.5f, 0.3f, Ink),
        ["ground rectangle"] = at => DebugDraw.DrawRectangleXZ(at, 3, 2, Ink),
        ["grid"] = at => DebugDraw.DrawPlane(at, Vector3.Up, 4, Ink, res: 1),
        ["triangle"] = at => DebugDraw.DrawTriImmediate(
            at + Vector3.Left * 2, at + Vector3.Forward * 2, at + Vector3.Right * 2, Ink, Color.Clear),
        ["quad"] = at => DebugDraw.DrawQuadImmediate(
            at + new Vector3(-1.5f, 0, -1.5f), at + new Vector3(-1.5f, 0, 1.5f), at + new Vector3(1.5f, 0, 1.5f),
            at + new Vector3(1.5f, 0, -1.5f), Ink, Color.Clear),
        ["sector"] = at => DebugDraw.DrawCircleSectorImmediate(
            at, Quaternion.Euler(90, 0, 0), 0.8f, 2, 0, 3, 0.2f, Ink, Color.Clear),
        ["floating text"] = at =>
            DebugFloatingText.Draw(at, Vector3.Up, "debug", Ink, Camera.Main!.Transform),
    };

    // Each shape beside the leader, with the fewest of its pixels that must show on a screen of 1280 by 720.
    static readonly (string Shape, int LeastPixels)[] Expected =
    [
        ("line", 30), ("line as geometry", 30), ("box", 60), ("star", 60), ("cylinder", 100), ("circle", 60),
        ("ground circle", 60), ("ground rectangle", 60), ("grid", 100), ("triangle", 1000), ("quad", 1500),
        ("sector", 1000), ("floating text", 100),
    ];

    [Fact]
    public void Every_debug_shape_and_the_floating_text_reach_the_screen_in_their_colour() => Fresh.Run(() =>
    {
        using var window = new TestWindow();
        Quality.Level = Quality.Low;
        GameContent.Start(new GameOptions(LoopbackServer.DeadUrl));
        Assert.True(window.StepUntil(() => Player.GetInstance().Exists() && Camera.Main.Exists()));
        window.Step(LoadingFrames);
        var sketch = SceneObject.Create("Sketch").Add<Sketch>();

        Assert.Equal(0, CountInk(window.Picture()));
        Assert.All(Expected, row =>
        {
            sketch.Draw = () => Shapes[row.Shape](Player.GetInstance().Transform.Position + Beside);
            Assert.InRange(CountInk(window.Picture()), row.LeastPixels, int.MaxValue);
        });
        Assert.Empty(window.Errors);
    });

    static int CountInk(Texture picture)
    {
        int count = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                Color pixel = picture[x, y];
                if (pixel.R > 0.75f && pixel.B > 0.75f && pixel.G < 0.3f) count++;
            }
        }

        return count;
    }

    sealed class Sketch : Component
    {
        public Action? Draw;

        protected override void LateTick() => Draw?.Invoke();
    }
}
