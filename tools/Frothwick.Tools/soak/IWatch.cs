namespace Frothwick.Tools.Soak;

/// <summary>One of the soak's checks. It is asked after every tick.</summary>
internal interface IWatch
{
    /// <summary>What is wrong with the game, or null.</summary>
    string? Look();
}
