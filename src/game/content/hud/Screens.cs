/*
 * Builds the game screen's object and its five layers. Layer gives each one a screen-filling
 * object, a canvas at its depth and the screen component, and the builder then hangs elements
 * beneath it. Layers makes new objects on each call.
 */
using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

/// <summary>The templates of the screens and of the game screen's five heads-up layers.</summary>
public static partial class Screens
{
    public const string GameName = "ScreenGame";
    public const string LoadingName = "ScreenLoading";

    public static ScreenGame Game() => new SceneObject(GameName, Filling()).Add<ScreenGame>();

    public static ScreenBase[] Layers() => [Stick(), Counters(), Panels(), Inventory(), FlyingThings()];

    /// <summary>The touch area, which lies under everything else, and the ring that shows under the finger.</summary>
    static ScreenLayerPlayerControl Stick()
    {
        var layer = Layer<ScreenLayerPlayerControl>(SortingOrders.Stick);
        // The image is invisible but has to be there to catch the touch; boxes from AddBox refuse
        // the pointer.
        layer.SceneObject.AddArea("TouchArea", Filling()).Add(new Image { Color = Color.Clear });

        SceneObject ring = layer.SceneObject.AddBox("StickRing", Square(112), Boxes.Ring).SceneObject;
        Image knob = ring.AddBox("Knob", Square(48), Boxes.Knob);
        // The group starts at zero alpha, so the ring and its knob stay hidden until it is raised.
        ring.Add(new StickRing { Control = layer, Knob = knob.RectTransform, Group = ring.Add(new CanvasGroup { Alpha = 0 }) });
        return layer;
    }

    static ScreenLayerUIEffects FlyingThings()
    {
        var layer = Layer<ScreenLayerUIEffects>(SortingOrders.Effects);
        layer.celebrationParticles = [layer.SceneObject.AddChild(Effects.Celebration()).Require<ParticleEffect>()];
        layer._iconSize = 68;
        return layer;
    }

    /// <summary>
    /// The canvas and the screen component are given the same depth, so the two agree.
    /// </summary>
    static T Layer<T>(int depth) where T : ScreenBase, new()
    {
        var layer = new SceneObject(typeof(T).Name, Filling());
        layer.Add(new Canvas { SortingOrder = depth });
        return layer.Add(new T { _isLayer = true, _uguiScreenDepth = depth });
    }
}
