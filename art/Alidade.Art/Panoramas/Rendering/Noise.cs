/*
 * Derives flicker and ripples from one smooth noise, At, which blends hashed values at whole
 * coordinates. Nothing is stored, so the same position and time give the same result.
 */
namespace Alidade.Art.Panoramas;

/// <summary>Smooth, repeatable irregularity for flames and water.</summary>
internal static class Noise
{
    /// <summary>
    /// Rounding the position gives nearby points of one flame a common row of the noise, and so a
    /// common flicker, between 0.87 and 1.13.
    /// </summary>
    public static float Flicker(Vector3 flame, float time) =>
        1 + 0.13f * At(time * 7, MathF.Round(flame.X) * 3.1f + MathF.Round(flame.Z) * 7.7f);

    /// <summary>A ray's reflection in level water, broken into bands that stay a visible size out to the horizon.</summary>
    public static Vector3 Rippled(Vector3 point, Vector3 direction, float ripple, float time)
    {
        if (ripple == 0)
            return direction with { Y = -direction.Y };
        var distance = MathF.Sqrt(point.X * point.X + point.Z * point.Z) + 1;
        // Waves broaden with distance from the origin: the scale is 8 at distance 1 and 1 at 16.
        // The 1 added above avoids dividing by zero.
        var scale = 8 / MathF.Pow(distance, 0.75f);
        var wave = At(point.X * scale + time * 0.3f, point.Z * scale + 240 / MathF.Sqrt(distance) + time * 1.1f)
            + 0.5f * At(point.X * scale * 2.3f - time * 0.5f, point.Z * scale * 2.3f + 520 / MathF.Sqrt(distance));
        var band = Easing.Ease(wave, 0.25f, 0.4f) - Easing.Ease(-wave, 0.25f, 0.4f) * 0.8f + wave * 0.25f;
        // The absolute value and the 0.002 keep the reflected ray rising, however strong the
        // ripple.
        var rise = Math.Abs(direction.Y * (1 + band * ripple * 3) - band * ripple * 0.15f) + 0.002f;
        return Vector3.Normalize(new(direction.X + direction.Z * wave * ripple * 0.07f, rise,
            direction.Z - direction.X * wave * ripple * 0.07f));
    }

    /// <summary>Between -1 and 1, changing over about one unit.</summary>
    public static float At(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float Row(int at) => float.Lerp(Lattice(column, at), Lattice(column + 1, at), Easing.Ease(x - column, 0, 1));
        return float.Lerp(Row(row), Row(row + 1), Easing.Ease(y - row, 0, 1));
    }

    private static float Lattice(int x, int y)
    {
        // Relies on integer overflow wrapping round, as part of the mixing.
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        // Maps 16 bits onto the range: 0 gives -1 and 65535 gives 1.
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 32767.5f - 1;
    }
}
