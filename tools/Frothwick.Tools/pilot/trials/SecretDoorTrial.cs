namespace Frothwick.Tools.Pilot;

/// <summary>Reaches the secret door of a map while it is there, and goes through it.</summary>
internal sealed class SecretDoorTrial(string name, uint mapId) : Trial(name, "secret doors")
{
    protected override void Play(Sortie sortie)
    {
        sortie.StartGame().JumpTo(mapId);
        sortie.FlyMap(new Orders { EntersSecretDoors = true });
        TrialException.ThrowUnless(sortie.Host.IsPlaying && sortie.Host.Game.Map.IsBonusMap, "The secret door was not entered.");
    }
}
