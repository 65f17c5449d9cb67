using TuvIsland.Content;

namespace TuvIsland.Tests;

public sealed class WorldWidgetTests
{
    [Fact]
    public void A_health_bar_keeps_its_shape_on_the_screen_while_its_animal_turns_and_squashes() => Fresh.Run(host =>
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 25 });
        camera.SceneObject.Tag = Camera.MainTag;
        camera.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        camera.Transform.Position = 3 * Vector3.Up - 63 * camera.Transform.Forward;

        var animal = new SceneObject("Animal");
        HealthBar bar = WorldWidgets.HealthBar(animal, height: 3);
        animal.Place();
        bar.SetHealthFrac(0.5f);
        (animal.Transform.Rotation, animal.Transform.LocalScale) = (Quaternion.Euler(0, 130, 0), new Vector3(1.4f, 0.8f, 0.7f));
        host.Run(0.6);

        var corners = new Vector3[4];
        ((RectTransform)bar._layoutPanel.Parent!).GetWorldCorners(corners);
        Vector2[] pixels = [.. corners.Select(corner => CanvasSpace.WorldToScreen(camera, corner))];
        Near.Equal(new Vector2(0, 16), pixels[1] - pixels[0], tolerance: 0.5f);
        Near.Equal(new Vector2(76, 0), pixels[3] - pixels[0], tolerance: 0.5f);
    });
}
