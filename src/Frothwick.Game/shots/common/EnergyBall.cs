/*
 * Flips the heading wherever a look ahead meets a wall or the frame, then rebuilds the velocity
 * from it, so the speed stays the same after every bounce. StepShot decides the heading and Move
 * carries the shot on, wrapping it and dragging a small box along. That box feels the walls and
 * the frame.
 */
using static Frothwick.Config.Sound.SE.Number;

namespace Frothwick.Model.Shots;

/// <summary>Ricochets around the field until no enemy is left in play.</summary>
public sealed class EnergyBall : PiercingShot
{
    private const float MOVE_BOX_WIDTH = 0.5f;
    private const float MOVE_BOX_HEIGHT = 0.5f;

    private static readonly Vector2 MOVE_BOX_OFFSET = new(0f, 0.75f);

    /// <summary>
    /// Every look ahead starts here, so Move must set it again each time Position changes.
    /// </summary>
    private readonly Base.CheckBox moveBox;

    public EnergyBall(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        moveBox = new Base.CheckBox(new Base.CheckBox.Input(Position + MOVE_BOX_OFFSET, MOVE_BOX_WIDTH, MOVE_BOX_HEIGHT));
    }

    public override bool IsHit() => true;

    protected override void StepShot(in Surroundings around)
    {
        if (!IsWallThrough)
        {
            ReflectOffWall(LookAhead(around.Map));
        }

        if (!IsFrameThrough)
        {
            // Probes afresh because the wall bounce may have turned MoveDirection: after a flip
            // from right to left, the frame is tested on the left.
            Probe probe = LookAhead(around.Map);
            Reflect(probe.FrameSide(MoveDirection.X), probe.FrameVertical(MoveDirection.Y));
        }

        Velocity = Speed * MoveDirection;
        // An empty enemy list counts as finished, since the loop finds nobody still in play.
        EndWhen(AreAllFinished(around.Enemies));
    }

    protected override void Move(in Surroundings around)
    {
        MoveAndWrap(Velocity);
        moveBox.SetPosition(Position + MOVE_BOX_OFFSET);
    }

    private static bool AreAllFinished(IReadOnlyList<Base.Enemy> enemies)
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            if (!enemies[i].IsGameEnd())
            {
                return false;
            }
        }

        return true;
    }

    private Probe LookAhead(Map map) => new(moveBox, map, Speed * MoveDirection * Time.Delta);

    private void ReflectOffWall(Probe probe)
    {
        // Sideways goes first and excludes the vertical case, so a wall corner flips only X in
        // this step. Left and up play the B sound, right and down the A sound.
        if (probe.StopsSideways(MoveDirection.X))
        {
            SoundCall.SePlay(MoveDirection.X < 0f ? SHOT_ENEGRY_BALL_REFLECT_B : SHOT_ENEGRY_BALL_REFLECT_A);
            Reflect(sideways: true, vertically: false);
        }
        else if (probe.StopsVertically(MoveDirection.Y))
        {
            SoundCall.SePlay(MoveDirection.Y < 0f ? SHOT_ENEGRY_BALL_REFLECT_A : SHOT_ENEGRY_BALL_REFLECT_B);
            Reflect(sideways: false, vertically: true);
        }
    }

    private void Reflect(bool sideways, bool vertically)
    {
        MoveDirection = new Vector2(sideways ? -MoveDirection.X : MoveDirection.X, vertically ? -MoveDirection.Y : MoveDirection.Y);
    }
}
