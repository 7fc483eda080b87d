/*
 * Follows a ray through the stage and returns the colour it ends on. The constructor settles what
 * depends on time and eye, and its order matters: the cutouts are turned and stored before the
 * halos are tested, because that test goes through Blocked, which reads them. See then finds the
 * face a ray meets, samples its painting, has Lit add up the light, and mixes in haze, a
 * reflection and whatever shows through thin paint by calling itself.
 */
namespace Alidade.Art.Panoramas;

/// <summary>Finds the colour along a ray at one moment, lit as an illustrator would: tinted shade, warm pools, haze.</summary>
internal sealed class Tracer
{
    /// <summary>
    /// Looking through a face adds 1 to the layer and a reflection adds 3; past 12 the sky ends the
    /// recursion.
    /// </summary>
    private const int MostLayers = 12;
    private readonly Lens lens;
    private readonly float time;
    private readonly Weather weather;
    private readonly FaceTree fixtures, cutouts;
    private readonly ContactShade contact;
    private readonly Lamp[] lamps;
    private readonly Glare[] glares;

    public Tracer(Stage stage, Lens lens, float time)
    {
        (this.lens, this.time, weather, fixtures, contact) = (lens, time, stage.Weather, stage.Fixtures, stage.Contact);
        cutouts = new(stage.Cutouts.Select(cutout => cutout(time).Facing(lens.Eye)));
        lamps = [.. stage.Lamps.Select(lamp => lamp with { Colour = lamp.Colour * Noise.Flicker(lamp.Position, time) })];
        glares = [.. stage.Halos.Select(halo => halo(time)).Select(Seen).Where(glare => glare.Colour != Vector3.Zero)];
    }

    public Vector3 See(Vector3 direction) => See(lens.Eye, direction, 0, 0);

    /// <summary>
    /// The gap between the two directions is a straight chord, close to the angle in radians while
    /// small, so the direction must have unit length.
    /// </summary>
    public Glare[] GlaresNear(Vector3 direction, float angle) =>
        Array.FindAll(glares, glare => Vector3.Distance(glare.Direction, direction) < glare.Radius + angle);

    /// <summary>Several rays round the flame let a halo fade, not blink, as something passes in front.</summary>
    private Glare Seen(Halo halo)
    {
        var distance = Vector3.Distance(halo.Position, lens.Eye);
        // The rays stop 0.35 of a radius short of the centre, so a holder close round the flame
        // does not hide it. With three of the eight blocked, 5/8 of the colour is left; with all
        // blocked it is zero and the constructor drops the glare.
        var open = Enumerable.Range(0, 8).Count(i => !Blocked(lens.Eye,
            Vector3.Normalize(halo.Position + Camera.Direction(i * 137, i * 20 - 70) * halo.Radius * 0.1f - lens.Eye),
            distance - halo.Radius * 0.35f));
        return new((halo.Position - lens.Eye) / distance, Math.Min(halo.Radius / distance, 0.7f),
            halo.Colour * (open / 8f * Noise.Flicker(halo.Position, time)));
    }

    private Vector3 See(Vector3 from, Vector3 direction, float travelled, int layer)
    {
        var hit = new Hit(null, 1e5f);
        fixtures.Meet(from, direction, false, ref hit);
        cutouts.Meet(from, direction, false, ref hit);
        if (hit.Face is not { Surface: var surface } face || layer > MostLayers)
            return weather.SkyAlong(direction);

        var point = from + direction * hit.Distance;
        // Summed over see-through layers and reflections, so that blur and haze follow the whole
        // path from the eye.
        travelled += hit.Distance;
        var slant = Vector3.Dot(face.Normal, direction);
        var (paint, glow) = (surface.Tint, surface.Glow);
        if (surface.Painting is { } painting)
        {
            // A painting that does not repeat is stretched over its face: 2 m of it at 100 pixels
            // to the metre on a 4 m face gives 50.
            var density = painting.Repeats ? painting.Density : painting.Density * painting.Size.X / face.Size.X;
            // The pixels of the painting under one pixel of the picture. A glancing ray covers
            // more of them, and the 0.01 stops that growth at ten times.
            var footprint = lens.PixelAngle * travelled * density / MathF.Sqrt(Math.Abs(slant) + 0.01f);
            var at = face.PaintingAt(hit.At);
            paint *= painting.Colours.Sample(at, footprint, painting.Repeats);
            glow = Math.Max(glow, painting.Lights?.Sample(at, footprint, painting.Repeats).X ?? 0);
        }

        // The paint's colour is already multiplied by its alpha, so it is divided out before
        // lighting; the floor avoids dividing by zero where nothing is painted.
        var colour = paint.AsVector3() / Math.Max(paint.W, 1e-4f);
        if (glow < 0.99f)
        {
            var normal = face.NormalAt(hit.At);
            // Turns the normal to the viewer's side of the face, so that a card seen from behind
            // is lit on the side that shows.
            normal = Vector3.Dot(normal, face.Normal) * slant > 0 ? -normal : normal;
            colour = Vector3.Lerp(Lit(colour, point, normal, direction, surface), colour, glow);
        }

        colour = Vector3.Lerp(colour, weather.Haze, weather.HazeAt(travelled) * (1 - glow));
        if (surface.Mirror > 0 && layer < 3)
        {
            // Water with a mirror of 0.85 reflects about 0.26 seen from straight above and nearly
            // 0.85 at a glancing angle. The layer test keeps mirrors from reflecting inside
            // reflections.
            var sheen = surface.Mirror * (0.3f + 0.7f * MathF.Pow(1 - Math.Abs(slant), 3));
            colour = Vector3.Lerp(colour, See(point, Noise.Rippled(point, direction, surface.Ripple, time), travelled, layer + 3), sheen);
        }

        return paint.W > 0.99f ? colour : Vector3.Lerp(See(point, direction, travelled, layer + 1), colour, paint.W);
    }

    private Vector3 Lit(Vector3 colour, Vector3 point, Vector3 normal, Vector3 view, Surface surface)
    {
        var light = weather.Ambient(normal) * (surface.Flat ? 1.12f : contact.At(point));
        var lifted = point + normal * 0.02f;
        // Only modelled surfaces within 60 m of the player's place receive traced shadows.
        var shaded = !surface.Flat && point.LengthSquared() < 60 * 60;

        // The quick step in brightness at the terminator is what keeps round things looking drawn.
        float Facing(Vector3 toward) => surface.Flat ? 0.6f
            : Vector3.Dot(normal, toward) is var facing and > 0 ? 0.5f * Easing.Ease(facing, 0, 0.25f) + 0.5f * facing : 0;

        if (weather.Key != Vector3.Zero && Facing(weather.KeyDirection) is var key and > 0
            && !(shaded && Blocked(lifted, weather.KeyDirection, 40)))
            light += weather.Key * key;

        foreach (ref readonly var lamp in lamps.AsSpan())
        {
            var toward = lamp.Position - point;
            if (toward.LengthSquared() >= lamp.Reach * lamp.Reach)
                continue;
            var distance = toward.Length();
            var nearness = 1 - distance / lamp.Reach;
            var strength = nearness * nearness * Facing(toward / distance);

            // Faint shadows are eased away and never traced.
            var depth = Math.Min((strength - 0.04f) * 9, 0.8f);
            // A strength of 0.09 gives a depth of 0.45; from about 0.13 the cap leaves a fifth of
            // the light. The ray ends 0.3 m early, so the lamp's own casing casts nothing.
            if (shaded && depth > 0 && Blocked(lifted, toward / distance, distance - 0.3f))
                strength *= 1 - depth;
            light += lamp.Colour * strength;
        }

        colour *= surface.Metal ? Vector3.Max(light, new(0.62f, 0.5f, 0.45f)) : light;
        if (surface.Metal)
        {
            // The highlight hangs on the view and not on the lamps, so it slides over metal as the
            // eye moves.
            var gleam = Vector3.Dot(normal, Vector3.Normalize(new Vector3(-view.Z, 0.9f, view.X) * 0.7f - view * 1.6f));
            colour *= 0.72f + 0.4f * Easing.Ease(gleam, 0.45f, 0.6f) + 0.3f * Easing.Ease(gleam, 0.82f, 0.87f);
            colour += new Vector3(0.3f, 0.27f, 0.18f) * Easing.Ease(gleam, 0.965f, 0.98f);
        }

        // Each channel above 0.7 is squeezed so that it nears 1.02 without reaching it: 1.02 comes
        // out as 0.86.
        var excess = Vector3.Max(colour - new Vector3(0.7f), Vector3.Zero);
        return colour - excess + excess / (Vector3.One + excess / 0.32f);
    }

    private bool Blocked(Vector3 from, Vector3 direction, float distance)
    {
        var hit = new Hit(null, distance);
        return fixtures.Meet(from, direction, true, ref hit) || cutouts.Meet(from, direction, true, ref hit);
    }
}
