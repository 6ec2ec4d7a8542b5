namespace Frothwick.Engine;

/// <summary>The widgets below one object, and the focus among them. Only the shown surface on the highest layer is worked.</summary>
public sealed class Surface : Component
{
    // How much more a step sideways weighs than one straight ahead when the focus looks for its neighbour.
    private const float SIDEWAYS_COST = 3;

    private readonly List<Widget> widgets = [];
    private long wakeTick;

    public IReadOnlyList<Widget> Widgets => widgets;

    public Button? Focus
    {
        get;
        set
        {
            field?.HasFocus = false;
            field = value;
            field?.HasFocus = true;
        }
    }

    internal static ReadOnlySpan<Key> ConfirmKeys => [Key.Enter, Key.Z, Key.Space, Key.PadSouth];

    internal int Layer => LayerOf(SceneObject);

    internal bool IsAwake => World.TickCount >= wakeTick;

    /// <summary>Has the focus whenever the surface appears; without it, the first usable button has.</summary>
    [Wired]
    private Button? First { get; set; }

    /// <summary>Seconds for which it ignores the player after appearing: for one that appears while buttons are being mashed.</summary>
    [Wired]
    private float Delay { get; set; }

    internal void Add(Widget widget) => widgets.Add(widget);

    internal void TakePresses(Input input, Vector2 pointer)
    {
        Widget? pointedAt = WidgetAt(pointer);
        KeepFocusUsable();
        FollowPlayer(input, input.HasPointerMoved || input.WentDown(Key.Pointer) ? pointedAt : null);

        // A press may close this surface, open another or lock the controls: the rest of the tick's presses are then dropped.
        for (int i = 0; i < widgets.Count && World.Controls.Reachable == this; i++)
        {
            if (widgets[i].IsUsable)
            {
                widgets[i].TakePresses(input, pointer, widgets[i] == pointedAt);
            }
        }

        MoveFocus(input);
    }

    internal void TakeReleases(Input input, Vector2 pointer, bool isInReach)
    {
        Widget? pointedAt = isInReach ? WidgetAt(pointer) : null;
        for (int i = 0; i < widgets.Count; i++)
        {
            widgets[i].TakeReleases(input, isInReach && widgets[i].IsUsable, widgets[i] == pointedAt);
        }
    }

    protected internal override void OnCreate() => World.Controls.Add(this);

    protected internal override void OnDestroy() => World.Controls.Remove(this);

    protected internal override void OnShown()
    {
        Focus = null;
        wakeTick = World.TickCount + Maths.RoundToInt(Delay * Time.TICKS_PER_SECOND);
    }

    /// <summary>A covered surface keeps its focus, even on a button that cannot be used meanwhile.</summary>
    protected internal override void OnAnimate()
    {
        bool isTop = World.Controls.Top == this;
        if (isTop)
        {
            KeepFocusUsable();
        }

        Focus?.HasFocus = isTop;
    }

    private static int LayerOf(SceneObject? node) => node is null ? 0 : node.Layer ?? LayerOf(node.Parent);

    private void KeepFocusUsable()
    {
        if (Focus is not { IsUsable: true })
        {
            Focus = First is { IsUsable: true } ? First : Neighbour(null, Vector2.Zero);
        }
    }

    /// <summary>The focus goes to the button that the pointer has come to, or whose own key went down.</summary>
    private void FollowPlayer(Input input, Widget? pointedAt)
    {
        foreach (Widget widget in widgets)
        {
            if (widget is Button { IsUsable: true, IsFocusable: true } button && (button == pointedAt || button.IsCalledByOwnKey(input)))
            {
                Focus = button;
            }
        }
    }

    /// <summary>Follows the arrows that no button has taken as its own key.</summary>
    private void MoveFocus(Input input)
    {
        foreach (Direction direction in (ReadOnlySpan<Direction>)[Direction.Up, Direction.Down, Direction.Left, Direction.Right])
        {
            if (Focus is not null && direction.WentDown(input))
            {
                Focus = Neighbour(Focus, direction.Vector) ?? Focus;
            }
        }
    }

    /// <summary>The nearest button that lies ahead of <paramref name="from"/>; without one, the first button.</summary>
    private Button? Neighbour(Button? from, Vector2 ahead)
    {
        Button? nearest = null;
        float lowestCost = float.MaxValue;
        foreach (Widget widget in widgets)
        {
            if (widget is Button { IsUsable: true, IsFocusable: true } button && button != from)
            {
                float cost = from is null ? 0 : StepCost(from.Area, button.Area, ahead);
                if (cost < lowestCost)
                {
                    (nearest, lowestCost) = (button, cost);
                }
            }
        }

        return nearest;
    }

    private static float StepCost(Rect from, Rect to, Vector2 ahead)
    {
        Vector2 step = to.Center - from.Center;
        Vector2 gap = new Vector2(MathF.Abs(step.X), MathF.Abs(step.Y)) - ((from.Size + to.Size) / 2);
        (float forward, float sideways) = ahead.X == 0 ? (gap.Y, gap.X) : (gap.X, gap.Y);
        return Vector2.Dot(step, ahead) > 0 && forward > -0.5f
            ? forward + (SIDEWAYS_COST * MathF.Max(sideways, 0)) + (step.Length / 100)
            : float.MaxValue;
    }

    private Widget? WidgetAt(Vector2 pointer)
    {
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i].IsUsable && widgets[i].Area.Contains(pointer))
            {
                return widgets[i];
            }
        }

        return null;
    }
}
