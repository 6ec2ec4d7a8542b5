namespace Frothwick.Model.Bosses;

public sealed partial class HyperGrallow
{
    /// <summary>The clock of a standing spell, which is wound up, let go once, and followed through.</summary>
    private struct Cast
    {
        private const float SHOT_GENERATED_TIME = 0.55f;

        private float timer;

        /// <summary>Counts one step, and tells whether the spell leaves in it.</summary>
        public bool Advance()
        {
            bool wasWindingUp = timer < SHOT_GENERATED_TIME;
            timer += Time.Delta;
            return wasWindingUp && timer >= SHOT_GENERATED_TIME;
        }

        /// <summary>Whether it has lasted this long, in which case it starts over.</summary>
        public bool End(float length) => Motion.Elapse(ref timer, length, step: 0f);
    }
}
