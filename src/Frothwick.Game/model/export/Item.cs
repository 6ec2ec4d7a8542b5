namespace Frothwick.Model.Export;

/// <summary>A request for an item.</summary>
public sealed class Item
{
    public const int ANY_PLAYER = -1;

    internal const uint FIRST_BUBBLE_CHANGE_ID = 56;
    internal const uint LAST_BUBBLE_CHANGE_ID = 61;
    internal const uint SUPER_THUNDER_ID = 86;

    /// <summary>An item placed on a map: it stays where it is until it is collected.</summary>
    public Item(Master.Record.MapItem mapItem)
    {
        Id = mapItem.ItemId;
        Position = mapItem.Position;
        IsDieReset = mapItem.IsDieReset;
        PlayerIndex = mapItem.PlayerIndex;
        IsFoodLock = mapItem.IsFoodLock;
        IsPositionHold = true;
    }

    /// <summary>An item thrown out of a treasure box.</summary>
    public Item(Model.TreasureBox.HoldExportData content, Vector2 position, float gettingTime)
        : this(content.Id, position, content.Force, gettingTime)
    {
    }

    /// <summary>An item that stands for a while where it pops up.</summary>
    public Item(uint id, Vector2 position, float gettingTime)
        : this(id, position, Vector2.Zero, gettingTime)
    {
        IsPositionHold = true;
    }

    /// <summary>A thrown item.</summary>
    public Item(uint id, Vector2 position, Vector2 force, float gettingTime)
    {
        Id = id;
        Position = position;
        Force = force;
        GetttingTime = gettingTime;
        IsAutoRemove = true;
    }

    public uint Id { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>The map offers it again after each death.</summary>
    public bool IsDieReset { get; }

    public int PlayerIndex { get; } = ANY_PLAYER;

    /// <summary>It is locked in a bubble until no food is left.</summary>
    public bool IsFoodLock { get; }

    public Vector2 Force { get; }

    /// <summary>Seconds before it can be collected.</summary>
    public float GetttingTime { get; }

    public bool IsPositionHold { get; }

    public bool IsAutoRemove { get; }

    /// <summary>When above 0, played on collection in place of the item's own sound.</summary>
    public int SpecialSENumber { get; private set; }

    public void ChangePosition(Vector2 position) => Position = position;

    public void SetSpecialSE(int seNumber) => SpecialSENumber = seNumber;

    /// <summary>Turns an item that changes the player's bubbles into the one for large thunder.</summary>
    public void ChangeSuperThunder()
    {
        if (Id is >= FIRST_BUBBLE_CHANGE_ID and <= LAST_BUBBLE_CHANGE_ID)
        {
            Id = SUPER_THUNDER_ID;
        }
    }
}
