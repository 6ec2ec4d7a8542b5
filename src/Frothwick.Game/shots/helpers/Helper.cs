using Frothwick.Model.Helpers;

namespace Frothwick.Model.Base;

/// <summary>A guest that comes through a summon door and fights beside the player until the map is left. Nothing can hurt it.</summary>
public abstract class Helper : Object
{
    private readonly Master.Record.Helper row;
    private readonly HoldShots holdShots;

    protected Helper(uint uniqId, Master.Record.Helper row, Export.Helper request, bool imageReverse)
        : base(
            new Input(uniqId, request.Direction, Config.ZOrder.Object.Helper.MAIN, Config.ZOrder.Object.Helper.SUB, imageReverse),
            new CheckBox.Input(request.Position, row.Width, row.Height))
    {
        this.row = row;
        holdShots = new HoldShots($"Helper {row.Id}", Master.Tables.Current.HelperShot.FindAll(row.Id));
    }

    public float ShotGenerateWaitTime => row.ShotGenerateWaitTime;

    public float ShotAnimationTime => row.ShotAnimationTime;

    public List<Export.Shot> ExportShots { get; } = [];

    /// <summary>Runs once per frame of play, with the player's own controls.</summary>
    public abstract void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Enemy> enemies);

    /// <summary>Runs once per fixed step.</summary>
    public abstract void Update(Map map, Player? player, IReadOnlyList<Enemy> enemies);

    public Vector2 GetShotPosition(int shotIndex)
    {
        return HitBox.CenterBottomPosition + holdShots.GetOffset(shotIndex, mirrored: ImageDirection != Vector2.Right);
    }

    protected void SetPosition(Vector2 position) => HitBox.SetPosition(position with { Y = Field.WrapY(position.Y, HitBox.Height) });

    protected void SetExportAnimation(string statusName)
    {
        SetExportAnimation(new Export.Animation(statusName, Config.Object.Helper.DEFAULT_COLOR, Config.Object.Helper.PLAY_SPEED));
    }

    protected AttackSlot CreateSlot(float interval) => new(interval, ShotGenerateWaitTime, ShotAnimationTime);

    /// <summary>Requests a hold shot. False when the helper's row has none at that index.</summary>
    protected bool Fire(int shotIndex, Vector2 shotDirection, Vector2 imageDirection, uint relationUniqId = 0)
    {
        if (!holdShots.TryGetId(shotIndex, out uint shotId))
        {
            return false;
        }

        ExportShots.Add(new Export.Shot(shotId, GetShotPosition(shotIndex), shotDirection, imageDirection, relationUniqId, false));
        return true;
    }

    /// <summary>The speed that the held direction asks for, right before left. The helper turns to face that way.</summary>
    protected float Steer(in InputController.InputObject input, float speed)
    {
        Vector2 direction = GuestControls.HeldSideways(input);
        SetImageDirection(direction);
        return direction.X * speed;
    }

    /// <summary>Washes away every enemy that the helper touches.</summary>
    protected void FlowTouchedEnemies(IReadOnlyList<Enemy> enemies, uint foodId)
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            if (HitBox.IsObjectOverlapping(enemy.HitBox) && enemy.CanFlow())
            {
                enemy.Flow();
                enemy.SetFoodId(foodId);
            }
        }
    }
}
