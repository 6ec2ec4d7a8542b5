/*
 * Gives the play field's size, the cell size and the groups of cell types that count as wall,
 * ceiling, frame or air. A probe hands a cell's type and one of these sets to CheckChip, which
 * answers by membership alone, without regard to position. The wider sets are unions of the basic
 * ones, so a type added to WALL reaches them too.
 */
using ChipSet = Frothwick.Model.ChipSet;
using ChipType = Frothwick.Model.Map.Chip.ChipType;

namespace Frothwick;

public static partial class Config
{
    public static partial class Object
    {
        /// <summary>The play field and its cells.</summary>
        public static class Map
        {
            public const float WIDTH = 40f;
            public const float HEIGHT = 26f;
            /// <summary>
            /// Has to agree with WIDTH / Chip.WIDTH: 40 / 1 = 40 columns, and likewise 26 / 1 = 26
            /// rows.
            /// </summary>
            public const int MAX_CHIP_COUNT_X = 40;
            public const int MAX_CHIP_COUNT_Y = 26;

            /// <summary>One cell, and the sets of cell types that the probes test against.</summary>
            public static class Chip
            {
                public const float WIDTH = 1f;
                public const float HEIGHT = 1f;

                public static readonly ChipSet WALL =
                    new(ChipType.Wall, ChipType.UpWall, ChipType.DownWall, ChipType.RightWall, ChipType.LeftWall);

                public static readonly ChipSet CEILING =
                    new(ChipType.Ceiling, ChipType.UpCeiling, ChipType.DownCeiling, ChipType.RightCeiling, ChipType.LeftCeiling);

                public static readonly ChipSet FRAME =
                    new(ChipType.Frame, ChipType.UpFrame, ChipType.DownFrame, ChipType.RightFrame, ChipType.LeftFrame);

                /// <summary>
                /// Includes ChipType.None, so a cell of that type passes this test just as the four
                /// directional air types do.
                /// </summary>
                public static readonly ChipSet AIR_FLOW =
                    new(ChipType.None, ChipType.UpAir, ChipType.RightAir, ChipType.DownAir, ChipType.LeftAir);

                /// <summary>
                /// Static initialisers run in textual order, so the sets joined here must stay
                /// declared above this line.
                /// </summary>
                public static readonly ChipSet WALL_AND_FRAME = WALL | FRAME;
                public static readonly ChipSet WALL_AND_CEILING_AND_FRAME = WALL | CEILING | FRAME;
                public static bool CheckChip(ChipType chipType, ChipSet chipTypes) => chipTypes.Contains(chipType);
            }

            public static class AnimationName
            {
                public const string IDLE = "Idle";
                public const string EARTHQUAKE = "Earthquake";
                public const string BOOK_OF_DEATH = "BookOfDeath";
            }
        }
    }
}
