namespace Frothwick.Model.Base;

// What a boss asks the round runner to make: shots, foods and scenery.
public abstract partial class Boss
{
    public Vector2 GetShotPosition(int holdShotIndex, Vector2 direction) => GetShotPosition(HitBox, holdShotIndex, direction);

    public Vector2 GetPartsShotPosition(int partsIndex, int holdShotIndex, Vector2 direction)
    {
        return GetShotPosition(Parts[partsIndex].HitBox, holdShotIndex, direction);
    }

    /// <summary>Requests a hold shot and returns the request, for its options. Null when the boss's row has none at that index.</summary>
    protected Export.Shot? Fire(int holdShotIndex, Vector2 position, Vector2 shotDirection, Vector2 imageDirection, uint relationUniqId = 0)
    {
        if (!holdShots.TryGetId(holdShotIndex, out uint shotId))
        {
            return null;
        }

        var request = new Export.Shot(shotId, position, shotDirection, imageDirection, relationUniqId, false);
        ExportShots.Add(request);
        return request;
    }

    /// <summary>The same from the hold shot's own spawn point, facing as the boss does.</summary>
    protected Export.Shot? Fire(int holdShotIndex, Vector2 shotDirection, uint relationUniqId = 0)
    {
        return Fire(holdShotIndex, GetShotPosition(holdShotIndex, ImageDirection), shotDirection, ImageDirection, relationUniqId);
    }

    /// <summary>Fires shots at even angles, in degrees, from the spawn point on one side. They face that side.</summary>
    protected void FireRing(int holdShotIndex, Vector2 side, int count, float firstAngle, float angleStep)
    {
        Vector2 position = GetShotPosition(holdShotIndex, side);
        for (int i = 0; i < count; i++)
        {
            Fire(holdShotIndex, position, Vector2.FromDegrees(firstAngle + i * angleStep), side);
        }
    }

    /// <summary>A hold shot's offset as its row gives it.</summary>
    protected Vector2 GetShotOffset(int holdShotIndex) => holdShots.GetOffset(holdShotIndex, mirrored: false);

    protected void DropFood(uint foodId, Vector2 position, Food.MoveType moveType) => ExportFoods.Add(new Export.Food(
        foodId,
        position,
        force: Vector2.Zero,
        Food.Type.Enemy,
        moveType,
        gettingTime: 0f,
        isTreasure: false,
        isAutoRemove: true,
        noCheckBottomRange: 0f,
        Config.Sound.SE.Number.GET_FOOD));

    protected void AddScenery(string prefabName, bool isGameEndRemove)
    {
        ExporBackgroundEffects.Add(new ExportBackgroundEffect(prefabName, isGameEndRemove));
    }

    private Vector2 GetShotPosition(CheckBox origin, int holdShotIndex, Vector2 direction)
    {
        Vector2 drawnFacing = ImageReverse ? Vector2.Left : Vector2.Right;
        return origin.CenterBottomPosition + holdShots.GetOffset(holdShotIndex, mirrored: direction != drawnFacing);
    }
}
