/*
 * Renders a seamless 28-second loop for each named place. Place mixes the single sounds into a
 * silent take, adds the room's echo, lays the dry bed underneath and wraps the overhang round to
 * the start. Now supplies the sounds that recur at random through Scatter, while fixed events are
 * mixed into an empty take at a set second, level and pan. Echo must come before the wrap, or its
 * tail would be lost at the join.
 */
using static Alidade.Art.Sound.Outdoors;
using static Alidade.Art.Sound.Synth;

namespace Alidade.Art.Sound;

/// <summary>The sound of each place, as a loop.</summary>
internal static class Ambience
{
    /// <summary>
    /// In seconds, and also the span over which Now scatters its sounds.
    /// </summary>
    private const double Length = 28;
    private const double Overlap = 2;
    /// <summary>
    /// The last two seconds of the bed land on its first two. Halfway through the join both fades
    /// stand at 0.707, and the squares add up to 1.
    /// </summary>
    private const double BedLength = Length + Overlap;

    /// <summary>
    /// Each value is a recipe: nothing is rendered until it is called, and each call renders
    /// afresh. The count given to Now also seeds its draws, so changing it moves the sounds as well
    /// as adding or removing some.
    /// </summary>
    public static Dictionary<string, Func<Take>> Pieces { get; } = new()
    {
        ["lantern-quay"] = () => Place(40, Sea(BedLength).Mix(Water(BedLength, 7, 220, 700), 0, -10),
            Now(4, -20, Gull),
            Now(5, -21, random => Creak(random.Between(0.7, 1.3), random.Between(35, 50), random.Between(45, 80))),
            Now(6, -23, random => Wood(random.Between(110, 160), 0.06)),
            new Take().Mix(Repeat(2, 1.3, _ => Bell("A4")), 11, -24, 0.6)),
        ["salt-market"] = () => Place(30, Crowd(BedLength, 8).Mix(Wind(BedLength, 500, 0.7), 0, -14),
            Now(5, -20, random => Effects.Clatter(random.Next(3, 8), 0.4, 2000, 3300, 0.04)),
            Now(3, -21, random => Whoosh(random.Between(1.2, 2), 4800, 3200, 1)),
            Now(4, -17, random => Thump(random.Between(70, 95)).Mix(Scuff(700, 0.07), 0, -6)),
            Now(2, -22, _ => Repeat(14, 0.27, hoof => Wood(hoof % 2 == 0 ? 520 : 410, 0.014)).Faded(1.5, 1.5))),
        ["copyists-hall"] = () => Place(78, Wind(BedLength, 170, 0.8).Mix(Fire(BedLength), 0, -8).AtRms(-37),
            Now(11, -22, Pen),
            Now(4, -19, random => Whoosh(0.45, random.Between(1100, 1600), 3400, 0.9).Mix(Scuff(1500, 0.03), 0.38, -3)),
            Now(3, -29, random => Repeat(2, 0.16, _ => Metal(random.Between(2300, 2340), 0.03))),
            new Take().Mix(Steps(9, 0.66).Faded(2, 2), 14, -20, -0.5)),
        ["palace-garden"] = () => Place(42, Water(BedLength, 170, 600, 3000).Mix(Wind(BedLength, 2200, 0.6), 0, -7),
            Now(10, -15, Songbird),
            Now(2, -22, random => Run(random.Next(2) == 0 ? "D4 A4 G4 F4" : "A3 D4 E4 F4", 0.5, note => Pluck(note, 0.4)))),
        ["coppersmiths-yard"] = () => Place(45, Fire(BedLength).AtRms(-33),
            Now(6, -11, random => Hammering(random, 540, 0.46, 0.09)),
            Now(7, -17, random => Hammering(random, 1250, 0.23, 0.04)),
            Now(7, -18, _ => Whoosh(1.6, 180, 520, 1)),
            new Take().Mix(Scuff(4600, 0.6).Faded(0.08, 1), 17, -21, 0.5)),
        ["star-terrace"] = () => Place(65, Wind(BedLength, 380, 3).Mix(Sea(BedLength).Through("lowpass 500"), 0, -8),
            Repeat(40, Length / 40, _ => Cricket(4200)).AtPeak(-35),
            Now(47, -36, _ => Cricket(3700)),
            Now(4, -22, random => Run(random.Next(2) == 0 ? "A5 D6 E6" : "G5 D6 A5", random.Between(0.2, 0.5), note => Chime(note, 0.6))),
            new Take().Mix(Owl(), 9, -21, -0.6)),
        ["murmur"] = () => Place(35, Crowd(BedLength, 18).Through("lowpass 1300")),
    };

    /// <summary>A bed that fades into itself, under sounds whose echoes wrap round.</summary>
    private static Take Place(int room, Take bed, params Take[] happenings) => happenings
        .Aggregate(new Take().Lasting(Length), (all, next) => all.Mix(next))
        .InRoom(room, -2)
        .Mix(bed.Lasting(BedLength).Faded(Overlap, Overlap))
        .Looped(Length);

    /// <summary>Something heard now and then, a number of times in the loop.</summary>
    private static Take Now(int times, double decibels, Func<Random, Take> sound) => Scatter(Length, times, 6, sound).AtPeak(decibels);

    /// <summary>
    /// Six to twelve strokes. Start and end pitch are drawn apart, so a stroke may rise or fall,
    /// and one longer than 0.17 seconds runs into the next.
    /// </summary>
    private static Take Pen(Random random) => Repeat(random.Next(6, 13), 0.17, _ =>
        Whoosh(random.Between(0.06, 0.2), random.Between(2400, 4200), random.Between(2400, 4200), 3));

    /// <summary>
    /// Four to eight blows on one piece of metal: the pitch strays by no more than 2 percent, so
    /// that they still sound like the same object.
    /// </summary>
    private static Take Hammering(Random random, double hertz, double gap, double ring) => Repeat(random.Next(4, 9), gap, _ =>
    {
        var blow = Metal(hertz * random.Between(0.98, 1.02), ring).Mix(Wood(hertz / 2), 0, -6);
        // The empty take holds the delay as silence in front of the blow, which loosens Repeat's
        // strict grid: at a gap of 0.23, the third blow falls between 0.46 and 0.485 seconds. The
        // drop of up to 4 dB survives because Repeat scales the row as a whole.
        return new Take().Mix(blow, random.Between(0, 0.025), -random.Between(0, 4));
    });
}
