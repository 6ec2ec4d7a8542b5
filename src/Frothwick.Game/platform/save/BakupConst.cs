namespace Frothwick.BackUpDefine;

/// <summary>Constants of the save file.</summary>
public static class BakupConst
{
    /// <summary>The stem of the file's name.</summary>
    public const string SavedataFileName = "FOAMCANTOR";

    /// <summary>The mark that every valid record carries.</summary>
    public const int BackUpDataFlag = 1075;
}
