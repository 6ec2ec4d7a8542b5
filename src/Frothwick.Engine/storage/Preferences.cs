/*
 * Holds string pairs in a Store that the current world shares, filled from a JSON file in the data
 * folder when the Store is constructed. Getters and setters touch only that dictionary, so changes
 * reach the file only through Save. Numbers are kept as culture-invariant text.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Frothwick.Engine;

/// <summary>Small stored values by key. They are read on first use and written by <see cref="Save"/>.</summary>
public static class Preferences
{
    private const string FILE_NAME = "preferences.json";
    private const int MAX_FILE_BYTES = 1 << 20;

    private static readonly JsonSerializerOptions INDENTED = new() { WriteIndented = true };

    private static Dictionary<string, string?> Values => World.Current.Shared<Store>().Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key stored with null gives the fallback, just like a missing key; a stored empty string is
    /// returned as it is.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it gives the fallback, as "1.5"
    /// would.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Without a data folder this does nothing.
    /// </summary>
    public static void Save() => DataFolder.Current?.Write(FILE_NAME, JsonSerializer.SerializeToUtf8Bytes(Values, INDENTED));

    private static Dictionary<string, string?> Load()
    {
        if (DataFolder.Current is not { } folder || folder.Read(FILE_NAME, MAX_FILE_BYTES) is not { } bytes)
        {
            return [];
        }

        try
        {
            // Some editors begin the file with a byte-order mark, which the parser would take for damage.
            ReadOnlySpan<byte> json = bytes;
            json = json.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json;
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? [];
        }
        catch (JsonException)
        {
            // Save writes under this same name, so the damaged file is set aside before empty
            // values take its place.
            folder.SetAside(FILE_NAME);
            return [];
        }
    }

    private sealed class Store
    {
        public Dictionary<string, string?> Values { get; } = Load();
    }
}
