using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

/// <summary>
/// The bars, bubbles and tags that stand in the world. Each is added under its owner and faces the camera. A bubble's height
/// is that of its tail's tip; the others are centred on their place.
/// </summary>
public static partial class WorldWidgets
{
    const float TailLength = 10;

    // Which label steps aside for which: what someone says stands over names and bars, and those over tags and marks.
    const int TagRank = 0;
    const int CharacterRank = 1;
    const int SpeechRank = 2;

    public static HealthBar HealthBar(SceneObject parent, float height)
    {
        (SceneObject face, HealthBar bar) = Fading<HealthBar>(parent, height, CharacterRank);
        SceneObject area = face.AddArea("Area", TidyBar.NewArea());
        area.Add(new TidyBar { Bar = bar });
        bar._layoutPanel = area.AddBar("Bar", TidyBar.NewArea(), Boxes.Track with { BorderWidth = 2.5f, ShadowDrop = 2 },
            Boxes.Fill(Color.Hex(0xFF7A66), Palette.Health));
        return bar;
    }

    /// <summary>A pill with a coin, which grows with its price. It is 28 high at a scale of 1.</summary>
    public static Label PriceTag(SceneObject parent, Vector3 position, float scale = 1)
    {
        SceneObject pill = Pill(Mount(parent, "PriceTag", position, TagRank, scale).Face, leftPadding: 3);
        pill.AddIcon(Icons.Coin, Square(23));
        return pill.AddText("Price", InRow(22), 22);
    }

    /// <summary>A plain pill, in whose text sprite 0 is a coin.</summary>
    public static Label Tag(SceneObject parent, Vector3 position)
    {
        Label text = Pill(Mount(parent, "Tag", position, TagRank).Face, leftPadding: 8).AddText("Text", InRow(22), 22);
        text.Sprites = [Icons.Coin];
        return text;
    }

    /// <summary>A name on a plate in the colour of the team of the character above it in the hierarchy.</summary>
    public static Label NameLabel(SceneObject parent, float height)
    {
        SceneObject face = Mount(parent, "NameLabel", Vector3.Up * height, CharacterRank).Face;
        (Image plate, Image tail) = Balloon(face, new Vector2(80, 38), Boxes.Pill, tailSide: 14);
        Label name = plate.SceneObject.AsRow(0, new Padding(14, 14, 0, 3), minWidth: 60).AddCaption("Name", InRow(26), 26);
        face.Add(new NamePlate { Text = name, Plate = plate, Tail = tail, Group = face.Add<CanvasGroup>() });
        return name;
    }

    /// <summary>Adds an empty canvas that faces the camera and keeps clear of the heads-up display and of other labels.</summary>
    static (SceneObject Face, Billboard Billboard) Mount(
        SceneObject parent, string name, Vector3 position, int rank, float scale = 1)
    {
        var mount = new SceneObject(name) { Transform = { LocalPosition = position } };
        var place = new RectTransform { SizeDelta = Vector2.Zero, LocalScale = Vector3.Zero };
        SceneObject face = mount.AddArea("Face", place);
        face.Add(new Canvas { Mode = CanvasMode.World });
        mount.Add(new KeepsClear
        {
            Face = place, Group = face.Add<CanvasGroup>(), Rank = rank, StepsFromHud = rank == SpeechRank,
        });
        Billboard billboard = mount.Add(new Billboard { Face = face.Transform, Scale = scale });
        parent.AddChild(mount);
        return (face, billboard);
    }

    // A widget turns and scales itself, and a health bar its holder too, unevenly. The picture stands beside them, unskewed.
    static (SceneObject Face, T Widget) Fading<T>(SceneObject parent, float height, int rank) where T : FadingWidget<T>, new()
    {
        (SceneObject face, Billboard billboard) = Mount(parent, typeof(T).Name, Vector3.Up * height, rank);
        T widget = billboard.SceneObject.AddChild("Holder").AddChild("Widget")
            .Add(new T { _canvasGroup = face.Add(new CanvasGroup { Alpha = 0 }) });
        billboard.GrowsWith = widget.Transform;
        return (face, widget);
    }

    static SceneObject Pill(SceneObject face, float leftPadding) =>
        face.AddBox("Pill", At(0, 0, 56, 28), Boxes.SmallPill).SceneObject
            .AsRow(2, new Padding(leftPadding, 9, 0, 1.5f), minWidth: 40);

    /// <summary>A box over a tail that points at the origin.</summary>
    static (Image Body, Image Tail) Balloon(SceneObject face, Vector2 size, BoxStyle style, float tailSide = 16)
    {
        Diamond("TailOutline", tailSide + 2 * style.BorderWidth, Palette.Ink, radius: 4);
        Image body = face.AddBox("Body", At(0, TailLength + size.Y / 2, size.X, size.Y), style);
        return (body, Diamond("Tail", tailSide, style.LipColor, radius: 2));

        Image Diamond(string name, float side, Color color, float radius)
        {
            RectTransform place = Square(side, y: TailLength + style.BorderWidth);
            place.LocalRotation = Quaternion.AngleAxis(45, Vector3.Forward);

            // Only the lower half shows, so that the tail covers the border and nothing of the face.
            SceneObject window = face.AddArea(name, At(0, TailLength + style.BorderWidth + 1 - side / 2, 2 * side, side));
            window.Add<Mask>();
            place.AnchoredPosition = new Vector2(0, side / 2 - 1);
            return window.AddBox("Diamond", place, new BoxStyle(color, radius));
        }
    }
}
