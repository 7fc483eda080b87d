/*
 * Builds market fittings by chaining calls on a Spot, each of which places a solid relative to it.
 * Stall puts an Awning and a lantern over Wares.Table and hands back the table's top, while
 * PublicScale loads one pan with a SaltHeap. Many numbers are fitted to one another, so a changed
 * slope, tilt or radius has to be carried through to the parts that meet it.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>The fittings of a market.</summary>
internal static class Stalls
{
    /// <summary>A counter under a striped awning, with a lantern and someone to mind it.</summary>
    /// <returns>The top of the counter.</returns>
    public static Spot Stall(this Spot at, SKColor dye, Stance? keeper, float width = 2.1f)
    {
        at.Move(0, 2.45f, -0.55f).Awning(width + 0.2f, 1.9f, dye);
        foreach (var x in Spread(width * 2, 2))
        {
            // The posts end just under the cloth, which rises 0.45 for each unit of depth: at z
            // -0.4 it hangs at 2.45 + 0.15 * 0.45 = 2.52, and at z 1.3 at 3.28.
            at.Move(x, 0, -0.4f).Drum(0.035f, 2.5f, Walnut);
            at.Move(x, 0, 1.3f).Drum(0.035f, 3.25f, Walnut);
        }

        at.Move(-width * 0.3f, 1.78f, -0.62f).Scale(0.85f).Lantern(1.5f, 4.2f);
        if (keeper is not null)
            at.Move(width * 0.34f, 0, 0.75f).Stand(keeper, facingLeft: true);
        return at.Table(width - 0.1f, 0.75f, dye);
    }

    /// <summary>Striped cloth that slopes up and back from a scalloped edge.</summary>
    public static void Awning(this Spot at, float width, float depth, SKColor dye)
    {
        // The count is odd, so that both outer stripes take the dye: a width of 2.3 gives 5 * 2 +
        // 1 = 11.
        var stripes = (int)(width / 0.44f) * 2 + 1;
        Surface Cloth(float height, float rounding) => (Surface)new Painting(width, height, at.Density, pen =>
        {
            foreach (var (i, x) in Spread(width, stripes).Index())
                pen.Block(x, 0, width / stripes + 0.008f, height * 2, i % 2 == 0 ? dye : Linen, rounding);
        }) with
        { Glow = 0.22f, CastsShadow = false };
        at.Panel(new(-width / 2, 0, 0), new(width, 0, 0), new(0, depth * 0.45f, depth), Cloth(0.3f, 0));
        at.Up(-0.26f).Card(Cloth(0.26f, width / stripes / 2));
    }

    public static void Bunting(this Spot at, Vector3 from, Vector3 to, float sag = 0.8f)
    {
        foreach (var (i, knot) in at.Rope(from, to, sag, (int)(Vector3.Distance(from, to) / 0.42f)).Index())
        {
            // Odd flags step through four dyes, as i / 2 drops the remainder: flags 1, 3, 5 and 7
            // take dyes 0 to 3, and flag 9 starts again.
            var dye = (Surface)(i % 2 == 0 ? Linen : Dyes[i / 2 % 4]) with { Glow = 0.35f, CastsShadow = false };
            knot.Panel(new(-0.16f, 0, 0), new(0.32f, 0, 0), new(0.16f, -0.42f, at.Dice.Around(0.1f)), dye, triangle: true);
        }
    }

    public static void SaltHeap(this Spot at, float radius)
    {
        at.Lathe(Oak, radius * 1.02f, 0, radius * 1.08f, 0.14f, radius, 0.14f);
        at.Up(0.12f).Scale(radius).Lathe((Surface)0xFFF4F0FF with { Glow = 0.36f }, 1, 0, 0.8f, 0.2f, 0.16f, 1.08f, 0.08f, 1.15f, 0, 1.17f);
        at.Up(0.2f).Motes(5, radius * 0.6f, radius * 0.6f, 2, SKColors.White, 0.04f);
    }

    /// <summary>The city's great beam scale, with salt in one pan and weights in the other.</summary>
    public static void PublicScale(this Spot at)
    {
        var pivot = at.Drum(1.1f, 0.2f, Limestone).Drum(0.75f, 0.2f, Limestone).Column(3.7f, 0.17f, Limestone).Up(0.22f);
        pivot.Ball(0.2f, Brass);
        pivot.Lathe(Brass, 0.06f, 0, 0.03f, 0.4f, 0.08f, 0.5f, 0, 1);
        foreach (var side in new[] { -1, 1 })
        {
            // Both arms lean by the same 5 degrees, at -85 and 95, and so form one straight beam.
            pivot.Roll(side * 90 + 5).Lathe(Brass, 0.1f, 0, 0.07f, 0.8f, 0.04f, 1.5f, 0.1f, 1.6f, 0, 1.72f);
            // The 0.14 is 1.6 times the tangent of 5 degrees, the beam's rise at that distance.
            // The 2.1 matches the height the chains climb back.
            var pan = pivot.Move(side * 1.6f, side * 0.14f - 2.1f, 0);
            pan.Up(-0.2f).Lathe(Brass, 0, 0, 0.35f, 0.04f, 0.62f, 0.2f, 0, 0.19f);
            for (var chain = 0; chain < 3; chain++)
                pan.Turn(chain * 120).Rod(new(0, 0, 0.6f), new(0, 2.1f, 0), 0.014f, Iron);
            if (side < 0)
                pan.Up(-0.12f).SaltHeap(0.5f);
            else
                pan.Drum(0.28f, 0.22f, Iron).Drum(0.18f, 0.17f, Iron).Up(0.05f).Ball(0.07f, Iron);
        }
    }

    public static void Handcart(this Spot at)
    {
        var bed = at.Up(0.55f).Box(1.6f, 0.25f, 0.95f, Wares.Planks);
        Array.ForEach([-0.5f, 0, 0.5f], x => bed.Move(x, -0.08f, 0).Sack(SKColors.White));
        foreach (var z in new[] { -0.55f, 0.55f })
        {
            // The hub's height is the wheel's radius plus the rim's thickness, 0.48 + 0.04, which
            // sets the wheel on the ground.
            var hub = at.Move(0, 0.52f, z).Tilt(90);
            hub.Hoop(0.48f, 0.04f, Walnut);
            // Each rod crosses the whole wheel, so five at steps of 36 degrees make ten spokes.
            for (var spoke = 0; spoke < 5; spoke++)
                hub.Turn(spoke * 36).Rod(new(-0.48f, 0, 0), new(0.48f, 0, 0), 0.018f, Oak);
            at.Rod(new(0.6f, 0.6f, z * 0.7f), new(1.9f, 0.03f, z * 0.7f), 0.03f, Walnut);
        }
    }
}
