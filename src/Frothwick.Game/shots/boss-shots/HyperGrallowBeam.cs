namespace Frothwick.Model.Shots;

/// <summary>One of a burst of four beams. Where it ends it leaves a ground fire that runs back the way it came.</summary>
public sealed class HyperGrallowBeam(uint uniqId, Export.Shot request, Master.Record.Shot row) : PhasedShot(uniqId, request, row)
{
    public const uint GROUND_FIRE_00 = 76;
    public const int GROUND_FIRE_COUNT = 4;

    private readonly int chainCount = request.ChainCount;

    protected override void OnExpire(in Surroundings around)
    {
        if (chainCount is < 0 or >= GROUND_FIRE_COUNT)
        {
            return;
        }

        Vector2 back = MoveDirection.X > 0f ? Vector2.Left : Vector2.Right;
        var fire = new Export.Shot(GROUND_FIRE_00 + (uint)chainCount, Motion.Round(Position) + Vector2.Up, back, back, 0, false);
        fire.SetOptions(false, chainCount, false, 0f, Vector2.Zero);
        ExportShots.Add(fire);
    }
}
