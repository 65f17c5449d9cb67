namespace TuvIsland.Content;

/// <summary>
/// The words in which the interface is described. Each adds an element under an object and returns it. None but a button
/// takes the pointer, so the stick works through all the rest.
/// </summary>
static class Elements
{
    const float OutlineShare = 0.09f;

    /// <summary>A rectangle whose centre lies at an offset from a point of its parent, with y up.</summary>
    public static RectTransform At(float x, float y, float width, float height, Alignment anchor = Alignment.Center) =>
        RectTransform.At(anchor, new Vector2(x, y), new Vector2(width, height));

    public static RectTransform Square(float side, float x = 0, float y = 0, Alignment anchor = Alignment.Center) =>
        At(x, y, side, side, anchor);

    /// <summary>The place of something whose width a row decides.</summary>
    public static RectTransform InRow(float height) => At(0, 0, 0, height);

    public static RectTransform Filling(float margin = 0) => RectTransform.Stretched(margin);

    extension(SceneObject parent)
    {
        public SceneObject AddArea(string name, RectTransform place) => parent.AddChild(new SceneObject(name, place));

        public Image AddBox(string name, RectTransform place, BoxStyle box) =>
            parent.AddArea(name, place).Add(new Image { Box = box, IsPointerTarget = false });

        public Image AddIcon(Sprite? sprite, RectTransform place, string name = "Icon") =>
            parent.AddArea(name, place).Add(new Image { Sprite = sprite, IsPointerTarget = false });

        /// <summary>A text in ink, for cream. It shrinks to fit its width, or with none takes the room it needs.</summary>
        public Label AddText(string name, RectTransform place, float size, string text = "") => parent.AddArea(name, place)
            .Add(new Label { Text = text, Size = size, Color = Palette.Ink, ShrinksToFit = place.SizeDelta.X > 0 });

        /// <summary>A white text with an outline, for any other ground.</summary>
        public Label AddCaption(string name, RectTransform place, float size, string text = "")
        {
            Label label = parent.AddText(name, place, size, text);
            (label.Color, label.OutlineColor, label.OutlineWidth) = (Color.White, Palette.Ink, size * OutlineShare);
            return label;
        }

        /// <summary>Lines up the object's children, and makes it as wide as they are.</summary>
        public SceneObject AsRow(float spacing, Padding padding = default, float minWidth = 0)
        {
            parent.Add(new RowLayout { Spacing = spacing, Padding = padding, FitsContent = true, MinLength = minWidth });
            return parent;
        }

        /// <summary>A groove with a fill, which is returned: its scale along x is how full the bar is.</summary>
        public RectTransform AddBar(string name, RectTransform place, BoxStyle track, BoxStyle fill)
        {
            var inside = new RectTransform { Pivot = Alignment.Left.Fraction };
            inside.Stretch(track.BorderWidth);
            parent.AddBox(name, place, track).SceneObject.AddBox("Fill", inside, fill);
            return inside;
        }

        public Button AddButton(string name, RectTransform place, BoxStyle box, string caption, float size = 32)
        {
            Image face = parent.AddBox(name, place, box);
            face.IsPointerTarget = true;
            face.SceneObject.AddCaption("Caption", At(0, 3, place.SizeDelta.X - 20, size), size, caption);
            return face.SceneObject.Add<Button>();
        }
    }
}
