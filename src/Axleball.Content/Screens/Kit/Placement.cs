namespace Axleball.Content;

/// <summary>The words that place and wire UI nodes in a template. Each returns its node. As everywhere, y is up.</summary>
public static class Placement
{
    extension(Node node)
    {
        /// <summary>Gives it a fixed size. A node that filled its parent stays in the middle of it.</summary>
        public Node Sized(float width, float height)
        {
            var rect = node.Rect;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.ExtraSize = new Vector2(width, height);
            return node;
        }

        /// <summary>Puts its pivot, by default its middle, at an offset from an <see cref="Anchor"/> of its parent.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = anchor;
            node.Rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Chooses the point of it that is pinned, and that it turns and grows about.</summary>
        public Node Pivoted(Vector2 pivot)
        {
            node.Rect.Pivot = pivot;
            return node;
        }

        /// <summary>Stretches it over its parent, less a margin.</summary>
        public Node Fill(Edges margin = default) => node.Span(Vector2.Zero, Vector2.One, margin);

        /// <summary>Stretches it between two anchors of its parent, less a margin.</summary>
        public Node Span(Vector2 from, Vector2 to, Edges margin = default)
        {
            (node.Rect.AnchorMin, node.Rect.AnchorMax) = (from, to);
            node.Rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            return node;
        }

        /// <summary>Stretches it along the top, bottom, left or right side of its parent.</summary>
        public Node Dock(Vector2 side, float thickness, float gap = 0, float endMargin = 0)
        {
            var inward = 2 * (Anchor.Center - side);
            var along = Vector2.One - Vector2.Abs(inward);
            var rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (side - along / 2, side + along / 2);
            rect.ExtraSize = Vector2.Abs(inward) * thickness - along * 2 * endMargin;
            rect.AnchoredPosition = inward * (gap + thickness / 2);
            return node;
        }

        /// <summary>Hands out the first component of a type on or below it: <c>Kit.Title().Out(out Label score)</c>.</summary>
        public Node Out<T>(out T component)
            where T : Component
        {
            component = node.GetInChildren<T>(includeInactive: true);
            return node;
        }

        public Node OnClick(Action action)
        {
            node.Get<Button>().Clicked += action;
            return node;
        }

        /// <summary>Keeps the keys' highlight off a button that is used during play.</summary>
        public Node PointerOnly()
        {
            node.Get<Selectable>().Focusable = false;
            return node;
        }

        /// <summary>
        /// Keeps the keys' first pick off a button that spends coins or starts an advert: a dialog or popup may come in
        /// by itself just as the player presses a key to go on, and that key must pass the offer by. The player pays
        /// only by steering to it.
        /// </summary>
        public Node Pays()
        {
            node.Get<Selectable>().FocusPriority = -1;
            return node;
        }

        /// <summary>Has the keys' highlight ring a round button rather than frame it.</summary>
        public Node Round()
        {
            node.Get<Selectable>().IsRound = true;
            return node;
        }

        /// <summary>Writes a text that is the same in every language into the first label on or below it.</summary>
        public Node Saying(string text)
        {
            node.GetInChildren<Label>(includeInactive: true).Text = text;
            return node;
        }

        /// <summary>Shows an amount on its label, written as the current language writes numbers.</summary>
        public Node Counting(long amount, string prefix = "") =>
            node.With(new AmountLabel { Amount = amount, Prefix = prefix });

        public Node Aligned(TextAlign align)
        {
            node.Get<Label>().Align = align;
            return node;
        }

        /// <summary>Lets a title run over several lines.</summary>
        public Node Wrapping()
        {
            var label = node.Get<Label>();
            label.Style = label.Style with { Wrap = true };
            return node;
        }

        public Node Tinted(Color color)
        {
            node.Get<Graphic>().Color = color;
            return node;
        }
    }
}
