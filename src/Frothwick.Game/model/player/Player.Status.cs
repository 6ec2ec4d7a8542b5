/*
 * Runs the player as a state machine: Status names the one state in force, and UpdateStatus hands
 * the frame to that state's handler. CarriedAway and Incapacitated set their state without
 * checking, so a caller asks CanCarriedAway or CanIncapacitated first, while DieAnimation guards
 * itself. In each frame UpdateInput counts down the respawn and shield timers, then calls
 * UpdateOptions, then UpdateStatus. A door takes the longest path: DoorIn records the destination,
 * UpdateDoorIn waits and activates the transition, and SetStartPosition brings the player back to
 * Normal.
 */
using Sounds = Frothwick.Config.Sound.SE.Number;

namespace Frothwick.Model;

// The statuses: how each is entered, what it does in a frame, and what can touch the player in it.
public sealed partial class Player
{
    public const float INCAPACITATED_TIME = 1f;
    public const float INCAPACITATED_SHILD_TIME = 0.5f;
    public const float DOOR_IN_TIME = 5f;
    public const float QUESTION_SHOW_TIME = 12.1f;

    /// <summary>Where the count toward the question mark starts, so that the mark shows 11.7 s after the door refused.</summary>
    public const float QUESTION_HEAD_START = 0.4f;

    private DieType dieType;
    /// <summary>
    /// Starts at 4 s for a player who follows a death and at zero otherwise. CanCommonHit refuses
    /// hits until it has run out.
    /// </summary>
    private float respawnTimer;
    private float incapacitatedTimer;
    private float incapacitatedShieldTimer;
    /// <summary>
    /// DoorIn does not zero this; SetStartPosition does, so the full wait depends on a map start
    /// having come before the door.
    /// </summary>
    private float doorInTimer;
    private float questionShowTimer = QUESTION_HEAD_START;

    public enum StatusType
    {
        Normal,
        CarriedAway,
        Incapacitated,
        DoorInWait,
        DoorIn,
        ChangeHuman,
        Question,
        Die,
    }

    public enum DieType
    {
        Normal,
        Fire,
        Ice,
        Ray,
        Thunder,
    }

    public StatusType Status { get; private set; }

    public Transition NowTransiiton { get; } = new();

    /// <summary>The invincibility item is active. Of itself it only stops shots.</summary>
    public bool IsMuteki { get; private set; }

    public bool IsDebugMuteki { get; private set; }

    private bool IsOutOfPlay => IsDoorIn() || Status is StatusType.ChangeHuman or StatusType.Die;

    /// <summary>
    /// A toggle, not a setter: calls must come in pairs, one to begin the effect and one to end it.
    /// </summary>
    public void Muteki() => IsMuteki = !IsMuteki;

    public void DebugMuteki() => IsDebugMuteki = !IsDebugMuteki;

    public bool CanCommonHit() => !IsDebugMuteki && !IsOutOfPlay && respawnTimer <= 0f;

    public bool CanEnemyHit() => CanCommonHit();

    public bool CanBossHit() => CanCommonHit();

    public bool CanShotHit() => CanCommonHit() && !IsMuteki;

    /// <summary>
    /// The escape jump is excluded so that a shot the player has just jumped off cannot catch the
    /// player again in mid-jump.
    /// </summary>
    public bool CanCarriedAway() => Status == StatusType.Normal && !isEscapeJump;

    public void CarriedAway()
    {
        Status = StatusType.CarriedAway;
        isJump = false;
        isEscapeJump = false;
    }

    /// <summary>
    /// The exact comparison with zero works because CountDown clamps the shield with Max: 0.01 s
    /// left minus a longer frame gives 0, not a negative number.
    /// </summary>
    public bool CanIncapacitated() => Status == StatusType.Normal && incapacitatedShieldTimer == 0f;

    public void Incapacitated()
    {
        SoundCall.SePlay(Sounds.PLAYER_INCAPACITATED);
        Status = StatusType.Incapacitated;
        incapacitatedTimer = 0f;
    }

    public bool IsDie() => Status == StatusType.Die;

    public void DieAnimation(DieType dieType)
    {
        // The first death stands: a later one neither changes dieType, which UpdateDie reads, nor
        // plays a second sound.
        if (IsDie())
        {
            return;
        }

        Status = StatusType.Die;
        this.dieType = dieType;
        // Ray has no sound of its own, so it falls to null and the death is silent.
        int? sound = dieType switch
        {
            DieType.Normal => Sounds.DIE,
            DieType.Fire => Sounds.DIE_FIRE,
            DieType.Ice => Sounds.DIE_ICE,
            DieType.Thunder => Sounds.DIE_THUNDER,
            _ => null,
        };
        if (sound is { } number)
        {
            SoundCall.SePlay(number);
        }
    }

    /// <summary>
    /// DoorInWait is let through, so a waiting player can still go on to DoorIn, but a player
    /// already in DoorIn cannot restart it.
    /// </summary>
    public bool CanDoorIn(Map map) => Status is not (StatusType.DoorIn or StatusType.Die) && !IsLeaping && IsOnFloor(map, Move);

    public void DoorInWait() => Status = StatusType.DoorInWait;

    public void DoorIn(Transition.Type transitionType, uint roundId, uint mapGroupId, uint mapId, bool isDoorInBGM)
    {
        NowTransiiton.SetData(transitionType, roundId, mapGroupId, mapId, isDoorInBGM);
        Status = StatusType.DoorIn;
    }

    public bool IsDoorIn() => Status is StatusType.DoorIn or StatusType.DoorInWait;

    /// <summary>
    /// During DoorInWait the destination may not be set yet; after a Reset the flag is then false
    /// until DoorIn fills it.
    /// </summary>
    public bool IsDoorInBGM() => IsDoorIn() && NowTransiiton.IsDoorInBGM;

    public void RodEffectStart() => Status = StatusType.ChangeHuman;

    public void RodEffectEnd() => Status = StatusType.Normal;

    /// <summary>Called in every step in which a locked door refuses to open. In the end the player stops and wonders.</summary>
    public void Question()
    {
        questionShowTimer += Time.Delta;
        if (questionShowTimer >= QUESTION_SHOW_TIME)
        {
            // The mark and the status must change together, because UpdateOptions hides the mark
            // in the next frame if Status is still Normal.
            Options[OPTION_QUESTION_MARK_INDEX].SetActive(true);
            Status = StatusType.Question;
        }
    }

    private void UpdateOptions()
    {
        if (Status is StatusType.Normal or StatusType.Die)
        {
            Options[OPTION_QUESTION_MARK_INDEX].SetActive(false);
        }
    }

    private void UpdateStatus(in Frame frame, IReadOnlyList<Base.Shot> shots, IReadOnlyList<Bubble> bubbles)
    {
        // Status is read once per frame, so a state set inside a handler gets its own handler only
        // from the next frame.
        switch (Status)
        {
            case StatusType.Normal:
                UpdateNormal(frame, bubbles);
                break;
            case StatusType.CarriedAway:
                UpdateCarriedAway(frame, shots);
                break;
            case StatusType.Incapacitated:
                UpdateIncapacitated(frame);
                break;
            case StatusType.DoorInWait or StatusType.ChangeHuman:
                StandStill(frame);
                break;
            case StatusType.DoorIn:
                UpdateDoorIn(frame);
                break;
            case StatusType.Question:
                AnimationPause(Config.Pause.PLAYER_QUESTION);
                StandStill(frame);
                break;
            case StatusType.Die:
                UpdateDie(frame);
                break;
        }
    }

    private void UpdateCarriedAway(in Frame frame, IReadOnlyList<Base.Shot> shots)
    {
        // Holding is proved afresh in each frame by a shot that still has IsPlayerCarriedAway set.
        // If none does, or the player jumps off the only one, this stays false and the status
        // returns to Normal below.
        bool isHeld = false;
        for (int i = 0; i < shots.Count; i++)
        {
            var shot = shots[i];
            if (!shot.IsPlayerCarriedAway)
            {
                continue;
            }

            // Jumping free needs a floor underfoot; in mid-air the press is ignored and the shot
            // goes on carrying the player.
            if (frame.IsJumpPressed && IsOnFloor(frame.Map, Move))
            {
                isEscapeJump = true;
                shot.ReleasePlayer();
                StartJump(frame);
                Drift(frame);
            }
            else
            {
                Stop();
                SetPosition(shot.HitBox.Position, frame.Map);
                isHeld = true;
            }
        }

        if (!isHeld)
        {
            Status = StatusType.Normal;
        }
    }

    private void UpdateIncapacitated(in Frame frame)
    {
        // The stun lasts 1 s, then 0.5 s of shield follows, in which CanIncapacitated refuses
        // another. The player still stands still in the frame that ends it, and bubbles can push
        // the player throughout.
        if (Motion.Elapse(ref incapacitatedTimer, INCAPACITATED_TIME))
        {
            Status = StatusType.Normal;
            incapacitatedShieldTimer = INCAPACITATED_SHILD_TIME;
        }

        StandStill(frame);
        SetPosition(GetBubblePushPosition(frame), frame.Map);
    }

    private void UpdateDoorIn(in Frame frame)
    {
        doorInTimer += Time.Delta;
        // From 5 s on this holds in every further frame, which does no harm, as Active only sets
        // CanStart to true again.
        if (doorInTimer >= DOOR_IN_TIME)
        {
            NowTransiiton.Active();
        }

        StandStill(frame);
    }

    private void UpdateDie(in Frame frame)
    {
        shotChargeTimer = frame.Input.GetGameShotValue() switch
        {
            ButtonState.NONE => shotChargeTimer,
            ButtonState.HELD => shotChargeTimer + Time.Delta,
            _ => 0f,
        };

        Stop();
        // Only a Normal death falls, and only while no floor lies within this frame's fall,
        // DIE_FALL_SPEED times Time.Delta. The other types get no fall speed here.
        if (dieType == DieType.Normal && !IsOnFloor(frame.Map, new Vector2(0f, DIE_FALL_SPEED * Time.Delta)))
        {
            verticalSpeed = -DIE_FALL_SPEED;
        }

        Drift(frame);
    }
}
