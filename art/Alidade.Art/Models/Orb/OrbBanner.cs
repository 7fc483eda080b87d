/*
 * Paints a 1080 by 480 card with the orb's upper part filling the middle. Paint first draws the
 * scene and the textured ball in pixels, then switches to units of the orb's radius with y
 * upwards, in which the channels and dials are drawn. Seats are pairs of longitude and latitude;
 * Seat turns one into a matrix that pushes a flat dial out to the surface, swings it to its place
 * and applies the common tilt. Channels come before dials, so that the dials cover their ends.
 */
using Alidade.Art.Scenery;

namespace Alidade.Art.Models;

/// <summary>The orb's intro card: a small puzzle, just solved, drawn from the very shell and dials that the game shows.</summary>
internal static class OrbBanner
{
    private const int Radius = 318;
    private const float ChannelWidth = 0.027f, SideWall = 0.01f;
    private static readonly Matrix4x4 Tilt = Matrix4x4.CreateRotationX(float.DegreesToRadians(7));
    private static readonly SKColor Light = new(0xFF7CFFF0), Gilding = new(0xFFF4CC74);

    /// <summary>
    /// The seats use the shell's own spacing, so the dials land on the rings engraved there. The
    /// solved path runs from Sun through Straight to Bend, then down to Keyhole.
    /// </summary>
    private static readonly Vector2 Sun = new(-Shell.Column, Shell.Row), Straight = new(0, Shell.Row), Bend = new(Shell.Column, Shell.Row),
        Keyhole = new(Shell.Column, 0), Idle = Vector2.Zero, Blocked = new(-Shell.Column, 0);

    public static void Paint(SKCanvas c)
    {
        Sky.Paint(c, Hour.Night, 520, 540, clouds: 0);
        c.Halo(540, 330, 760, Palette.Teal, 0.7f);
        Town.Skyline(c, Hour.Night, 500, 0.62f, 12);
        c.Translate(540, 342);
        c.Put(0, 0, 0.72f, OrbBackdrop.Scale);
        c.Lamplight(0, 0, 520, 0.55f);
        Globe(c);

        // From here on 1 is the orb's radius and y points up. Globe has to run before this, as it
        // does its own scaling and flipping.
        c.Scale(Radius, -Radius);
        foreach (var (from, to) in new[] { (Sun, Blocked), (Straight, Idle), (Blocked, Idle), (Idle, Keyhole) })
            Channel(c, from, to, Palette.Night);
        // These channels lead to the lower row, whose seats fall near y = 550, below the card's
        // edge at 480, so no dials are drawn there.
        foreach (var seat in new[] { Blocked, Idle, Keyhole })
            Channel(c, seat, seat with { Y = -Shell.Row }, Palette.Night);
        Channel(c, Sun, Bend, Light);
        Channel(c, Bend, Keyhole, Light);

        Dial(c, Dials.Blocker(), Blocked, 0);
        Dial(c, Dials.Corner(), Idle, 90);
        // A turn of -90 takes a groove from up to right, so the start opens towards Straight. The
        // corner at Bend, turned by 180, opens left and down.
        Dial(c, Dials.Start(), Sun, -90, Light);
        Dial(c, Dials.Straight(), Straight, 90, Light);
        Dial(c, Dials.Corner(), Bend, 180, Light);
        Dial(c, Dials.End(), Keyhole, 0, 0xFFF0FFF8);
    }

    /// <summary>Wraps the shell round a ball, lit from the upper left.</summary>
    private static void Globe(SKCanvas c)
    {
        using var shell = new SKBitmap(2048, 1024);
        using (var canvas = new SKCanvas(shell))
            Shell.Paint(canvas);

        // Corners stay untilted because OnShell reads longitude and latitude from them; the tilt
        // is used here just to drop faces turned away from the viewer. The positions derived next
        // keep the same order, since DrawVertices pairs them with texture points by index.
        var corners = Shapes.Lathe(Outline.Arc(1, -90, 90, 60), 120).Triangles
            .Where(face => Vector3.Transform(face.Facing, Tilt).Z > 0).SelectMany(face => face.Corners).ToArray();
        var seen = corners.Select(corner => Vector3.Transform(corner, Tilt) * Radius).Select(point => new SKPoint(point.X, -point.Y));
        using var shader = shell.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        using (c.Within(PathData.Circle(Radius - 1)))
        {
            c.DrawVertices(SKVertexMode.Triangles, [.. seen], [.. corners.Select(OnShell)], null, paint);
            c.Halo(-90, -110, 340, 0xFFFFE6A0, 0.6f);
            SKColor[] shade = [0x00301808, 0x00301808, 0x30301808, 0x90281410, 0xE0141024];
            using var falloff = SKShader.CreateRadialGradient(new(-50, -70), Radius * 1.28f, shade, SKShaderTileMode.Clamp);
            c.Flood(falloff);
        }

        // The front of the ball, (0, 0, 1), maps to the middle of the bitmap, (1024, 512). That is
        // 180 degrees on the shell, a multiple of the 36-degree column, so seats still line up.
        // The clamp keeps rounding from giving AcosPi a value outside its range.
        SKPoint OnShell(Vector3 point) =>
            new(shell.Width * (0.5f + float.Atan2Pi(point.X, point.Z) / 2), shell.Height * float.AcosPi(Math.Clamp(point.Y, -1, 1)));
    }

    /// <param name="seat">A longitude and a latitude.</param>
    private static Matrix4x4 Seat(Vector2 seat) => Matrix4x4.CreateTranslation(0, 0, 1)
        * Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(seat.X), float.DegreesToRadians(-seat.Y), 0) * Tilt;

    private static void Channel(SKCanvas c, Vector2 from, Vector2 to, SKColor colour)
    {
        // Interpolating in degrees and seating 25 points makes the line follow the ball's curve
        // instead of cutting straight across.
        var course = Enumerable.Range(0, 25).Select(i => Seat(Vector2.Lerp(from, to, i / 24f)).Translation);
        var outline = "M" + string.Join(' ', course.Select(point => $"{point.X} {point.Y}"));
        // A lit channel gets five faint strokes, from 7 down to 3 widths, which overlap into a
        // glow that thickens inwards. Other colours skip the loop.
        for (var spread = 7; colour == Light && spread > 2; spread--)
            c.Stroke(outline, Light.Fade(0.07f), ChannelWidth * spread);
        c.Stroke(outline, 0xFFF8DC98, ChannelWidth * 2.4f);
        c.Stroke(outline, colour, ChannelWidth * 1.7f);
    }

    /// <summary>A dial is a stack of flat layers, so painting them from the lowest up hides what should be hidden.</summary>
    private static void Dial(SKCanvas c, Model dial, Vector2 seat, float turn, SKColor? light = null)
    {
        var middle = Seat(seat).Translation;
        Shell.Fill(c, Ornament.Dot(0.225f, 32).Move(0.012f, -0.018f, -0.02f).Transform(Seat(seat)), 0x70301808);
        // Heights are taken before seating, along the dial's own axis. Rounding keeps float noise
        // from splitting one layer into several, and the stable sort leaves layers of equal height
        // in part order.
        var layers =
            from part in dial.With(mesh => Dials.ToScale(mesh).TurnZ(turn)).Index()
            from face in part.Item.Mesh.Triangles
            let heights = face.Corners.Select(corner => corner.Z)
            group face by (Height: MathF.Round((heights.Min() + heights.Max()) / 2, 4), part.Index, part.Item.Finish) into layer
            orderby layer.Key.Height
            select layer;
        foreach (var layer in layers)
        {
            var (height, part, finish) = layer.Key;
            var colour = finish == Dials.Gilt ? Gilding : finish.Colour;
            // The first part is the one that lights up. Below SideWall lie steep faces: the rim's
            // outer wall spans -0.2 to 0.27, which at a scale of 0.14 has its middle at 0.0049 and
            // is darkened, while the rim's top comes to 0.0357.
            var wash = part == 0 && light is { } lit ? lit
                : height < SideWall ? colour.Mix(0xFF402008, 0.5f)
                : Wash.Across(colour.Lit(finish.Metallic * 0.7f), colour, colour.Shaded(0.2f));
            Shell.Fill(c, new Mesh(layer).Transform(Seat(seat)), wash);
        }

        if (light is { } glow)
            c.Halo(middle.X, middle.Y, 0.34f, glow, 0.22f);
    }
}
