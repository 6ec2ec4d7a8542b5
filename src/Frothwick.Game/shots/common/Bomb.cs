/*
 * Lets a bomb fall until Look finds ground, and ends it when bombTimer reaches BOMB_TIME. The fuse
 * also burns during the fall, so a long drop leaves less time on the floor.
 */
using static Frothwick.Model.Export.Animation;

namespace Frothwick.Model.Shots;

/// <summary>Drops to the floor and explodes when its fuse has burnt down. Only the blast does harm.</summary>
public sealed class Bomb(uint uniqId, Export.Shot request, Master.Record.Shot row) : PiercingShot(uniqId, request, row)
{
    private const float BOMB_TIME = 2.333f;
    private const float BOMB_BLINKING_TIME = 2.033f;
    private const float FLASH_TIME = 0.05f;

    private float bombTimer;

    protected override bool NeedsOwner => true;

    public override bool IsHit() => Status == StatusType.Hit;

    protected override void StepShot(in Surroundings around)
    {
        Velocity = new Vector2(0f, IsGrounded(around.Map) ? 0f : -Speed);
        bombTimer += Time.Delta;
        EndWhen(bombTimer >= BOMB_TIME);
    }

    protected override void Move(in Surroundings around) => MoveAndLand(Velocity, around.Map);

    protected override void UpdateAnimation(in Surroundings around)
    {
        bool isBurning = Status == StatusType.Shot;
        // The picture freezes once the burning bomb lies on the ground. The status test lets the
        // blast play at normal speed there.
        float playSpeed = isBurning && IsGrounded(around.Map) ? 0f : Config.Object.Shot.PLAY_SPEED;
        Color plain = Config.Object.Shot.DEFAULT_COLOR;
        // Blinking fills the last 0.3 seconds of the fuse, from 2.033 to 2.333, whether or not the
        // bomb has landed.
        SetExportAnimation(isBurning && bombTimer >= BOMB_BLINKING_TIME
            ? new Export.Animation(StateName, plain, playSpeed, OFF, false, FLASH_TIME, Config.Object.Shot.CHANGE_COLOR, ALL_IMAGES)
            : new Export.Animation(StateName, plain, playSpeed));
    }

    private bool IsGrounded(Map map) => Look(map, new Vector2(0f, -Speed)).IsGrounded;
}
