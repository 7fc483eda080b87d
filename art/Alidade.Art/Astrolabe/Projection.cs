namespace Alidade.Art.Astrolabe;

/// <summary>The sky flattened from its south pole, as on every astrolabe, for the latitude of Calvenna. Angles are degrees.</summary>
internal static class Projection
{
    public const float Equator = 240;
    public const float Obliquity = 23.44f;
    private const float Latitude = 38;

    public static float Capricorn => RadiusOf(-Obliquity);

    public static float Cancer => RadiusOf(Obliquity);

    public static (Vector2 Centre, float Radius) Ecliptic => OnMeridian(Capricorn, -Cancer);

    /// <summary>Where a star falls, with the winter solstice at the top.</summary>
    public static Vector2 Star(float rightAscension, float declination) => PathData.Polar(RadiusOf(declination), 270 - rightAscension);

    /// <summary>The direction from the ecliptic's own centre to a longitude on it.</summary>
    public static Vector2 TowardsLongitude(float longitude)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(longitude));
        var (tiltSin, tiltCos) = MathF.SinCos(float.DegreesToRadians(Obliquity));
        var place = Star(float.RadiansToDegrees(MathF.Atan2(sin * tiltCos, cos)), float.RadiansToDegrees(MathF.Asin(sin * tiltSin)));
        return Vector2.Normalize(place - Ecliptic.Centre);
    }

    /// <summary>The circle of all points at one height above the horizon.</summary>
    public static (Vector2 Centre, float Radius) Almucantar(float altitude) =>
        OnMeridian(RadiusOf(Latitude - 90 + altitude), RadiusOf(Latitude + 90 - altitude));

    /// <summary>The circle through zenith and nadir that is turned from the east-west one by the given angle.</summary>
    public static (Vector2 Centre, float Radius) Azimuth(float angle)
    {
        var (centre, radius) = OnMeridian(RadiusOf(Latitude), -RadiusOf(-Latitude));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return (centre with { X = radius * sin / cos }, radius / cos);
    }

    /// <summary>Where one of the night's twelve unequal hours ends on a declination's daily circle.</summary>
    public static Vector2 NightHour(int hour, float declination)
    {
        var sunset = float.RadiansToDegrees(MathF.Acos(-Tan(Latitude) * Tan(declination)));
        return PathData.Polar(RadiusOf(declination), float.Lerp(sunset, 360 - sunset, hour / 12f));
    }

    private static float RadiusOf(float declination) => Equator * Tan((90 - declination) / 2);

    private static float Tan(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));

    private static (Vector2 Centre, float Radius) OnMeridian(float top, float bottom) => (new(0, -(top + bottom) / 2), (top - bottom) / 2);
}
