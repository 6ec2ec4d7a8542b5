namespace Frothwick.Model.Export;

/// <summary>A request for an effect, at a point or on an object that it follows.</summary>
public sealed class Effect(Base.Effect.Type type, Vector2 position)
{
    public Effect(Base.Effect.Type type, Base.Object? target)
        : this(type, target?.HitBox.Position ?? Vector2.Zero)
    {
        TrackingUniqId = target?.UniqId ?? 0;
    }

    public Base.Effect.Type Type { get; } = type;

    public Vector2 Position { get; } = position;

    /// <summary>The object followed; 0 for none.</summary>
    public uint TrackingUniqId { get; }
}
