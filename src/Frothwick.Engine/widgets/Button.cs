namespace Frothwick.Engine;

/// <summary>A control that is pressed by the pointer, by one of its own keys, or by confirming while it has the focus.</summary>
public sealed class Button : Widget
{
    private const float FOCUSED_SCALE = 1.04f;
    private const float HELD_SCALE = 0.94f;
    private const float EASING = 0.4f;

    private static readonly Color DIMMED = new(0.56f, 0.52f, 0.62f);

    // A bit for each key that holds the button down.
    private uint holders;

    [Wired]
    public Key[] Keys { get; private set; } = [];

    [Wired]
    public bool IsFocusable { get; private set; } = true;

    public bool HasFocus { get; internal set; }

    public bool IsHeld => holders != 0;

    /// <summary>Runs as a key goes down, or as the pointer lets go over the button.</summary>
    [Wired]
    public Action? Click { get; set; }

    [Wired]
    private Action? Press { get; set; }

    [Wired]
    private Action? Release { get; set; }

    /// <summary>What swells with the focus, sinks when held and dims when the button cannot be used.</summary>
    [Wired]
    private SceneObject? Face { get; set; }

    /// <summary>Shown while the button has the focus.</summary>
    [Wired]
    private SceneObject? Ring { get; set; }

    /// <summary>Shown while the button is held.</summary>
    [Wired]
    private SceneObject? Light { get; set; }

    internal bool IsCalledByOwnKey(Input input)
    {
        foreach (Key key in Keys)
        {
            if (input.WentDown(key))
            {
                return true;
            }
        }

        return false;
    }

    internal override void TakePresses(Input input, Vector2 pointer, bool isPointedAt)
    {
        if (isPointedAt && input.Take(Key.Pointer))
        {
            Hold(Key.Pointer);
        }

        if (TakeAny(input, Keys) || (HasFocus && TakeAny(input, Surface.ConfirmKeys)))
        {
            Click?.Invoke();
        }
    }

    internal override void TakeReleases(Input input, bool isInReach, bool isPointedAt)
    {
        if (!IsHeld)
        {
            return;
        }

        bool isClicked = isInReach && isPointedAt && (holders & Bit(Key.Pointer)) != 0 && !input.IsHeld(Key.Pointer);
        for (Key key = 0; key <= Key.Pointer; key++)
        {
            if (!isInReach || !input.IsHeld(key))
            {
                holders &= ~Bit(key);
            }
        }

        if (!IsHeld)
        {
            Release?.Invoke();
        }

        if (isClicked)
        {
            Click?.Invoke();
        }
    }

    protected internal override void OnAnimate()
    {
        Ring?.SetActive(HasFocus);
        Light?.SetActive(IsHeld);
        if (Face is not null)
        {
            float scale = IsHeld ? HELD_SCALE : HasFocus ? FOCUSED_SCALE : 1;
            Face.LocalScale = Vector2.Lerp(Face.LocalScale, Vector2.One * scale, EASING);
            Face.Color = Interactable ? Color.White : DIMMED;
        }
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private bool TakeAny(Input input, ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (input.Take(key))
            {
                Hold(key);
                return true;
            }
        }

        return false;
    }

    private void Hold(Key key)
    {
        bool wasHeld = IsHeld;
        holders |= Bit(key);
        if (!wasHeld)
        {
            Press?.Invoke();
        }
    }
}
