namespace Frothwick.Model.Base;

public partial class Object
{
    /// <summary>An extra sprite of an object. The model makes a request; the view applies and acknowledges it.</summary>
    public sealed class Option(int zOrder)
    {
        private bool played;

        public int ZOrder { get; } = zOrder;

        public bool ActiveFlag { get; private set; }

        /// <summary>The view has applied <see cref="ActiveFlag"/>.</summary>
        public bool ActiveFeedback { get; private set; }

        public string StatusName { get; private set; } = "";

        public bool IsMove { get; private set; }

        public Vector2 Position { get; private set; }

        public bool IsLocalMove { get; private set; }

        public Vector2 LocalPosition { get; private set; }

        public void SetActive(bool activeFlag)
        {
            ActiveFlag = activeFlag;
            ActiveFeedback = false;
        }

        public void Active() => ActiveFeedback = true;

        public void SetAnimationStatusName(string statusName)
        {
            if (statusName != StatusName)
            {
                StatusName = statusName;
                played = false;
            }
        }

        public bool CanPlayed() => !played && StatusName.Length > 0;

        public void Play() => played = StatusName.Length > 0;

        public void SetPosition(Vector2 position)
        {
            Position = position;
            IsMove = true;
        }

        public void Move() => IsMove = false;

        public void SetLocalPosition(Vector2 localPosition)
        {
            LocalPosition = localPosition;
            IsLocalMove = true;
        }

        public void LocalMove() => IsLocalMove = false;
    }
}
