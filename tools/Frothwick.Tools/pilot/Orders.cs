namespace Frothwick.Tools.Pilot;

/// <summary>What the pilot is to do besides clearing maps.</summary>
internal sealed record Orders
{
    /// <summary>Picks the way on where there are several.</summary>
    public Func<Exit[], Exit> ChooseExit { get; init; } = exits => exits[0];

    public bool EntersSecretDoors { get; init; }

    public bool CollectsKeys { get; init; }

    /// <summary>Waits out the time limit on maps that then let out a missing rod.</summary>
    public bool CollectsRods { get; init; }
}
