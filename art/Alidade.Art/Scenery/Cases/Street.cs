namespace Alidade.Art.Scenery;

/// <summary>What the cases that play in the street have in common.</summary>
internal static class Street
{
    public static void Backdrop(SKCanvas c, Hour hour, float sunX, int seed)
    {
        Sky.Paint(c, hour, 500, sunX, seed: seed, clouds: 5);
        using (c.Veiled(hour.Far, 0.3f))
            Town.Skyline(c, hour, 610, 0.85f, seed);
        Forecourt.Paving(c, 0, 1080, 606, 300, hour.Far.Shaded(0.35f));
    }

    /// <summary>Stands a person in the scene, edged with light from the side that they face.</summary>
    public static void Cast(this SKCanvas c, float x, float ground, float scale, Person person)
    {
        using (c.Rimmed(MathF.Sign(scale) * 2, -1, Palette.Glow.Fade(0.85f)))
            c.Put(x, ground, scale, person.Draw);
    }
}
