namespace Frothwick.Master.Binary;

/// <summary>Reads a map's wall file.</summary>
public static class Loader
{
    public static byte[] GetBytesFromFile(string filePath) => Resources.LoadBytes(filePath) ?? [];

    /// <summary>The bytes as a grid of [row, column]; all zero when their number does not fit the field.</summary>
    public static byte[,] GetWallBytes(byte[] lineBytes)
    {
        byte[,] wall = new byte[Config.Object.Map.MAX_CHIP_COUNT_Y, Config.Object.Map.MAX_CHIP_COUNT_X];
        if (lineBytes.Length == wall.Length)
        {
            Buffer.BlockCopy(lineBytes, 0, wall, 0, lineBytes.Length);
        }
        else
        {
            Log.Error($"[ERROR][GetWallBytes]バイナリ内のマップデータが不足しています。{lineBytes.Length}");
        }

        return wall;
    }
}
