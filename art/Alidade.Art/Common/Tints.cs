namespace Alidade.Art;

/// <summary>Colours made from other colours. Shadows lean to violet and highlights to lamplight, never to black and white.</summary>
internal static class Tints
{
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    public static SKColor Fade(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>In the evening's light, for flat pictures, whose colours are final.</summary>
    public static SKColor Lit(this SKColor colour, float amount) => colour.Mix(0xFFFFD2A0, amount);

    /// <summary>In the evening's shade.</summary>
    public static SKColor Shaded(this SKColor colour, float amount) => colour.Mix(0xFF15152F, amount);

    /// <summary>A paler dye, for the panoramas, which are painted as by day and lit afterwards.</summary>
    public static SKColor Paler(this SKColor colour, float amount) => colour.Mix(0xFFFFF0D0, amount);

    /// <summary>A darker dye.</summary>
    public static SKColor Darker(this SKColor colour, float amount) => colour.Mix(0xFF1E1430, amount);
}
