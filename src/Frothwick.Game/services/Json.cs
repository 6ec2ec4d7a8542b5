using System.Globalization;
using System.Text.Json;

namespace Frothwick;

/// <summary>Reads JSON that may be anything: what is missing or of the wrong kind reads as absent.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions ASSET_OPTIONS = new() { PropertyNameCaseInsensitive = true };

    /// <summary>A data asset that ships with the game, or null when there is none.</summary>
    /// <exception cref="DataFault">It is not JSON, or not of the kind asked for.</exception>
    public static T? Load<T>(string resource)
        where T : class
    {
        if (Resources.LoadText(resource) is not { Length: > 0 } text)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, ASSET_OPTIONS);
        }
        catch (JsonException)
        {
            throw World.Current.Resources.Damaged(resource);
        }
    }

    public static JsonElement Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text.TrimStart('\uFEFF'));
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static JsonElement Member(this JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out JsonElement member) ? member : default;

    public static IEnumerable<JsonElement> Items(this JsonElement element) =>
        element.ValueKind == JsonValueKind.Array ? element.EnumerateArray() : [];

    /// <summary>A text or number member as text.</summary>
    public static string? Text(this JsonElement element, string name)
    {
        JsonElement member = element.Member(name);
        try
        {
            return member.ValueKind is JsonValueKind.String or JsonValueKind.Number ? member.ToString() : null;
        }
        catch (InvalidOperationException)
        {
            // Half of an escaped surrogate pair is valid JSON but no text.
            return null;
        }
    }

    public static int? Integer(this JsonElement element, string name) =>
        int.TryParse(element.Text(name), CultureInfo.InvariantCulture, out int value) ? value : null;
}
