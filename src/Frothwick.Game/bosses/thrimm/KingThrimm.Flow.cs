/*
 * Plays out the defeat in two stages, with isFlowFall telling which. Deflate bounces him about for
 * about six seconds with growing speed and a shrinking box; then Fall takes him down until he
 * passes the lower limit, drops a food item and is removed. UpdateOptions moves the crown on a
 * circle by the same flowTimer, round the place where he was beaten, and hides it when the fall
 * begins.
 */
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

// Defeat: he races about like a loosed balloon, ever faster and smaller, while his crown rolls round the field.
public sealed partial class KingThrimm
{
    private const float FLOW_SPEED_ACCERARATION = 20f;
    private const float FLOW_TIME = 6.017f;
    private const float FLOW_ADD_WIDTH = -6f;
    private const float FLOW_ADD_HEIGHT = -4f;
    private const float FLOW_END_Y_POSITION = -3.34f;
    private const int OPTION_INDEX = 0;
    private const float OPTION_RANGE = 15f;
    /// <summary>
    /// Turns per second of the crown. Over the 6.017 seconds of FLOW_TIME this makes three full
    /// turns, so a change to one calls for a change to the other.
    /// </summary>
    private const float OPTION_CONF = 0.4985873f;

    private float flowTimer;
    private bool isFlowFall;
    private Vector2 optionStartPosition;

    public override void Flow(Vector2 playerPosition, Vector2 direction)
    {
        base.Flow(playerPosition, direction);
        SoundCall.SePlay(Number.KING_THRIMM_FLOW);
    }

    protected override void UpdateFlow()
    {
        if (isFlowFall)
        {
            Fall();
        }
        else
        {
            Deflate();
        }
    }

    private void Deflate()
    {
        flowTimer += Time.Delta;
        // The step on which the time runs out still moves him, but leaves speed and size as they
        // were.
        isFlowFall = flowTimer >= FLOW_TIME;
        if (!isFlowFall)
        {
            moveDirection = Bounce(moveDirection);
            // Speed grows by 20 for each second: 60 units a second after 3 seconds, close to 120
            // at the end.
            Velocity = flowTimer * FLOW_SPEED_ACCERARATION * moveDirection;

            // The box keeps its top. It is at its smallest well before the fall.
            float addWidth = MathF.Max(-HIT_BOX_WIDTH / FLOW_TIME * flowTimer, FLOW_ADD_WIDTH);
            // Both additions are negative, so Max stops the shrinking. The height loses about 1 a
            // second and reaches -4 after about 4 seconds; the width reaches -6 after about 4.5.
            float addHeight = MathF.Max(-HIT_BOX_HEIGHT / FLOW_TIME * flowTimer, FLOW_ADD_HEIGHT);
            HitBox.ChangeSize(addWidth, addHeight, new Vector2(0f, -addHeight));
        }

        SetPosition(NextPosition);
    }

    private void Fall()
    {
        SetPosition(GetRoundFlowPosition());
        if (Position.Y <= FLOW_END_Y_POSITION)
        {
            // Dropped in his column but at the field's lowest height, since he is already below
            // it.
            DropFood(PIMAN_FOOD_ID, new Vector2(Position.X, Config.MIN_Y_POSITION), Food.MoveType.Fall);
            Remove();
        }
    }

    private void UpdateOptions()
    {
        Option crown = Options[OPTION_INDEX];
        crown.SetActive(IsFlow() && !isFlowFall);
        if (!IsFlow())
        {
            // Followed until the defeat starts and then left alone, which fixes the centre of the
            // crown's circle.
            optionStartPosition = Position;
        }
        else if (!isFlowFall)
        {
            (float x, float y) = optionStartPosition + Motion.Heading(flowTimer * MathF.Tau * OPTION_CONF) * OPTION_RANGE;
            // Only the height is wrapped to the field; the sideways position is used as computed.
            crown.SetPosition(new Vector2(x, Field.WrapY(y, HitBox.Height)));
        }
    }
}
