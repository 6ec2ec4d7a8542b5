/*
 * Gives a boss extra hit boxes and views, placed at offsets that mirror with its facing and open
 * to touch only while active and not marked as caught.
 */
namespace Frothwick.Model.Base;

public abstract partial class Boss
{
    /// <summary>A limb, head or follower with its own box and view.</summary>
    public sealed class Part(Input objectInput, CheckBox.Input checkBoxInput, Vector2 offset, bool isActive)
        : Object(objectInput, checkBoxInput)
    {
        /// <summary>
        /// Holds the boss's status from before the current status update, so a part can still be
        /// touched for the rest of the step in which a capture begins.
        /// </summary>
        private bool isCatch;

        public bool IsActive { get; private set; } = isActive;

        public void SetPosition(Vector2 position, Vector2 imageDirection)
        {
            SetImageDirection(imageDirection);
            HitBox.SetPosition(position);
        }

        public void SetActive(bool isActive) => IsActive = isActive;

        public void Catch(bool isCatch) => this.isCatch = isCatch;

        /// <summary>From the boss's anchor to the part's, for a boss that faces <paramref name="direction"/>.</summary>
        public Vector2 GetOffset(Vector2 direction)
        {
            bool facesRight = direction == Vector2.Right;
            // With offset (3, 1) and ImageReverse false, Right gives (3, 1) and any other
            // direction gives (-3, 1).
            return facesRight == ImageReverse ? new Vector2(-offset.X, offset.Y) : offset;
        }

        public bool IsObjectActive() => IsActive && !isCatch;

        public bool IsTouching(Object other) => IsObjectActive() && HitBox.IsObjectOverlapping(other.HitBox);

        public void SetExportAnimation(string statusName, float playSpeed, bool isDamage, int effectIndex = Export.Animation.ALL_IMAGES)
        {
            SetExportAnimation(CreateAnimation(statusName, playSpeed, isDamage, effectIndex));
        }
    }
}
