namespace Frothwick.Model;

public sealed partial class Map
{
    public sealed partial class Chip
    {
        /// <summary>Four families (free, inner wall, top row, outer frame), each with the same five currents in the same order.</summary>
        public enum ChipType
        {
            None,
            UpAir,
            DownAir,
            RightAir,
            LeftAir,
            Wall,
            UpWall,
            DownWall,
            RightWall,
            LeftWall,
            Ceiling,
            UpCeiling,
            DownCeiling,
            RightCeiling,
            LeftCeiling,
            Frame,
            UpFrame,
            DownFrame,
            RightFrame,
            LeftFrame,
        }
    }
}
