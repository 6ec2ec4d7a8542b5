namespace Frothwick;

public static partial class Config
{
    /// <summary>Indexes of the per-mode records of the save record.</summary>
    public static class SaveData
    {
        public const int NORMAL_MODE_INDEX = 0;
        public const int SUPER_MODE_INDEX = 1;
    }
}
