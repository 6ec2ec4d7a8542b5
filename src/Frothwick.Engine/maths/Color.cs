/*
 * Holds a colour as four floats, which no operation here clamps, and reads one from hex text.
 * Multiplying tints channel by channel, alpha included, so white changes nothing. The == operator
 * compares within a tolerance, while Equals and GetHashCode are exact and agree with each other,
 * so a dictionary can tell apart two colours that == calls the same.
 */
using System.Globalization;

namespace Frothwick.Engine;

/// <summary>A colour with straight alpha, channels from 0 to 1. <c>==</c> forgives rounding noise.</summary>
public struct Color(float r, float g, float b, float a = 1) : IEquatable<Color>
{
    public float R = r;
    public float G = g;
    public float B = b;
    /// <summary>
    /// Alpha is 1 only through the constructor; default(Color) is all zeros and so fully
    /// transparent.
    /// </summary>
    public float A = a;

    public static Color White => new(1, 1, 1);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Black => new(0, 0, 0);
    public static Color operator *(Color x, Color y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    public static bool operator ==(Color x, Color y)
    {
        // The squared distance over all four channels needs no root; the limit is a distance of
        // about 0.00001.
        float r = x.R - y.R, g = x.G - y.G, b = x.B - y.B, a = x.A - y.A;
        return r * r + g * g + b * b + a * a < Maths.SAME_SQUARED_DISTANCE;
    }

    public static bool operator !=(Color x, Color y) => !(x == y);

    /// <summary>Reads <c>#rgb</c>, <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    /// <exception cref="FormatException">The text is none of these.</exception>
    public static Color Parse(string text)
    {
        // Each accepted form becomes eight digits in the order rrggbbaa, opaque unless alpha is
        // given: #f80 turns into ff8800ff.
        string digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', ..] when text.Length == 7 => text[1..] + "ff",
            ['#', ..] when text.Length == 9 => text[1..],
            _ => "",
        };
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
        {
            throw new FormatException($"'{text}' is not a colour; write #rrggbb or #rrggbbaa");
        }

        // The casts to byte cut off the channels above: ff8800ff gives G = 0x88 / 255 = 136 / 255,
        // about 0.533.
        return new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
    }

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly bool Equals(Color other) => (R, G, B, A).Equals((other.R, other.G, other.B, other.A));

    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);

    public override readonly string ToString() => FormattableString.Invariant($"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}
