/*
 * Moves one segment of a stream by whole cells, one per MOVE_TIME. FlowOneCell decides between
 * falling, turning at a wall and running on; its probes use moveBox, which SetPosition keeps in
 * the same place as HitBox. Each segment up to CREATE_MAX_COUNT exports a single follower with the
 * next chain count, so the stream grows from its head backward. turnCounter holds the turns since
 * the last fall and governs hits, sinking and removal.
 */
using static Frothwick.Config.Object.Shot.Water;

namespace Frothwick.Model.Shots;

/// <summary>One cell of the water bubble's stream: runs along floors, pours over edges, and calls up the segment behind it.</summary>
public sealed class Water : Base.Shot
{
    private const float MOVE_TIME = 0.033f;
    private const int HEAD_CHAIN_COUNT = 1;
    /// <summary>
    /// Segment 11 is the last to create a follower, and that one, number 12, gets LEFT_ID.
    /// </summary>
    private const int CREATE_MAX_COUNT = 11;
    private const int ENABLE_HIT_TURN_COUNT = 3;
    private const int MAX_TURN_COUNT = 5;
    private const int OPTION_INDEX = 0;
    private const float DEPTH_PER_TURN = 0.2f;

    private readonly Base.CheckBox moveBox;
    private readonly int chainCount;
    private Vector2 moveDirection;
    private float moveTimer;
    private bool createFlag;
    private int turnCounter;

    public Water(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        moveBox = new Base.CheckBox(new Base.CheckBox.Input(request.Position, MoveBox.WIDTH, MoveBox.HEIGHT));
        moveDirection = request.ShotDirection;
        chainCount = request.ChainCount;
        if (chainCount == HEAD_CHAIN_COUNT)
        {
            SoundCall.SePlay(Config.Sound.SE.Number.BUBBLE_WATER);
        }

        Options = [new Option(Config.ZOrder.Object.Shot.Water.OPTION)];
        Options[OPTION_INDEX].SetActive(true);
        // Has to come last, since SetPosition uses both moveBox and the option created above.
        SetPosition(ConvertPosition(Position));
    }

    /// <summary>
    /// Turns 0 to 3 can hit, a fourth ends that, and at the fifth Step removes the segment.
    /// </summary>
    public override bool IsHit() => turnCounter <= ENABLE_HIT_TURN_COUNT;

    public override void HitBoss() => Remove();

    public override void Remove()
    {
        base.Remove();
        // The head alone starts the sound, so the removal of a follower must not stop it.
        if (chainCount == HEAD_CHAIN_COUNT)
        {
            SoundCall.SeStop(Config.Sound.SE.Track.LOOP_SE3);
        }
    }

    protected override void Step(in Surroundings around)
    {
        if (Motion.Elapse(ref moveTimer, MOVE_TIME))
        {
            FlowOneCell(around.Map);
        }

        if (turnCounter >= MAX_TURN_COUNT || IsFarOutside)
        {
            Remove();
        }
    }

    private void FlowOneCell(Map map)
    {
        // Takes off the offset that SetPosition adds; otherwise it would build up with each move.
        Vector2 cell = moveBox.Position - OFFSET;
        bool falls = IsFall(map);
        if (falls)
        {
            // A fall gives the water back its full height and its power to hit.
            turnCounter = 0;
            cell += Vector2.Down;
        }
        else if (new Probe(moveBox, map, new Vector2(MoveBox.CheckWall.RANGE, 0f)).WallSide(moveDirection.X))
        {
            // A turn uses up the whole step: the cell stays the same and only the heading changes.
            turnCounter++;
            moveDirection = new Vector2(-moveDirection.X, moveDirection.Y);
        }
        else
        {
            cell += new Vector2(moveDirection.X, 0f);
        }

        // Must run before SetPosition, so that the follower starts in the cell being left, and
        // after the turn, so that it gets the new heading.
        CreateNextSegment();
        SetPosition(cell);
        // After two turns this value is 0.6 and the option is shifted by 0.4; the two always add
        // up to 1.
        SetRotation(0f, new Vector2(0f, 1f - DEPTH_PER_TURN * turnCounter));
        SetImageDirection(moveDirection);
        // The second probe looks from the new cell, so this call has to follow SetPosition.
        UpdateAnimation(falls, IsFall(map));
    }

    private void CreateNextSegment()
    {
        if (chainCount <= CREATE_MAX_COUNT && !createFlag)
        {
            uint shotId = chainCount == CREATE_MAX_COUNT ? LEFT_ID : CENTER_ID;
            ExportBubbleShot(shotId, Position, moveDirection, ImageDirection, chainCount + 1);
            createFlag = true;
        }
    }

    private void UpdateAnimation(bool fell, bool fallsNext)
    {
        // A bend shows where this move and the next differ in kind. The head and the last segment
        // keep their straight pictures.
        bool bends = fell != fallsNext && chainCount is > HEAD_CHAIN_COUNT and <= CREATE_MAX_COUNT;
        SetExportAnimation((fell, bends) switch
        {
            (true, true) => AnimationName.VERTICAL_CURVE_MOVE,
            (true, false) => AnimationName.VERTICAL_MOVE,
            (false, true) => AnimationName.HORIZONTAL_CURVE_MOVE,
            (false, false) => AnimationName.HORIZONTAL_MOVE,
        });
    }

    private bool IsFall(Map map) => !new Probe(moveBox, map, new Vector2(0f, -MoveBox.CheckWall.RANGE)).IsGrounded;

    private Vector2 ConvertPosition(Vector2 position)
    {
        float half = moveBox.Width / 2f;
        // Half the box's width is kept free at either side, so a width of 2 limits X to one unit
        // inside each edge.
        float x = Math.Clamp(MathF.Floor(position.X), Config.MIN_X_POSITION + half, Config.MAX_X_POSITION - half);
        return new Vector2(x, MathF.Floor(position.Y));
    }

    private void SetPosition(Vector2 cell)
    {
        HitBox.SetPosition(cell + OFFSET);
        moveBox.SetPosition(cell + OFFSET);
        Options[OPTION_INDEX].SetLocalPosition(new Vector2(0f, DEPTH_PER_TURN * turnCounter));
    }
}
