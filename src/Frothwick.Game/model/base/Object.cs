namespace Frothwick.Model.Base;

/// <summary>
/// Anything on the play field: its identity, its box and what its view is to show. Objects never draw, create or destroy;
/// the round runner reads their state and their requests.
/// </summary>
public partial class Object(Object.Input objectInput, CheckBox.Input hitBoxInput)
{
    private const int NO_HOLD_SPRITE = -1;

    private Export.Animation exportAnimation = new();
    private PauseToken pauseToken;

    public uint UniqId { get; } = objectInput.UniqId;

    /// <summary>The object that holds, owns or leads this one; 0 for none.</summary>
    public uint RelationUniqId { get; private set; }

    public CheckBox HitBox { get; } = new(hitBoxInput);

    public bool CanRemove { get; private set; }

    /// <summary>The art is drawn facing the other way.</summary>
    public bool ImageReverse { get; protected set; } = objectInput.ImageReverse;

    public Vector2 ImageDirection { get; protected set; } = objectInput.ImageDirection;

    public Vector2 ImageScale { get; protected set; } = Vector2.One;

    /// <summary>In degrees.</summary>
    public float ImageRotation { get; private set; }

    public Vector2 ImageCustomOffset { get; private set; }

    /// <summary>A fixed sprite that the view is to switch to; negative for none.</summary>
    public int HoldSpriteIndex { get; protected set; } = NO_HOLD_SPRITE;

    public int ZOrder { get; private set; } = objectInput.ZOrder;

    public int SubZOrder { get; private set; } = objectInput.SubZOrder;

    /// <summary>The current command, by reference so that the view can mark it as played.</summary>
    public ref Export.Animation ExportAnimation => ref exportAnimation;

    /// <summary>The pause token that holds the animation; 0 while it runs.</summary>
    public int AnimationPauseValue => pauseToken.Value;

    public Option[] Options { get; protected set; } = [];

    public string ChangePrefabName { get; private set; } = "";

    /// <summary>No change of template is pending.</summary>
    public bool IsChangedPrefab { get; private set; } = true;

    /// <summary>The view has reported the end of a motion, and the object has yet to react.</summary>
    protected bool IsAnimationEnd { get; set; }

    public virtual void Remove() => CanRemove = true;

    /// <summary>The first token given is kept until the same one lifts it.</summary>
    public virtual void AnimationPause(int value) => pauseToken.Take(value);

    public virtual void AnimationUnPause(int value) => pauseToken.Release(value);

    public void AnimationEnd() => IsAnimationEnd = true;

    /// <summary>Repeating the current command changes nothing, so an object may send its command every step.</summary>
    public void SetExportAnimation(in Export.Animation command)
    {
        if (!exportAnimation.IsSame(command))
        {
            exportAnimation = command;
        }
    }

    /// <summary>Faces left or right by the sign of x; zero keeps the facing.</summary>
    public void SetImageDirection(Vector2 direction)
    {
        if (direction.X > 0f)
        {
            ImageDirection = Vector2.Right;
        }
        else if (direction.X < 0f)
        {
            ImageDirection = Vector2.Left;
        }
    }

    public void SetRelationUniqId(uint uniqId) => RelationUniqId = uniqId;

    public void ResetHoldSpriteIndex() => HoldSpriteIndex = NO_HOLD_SPRITE;

    public void ChangePrefab(string prefabName)
    {
        if (prefabName != ChangePrefabName)
        {
            ChangePrefabName = prefabName;
            IsChangedPrefab = false;
        }
    }

    public void CommitChangePrefab() => IsChangedPrefab = true;

    public void SetRotation(float rotation, Vector2 customOffset)
    {
        ImageRotation = rotation;
        ImageCustomOffset = customOffset;
    }

    public void ResetRotation() => SetRotation(0f, Vector2.Zero);

    public void SetCutomOffset(Vector2 customOffset) => ImageCustomOffset = customOffset;

    public void ResetCutomOffset() => ImageCustomOffset = Vector2.Zero;

    public void SetZOrder(int mainZOrder, int subZOrder)
    {
        ZOrder = mainZOrder;
        SubZOrder = subZOrder;
    }

    /// <summary>True once for each end of a motion that the view reports.</summary>
    protected bool ConsumeAnimationEnd()
    {
        bool hasEnded = IsAnimationEnd;
        IsAnimationEnd = false;
        return hasEnded;
    }

    public readonly record struct Input(uint UniqId, Vector2 ImageDirection, int ZOrder, int SubZOrder, bool ImageReverse)
    {
        /// <summary>An object that faces right, as its art does.</summary>
        public Input(uint uniqId, int zOrder, int subZOrder)
            : this(uniqId, Vector2.Right, zOrder, subZOrder, false)
        {
        }
    }
}
