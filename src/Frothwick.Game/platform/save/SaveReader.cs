using System.Formats.Nrbf;
using Frothwick.BackUpDefine;

namespace Frothwick;

/// <summary>
/// Reads the save record from an MS-NRBF stream. Anyone can change the file, so it never chooses a type: its values are copied
/// into a record of ours, and only where name, type and length are as expected.
/// </summary>
internal static class SaveReader
{
    public const int MAX_FILE_BYTES = 64 * 1024;

    /// <summary>The record, or null when the bytes are anything but one whole record.</summary>
    public static SystemBackupData? Read(byte[] bytes)
    {
        try
        {
            var record = new SystemBackupData();
            Fill(record, NrbfDecoder.Decode(new MemoryStream(bytes)));
            return record;
        }
        catch (Exception)
        {
            // The decoder answers malformed input with many kinds of exception, and all mean the same here.
            return null;
        }
    }

    private static void Fill(object target, object? stored)
    {
        SaveLayout layout = SaveLayout.Of(target.GetType());
        if (stored is not ClassRecord source || source.TypeName.FullName != layout.Name)
        {
            throw new InvalidDataException($"{layout.Name} is missing.");
        }

        foreach (var (name, property) in layout.Members)
        {
            property.SetValue(target, Convert(source.GetRawValue(name), property.GetValue(target)));
        }
    }

    private static object Convert(object? stored, object? standard)
    {
        switch (standard, stored)
        {
            case (int, int) or (uint, uint) or (float, float) or (DateTime, DateTime):
                return stored;
            case (char[], SZArrayRecord<char> letters):
                return letters.GetArray();
            case (int[] expected, SZArrayRecord<int> numbers) when numbers.Length >= expected.Length:
                return numbers.GetArray();
            case (SystemBackupData.Game[] games, SZArrayRecord<SerializationRecord> records) when records.Length == games.Length:
                SerializationRecord?[] elements = records.GetArray();
                for (int i = 0; i < games.Length; i++)
                {
                    Fill(games[i], elements[i]);
                }

                return games;
            case (SystemBackupData.ZorvaneCheckType or SystemBackupData.Option, _):
                Fill(standard, stored);
                return standard;
            default:
                throw new InvalidDataException("A member has the wrong type or length.");
        }
    }
}
