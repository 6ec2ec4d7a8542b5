using System.Collections.Immutable;

namespace Frothwick.Model;

/// <summary>Shows four items in turn. Touched, it hands out the one shown and leaps off the screen.</summary>
public sealed class RouletBox(uint uniqId, Vector2 position, Vector2 flowDirection)
    : Base.Object(
        new(uniqId, Config.ZOrder.Object.RouletBox.MAIN, Config.ZOrder.Object.RouletBox.SUB),
        new(position, Config.Object.RouletBox.WIDTH, Config.Object.RouletBox.HEIGHT))
{
    public const float HORIZONTAL_SPEED = 6.6666665f;
    public const float VERTICAL_FIST_SPEED = 18.563889f;
    public const float VIEW_CHANGE_TIME = 0.5f;

    /// <summary>In the order of the template's pictures.</summary>
    public static readonly ImmutableArray<uint> EXPORT_ITEM_IDS = [1, 3, 2, 4];

    private bool isStopped;
    private float verticalSpeed;
    private float viewChangeTimer;
    private int viewIndex;

    public Export.Item? ExportItem { get; set; }

    public void Update()
    {
        if (isStopped)
        {
            verticalSpeed -= Config.GRAVITY * Time.Delta;
            HitBox.SetPosition(HitBox.Position + new Vector2(flowDirection.X * HORIZONTAL_SPEED, verticalSpeed) * Time.Delta);
        }
        else
        {
            Spin();
        }

        if (HitBox.MaxPositionY <= 0f)
        {
            Remove();
        }
    }

    public bool CanStop() => !isStopped;

    public void Stop()
    {
        isStopped = true;
        verticalSpeed = VERTICAL_FIST_SPEED;
        ExportItem = new Export.Item(EXPORT_ITEM_IDS[viewIndex], HitBox.Position, gettingTime: 0f);
        ExportItem.SetSpecialSE(Config.Sound.SE.Number.ROULET_STOP);
    }

    private void Spin()
    {
        if (Motion.Elapse(ref viewChangeTimer, VIEW_CHANGE_TIME))
        {
            viewIndex = (viewIndex + 1) % EXPORT_ITEM_IDS.Length;
            HoldSpriteIndex = viewIndex;
        }
    }
}
