/*
 * Copies scale, mirroring, rotation and offset from a model to one scene object, and does nothing
 * when there is none. A facing that is neither exactly left nor right ends the update after the
 * scale, so the last mirroring, rotation and offset stay.
 */
namespace Frothwick.View;

/// <summary>Turns, offsets and scales one image of a view as its model asks.</summary>
internal struct ImagePose(SceneObject? image)
{
    /// <summary>
    /// Read once at construction, so the image must be at its rest position by then.
    /// </summary>
    private readonly Vector2 baseOffset = image?.LocalPosition ?? Vector2.Zero;
    private bool isCustomOffset;

    public void Update(Model.Base.Object model)
    {
        if (image is null)
        {
            return;
        }

        image.LocalScale = model.ImageScale;
        bool facesLeft = model.ImageDirection == Vector2.Left;
        if (!facesLeft && model.ImageDirection != Vector2.Right)
        {
            return;
        }

        image.IsMirrored = facesLeft != model.ImageReverse;
        image.Rotation = model.ImageRotation;

        Vector2 offset = model.ImageCustomOffset;
        // A zero offset means none is asked for. The flag restores the rest position once, when a
        // custom offset ends. Mirrored, (2, 1) is applied as (-2, 1).
        if (offset != Vector2.Zero)
        {
            image.LocalPosition = image.IsMirrored ? new Vector2(-offset.X, offset.Y) : offset;
            isCustomOffset = true;
        }
        else if (isCustomOffset)
        {
            image.LocalPosition = baseOffset;
            isCustomOffset = false;
        }
    }
}
