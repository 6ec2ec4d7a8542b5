namespace Frothwick.Master;

/// <summary>The player characters.</summary>
public sealed class Player : Table<Record.Player>
{
    /// <summary>The pattern of the charge shot.</summary>
    public enum ShotType
    {
        None = 0,
        BurstShot = 1,
        FrontThreeWayShot = 2,
        DownwardThreeWayShot = 3,
        UpwardThreeWayShot = 4,
    }
}
