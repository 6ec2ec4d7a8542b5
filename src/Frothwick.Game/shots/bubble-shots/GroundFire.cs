/*
 * Takes a flame through falling, burning and going out, with status deciding movement, hits and
 * animation. A flame that lands exports one child behind itself. The child starts in Ground and
 * never passes through Fall, which is what keeps the fire from spreading without end.
 */
using static Frothwick.Config.Object.Shot.GroundFire.AnimationName;

namespace Frothwick.Model.Shots;

/// <summary>The fire bubble's flame: drops to the nearest floor, lights a neighbour and burns for a while.</summary>
public sealed class GroundFire : Base.Shot
{
    private const float GROUND_TIME = 2f;

    private readonly Vector2 moveDirection;
    private Status status;
    private float groundTimer;

    public GroundFire(uint uniqId, Export.Shot request, Master.Record.Shot row)
        : base(uniqId, request, row)
    {
        moveDirection = request.ShotDirection;
        status = request.IsChild ? Status.Ground : Status.Fall;
    }

    private enum Status
    {
        Fall,
        Ground,
        End,
    }

    public override bool IsHit() => status == Status.Ground;

    public override void HitBoss() => Remove();

    protected override void Step(in Surroundings around)
    {
        // Once the game has ended outside a boss stage, a landing flame goes straight to End and a
        // burning one follows in its next step.
        bool mayBurn = !around.IsGameEnd || around.IsBossStage;
        switch (status)
        {
            case Status.Fall:
                Fall(around.Map, mayBurn);
                break;
            case Status.Ground when mayBurn:
                Burn(around.Map);
                break;
            // Reached only when mayBurn is false, because the guarded case above takes the other
            // steps; swapping the two would not compile.
            case Status.Ground:
                status = Status.End;
                break;
            case Status.End when IsAnimationEnd:
                Remove();
                break;
        }

        if (IsFarOutside)
        {
            Remove();
        }

        SetExportAnimation(status switch
        {
            Status.Fall => FALL,
            Status.Ground => GROUND,
            _ => END,
        });
    }

    private void Fall(Map map, bool mayBurn)
    {
        var velocity = new Vector2(0f, -Speed);
        MoveBy(velocity);
        // The floor is looked for after the move, from the new position.
        if (!Look(map, velocity).IsGrounded)
        {
            return;
        }

        if (!mayBurn)
        {
            status = Status.End;
            return;
        }

        status = Status.Ground;
        SoundCall.SePlay(Config.Sound.SE.Number.BUBBLE_FIRE);
        // With a box 1 wide and a heading of X 1, a flame at X 10 puts its child at X 9.
        var behind = new Vector2(Position.X - HitBox.Width * moveDirection.X, Position.Y);
        ExportBubbleShot(Config.Object.Shot.GroundFire.ID, behind, moveDirection, moveDirection, chainCount: 1, isChild: true);
    }

    private void Burn(Map map)
    {
        // The child is placed without a look at the map, so this check is what removes one that
        // came to stand past an edge.
        if (!Look(map, Vector2.Zero).FloorBelow)
        {
            Remove();
        }

        if (Motion.Elapse(ref groundTimer, GROUND_TIME))
        {
            status = Status.End;
        }
    }
}
