namespace Frothwick.Model.Base;

public abstract partial class Boss
{
    /// <summary>Plays a sound at the start of each interval. After the last it plays once more (open end) or stops its track.</summary>
    public sealed class RepeatedSE(int seNumber, int seTrack, float[] intervalTimes, bool openEndFlag)
    {
        private float timer;
        private int index;

        public void Update()
        {
            if (index > intervalTimes.Length)
            {
                return;
            }

            if (timer > 0f)
            {
                timer -= Time.Delta;
                return;
            }

            bool isLast = index == intervalTimes.Length;
            if (isLast && !openEndFlag)
            {
                SoundCall.SeStop(seTrack);
            }
            else
            {
                SoundCall.SePlay(seNumber);
            }

            timer = isLast ? 0f : intervalTimes[index];
            index++;
        }
    }
}
