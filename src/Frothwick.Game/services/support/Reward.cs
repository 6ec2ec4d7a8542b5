/*
 * Posts the player's and the game's ids to the configured reward address and passes the reply's
 * text to the callback; without an address nothing is sent and the callback stays uncalled.
 */
namespace Frothwick.ZK;

/// <summary>Asks the reward server what it has for a reward code.</summary>
public sealed class Reward : Requester
{
    private static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(5);

    public void connect(string uuid, string gameid, Action<string>? callback)
    {
        if (Backends.Current.Addresses.Reward is not { Length: > 0 } address)
        {
            return;
        }

        WebRequest request = WebRequest.Post(address, [new("idx", uuid), new("gameid", gameid)], TIME_OUT);
        AwaitAnswer(request, answered => callback?.Invoke(answered.Text), Log.Error);
    }
}
