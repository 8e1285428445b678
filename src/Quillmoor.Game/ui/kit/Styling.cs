namespace Quillmoor.Game;

/// <summary>Fluent adjustments of the kit's pieces. Each acts on the first fitting component on the object or below it.</summary>
public static class Styling
{
    extension(SceneObject self)
    {
        /// <summary>Arranges the object's children in a column, and adds some.</summary>
        public SceneObject InColumn(params IEnumerable<SceneObject> children) =>
            self.With(new VerticalLayout { Spacing = Kit.Gap }).Holding(children);

        /// <summary>Arranges the object's children in a row, and adds some.</summary>
        public SceneObject InRow(params IEnumerable<SceneObject> children) =>
            self.With(new HorizontalLayout { Spacing = Kit.Gap }).Holding(children);

        public SceneObject Spaced(float spacing) => self.Set<LayoutGroup>(group => group.Spacing = spacing);

        public SceneObject Padded(Insets padding) => self.Set<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Where the children of a row, column or grid gather; one of <see cref="Anchor"/>.</summary>
        public SceneObject Gathered(Vector2 alignment) => self.Set<LayoutGroup>(group => group.Alignment = alignment);

        /// <summary>Where a text lies in its rectangle; one of <see cref="Anchor"/>.</summary>
        public SceneObject Aligned(Vector2 alignment) => self.Set<Label>(label => label.Alignment = alignment);

        public SceneObject Left() => self.Aligned(Anchor.Left);

        public SceneObject Right() => self.Aligned(Anchor.Right);

        public SceneObject Bold() => self.Set<Label>(label => label.Bold = true);

        /// <summary>Shrinks a text in place of wrapping it.</summary>
        public SceneObject OneLine() => self.Set<Label>(label => (label.Wraps, label.MinScale) = (false, 0.6f));

        public SceneObject Colored(Color color) => self.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject Bordered(Color color, float width = 5) =>
            self.Set<Box>(box => (box.BorderColor, box.BorderWidth) = (color, width));

        public SceneObject Fitted(ImageFit fit) => self.Set<Image>(image => image.Fit = fit);

        public SceneObject Clipped(float cornerRadius = 0) => self.With(new Clip { CornerRadius = cornerRadius });

        /// <summary>Makes any object, such as a card or a picture, a button that answers to hover and press.</summary>
        public SceneObject Pressable(Action? onClick = null) => self.With(new Button(onClick)).With(new ButtonLook());

        /// <summary>Lets the pointer through the object and all that is in it.</summary>
        public SceneObject Untouchable() => self.With(new CanvasGroup { BlocksPointer = false });
    }
}
