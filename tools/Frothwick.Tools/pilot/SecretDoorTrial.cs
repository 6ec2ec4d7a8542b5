using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>Reaches the secret door of a map while it is there, and goes through it.</summary>
internal sealed class SecretDoorTrial(string name, uint mapId) : Trial(name)
{
    public override string Kind => "secret doors";

    protected override void Play(GameHost host)
    {
        StartSeconds = host.StartGame(Character).MakeInvincible().JumpTo(mapId).Seconds;
        FlyMap(host, new Orders { EntersSecretDoors = true }, MapTrial.SECONDS_PER_MAP);
        Require(host.IsPlaying && host.Game.Stage.MapGroupId == Exit.SecretOn(mapId)[0].ToMapGroupId, "The secret door was not entered.");
    }
}
