namespace Bayside.Engine.Ui;

/// <summary>One of several options, chosen from a list that a click opens, or stepped through by left and right.</summary>
public sealed class Dropdown : Widget
{
    /// <summary>The screen units that the open list keeps between itself and the bottom of the window.</summary>
    private const float Clearance = 12;

    private Vector2 listPosition;

    public required IReadOnlyList<string> Options { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Hidden until opened, with a button for each option below it. Wants a <see cref="Screen"/> of its own to lie on top.</summary>
    public required Menu List { get; init; }

    /// <summary>An index outside the options counts as 0.</summary>
    public int Value
    {
        get => field >= 0 && field < Options.Count ? field : 0;
        set;
    }

    /// <summary>By the player; setting <see cref="Value"/> tells nobody.</summary>
    public Action<int>? Changed { get; set; }

    internal override bool Adjust(int direction)
    {
        Stepped?.Invoke();
        Choose((Value + direction + Options.Count) % Options.Count);
        return true;
    }

    private protected override void OnClick()
    {
        List.First = List.Entity.FindAllBelow<Button>().ElementAt(Value);
        List.Entity.Shown = true;
        var rect = List.Entity.Get<Rect>();
        rect.Position = listPosition;
        float bottom = rect.ScreenBounds.Min.Y / Screen.PixelsPerUnit(World.Stage.ScreenSize);
        rect.Position += new Vector2(0, MathF.Max(Clearance - bottom, 0));
    }

    protected override void OnWake()
    {
        listPosition = List.Entity.Get<Rect>().Position;
        List.Dismissed += Close;
        foreach (var (index, button) in List.Entity.FindAllBelow<Button>().Index())
            button.Clicked += () => Choose(index);
    }

    protected override void OnLateFrame() => Caption.Text = Options[Value];

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Close() => List.Entity.Shown = false;

    private void Choose(int index)
    {
        Close();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }
}
