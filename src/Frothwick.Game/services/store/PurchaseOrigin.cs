namespace Frothwick;

/// <summary>What the player was after when the shop opened.</summary>
public enum PurchaseOrigin
{
    None = -1,
    Shop = 0,
    PowerUpStart = 1,
    NormalContinue = 2,
    PowerUpContinue = 3,
}
