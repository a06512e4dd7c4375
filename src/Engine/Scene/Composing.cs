namespace Engine;

/// <summary>The vocabulary of templates. Each call returns what it was given, so a chain keeps its type.</summary>
public static class Composing
{
    extension<T>(T thing) where T : IHasNode
    {
        public T Named(string name) => thing.Change(node => node.Name = name);

        public T At(float x, float y) => thing.Change(node => node.LocalPosition = new Vector2(x, y));

        public T At(Vector2 position) => thing.At(position.X, position.Y);

        /// <summary>Puts the pivot this far from a point of the parent's box: <c>At(Anchor.TopLeft, 90, -90)</c>.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            thing.Change(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Pivoted(Vector2 pivot) => thing.Change(node => node.Pivot = pivot);

        public T Sized(float width, float height) => thing.Change(node => node.SizeOffset = new Vector2(width, height));

        public T Sized(float side) => thing.Sized(side, side);

        public T Sized(Vector2 size) => thing.Sized(size.X, size.Y);

        public T Scaled(float scale) => thing.Change(node => node.LocalScale = new Vector2(scale));

        public T Turned(float degrees) => thing.Change(node => node.LocalRotation = degrees);

        public T AtDepth(float z) => thing.Change(node => node.LocalZ = z);

        /// <summary>Fills the parent's box, less a margin.</summary>
        public T Stretched(float margin = 0) => thing.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => thing.Change(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            node.SizeOffset = new Vector2(-left - right, -top - bottom);
            node.LocalPosition = new Vector2(left, bottom) + node.SizeOffset * node.Pivot;
        });

        public T Inactive() => thing.Change(node => node.Active = false);

        /// <summary>Attaches more components to the same node.</summary>
        public T With(params IEnumerable<Component> components) => thing.Change(node =>
        {
            foreach (Component component in components)
            {
                node.Add(component);
            }
        });

        /// <summary>Adds children, skipping nulls.</summary>
        public T Holding(params IEnumerable<IHasNode?> children) => thing.Change(node =>
        {
            foreach (IHasNode? child in children)
            {
                child?.Node.SetParent(node);
            }
        });

        /// <summary>Names a part in the middle of a layout, for wiring it afterwards.</summary>
        public T As(out T part) => part = thing;

        private T Change(Action<Node> change)
        {
            change(thing.Node);
            return thing;
        }
    }
}
