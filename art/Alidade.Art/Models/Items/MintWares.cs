/*
 * Builds the models of nested weights, a coin die, a crucible and a strongbox. Most parts are
 * shaped around the origin, and small local functions then carry all the meshes of one object to
 * its place, so that metal, relief and shadow stay aligned. Three of the methods return their
 * Model in one expression, while Crucible goes on to add bands of heat in a loop. Nothing is
 * shared between the methods.
 */
using static Alidade.Art.Models.Finish;
using static Alidade.Art.Models.Shapes;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>The tools of weighing, striking and keeping coin.</summary>
internal static class MintWares
{
    public static Model NestedWeights()
    {
        var house = new Vessel("M0 0 L4 0 4.1 .4 5 5 4.5 5 4.4 4");
        static Mesh Cup(float radius) => Lathe("M0 0 L.78 0 1 .9 .86 .9 .68 .14 0 .14", 16).Scale(radius);
        // Takes a lid modelled as an upright disc about the origin. The first move puts its lower
        // edge at height 0, so the turn tips it back 14 degrees about that edge, and the second
        // carries the edge to the hinge pin at height 5.1 and depth -4.9. Swapping the steps would
        // tear the lid from its hinge.
        static Mesh Open(Mesh lid) => lid.Move(0, 5.1f, 0).TurnX(-14).Move(0, 5.1f, -4.9f);
        // The rings have radii 4.35, 3.8 and 3.25 with walls of 12 percent, so each fits in the
        // last: the first is 3.83 wide inside at the top, just over 3.8. Height is left unscaled
        // to keep the rims level.
        var nest = Mesh.Join(3, i => Lathe("M1 0 L1 1 .88 1 .86 0").Scale(4.35f - 0.55f * i, 1, 4.35f - 0.55f * i).Move(0, 3.95f, 0));
        // Sizes and spacing shrink together: radii run 2.3, 1.75, 1.33, 1.01 and 0.77, at about
        // 62, 31, 8, -9 and -22 degrees. A change to one ratio without the other makes cups
        // collide or drift apart.
        var row = Mesh.Join(5, i => Cup(2.3f * MathF.Pow(0.76f, i)).Move(0, 0, 7.6f).TurnY(62 - 120 * (1 - MathF.Pow(0.74f, i))));
        return new()
        {
            {
                Brass, house.Body, house.Beads(0.12f, 0.7f, 3.5f, 4.6f), nest, Lathe("M2.8 4 L2.3 1.6 0 1.6"), row,
                Open(Cylinder(5, 0.4f, 28).Move(0, -0.4f, 0).TurnX(90) + Hoop(4.4f, 5, 0.4f, 28).TurnX(90)),
                Open(Box(1, 1.2f, 0.9f).Move(0, 5.3f, 0.2f) + Tube("M-2 0 C-2 2.4 2 2.4 2 0", 0.22f).TurnX(-90).Move(0, 0, -0.3f)),
                Cylinder(0.4f, 3, 8).TurnZ(90).Move(1.5f, 5.1f, -4.9f)
            },
            {
                Gold, Open(Roundel(1.9f).Move(0, 0, 0.1f) + Star(0.62f).Move(0, 3.2f, 0.08f).Wheel(10)),
                house.Apply(Extrude("M-.45 1 L-.45 -.8 0 -1.3 .45 -.8 .45 1Z", 0.4f) + Boss(0.3f).Move(0, -0.5f, 0.2f), 3.9f)
            },
            { Shadow(Brass), house.Vine(2.2f, 1.5f, 12), Open(Dot(4.45f, 28).Move(0, 0, 0.03f) + Heron.Scale(1.9f).Move(0, 0, 0.22f)) },
            { Soot, Hoop(2.9f, 4.45f, 0.1f, 24).Move(0, 4.5f, 0) },
        };
    }

    public static Model CoinDie()
    {
        var block = new Vessel("M0 0 L10 0 10 4 9.7 4.3 0 4.3");
        var anvil = new Vessel("M3.1 4.3 L3.2 8.6 3.5 8.9 3.5 10.4 3.2 10.7 0 10.7");
        static Mesh Left(Mesh mesh) => mesh.Move(-3.6f, 0, 0);
        // Lays the punch on its side with its struck end, at height 0, turned to the front. The
        // height 6.9 is the block top at 4.3 plus the punch radius 2.6, so it rests on the wood.
        // The roundel and heron are first turned 90 degrees to face out of that end.
        static Mesh Resting(Mesh mesh) => mesh.TurnX(-93).TurnY(12).Move(4.4f, 6.9f, 3.2f);
        var punch = Lathe("M0 0 L2.5 0 2.6 .3 2.6 1.2 2.45 1.3 2.4 8.4", 20)
            + Lathe("M2.4 8.4 L3.2 9.3 2.9 9.9 0 10.2", 18).Lobed(9, 0.1f);
        return new()
        {
            { Walnut, block.Body },
            { Oak, Dot(9.6f, 28).Lying(4.33f) },
            {
                Shadow(Oak), Mesh.Join(4, i => Lathe("M1 0 L.985 0", 28).Scale(8.8f - 1.7f * i).Move(0, 4.38f, 0)),
                block.Row(Stroke(0.1f, 4), 2, 19)
            },
            { Iron, block.Band(1.3f, 2.8f, 0.2f), Left(anvil.Body + anvil.Beads(0.1f, 5.2f)), Resting(punch) },
            {
                Silver, block.Row(Boss(0.36f).Move(0, 0, 0.1f), 2.05f, 14), Left(Roundel(2.9f).Lying(10.75f)),
                Resting(Roundel(2.3f).TurnX(90))
            },
            { Shadow(Silver), Left(Ship.Scale(2.9f).Lying(10.9f)), Resting(Heron.Scale(2.3f).Move(0, 0, 0.12f).TurnX(90)) },
            Coin(Silver, Heron, 1.9f).With(coin => coin.TurnX(-22).Move(-4, 6.1f, 4)),
            Coin(Gold, Ship, 1.6f).With(coin => Mesh.Join(3, i => coin.Lying(4.5f + 0.27f * i).Move(0.4f + i % 2 * 0.3f, 0, 6.8f))),
        };
    }

    public static Model Crucible()
    {
        // The potter pinches the round mouth into three spouts.
        static Mesh Pinched(Mesh mesh) => mesh.Warp(point =>
        {
            // Gives the angle from the middle of the nearest of three sides: 0 at 60, 180 and 300
            // degrees, rising to 60 degrees at the spouts, which lie at 0, 120 and 240 with 0 at
            // the front.
            var fromSide = MathF.Acos(-MathF.Cos(3 * MathF.Atan2(point.X, point.Z))) / 3;
            // Draws the sides in to 0.8 and pushes the spouts out to about 1.4. The factor 0.92
            // keeps the corners short of the 1.6 a true triangle would have. The effect grows from
            // none at height 0 to full at 11, so the foot stays round.
            var reach = float.Lerp(1, 0.8f / MathF.Cos(fromSide * 0.92f), Math.Clamp(point.Y / 11, 0, 1));
            return point * new Vector3(reach, 1, reach);
        });
        var pot = new Vessel("M0 1 L2.8 1 Q5.2 5 6.2 12 L5.9 12.3 5.5 12 5 9.6", 36);
        var dice = new Dice(8);
        Mesh Coal(int i, float size, float radius) =>
            Sphere(size + dice.Share() * 0.4f, 5).Flat().TurnX(dice.Below(180)).Move(0, 1.2f, radius).TurnY(i * 137.5f);
        var model = new Model
        {
            { new("fireclay", 0xFFA89880, Roughness: 0.95f), Pinched(pot.Body) },
            { new("molten gold", 0xFFB8862A, Glow: 0xFFF08A20), Pinched(Lathe("M5.4 10.6 Q3 11.1 0 11.1", 36)) },
            { Flame, Tube("M6.6 10.9 L8 12.2 Q9 12.6 8.5 10.2", 0.16f, 6, 0.3f).TurnY(-90) },
            { new("charcoal", 0xFF3A3640), Mesh.Join(34, i => Coal(i, 0.95f, 3.8f + i * 0.1f)) },
            { new("ember", 0xFFE8622C, Glow: 0xFFD0400C), Lathe("M0 .1 L5.6 .1 3 1.4"), Mesh.Join(9, i => Coal(i, 0.6f, 3.6f)) },
        };
        // Stacks eight bands of 0.8 from height 1 to 7.4, with heat falling from 1 at the bottom
        // to 0.125 at the top. Each is pinched like the pot and then widened by 1.5 percent to lie
        // outside it; height is not scaled, so the bands still meet.
        for (var step = 0; step < 8; step++)
        {
            var heat = 1 - step / 8f;
            var colour = new SKColor(0xFFA89880).Mix(0xFFE8703A, heat);
            var band = Pinched(pot.Band(1 + step * 0.8f, 1.8f + step * 0.8f)).Scale(1.015f, 1, 1.015f);
            model.Add(new($"hot clay {step}", colour, Roughness: 0.95f, Glow: SKColors.Black.Mix(0xFFB03808, heat)), band);
        }

        return model;
    }

    public static Model Strongbox()
    {
        // The iron stands 0.4 to 0.9 proud of the 54 by 30 by 33.6 oak box. Crossing straps differ
        // slightly in size, such as 34.8 against 34.6 deep, which keeps their faces out of one
        // plane. The corner posts reach from the ground to 34.4.
        var straps = Mesh.Join(3, i => Box(3.2f, 30.8f, 34.8f).Move(13 * i - 13, 19, 0)) + Box(55.6f, 30.7f, 3.2f).Move(0, 19, 0)
            + Box(3.6f, 34.4f, 3.6f).Move(26, 17.2f, 15.6f).Mirrored().Around(2)
            + Mesh.Join(3, i => Box(55.4f, 2.9f, 34.6f).Move(0, 5.2f + 9.8f * i, 0))
            + (Box(55.4f, 2.9f, 3.2f).Move(0, 32.8f, 15.7f) + Box(3.2f, 2.9f, 34.4f).Move(26.1f, 32.85f, 0)).Around(2);
        var rivet = Rivet(0.75f);
        var front = Mesh.Join(5, i => Mesh.Join(7, j => rivet.Move(13 * i - 26, 5.2f + 4.65f * j, 17.4f)));
        var side = Mesh.Join(3, i => Mesh.Join(7, j => rivet.Move(16 * i - 16, 5.2f + 4.65f * j, 27.8f))).TurnY(90);
        // A flat grid that Lying turns face up at 34.4, the top of the cross straps. The front and
        // side grids likewise sit at 17.4 and 27.8, half the strap sizes, so resizing a strap
        // means moving its rivets.
        var top = Mesh.Join(5, i => Mesh.Join(7, j => rivet.Move(13 * i - 26, 5.3f * j - 16, 0))).Lying(34.4f);
        var handle = Tube("M-6 21 C-7 10 7 10 6 21", 0.7f, stepsPerCurve: 10) + Sphere(1.3f, 8).Move(6, 21, -0.6f).Mirrored();
        var padlock = Extrude("M-3.6 0 L-3.6 -3 Q-3.4 -6.6 0 -8 Q3.4 -6.6 3.6 -3 L3.6 0Z", 2);
        var shackle = Eye(2.3f, 0.5f).Move(0, 0.6f, 0) + Box(2.4f, 12, 1).Move(0, 8, -0.9f);
        // Carries parts built around a padlock's own origin to both hanging places, at 13 either
        // side of the middle, so lock, shackle and keyhole cannot drift apart.
        static Mesh Locks(Mesh mesh) => mesh.Move(13, 20, 19).Mirrored();
        return new()
        {
            { Oak, Box(54, 30, 33.6f).Move(0, 19, 0) },
            {
                Soot, Box(55.8f, 0.5f, 35).Move(0, 26.6f, 0), Keyhole.Scale(4.4f).Move(0, 19, 18.5f),
                Locks(Keyhole.Scale(3).Move(0, -3.6f, 1.1f))
            },
            { Iron, straps },
            { Silver, (front + side + handle.Move(0, 0, 28.8f).TurnY(90)).Around(2), top, Locks(shackle) },
            { Brass, Extrude(Outline.Star(8, 7, 5.3f), 1.4f).Scale(0.9f, 1.05f, 1).Move(0, 19, 17.7f), Locks(padlock) },
            { Gold, Boss(0.6f).Move(0, 4.9f, 0).Wheel(8).Scale(0.9f, 1.05f, 1).Move(0, 19, 18.4f) },
        };
    }
}
