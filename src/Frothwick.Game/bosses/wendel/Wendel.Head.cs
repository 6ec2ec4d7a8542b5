/*
 * Moves the boss's head once it is off the body, with headStatus as the link between the two
 * halves of the class. CountHitOnNeck, called from Damage, sends the head flying, and UpdateHead
 * then steps it through the first fall, a short rest and the bouncing. The body's SearchHead sets
 * headStatus back to None, after which SetPosition carries the head along again. UpdateHead also
 * moves the body, so it has to run even while the head is on.
 */
using static Frothwick.Config.Sound.SE;
using HeadState = Frothwick.Config.Object.Boss.AnimationName.Wendel.Head;
using Order = Frothwick.Config.ZOrder.Object.Boss.Wendel.Head;

namespace Frothwick.Model.Bosses;

// The head, which pops off, drops to the floor and bounces from side to side until the body picks it up.
public sealed partial class Wendel
{
    /// <summary>Hits on the neck that knock the head off; only those before the boss is weak count.</summary>
    public const int HIT_COUNT = 14;

    private const float HEAD_WIDTH = 4f;
    private const float HEAD_HEIGHT = 4f;
    private const float HEAD_MOVE_SPEED = 6.96f;
    private const int HEAD_PARTS_INDEX = 0;
    private const float HEAD_FIRST_VERTICAL_SPEED = 16.277f;
    private const float HEAD_FIRST_TOUCH_DOWN_ACCELARATION = 33.116f;
    private const float HEAD_TOUCH_DOWN_TIME = 0.183f;
    private const float HEAD_BOUND_VERTICAL_SPEED = 43.761f;
    private const float HEAD_BOUND_ACCELARATION = 12.865f;
    private static readonly Vector2 HEAD_OFFSET = new(0f, 9f);

    private HeadStatus headStatus;
    private Vector2 headSpeed;
    private float headTouchDownTimer;
    private int hitCount;

    private enum HeadStatus
    {
        None,
        FirstTouchDown,
        Wait,
        Bound,
    }

    /// <summary>
    /// Relies on the constructor adding the head as the first part.
    /// </summary>
    private Part Head => Parts[HEAD_PARTS_INDEX];

    private bool IsHeadOn => headStatus == HeadStatus.None;

    /// <summary>
    /// The downward speed is part of the test so that a head just launched from the floor does not
    /// count as landing again.
    /// </summary>
    private bool IsHeadLanding => Head.HitBox.Position.Y <= Config.MIN_Y_POSITION && headSpeed.Y < 0f;

    private static Part CreateHead(uint uniqId, Vector2 bodyPosition) =>
        new(new(uniqId, Order.MAIN, Order.SUB), new(bodyPosition + HEAD_OFFSET, HEAD_WIDTH, HEAD_HEIGHT), HEAD_OFFSET, isActive: true);

    private void ResetHead()
    {
        headStatus = HeadStatus.None;
        headSpeed = Vector2.Zero;
        hitCount = 0;
    }

    private void CountHitOnNeck()
    {
        // The counter comes last in the chain, so hits on a loose head or a weak boss leave it
        // alone. The fourteenth counted hit launches the head upward; the body's status stays as
        // it is until its shot ends.
        if (IsHeadOn && !IsWeak && ++hitCount >= HIT_COUNT)
        {
            hitCount = 0;
            headStatus = HeadStatus.FirstTouchDown;
            headSpeed = new Vector2(0f, HEAD_FIRST_VERTICAL_SPEED);
        }
    }

    private void UpdateHead(float playerX)
    {
        if (!IsHeadOn)
        {
            UpdateLooseHead(playerX);

            // This pull comes on top of the status's own.
            BounceHead(HEAD_FIRST_TOUCH_DOWN_ACCELARATION, playerX);
            Head.SetPosition(Head.HitBox.Position + headSpeed * Time.Delta, headSpeed);
        }

        // With the head on, this carries it along; with the head loose, it moves the body alone.
        SetPosition(NextPosition);
    }

    private void UpdateLooseHead(float playerX)
    {
        switch (headStatus)
        {
            // Has to stand before the unguarded case, which would otherwise go on pulling the head
            // down through the floor.
            case HeadStatus.FirstTouchDown when IsHeadLanding:
                headStatus = HeadStatus.Wait;
                headSpeed = Vector2.Zero;
                SoundCall.SePlay(Number.WENDEL_SURPRISE);
                break;
            case HeadStatus.FirstTouchDown:
                headSpeed = new Vector2(0f, headSpeed.Y - HEAD_FIRST_TOUCH_DOWN_ACCELARATION * Time.Delta);
                break;
            case HeadStatus.Wait:
                // Cleared in each step because UpdateHead adds a pull after this. The pull left
                // over from the last resting step makes the first Bound step count as a landing,
                // and so starts the bouncing.
                headSpeed = Vector2.Zero;
                if (Motion.Elapse(ref headTouchDownTimer, HEAD_TOUCH_DOWN_TIME))
                {
                    headStatus = HeadStatus.Bound;
                    SoundCall.SePlay(Number.WENDEL_HEAD_BOUND);
                }

                break;
            case HeadStatus.Bound:
                // Asked before BounceHead, which turns the speed upward and so makes the landing
                // test false.
                if (IsHeadLanding)
                {
                    SoundCall.SePlay(Number.WENDEL_HEAD_BOUND);
                }

                // In the air both pulls add up to 45.981, so a launch at 43.761 rises about 20.8
                // units.
                BounceHead(HEAD_BOUND_ACCELARATION, playerX);
                break;
        }
    }

    private void BounceHead(float gravity, float playerX)
    {
        float x = Head.HitBox.Position.X;
        if (IsHeadLanding)
        {
            headSpeed.Y = HEAD_BOUND_VERTICAL_SPEED;
            // The side is chosen only when the head has no sideways speed: from 20 toward a player
            // at 12 it gets -6.96. Later bounces keep their way, and a player at the very same X
            // leaves it at 0 until the next landing.
            headSpeed.X = headSpeed.X == 0f ? MathF.Sign(playerX - x) * HEAD_MOVE_SPEED : headSpeed.X;
        }
        else
        {
            headSpeed.Y -= gravity * Time.Delta;
        }

        if (Field.ReachesLimitAhead(x, headSpeed.X, HEAD_WIDTH))
        {
            headSpeed.X = -headSpeed.X;
        }
    }

    private string LooseHeadState()
    {
        // A boss who turns weak while the head is off keeps the first pair of animations as long
        // as he is thinking.
        bool isFresh = !IsWeak || status == BodyStatus.Thinking;
        return headStatus == HeadStatus.Bound
            ? isFresh ? HeadState.BOUND_00 : HeadState.BOUND_01
            : isFresh ? HeadState.DETACH_00 : HeadState.DETACH_01;
    }
}
