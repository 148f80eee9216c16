namespace Bayside.Engine.Ui;

/// <summary>
/// Points from the edge of the screen at whatever the player is looking for when it is out of view, and marks it when
/// it is in view, with the distance in metres. It goes on an entity of a <see cref="Screen"/>, and fills it.
/// </summary>
public sealed class OffScreenIndicator : Component
{
    private readonly List<IndicatorTarget> targets = [];
    private readonly List<Pointer> pointers = [];

    /// <summary>The camera through which the player sees the world now; when not set, the stage's active one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whom the distance is measured from; the camera when not set.</summary>
    public Entity? From { get; set; }

    /// <summary>Behind the icon, tinted with the target's colour.</summary>
    public Sprite? Plate { get; init; }

    /// <summary>Points up, and lies just outside the plate; tinted with the target's colour.</summary>
    public Sprite? Arrow { get; init; }

    /// <summary>Behind the distance and the caption, so that they read against a bright sky.</summary>
    public Sprite? TextPlate { get; init; }

    public Color TextPlateColor { get; init; } = Color.Black.WithAlpha(0.5f);

    public Font Font { get; init; } = Font.Bold;
    public Color TextColor { get; init; } = Color.White;

    /// <summary>Of the plate, in screen units.</summary>
    public float Size { get; init; } = 44;

    /// <summary>Between the window's edge and the middle of a pointer that stands at it, in screen units.</summary>
    public float EdgeMargin { get; init; } = 64;

    /// <summary>As <see cref="EdgeMargin"/> at the top, where a game keeps its meters; that margin when not set.</summary>
    public float? TopMargin { get; init; }

    /// <summary>As <see cref="EdgeMargin"/> at the bottom, where a game lists its keys; that margin when not set.</summary>
    public float? BottomMargin { get; init; }

    /// <summary>While set, offers are not pointed at, so that they draw no eye from the task under way.</summary>
    public bool Busy { get; set; }

    internal void Add(IndicatorTarget target)
    {
        if (!targets.Contains(target))
            targets.Add(target);
    }

    internal void Remove(IndicatorTarget target) => targets.Remove(target);

    /// <summary>Where a pointer stands, in pixels, and whether the point is in view.</summary>
    /// <param name="local">The point in the camera's frame: x right, y up, z ahead, in metres.</param>
    /// <param name="onScreen">The point as the camera projects it, in pixels; read only when it lies ahead.</param>
    /// <param name="low">The lowest place, left and bottom, in pixels, at which a pointer may stand.</param>
    /// <param name="high">The highest place, right and top.</param>
    /// <returns>The place, and for a point out of view the way to it (degrees anticlockwise from up).</returns>
    private static (Vector2 Place, float? Bearing) Place(
        Vector3 local,
        Vector2 onScreen,
        Vector2 screen,
        Vector2 low,
        Vector2 high
    )
    {
        var half = screen / 2;
        low = Vector2.Min(low, half - Vector2.One);
        high = Vector2.Max(high, half + Vector2.One);
        if (local.Z > 0 && MathF.Abs(onScreen.X - half.X) <= half.X && MathF.Abs(onScreen.Y - half.Y) <= half.Y)
            return (Vector2.Clamp(onScreen, low, high), null);

        // Ahead or behind, the way across the screen is the way across the camera's frame, as the projection only
        // scales it; a point right behind lies below.
        var way = new Vector2(local.X, local.Y);
        if (way.LengthSquared() < 1e-8f)
            way = -Vector2.UnitY;
        float reach = MathF.Min(
            way.X == 0 ? float.PositiveInfinity : ((way.X > 0 ? high.X : low.X) - half.X) / way.X,
            way.Y == 0 ? float.PositiveInfinity : ((way.Y > 0 ? high.Y : low.Y) - half.Y) / way.Y
        );
        float bearing = MathF.Atan2(-way.X, way.Y) * Scalar.RadiansToDegrees;
        return (half + way * reach, bearing);
    }

    protected override void OnEnable()
    {
        // Those that came on before this did; the rest find it themselves.
        foreach (var target in World.FindAll<IndicatorTarget>())
        {
            if (target.IsRunning)
                Add(target);
        }
    }

    protected override void OnLateFrame()
    {
        int shown = 0;
        for (int i = 0; i < targets.Count; i++)
        {
            if ((Busy && targets[i].IsOffer) || !IsNearestOfItsKind(targets[i]))
                continue;
            if (shown == pointers.Count)
                pointers.Add(new Pointer(this));
            Show(pointers[shown], targets[i]);
            SpreadFromThoseBefore(shown++);
        }
        for (int i = shown; i < pointers.Count; i++)
            pointers[i].Root.Shown = false;
    }

    private bool IsNearestOfItsKind(IndicatorTarget target)
    {
        if (target.Kind is null)
            return true;
        var from = From.Exists()
            ? From.Transform.Position
            : (World.Stage.ActiveCamera?.Transform.Position ?? Vector3.Zero);
        float distance = Vector3.DistanceSquared(from, target.Transform.Position);
        foreach (var other in targets)
        {
            if (
                other != target
                && other.Kind == target.Kind
                && Vector3.DistanceSquared(from, other.Transform.Position) < distance
            )
                return false;
        }
        return true;
    }

    /// <summary>Moves a pointer along the screen's edge, or down, until it covers none of those placed before it.</summary>
    private void SpreadFromThoseBefore(int index)
    {
        var pointer = pointers[index];
        if (!pointer.Root.Shown)
            return;
        float gap = Size * 1.9f;
        var screen = World.Stage.ScreenSize;
        float middle = screen.Y / Screen.PixelsPerUnit(screen) / 2;
        var step = new Vector2(0, pointer.Rect.Position.Y < middle ? gap : -gap);
        for (int tries = 0; tries < 6; tries++)
        {
            bool clear = true;
            for (int i = 0; i < index; i++)
            {
                var other = pointers[i];
                if (other.Root.Shown && Vector2.Distance(other.Rect.Position, pointer.Rect.Position) < gap)
                {
                    clear = false;
                    break;
                }
            }
            if (clear)
                return;
            pointer.Rect.Position += step;
        }
    }

    private void Show(Pointer pointer, IndicatorTarget target)
    {
        var camera = Camera.Exists() ? Camera : World.Stage.ActiveCamera;
        if (!camera.Exists() || !camera.IsRunning)
        {
            pointer.Root.Shown = false;
            return;
        }

        var point = target.Point;
        var eye = camera.Transform;
        var local = Quaternion.Inverse(eye.Rotation) * (point - eye.Position);
        var screen = World.Stage.ScreenSize;
        float scale = Screen.PixelsPerUnit(screen);
        var low = new Vector2(EdgeMargin, BottomMargin ?? EdgeMargin) * scale;
        var high = screen - new Vector2(EdgeMargin, TopMargin ?? EdgeMargin) * scale;
        var (place, bearing) = Place(local, camera.ToScreen(point).AsVector2(), screen, low, high);

        pointer.Root.Shown = true;
        pointer.Rect.Position = place / scale;
        pointer.Plate.Color = target.Color;
        pointer.Arrow.Color = target.Color;
        pointer.Icon.Sprite = target.Icon;
        pointer.Icon.Color = target.Icon is null ? Color.Clear : TextColor;
        pointer.Turn.Shown = bearing is not null;
        pointer.Turn.Transform.LocalRotation = Quaternion.About(Vector3.Forward, bearing ?? 0);
        pointer.Caption.Shown = target.Caption is not null;
        pointer.PlaceText(below: bearing is not { } way || MathF.Abs(way) < 120, target.Caption is not null);
        if (target.Caption is not null && !ReferenceEquals(pointer.CaptionLabel.Text, target.Caption))
            pointer.CaptionLabel.Text = target.Caption;

        var from = From.Exists() ? From.Transform.Position : eye.Position;
        int metres = (int)MathF.Round(Vector3.Distance(from, target.Transform.Position));
        Span<char> text = stackalloc char[13];
        metres.TryFormat(text, out int length, provider: System.Globalization.CultureInfo.InvariantCulture);
        " m".CopyTo(text[length..]);
        pointer.Distance.SetText(text[..(length + 2)]);
    }

    /// <summary>The pieces of one pointer, made once and kept for the next target that needs them.</summary>
    private sealed class Pointer
    {
        public Pointer(OffScreenIndicator owner)
        {
            float size = owner.Size;
            Rect = new Rect
            {
                AnchorMin = Anchor.BottomLeft,
                AnchorMax = Anchor.BottomLeft,
                Size = new(size),
            };
            Plate = new Image(owner.Plate);
            Arrow = new Image(owner.Arrow);
            Icon = new Image();
            Distance = new Label
            {
                Font = owner.Font,
                Size = size * 0.3f,
                Color = owner.TextColor,
            };
            CaptionLabel = new Label
            {
                Font = owner.Font,
                Size = size * 0.3f,
                Color = owner.TextColor,
            };

            Root = new Entity("Pointer");
            Root.Add(Rect);
            Turn = new Entity("Turn");
            Turn.Add(Rect.Fill());
            Turn.AddChild(Piece("Arrow", Rect.At(Anchor.Top, 0, size * 0.5f, size * 0.6f, size * 0.42f), Arrow));
            Caption = Piece(
                "Caption",
                Rect.At(Anchor.Bottom, 0, size * 0.08f, size * 2.1f, size * 0.36f),
                CaptionLabel
            );
            textRect = Rect.At(Anchor.Bottom, 0, 0, size * 2.1f, 0);
            textSize = size;
            Text = new Entity("Text");
            Text.Add(textRect);
            Text.AddChild(Piece("Backing", Rect.Fill(), new Image(owner.TextPlate) { Color = owner.TextPlateColor }));
            Text.AddChild(
                Piece("Distance", Rect.At(Anchor.Top, 0, -size * 0.08f, size * 2.1f, size * 0.36f), Distance)
            );
            Text.AddChild(Caption);
            Root.AddChild(Turn);
            Root.AddChild(Piece("Plate", Rect.Fill(), Plate));
            Root.AddChild(Piece("Icon", Rect.Fill(size * 0.2f), Icon));
            Root.AddChild(Text);
            owner.Entity.AddChild(Root);
        }

        private readonly Rect textRect;
        private readonly float textSize;

        public Entity Root { get; }
        public Entity Turn { get; }
        public Entity Text { get; }
        public Entity Caption { get; }
        public Rect Rect { get; }
        public Image Plate { get; }
        public Image Arrow { get; }
        public Image Icon { get; }
        public Label Distance { get; }
        public Label CaptionLabel { get; }

        /// <summary>Under the plate, or over it when the arrow points down.</summary>
        public void PlaceText(bool below, bool hasCaption)
        {
            float height = textSize * (hasCaption ? 0.84f : 0.48f);
            var anchor = below ? Anchor.Bottom : Anchor.Top;
            (textRect.AnchorMin, textRect.AnchorMax, textRect.Pivot) = (
                anchor,
                anchor,
                Anchor.Top - anchor + Anchor.Bottom
            );
            textRect.Position = new(0, (below ? -1 : 1) * textSize * 0.06f);
            textRect.Size = new(textSize * 2.1f, height);
        }

        private static Entity Piece(string name, Rect rect, Component graphic)
        {
            var piece = new Entity(name);
            piece.Add(rect);
            piece.Add(graphic);
            return piece;
        }
    }
}
