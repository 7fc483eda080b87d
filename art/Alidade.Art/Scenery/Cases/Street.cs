namespace Alidade.Art.Scenery;

/// <summary>What the cases that play in the street have in common.</summary>
internal static class Street
{
    public static void Backdrop(SKCanvas c, Hour hour, float sunX, int seed)
    {
        Sky.Paint(c, hour, 500, sunX, seed: seed, clouds: 5);
        using (c.Veiled(hour.Far, 0.3f))
            Town.Skyline(c, hour, 580, 0.75f, seed);
        c.Wall(540, 610, 1080, 52, hour.Far.Shaded(0.3f), 17);
        c.Box(0, 552, 1080, 9, Wash.Down(hour.Horizon, hour.Far.Shaded(0.3f)));
        Forecourt.Paving(c, 0, 1080, 606, 300, hour.Far.Shaded(0.35f));
        c.Lamplight(540, 690, 520, 0.25f, 0.2f);
    }

    /// <summary>Stands a person in the scene, edged with light from the side that they face.</summary>
    public static void Cast(this SKCanvas c, float x, float ground, float scale, Person person)
    {
        c.Oval(x, ground, MathF.Abs(scale) * 46, 10, Palette.Night.Fade(0.35f));
        using (c.Rimmed(MathF.Sign(scale) * 2, -1, Palette.Glow.Fade(0.85f)))
            c.Put(x, ground, scale, person.Draw);
    }
}
