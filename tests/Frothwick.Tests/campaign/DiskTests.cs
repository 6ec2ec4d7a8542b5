/*
 * Collects garbage once a map is loaded, then gives the hero a time-stop item and waits for the
 * hurry-up tune, by which time the ticking meter must have noted no reads.
 */
using Frothwick.Tools;
using Frothwick.Tools.Bench;
using Frothwick.Tools.Headless;

namespace Frothwick.Tests.CampaignTests;

public sealed class DiskTests
{
    [Fact]
    public void AMapHoldsThePicturesAndTunesThatItNeedsLater()
    {
        GameHost host = Recording.Begin(Launcher.Preload(new ResourceStore(Repository.Data)));
        SoundJournal journal = SoundCall.Listen();
        var meter = new PlayMeter(host);

        // Whatever nobody holds is gone now.
        GC.Collect();
        // First throws if no item has this effect.
        host.Give(Master.Tables.Current.Item.FindAll().First(item => item.EffectType == Model.Item.EffectType.TimeStop).Id);
        host.WaitUntil(() => journal.CurrentMusic == host.Game.Map.HurryUpBGMNumber, "the music hurries", 180, meter.Tick);

        Assert.Empty(meter.Reads);
    }
}
