using System.Globalization;
using System.Reflection;

namespace Frothwick.Master;

/// <summary>One property of a row type, and how it is read from the cells of a line.</summary>
public sealed record Column(PropertyInfo Property, CellAttribute Cell)
{
    public Type Type => Property.PropertyType;

    /// <summary>The column's value in these cells; null when a number does not parse.</summary>
    /// <remarks>Texts are interned: the grids repeat a few symbols tens of thousands of times, and every table lives as long as the game.</remarks>
    public object? Read(string[] cells)
    {
        string text = cells[Cell.Index];
        return Type.GetTypeCode(Type) switch
        {
            _ when Type.IsEnum => Signed(text) is int value ? Enum.ToObject(Type, value) : null,
            TypeCode.String => string.Intern(text),
            TypeCode.Int32 => Signed(text),
            TypeCode.UInt32 => Unsigned(text),
            TypeCode.Boolean => Unsigned(text) is uint flag ? CSV.Loader.ToBool(flag) : null,
            TypeCode.Single => Scaled(text),
            _ when Type == typeof(Vector2) => Pair(text, cells[Cell.Index + 1]),
            _ => Array.ConvertAll(cells[Cell.Index..], string.Intern),
        };
    }

    private static int? Signed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;

    private static uint? Unsigned(string text) => uint.TryParse(text, CultureInfo.InvariantCulture, out uint value) ? value : null;

    // A product and not a quotient: 60000 reads as 60.000004, and timers compare against exactly that.
    private float? Scaled(string text) => Signed(text) * Cell.Unit;

    private Vector2? Pair(string xText, string yText)
    {
        if (Cell.IsOptional && (xText.Length == 0 || yText.Length == 0))
        {
            return default(Vector2);
        }

        return Scaled(xText) is float x && Scaled(yText) is float y ? new Vector2(x, y) : null;
    }
}
