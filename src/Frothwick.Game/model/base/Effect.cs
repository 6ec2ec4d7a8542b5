namespace Frothwick.Model.Base;

/// <summary>A short-lived object that only shows something and collides with nothing.</summary>
public abstract class Effect(Export.Effect exportEffect, string prefabName, Object.Input objectInput, CheckBox.Input hitBoxInput)
    : Object(objectInput, hitBoxInput)
{
    public enum Type
    {
        None,
        SmokeEffect_Item,
        SmokeEffect_Medium,
        SmokeEffect_Large,
        RodChangeEffect,
        ItemLockEffect,
        CarryBubbleEffect,
        DynamiteExplosion,
        HolyCupExplosion,
    }

    public Type NowType { get; } = exportEffect.Type;

    public string PrefabName { get; } = prefabName;

    public abstract void Update(Player? player, IReadOnlyList<Item> items);

    /// <summary>Asks the effect to bow out, if it has a way to.</summary>
    public virtual void RemoveAnimation()
    {
    }

    protected void PlayState(string statusName) =>
        SetExportAnimation(new Export.Animation(statusName, Config.Object.Effect.DEFAULT_COLOR, Config.Object.Effect.PLAY_SPEED));

    /// <summary>Moves along with the player it was made for; false when that player is gone.</summary>
    protected bool TrackingPlayer(Player? player, Vector2 offset)
    {
        if (player is null || player.UniqId != RelationUniqId)
        {
            return false;
        }

        HitBox.SetPosition(player.HitBox.Position + offset);
        return true;
    }
}
