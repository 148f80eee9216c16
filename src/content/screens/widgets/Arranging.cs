namespace Bayside.Content.Screens;

/// <summary>Chainable ways to place and fill a piece of a screen.</summary>
public static class Arranging
{
    extension(Entity entity)
    {
        /// <summary>Holds it by one of its points to the same point of its parent, moved by x and y.</summary>
        public Entity At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = entity.Get<Rect>();
            if (rect.AnchorMin.X != rect.AnchorMax.X)
                entity.Wide(Widgets.DefaultWidth);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Position = new(x, y);
            return entity;
        }

        /// <summary>In a corner or against a side of its parent, with the theme's margin.</summary>
        public Entity Docked(Vector2 anchor)
        {
            var inwards = (Anchor.Centre - anchor) * 2 * Theme.Margin;
            return entity.At(anchor, inwards.X, inwards.Y);
        }

        /// <summary>Gives a width of its own to something that would be as wide as its parent.</summary>
        public Entity Wide(float width)
        {
            var rect = entity.Get<Rect>();
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.Size = rect.Size with { X = width };
            return entity;
        }

        public Entity Named(string name)
        {
            entity.Name = name;
            return entity;
        }

        public Entity With(Component component)
        {
            entity.Add(component);
            return entity;
        }

        /// <summary>Adopts the pieces that are there.</summary>
        public Entity Holding(params IEnumerable<Entity?> children)
        {
            foreach (var child in children)
            {
                if (child is not null)
                    entity.AddChild(child);
            }
            return entity;
        }
    }
}
