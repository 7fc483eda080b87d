/*
 * Surrounds a spot with flat panels of city, standing at a given distance and turned in steps of
 * PanelAngle. Rooftops sizes and places the panels and fills them from left to right with
 * Building, then lays haze over the lower part. Building draws one silhouette and its lit windows,
 * with choices from the spot's Dice.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>The far city, as silhouettes in the colours that distance gives them.</summary>
internal static class Skyline
{
    private const float PanelAngle = 20;

    /// <summary>Stands a curved row of rooftops, towers and domes round this spot.</summary>
    public static void Rooftops(this Spot at, float from, float to, float distance, float height, Brush colour)
    {
        // TanPi takes half-turns, so 20 / 360 is 10 degrees, half a panel. At a distance of 100
        // that gives about 35, and the extra 14 makes neighbours overlap.
        var width = 2 * distance * float.TanPi(PanelAngle / 360) + 14;
        // Yaw is the middle of a panel: from 0 to 60 gives 10, 30 and 50.
        for (var yaw = from + PanelAngle / 2; yaw < to; yaw += PanelAngle)
        {
            var panel = at.Turn(yaw).Move(0, 0, distance);
            // The 30 above the roofs is headroom for towers, which add at most 15 and a 6.5 spire.
            // Density falls with distance, so far panels take fewer pixels.
            panel.Card(Surface.Luminous(new Painting(width, height + 30, 1100 / distance, pen =>
            {
                for (var x = 6 - width / 2; x < width / 2 - 5; x += at.Dice.Between(3.5f, 6))
                    Building(pen, at.Dice, x, height * at.Dice.Between(0.6f, 1), colour);
                pen.Glaze(() => pen.Block(0, 0, width, height * 0.8f, new Brush(colour.To.WithAlpha(0), colour.To.Fade(0.75f))));
            })));
        }
    }

    private static void Building(Pen pen, Dice dice, float x, float height, Brush colour)
    {
        // Of sixteen kinds, 0 is a tower, 1 a dome and 2 a house with a tree behind; the other
        // thirteen are pitched roofs. Height is raised before the wall is drawn, because roof and
        // windows are measured from it.
        var kind = dice.Below(16);
        var wall = colour.From.Darker(dice.Between(0, 0.1f));
        var width = kind == 0 ? 3.2f : dice.Between(4.5f, 7.5f);
        height += kind switch { 0 => dice.Between(7, 15), 1 => 3, _ => 0 };
        pen.Block(x, 0, width, height + 0.05f, wall);
        switch (kind)
        {
            case 0:
                pen.Block(x, height - 4, width + 1, 0.6f, wall);
                pen.Spike(x, height, width + 1, 6.5f, wall);
                pen.Arch(x, height - 2.8f, 1, 2, Palette.Glow);
                break;
            case 1:
                pen.Arch(x, height - 3, width * 0.92f, width * 0.62f + 3.4f, wall);
                pen.Spike(x, height + width * 0.55f, 0.7f, 3.4f, wall);
                break;
            case 2:
                pen.Leaf(x + 2, height - 5, 11, 0, wall, 0.28f);
                break;
            default:
                pen.Spike(x, height, width + 0.8f, width * dice.Between(0.22f, 0.5f), wall.Darker(0.08f));
                pen.Block(x + width * 0.28f, height, 0.6f, 2.2f, wall);
                break;
        }

        for (var y = height - 2.6f; y > 0.5f; y -= 2.9f)
        {
            // About a quarter of the places get a window, drawn by chance as the filter runs. Rows
            // go down from the top: a height of 10 gives 7.4, 4.5 and 1.6.
            foreach (var offset in Spread(width * 0.85f, (int)(width / 1.8f)).Where(_ => dice.Chance(0.24f)))
                pen.Arch(x + offset, y, 0.62f, 1.25f, wall.Mix(0xFFFFD080, dice.Between(0.55f, 1)));
        }
    }
}
