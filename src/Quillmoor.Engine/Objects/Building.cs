namespace Quillmoor.Engine;

/// <summary>The fluent vocabulary in which templates are written. Every method returns the object that it was called on.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public SceneObject Named(string name) => self.Configure(item => item.Name = name);

        public SceneObject Tagged(string tag) => self.Configure(item => item.Tag = tag);

        public SceneObject Hidden() => self.Configure(item => item.Active = false);

        public SceneObject Scaled(float scale) => self.Configure(item => item.SetScale(scale));

        public SceneObject Rotated(float degrees) => self.Configure(item => item.Rotation = degrees);

        public SceneObject Sized(float width, float height) => self.Wide(width).Tall(height);

        public SceneObject Sized(float side) => self.Sized(side, side);

        public SceneObject Wide(float width) => self.Configure(item => item.Width = width);

        public SceneObject Tall(float height) => self.Configure(item => item.Height = height);

        public SceneObject AtLeast(float width = 0, float height = 0) => self.Configure(item => item.MinSize = new Vector2(width, height));

        /// <summary>Takes a share of the room left over along the row or column.</summary>
        public SceneObject Flexible(float share = 1) => self.Configure(item => item.Flex = share);

        /// <summary>Keeps the width of its content in a column.</summary>
        public SceneObject Hugging() => self.Configure(item => item.HugsContent = true);

        /// <summary>Stays out of the parent's layout group.</summary>
        public SceneObject Floating() => self.Configure(item => item.IgnoresLayout = true);

        public SceneObject Pivoted(Vector2 pivot) => self.Configure(item => item.Pivot = pivot);

        /// <summary>Pins the given point of the object to the same point of its parent, with an offset (y up). It floats.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            self.AnchorMin = self.AnchorMax = self.Pivot = anchor;
            self.AnchoredPosition = new Vector2(x, y);
            return self.Floating();
        }

        /// <summary>Fills the parent but for a margin. In a row or column it takes the room that is left.</summary>
        public SceneObject Fill(Insets margin = default) =>
            self.Span(Vector2.Zero, Vector2.One, new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));

        /// <summary>Spans the parent's top edge, as tall as its content unless given a height. It floats.</summary>
        public SceneObject DockTop(Insets margin = default) => self.Dock(Anchor.Top, margin, -margin.Top);

        /// <summary>Spans the parent's bottom edge, as tall as its content unless given a height. It floats.</summary>
        public SceneObject DockBottom(Insets margin = default) => self.Dock(Anchor.Bottom, margin, margin.Bottom);

        public SceneObject Span(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
        {
            (self.AnchorMin, self.AnchorMax) = (anchorMin, anchorMax);
            self.SetOffsets(offsetMin, offsetMax);
            return self;
        }

        /// <summary>Adds children.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.Instantiate(child);
            return self;
        }

        /// <summary>Adds a component.</summary>
        public SceneObject With(Component component) => self.Configure(item => item.Add(component));

        /// <summary>Adds a component and wires it to a field.</summary>
        public SceneObject With<T>(out T field, T component) where T : Component? => self.With((field = component)!);

        /// <summary>Wires the object to a field.</summary>
        public SceneObject As(out SceneObject field) => field = self;

        /// <summary>Wires the first component of a kind, on the object or below it, to a field.</summary>
        public SceneObject As<T>(out T field) where T : Component?
        {
            field = self.Require<T>();
            return self;
        }

        /// <summary>Adjusts the first component of a kind, on the object or below it.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : Component => self.Configure(item => adjust(item.Require<T>()));

        public SceneObject Configure(Action<SceneObject> adjust)
        {
            adjust(self);
            return self;
        }

        private SceneObject Dock(Vector2 edge, Insets margin, float y)
        {
            self.At(edge, (margin.Left - margin.Right) / 2, y);
            (self.AnchorMin, self.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
            self.SetSizeDelta(-margin.Horizontal, null);
            return self;
        }
    }
}
