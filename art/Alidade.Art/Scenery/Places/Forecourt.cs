/*
 * Paints the setting of a bureau in two separate layers: Distance gives what lies behind, and
 * Square the paving, furnishings, building and crowd, in that order, so that people stand before
 * the walls. The bureau's Seed goes to the hills, skyline and crowds, and its identity picks the
 * backdrop and the furnishings.
 */
namespace Alidade.Art.Scenery;

/// <summary>The square before a bureau, with the bureau's door at the origin.</summary>
internal static class Forecourt
{
    public static void Distance(SKCanvas c, Bureau bureau, float time = 0)
    {
        var hour = bureau.Hour;
        Sky.Hills(c, 0, 210, hour.Far.Mix(hour.Horizon, 0.25f), bureau.Seed, -800, 800);
        if (bureau != Bureau.Tolmere)
        {
            Town.Skyline(c, hour, 0, 0.9f, bureau.Seed, -640, 640);
            return;
        }

        new Town(hour, 0.75f, 5).Row(c, -640, 640, _ => -50, 0.4f, 0);
        c.Box(-800, -50, 1600, 52, Wash.Down(hour.Horizon.Mix(hour.Water, 0.5f), hour.Water.Shaded(0.4f)));
        // Held until the method returns, so both ships are drawn through the veil.
        using var haze = c.Veiled(hour.Near, 0.3f);
        c.Put(-410, -14, 0.66f, c => Ships.Carrack(c, 0xFFEBC8A4, time, sailsSet: false));
        c.Put(370, -18, -0.62f, c => Ships.Carrack(c, 0xFFEBC8A4, time + 2));
    }

    public static void Square(SKCanvas c, Bureau bureau, float time = 0, float open = 0)
    {
        Paving(c, -700, 700, 0, 220, 0xFF5E4660);
        c.Lamplight(0, 22, 330, 0.45f, 0.14f);
        foreach (var side in new[] { -1, 1 })
        {
            // Furnish places things at positive x, and scale -1 on the first pass puts the same
            // set on the left of the door.
            using var _ = c.At(0, 0, side);
            Furnish(c, bureau);
        }

        bureau.Front(c, time, open);
        Person.Crowd(c, -330, -110, 26, 0.3f, 4, bureau.Seed);
        Person.Crowd(c, 120, 340, 24, 0.3f, 3, bureau.Seed + 1);
    }

    /// <summary>Flagstones that grow towards the viewer.</summary>
    public static void Paving(SKCanvas c, float left, float right, float top, float depth, SKColor stone)
    {
        var dice = new Dice(9);
        c.Box(left, top, right - left, depth, Wash.Down(stone, stone.Shaded(0.65f)));
        // Course height and spacing grow together by 1.16 a row. With top 0 and depth 220 the
        // first course is 4.4 high at y = 2 and the next 5.1 high at 7.28, because y moves on by
        // the old course before course grows.
        for (var (y, course) = (top + 2, depth / 50); y < top + depth; y += course * 1.2f, course *= 1.16f)
        {
            for (var x = left - dice.Between(0, course * 6); x < right; x += course * 6.3f)
                c.Box(x, y, course * 6, course, stone.Lit(0.5f).Fade(dice.Between(0.02f, 0.13f)), course * 0.4f);
        }
    }

    private static void Furnish(SKCanvas c, Bureau bureau)
    {
        if (bureau == Bureau.Ordella)
        {
            c.Put(400, 20, 0.42f, c => Stall.Draw(c, Palette.Clay));
            Fittings.LanternString(c, 210, -150, 560, -170, 30, 8, 4.5f);
        }
        else if (bureau == Bureau.Tolmere)
        {
            c.Put(380, 30, 0.4f, Goods.Crate);
            c.Put(416, 32, 0.38f, Goods.Barrel);
            c.Put(470, 38, 0.36f, Goods.Rope);
        }
        else
        {
            for (var x = 270; x < 560; x += 100)
                c.Put(x, 8, 1.6f, bureau == Bureau.Quennet ? c => Trees.Orchard(c, Trees.Leaf, x) : c => Trees.Cypress(c, Trees.Leaf));
        }

        c.Put(290, 34, -0.5f, Fittings.LampPost);
    }
}
