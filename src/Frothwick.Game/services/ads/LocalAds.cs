/*
 * Imitates an ad network by playing the sequence of reports locally. Load answers with Loaded in a
 * later frame; Show reports Opening at once and ends in Finish, which reports RewardEarned if the
 * card was watched and then Closed.
 */
namespace Frothwick;

/// <summary>An advertisement network without advertisements. Its rewarded video is a card with a play tip; the rest show nothing.</summary>
public sealed class LocalAds : Service<LocalAds>, IAdNetwork
{
    public void Start(Action<IReadOnlyList<string>>? started) => NextFrame(() => started?.Invoke([]));

    public IAd Create(AdKind kind, string unitId, string position, Action<AdEvent> report) => new Ad(this, kind, report);

    private sealed class Ad(LocalAds network, AdKind kind, Action<AdEvent> report) : IAd
    {
        public bool IsLoaded { get; private set; }

        public void Load() => network.NextFrame(() =>
        {
            IsLoaded = true;
            report(AdEvent.Loaded);
        });

        public void Show()
        {
            // One load serves one showing; the owner must call Load again.
            IsLoaded = false;
            report(AdEvent.Opening);
            // A reward without a TipCard in the world takes the other branch: it closes unwatched
            // and earns nothing.
            if (kind == AdKind.Reward && network.World.FindComponent<TipCard>() is { } card)
            {
                card.Show(Finish);
            }
            else
            {
                network.NextFrame(() => Finish(watched: false));
            }
        }

        public void Hide()
        {
        }

        private void Finish(bool watched)
        {
            if (watched)
            {
                report(AdEvent.RewardEarned);
            }

            report(AdEvent.Closed);
        }
    }
}
