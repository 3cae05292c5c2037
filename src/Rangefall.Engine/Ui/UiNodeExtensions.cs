namespace Rangefall.Engine.Ui;

/// <summary>The adjectives that screens are written in.</summary>
public static class UiNodeExtensions
{
    extension(UiNode node)
    {
        /// <summary>Fixes the width, the height or both; what is left out goes on fitting the content.</summary>
        public UiNode Sized(float? width = null, float? height = null)
        {
            (node.Width, node.Height) = (width ?? node.Width, height ?? node.Height);
            return node;
        }

        public UiNode AtLeast(float width = 0, float height = 0)
        {
            node.MinSize = new Vector2(width, height);
            return node;
        }

        public UiNode AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            node.MaxSize = new Vector2(width, height);
            return node;
        }

        /// <summary>
        /// Pins a point of the node to the same point of its parent, moved by x rightwards and y upwards, and takes it
        /// out of the parent's layout.
        /// </summary>
        public UiNode Anchored(Anchor anchor, float x = 0, float y = 0)
        {
            (node.IgnoresLayout, node.Anchor, node.Pivot) = (true, anchor, anchor.Middle);
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>
        /// Makes the node fill its parent but for the insets, and takes it out of the parent's layout.
        /// </summary>
        public UiNode Stretched(Insets insets)
        {
            node.Margin = insets;
            return node.Anchored(Anchor.Fill);
        }

        public UiNode Stretched(float inset = 0) => node.Stretched(new Insets(inset));

        public UiNode Pivoted(float x, float y)
        {
            node.Pivot = new Vector2(x, y);
            return node;
        }

        public UiNode Padded(Insets padding)
        {
            node.Padding = padding;
            return node;
        }

        public UiNode Padded(float all) => node.Padded(new Insets(all));

        public UiNode Padded(float horizontal, float vertical) => node.Padded(new Insets(horizontal, vertical));

        /// <summary>Gives the node a share of the room that is left in its row or column.</summary>
        public UiNode Flexible(float share = 1)
        {
            node.Flex = share;
            return node;
        }

        /// <summary>Places this one node across its parent's row or column, or in its stack.</summary>
        public UiNode Aligned(Align align)
        {
            node.Align = align;
            return node;
        }

        /// <summary>Places the children of this row or column along it.</summary>
        public UiNode Justified(Align justify)
        {
            node.Layout = node.Layout is LineLayout line
                ? line with { Justify = justify }
                : throw new InvalidOperationException($"'{node}' is neither a row nor a column.");
            return node;
        }

        /// <summary>Draws a sprite over the whole rectangle, behind the children.</summary>
        public UiNode Backed(Sprite sprite, Color? color = null) =>
            node.With(new Image { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>Keeps the pointer from whatever lies beneath the rectangle.</summary>
        public UiNode Blocking()
        {
            (node.Get<Graphic>() ?? node.Add(new Image { Sprite = null })).BlocksPointer = true;
            return node;
        }

        /// <summary>Makes the node a button, if it is not one yet, and adds a listener.</summary>
        public UiNode OnClick(Action listener)
        {
            (node.Get<Button>() ?? node.Add(new Button())).Clicked += listener;
            return node;
        }

        /// <summary>Lets a key press the node's button.</summary>
        public UiNode OnKey(Key key)
        {
            node.Require<Button>().Key = key;
            return node;
        }

        /// <summary>Gives a name in code to the first such component on or below a node that is being built.</summary>
        public UiNode Having<T>(out T component)
            where T : class
        {
            component = node.GetInChildren<T>(includeHidden: true) ?? node.Require<T>();
            return node;
        }

        public UiNode Clipped()
        {
            node.ClipsChildren = true;
            return node;
        }

        public UiNode Faded(float opacity)
        {
            node.Opacity = opacity;
            return node;
        }
    }
}
