using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>Clears one map, or empties it if it is a secret room, and leaves it.</summary>
/// <param name="exitIndex">Which of its exits to take, if it has several.</param>
internal sealed class MapTrial(string name, uint mapId, bool isSuperMode, int exitIndex, string kind) : Trial(name)
{
    public const float SECONDS_PER_MAP = 300;

    public override string Kind => kind;

    protected override void Play(GameHost host)
    {
        StartSeconds = host.StartGame(Character, isSuperMode).MakeInvincible().JumpTo(mapId).Seconds;
        FlyMap(host, new Orders { ChooseExit = exits => exits[exitIndex] }, SECONDS_PER_MAP);
    }
}
