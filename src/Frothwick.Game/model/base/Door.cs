using AnimationName = Frothwick.Config.Object.Door.AnimationName;

namespace Frothwick.Model.Base;

/// <summary>A door, led from state to state by the ends of its animations. A locked one tries the player's big keys by itself.</summary>
public abstract class Door : Object
{
    public const float UNLOCK_FAILURE_TIME = 3f;
    public const int GREEN_KEY_INDEX = 0;
    public const int BLUE_KEY_INDEX = 1;
    public const int YELLOW_KEY_INDEX = 2;
    public const int RED_KEY_INDEX = 3;
    public const float GREEN_KEY_SE_TIME = 4.017f;
    public const float BLUE_KEY_SE_TIME = 2.9f;
    public const float YELLOW_KEY_SE_TIME = 5.117f;
    public const float RED_KEY_SE_TIME = 1.817f;

    private readonly bool isLock;
    private readonly bool[] optionSEFlags;
    private AnimationStatus animationStatus;
    private float unlockFailureTimer;
    private float optionSETimer;

    protected Door(uint uniqId, Vector2 position, Master.Record.Door door, bool[] keyFlags)
        : base(new(uniqId, Config.ZOrder.Object.Door.MAIN, Config.ZOrder.Object.Door.SUB), new(position, door.Width, door.Height))
    {
        DoorId = door.Id;
        isLock = door.IsLock;
        optionSEFlags = new bool[keyFlags.Length];
        Options = new Option[keyFlags.Length];
        for (int i = 0; i < keyFlags.Length; i++)
        {
            Options[i] = new Option(Config.ZOrder.Object.Door.BIG_KEY_OPTION);
            Options[i].SetActive(keyFlags[i]);
        }
    }

    private enum AnimationStatus
    {
        None,
        Show,
        OpenWait,
        Open,
        CloseWait,
        Close,
        FullOpen,
        Failure,
        FailureWait,
    }

    public uint DoorId { get; }

    /// <summary>When the lamp of a key lights, counted from the start of the unlocking.</summary>
    public static float GetSETime(int index) => index switch
    {
        GREEN_KEY_INDEX => GREEN_KEY_SE_TIME,
        BLUE_KEY_INDEX => BLUE_KEY_SE_TIME,
        YELLOW_KEY_INDEX => YELLOW_KEY_SE_TIME,
        RED_KEY_INDEX => RED_KEY_SE_TIME,
        _ => 0f,
    };

    public virtual void Update(Player? player) => UpdateAnimation();

    public void UpdateAnimation()
    {
        switch (animationStatus)
        {
            case AnimationStatus.None:
                Appear();
                break;
            case AnimationStatus.Show when ConsumeAnimationEnd():
                Enter(AnimationStatus.OpenWait, AnimationName.OPEN_WAIT);
                break;
            case AnimationStatus.Open when ConsumeAnimationEnd():
                Enter(AnimationStatus.CloseWait, AnimationName.CLOSE_WAIT);
                break;
            case AnimationStatus.Close when ConsumeAnimationEnd():
                Remove();
                break;
            case AnimationStatus.FullOpen:
                TryKeys(AnimationStatus.CloseWait);
                break;
            case AnimationStatus.Failure:
                TryKeys(AnimationStatus.FailureWait);
                break;
            case AnimationStatus.FailureWait:
                unlockFailureTimer += Time.Delta;
                break;
        }
    }

    /// <summary>A door that is about to vanish stays shut: the player would wait in front of it for ever.</summary>
    public bool CanOpen() => animationStatus == AnimationStatus.OpenWait && !CanRemove;

    public virtual void Open() => Enter(AnimationStatus.Open, AnimationName.OPEN);

    /// <summary>The door stands open.</summary>
    public bool CanClose() => animationStatus == AnimationStatus.CloseWait;

    public void Close() => Enter(AnimationStatus.Close, AnimationName.CLOSE);

    public bool IsUnLockFailureWait() => animationStatus is AnimationStatus.Failure or AnimationStatus.FailureWait;

    public bool IsUnlockFailure() => animationStatus == AnimationStatus.FailureWait && unlockFailureTimer >= UNLOCK_FAILURE_TIME;

    private void Appear()
    {
        if (!isLock)
        {
            Enter(AnimationStatus.Show, AnimationName.SHOW);
        }
        else if (Array.TrueForAll(Options, static lamp => lamp.ActiveFlag))
        {
            Enter(AnimationStatus.FullOpen, AnimationName.FULL_OPEN);
        }
        else
        {
            Enter(AnimationStatus.Failure, AnimationName.FAILURE);
        }
    }

    private void TryKeys(AnimationStatus outcome)
    {
        optionSETimer += Time.Delta;
        for (int i = 0; i < Options.Length; i++)
        {
            if (Options[i].ActiveFlag && !optionSEFlags[i] && optionSETimer >= GetSETime(i))
            {
                SoundCall.SePlay(Config.Sound.SE.Number.DOOR_LOCK_KEY_VIEW);
                optionSEFlags[i] = true;
            }
        }

        if (ConsumeAnimationEnd())
        {
            animationStatus = outcome;
        }
    }

    private void Enter(AnimationStatus status, string statusName)
    {
        animationStatus = status;
        SetExportAnimation(new Export.Animation(statusName, Config.Object.Door.DEFAULT_COLOR, Config.Object.Door.PLAY_SPEED));
    }
}
