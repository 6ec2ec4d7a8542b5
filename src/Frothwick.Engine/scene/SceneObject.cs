namespace Frothwick.Engine;

/// <summary>
/// A node of the scene tree: a transform, a look and components. Colour, order and layer pass down to the children,
/// so a puppet of many parts is tinted, sorted and hidden as one.
/// </summary>
public sealed class SceneObject
{
    private List<SceneObject>? children;
    private List<Component>? components;

    /// <summary>Makes an empty object under <paramref name="parent"/>, or at the top of the current world.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent?.World ?? World.Current)
    {
        Parent = parent ?? World.Root;
        (Parent.children ??= []).Add(this);
        if (!Parent.IsAlive)
        {
            Destroy();
        }

        RefreshActive();
    }

    /// <summary>Makes an object that hangs nowhere: a world's root.</summary>
    internal SceneObject(string name, World world) => (Name, World) = (name, world);

    public World World { get; }

    public string Name { get; set; }

    public SceneObject? Parent { get; }

    public IReadOnlyList<SceneObject> Children => (IReadOnlyList<SceneObject>?)children ?? [];

    public IReadOnlyList<Component> Components => (IReadOnlyList<Component>?)components ?? [];

    /// <summary>False from the moment the object or an ancestor is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Alive, and switched on like all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; } = true;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Mirrored left to right, after the rotation: a half turn about the upright axis.</summary>
    public bool IsMirrored { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the colour of this object and of everything below it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour counts double, so that mid grey is neutral and white is a flash.</summary>
    public bool IsColorDoubled { get; set; }

    /// <summary>This object and everything below it add light in place of covering.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>The sorting order, higher in front; null takes the parent's. Equal orders are drawn in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>Orders below this object only count among themselves, and the whole is drawn at this object's order.</summary>
    public bool IsSortingGroup { get; set; }

    /// <summary>0 is the field, higher layers lie over it in screen space (see <see cref="Viewport"/>); null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>The position in the layer's space.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : LocalPosition.Transformed(Parent.WorldTransform);
        set => LocalPosition = Parent is not null && Matrix3x2.Invert(Parent.WorldTransform, out Matrix3x2 inverse)
            ? value.Transformed(inverse)
            : value;
    }

    public Matrix3x2 LocalTransform
    {
        get
        {
            (float sin, float cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(Rotation * Maths.DEGREES_TO_RADIANS);
            float side = IsMirrored ? -1 : 1;
            (float x, float y) = LocalScale;
            return new Matrix3x2(side * x * cos, x * sin, -side * y * sin, y * cos, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    internal IPainter? Painter { get; private set; }

    internal List<SceneObject>? ChildList => children;

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActive();
    }

    /// <summary>A descendant by the names on the way to it, such as "image/body".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        for (int i = 0; i < Children.Count; i++)
        {
            SceneObject child = Children[i];
            if (child.IsAlive && name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and all living ones below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Children.Where(child => child.IsAlive).SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        Attach(component);
        component.OnCreate();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is T wanted and Component { IsAlive: true })
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>The first such component on this object or below it, hidden objects included.</summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        T? found = GetComponent<T>();
        for (int i = 0; found is null && i < Children.Count; i++)
        {
            found = Children[i].GetComponentInChildren<T>();
        }

        return found;
    }

    /// <summary>Those of this object and of all below it, hidden or not, in the order of the tree.</summary>
    public IEnumerable<T> AllComponents<T>() => SelfAndDescendants().SelectMany(each => each.Components).OfType<T>();

    /// <summary>The object and its children read as absent at once, and leave the tree at the end of the tick.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            MarkDestroyed();
            World.Bury(this);
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        (components ??= new List<Component>(1)).Add(component);
        Painter = component as IPainter ?? Painter;
        World.Enlist(component);
    }

    internal void Detach(Component component)
    {
        components?.Remove(component);
        Painter = ReferenceEquals(Painter, component) ? null : Painter;
    }

    internal void LeaveParent() => Parent?.children?.Remove(this);

    private void MarkDestroyed()
    {
        for (int i = 0; i < Components.Count; i++)
        {
            Components[i].RemoveComponent();
        }

        IsAlive = IsActiveInHierarchy = false;
        for (int i = 0; i < Children.Count; i++)
        {
            Children[i].MarkDestroyed();
        }
    }

    private void RefreshActive()
    {
        bool shown = IsAlive && IsActive && Parent is null or { IsActiveInHierarchy: true };
        if (shown == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = shown;
        for (int i = 0; i < Children.Count; i++)
        {
            Children[i].RefreshActive();
        }

        for (int i = 0; shown && i < Components.Count; i++)
        {
            Components[i].OnShown();
        }
    }
}
