namespace Frothwick.Model.Export;

/// <summary>What an object wants its view to play. A value, since most objects build one in every step.</summary>
public struct Animation(
    string statusName,
    Color defaultColor,
    float playSpeed,
    float activeChangeTime,
    bool subSync,
    float colorChangeTime,
    Color changeColor,
    int effectIndex)
{
    /// <summary>As a period: no blinking, or no change of colour.</summary>
    public const float OFF = -1f;

    /// <summary>As the blink period: the main image is not shown at all.</summary>
    public const float HIDDEN = 0f;

    /// <summary>As the effect index: the main image and every extra one.</summary>
    public const int ALL_IMAGES = -1;

    private bool isPlay;

    public Animation()
        : this("", Color.White, 1f)
    {
    }

    public Animation(string statusName, Color defaultColor, float playSpeed)
        : this(statusName, defaultColor, playSpeed, OFF, true, OFF, Color.White, ALL_IMAGES)
    {
    }

    public enum ReverseType
    {
        None,
        Reverse,
        UnReverse,
    }

    /// <summary>The state to play; empty for none.</summary>
    public string StatusName { get; } = statusName;

    public Color DefaultSpriteColor { get; } = defaultColor;

    public Color ChangeSpriteColor { get; } = changeColor;

    /// <summary>The period with which the two colours alternate.</summary>
    public float ChangeColorTime { get; } = colorChangeTime;

    /// <summary>The sub image shows whenever the main one does not.</summary>
    public bool SubSync { get; } = subSync;

    /// <summary>The blink period.</summary>
    public float ChangeActiveTime { get; } = activeChangeTime;

    public float PlaySpeed { get; } = playSpeed;

    /// <summary>The extra image to which colours and blinking apply.</summary>
    public int EffectIndex { get; } = effectIndex;

    public ReverseType ReverseOption { get; private set; }

    public readonly bool CanPlay() => !isPlay && StatusName.Length > 0;

    public void Play() => isPlay = true;

    public void Reverse() => ReverseOption = ReverseType.Reverse;

    public void UnReverse() => ReverseOption = ReverseType.UnReverse;

    public void Reset() => this = new Animation();

    /// <summary>Whether both ask for the same, played or not.</summary>
    public readonly bool IsSame(in Animation other) =>
        StatusName == other.StatusName
        && DefaultSpriteColor == other.DefaultSpriteColor
        && PlaySpeed == other.PlaySpeed
        && ChangeActiveTime == other.ChangeActiveTime
        && SubSync == other.SubSync
        && ChangeColorTime == other.ChangeColorTime
        && ChangeSpriteColor == other.ChangeSpriteColor
        && EffectIndex == other.EffectIndex
        && ReverseOption == other.ReverseOption;
}
