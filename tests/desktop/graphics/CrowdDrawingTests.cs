using TuvIsland.Content;
using VelmorEngine;

namespace TuvIsland.Desktop.Tests;

/// <summary>Counts what the GPU is asked to do for a crowd, and what drawing it costs the garbage collector.</summary>
public sealed class CrowdDrawingTests : IDisposable
{
    static readonly Quaternion FacingCamera = Quaternion.Euler(0, 180, 0);

    readonly TestWindow _window = new();
    readonly SceneObject[] _ornaments = [Ornaments.Flower(), Ornaments.Herb(), Ornaments.Cactus()];
    readonly RenderWorld _world = Engine.Service<RenderWorld>();
    readonly List<SceneObject> _crowd = [];

    public CrowdDrawingTests()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 25, Background = Palette.Sea });
        camera.SceneObject.Tag = Camera.MainTag;
        camera.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -63;

        var screen = new SceneObject("Screen", new RectTransform());
        screen.Add<Canvas>();
        var count = new SceneObject("Count", RectTransform.At(Alignment.TopLeft, new Vector2(150, -50), new Vector2(260, 60)));
        screen.AddChild(count).Add(new Label { Text = "Crowd <color=#FFBE1E>200</color>", Size = 34, OutlineWidth = 2.5f });
        screen.Place();
    }

    public void Dispose() => _window.Dispose();

    [Fact]
    public void Two_hundred_followers_in_two_colours_take_no_more_draw_calls_than_twenty_and_drawing_makes_no_garbage()
    {
        foreach (int level in (int[])[Quality.Low, Quality.Medium, Quality.High])
        {
            Quality.Level = level;
            Muster(20);
            int ofTwenty = DrawCalls();

            Muster(200);
            Assert.Equal(ofTwenty, DrawCalls());
            Assert.Equal(200, _world.Seen.Instances.ToArray().Count(instance => instance.Color == Palette.Player)
                + _world.Seen.Instances.ToArray().Count(instance => instance.Color == Palette.Rival));

            _window.Step(3);
            Assert.Equal(0, Allocations.During(() => _window.Step(10)));
        }

        Assert.Empty(_window.Errors);
    }

    int DrawCalls()
    {
        _window.Step(3);
        return _world.DrawCalls;
    }

    /// <summary>Brings the crowd to a size: two teams side by side, each follower with its crop on its head.</summary>
    void Muster(int size)
    {
        foreach (SceneObject follower in _crowd) follower.DestroyNow();
        _crowd.Clear();
        for (int i = 0; i < size; i++)
        {
            bool isRival = i % 2 == 1;
            var place = new Vector3(i / 2 % 10 * 2.2f - (isRival ? -2 : 22), 0, i / 20 * 2.6f - 12);
            var follower = new SceneObject("Tuv", new Transform { LocalPosition = place, LocalRotation = FacingCamera });
            follower.AddChild("Body").Add(new ModelRenderer
            {
                Model = Models.Tuv, Material = Materials.Character, Color = isRival ? Palette.Rival : Palette.Player,
            });
            follower.AddChild(Actors.Shadow(0.95f));
            follower.Add(new Animator { Controller = Animations.Tuv });
            Transform ornament = _ornaments[i % _ornaments.Length].Copy(follower.Transform).Transform;
            (ornament.LocalPosition, ornament.LocalScale) =
                (Vector3.Up * TuvMinAI.ORNAMENT_HEIGHT, new Vector3(TuvMinAI.ORNAMENT_SCALE));
            _crowd.Add(follower.Place());
        }
    }
}
