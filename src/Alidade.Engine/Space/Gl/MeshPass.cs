using Silk.NET.OpenGL;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Draws depth-tested meshes with OpenGL into a texture of its own, and lays that on the canvas.</summary>
internal sealed class MeshPass(GL gl, GRContext context)
{
    /// <summary>How far around a pixel the edge smoothing reads, in pixels of the target.</summary>
    private const float SmoothingReach = 2;

    private readonly MeshTarget target = new(gl, context);
    private readonly MeshResources resources = new(gl);
    private readonly Dictionary<MeshFeatures, MeshProgram> programs = [];
    private readonly MeshSnapshot snapshot = new();
    private readonly MeshCoverage coverage = new();
    private readonly List<Stroke> strokes = [];
    private int[] largestFirst = [];
    private readonly bool drawsTogether = gl.IsExtensionPresent("GL_ARB_shader_draw_parameters");
    private SKShader? picture;
    private bool shownAgain;

    /// <param name="isCopied">Whether the frame, or the part of it with the meshes, came from a copy of an earlier one.</param>
    public void EndFrame(bool isCopied)
    {
        // A picture that was only shown again drew no mesh, but will need them all as soon as something moves.
        if (!shownAgain && !isCopied && resources.DropUnused()) context.ResetContext();
        shownAgain = false;
    }

    /// <param name="covered">The part of the screen that the meshes can touch; only that is laid on the canvas.</param>
    public void Draw(Painter painter, SceneCamera camera, List<MeshDraw> draws, SKRect covered, float density)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(covered), outwards: true);
        if (snapshot.Update(camera, draws, density, out var changed))
        {
            picture = Render(camera, draws, density, changed);
            Cover(camera, draws, density, pixels);
        }
        else
        {
            shownAgain = true;
        }

        painter.Canvas.Scale(1 / density);
        painter.FillRegion(coverage.Region, painter.Tinted(Colour.White, picture));
    }

    /// <param name="changed">Where the picture must be drawn again; everywhere if none.</param>
    private SKShader Render(SceneCamera camera, List<MeshDraw> draws, float density, SKRect? changed)
    {
        // What is drawn so far goes to the renderer now, which then draws it while the meshes are set up. That also lays another
        // camera's picture, which may still be waiting in the same texture, on the canvas first.
        context.Flush();
        strokes.Clear();
        var toPixels = SKMatrix.CreateScale(density, density);
        var only = changed is { } area ? SKRectI.Inflate(SKRectI.Ceiling(toPixels.MapRect(area), outwards: true), 2, 2) : (SKRectI?)null;
        if (!target.Begin(Screen.Size * density, only)) only = null;

        // Whatever cannot reach the part drawn again is left as it is, but kept for later.
        bool Reaches(in MeshDraw draw)
        {
            if (only is not { } rect || SKRect.Inflate(toPixels.MapRect(draw.Bounds), 2, 2).IntersectsWith(rect)) return true;
            resources.Keep(draw.Mesh);
            if (draw.Outline is not null) resources.Keep(draw.Mesh.Hull);
            return false;
        }

        foreach (var draw in draws)
        {
            if (draw.Outline is { } outline && Reaches(draw)) strokes.Add(OutlineOf(draw, outline));
        }

        foreach (var draw in draws)
        {
            if (Reaches(draw) && SurfaceOf(draw) is { } stroke) strokes.Add(stroke);
        }

        // Every mesh goes onto the card before the first draw reads from there. Making room for one may move those placed before
        // it, so the places are read only once all are there.
        foreach (var stroke in strokes) resources.Place(stroke.Mesh);
        for (var i = 0; i < strokes.Count; i++) strokes[i] = strokes[i] with { Place = resources.Place(strokes[i].Mesh) };

        resources.BindMeshes();
        for (var (first, end) = (0, 0); first < strokes.Count; first = end)
        {
            end = first + 1;
            while (end < strokes.Count && end - first < (drawsTogether ? MeshProgram.Draws : 1) && strokes[end].Key == strokes[first].Key) end++;
            DrawTogether(camera, first, end);
        }

        return target.End();
    }

    /// <summary>Notes where the picture just drawn can be other than clear, which is all of it that needs laying on the canvas.</summary>
    private void Cover(SceneCamera camera, List<MeshDraw> draws, float density, SKRectI within)
    {
        coverage.Begin((int)MathF.Ceiling(Screen.Height * density));
        var toPixels = camera.WorldToDrawn * Matrix4x4.CreateScale(density, density, 1);

        // The largest first, so that the small meshes that lie on it are found to be covered already.
        if (largestFirst.Length < draws.Count) largestFirst = new int[draws.Count * 2];
        for (var i = 0; i < draws.Count; i++)
        {
            var (area, j) = (Area(draws[i]), i - 1);
            for (; j >= 0 && Area(draws[largestFirst[j]]) < area; j--) largestFirst[j + 1] = largestFirst[j];
            largestFirst[j + 1] = i;
        }

        foreach (var index in largestFirst.AsSpan(0, draws.Count))
        {
            var draw = draws[index];
            var margin = SmoothingReach + (draw.Outline is null ? 0 : MeshLayer.OutlineMargin * density);
            coverage.Add(draw, draw.ToWorld * toPixels, draw.Renderer.Texture is Picture texture ? resources.SlicesOf(texture) : null, margin);
        }

        coverage.Finish(within);

        static float Area(in MeshDraw draw) => draw.Bounds.Width * draw.Bounds.Height;
    }

    /// <summary>The swollen mesh in a flat colour, of which the surfaces drawn afterwards leave only the rim.</summary>
    private static Stroke OutlineOf(MeshDraw draw, Outline outline) => new(
        new(MeshFeatures.None, Blending.Opaque, TwoSided: false, Rim: true, Swell: outline.Width * outline.DilateShift / Screen.Height, Texture: null),
        draw.Mesh.Hull, draw.ToWorld, outline.Shown.Channels, Vector4.Zero, Vector4.Zero);

    private Stroke? SurfaceOf(MeshDraw draw)
    {
        var (renderer, material) = (draw.Renderer, draw.Renderer.Material);
        var reveal = material.GetFloat(Material.Reveal, 1);
        if (reveal <= 0) return null;

        var texture = renderer.Texture as Picture;
        var features = (material.IsUnlit ? 0 : MeshFeatures.Lit) | (reveal < 1 ? MeshFeatures.Dissolving : 0) |
            (renderer is LineView ? MeshFeatures.Ribbon : 0) | (texture is not null ? MeshFeatures.Textured : 0);
        var surface = new Vector4(material.GetFloat(Material.Metallic), material.GetFloat(Material.Roughness), material.GetFloat(Material.InnerGlowStrength), reveal);
        var emission = material.GetColour(Material.EmissionColour).Channels * material.GetFloat(Material.EmissionStrength);
        return new(
            new(features, material.Blending, material.IsTwoSided, Rim: false, Swell: 0, texture), draw.Mesh, draw.ToWorld,
            (material.GetColour(Material.BaseColour) * renderer.Tint).Channels, surface, emission);
    }

    /// <summary>Draws strokes that differ only in their meshes, places and surfaces with one call.</summary>
    private unsafe void DrawTogether(SceneCamera camera, int first, int end)
    {
        var key = strokes[first].Key;
        var features = key.Features;
        if (key.Texture is { } texture && !resources.Bind(texture)) features &= ~MeshFeatures.Textured;
        var program = programs.GetValueOrDefault(features) ?? (programs[features] = new MeshProgram(gl, features, drawsTogether));
        program.Use();
        program.Set("toClip", camera.WorldToClip);
        program.Set("eye", camera.Transform.Position);
        program.Set("towardsLight", Vector3.Transform(Vector3.Normalize(camera.TowardsLight), camera.Transform.Rotation));
        program.Set("swell", key.Swell);

        var count = end - first;
        Span<Matrix4x4> toWorlds = stackalloc Matrix4x4[count];
        Span<Vector4> colours = stackalloc Vector4[count], surfaces = stackalloc Vector4[count], emissions = stackalloc Vector4[count];
        Span<uint> counts = stackalloc uint[count];
        Span<nint> starts = stackalloc nint[count];
        Span<int> bases = stackalloc int[count];
        for (var i = 0; i < count; i++)
        {
            var stroke = strokes[first + i];
            (toWorlds[i], colours[i], surfaces[i], emissions[i]) = (stroke.ToWorld, stroke.Colour, stroke.Surface, stroke.Emission);
            (counts[i], starts[i], bases[i]) = ((uint)stroke.Place.Indices, stroke.Place.FirstIndex * sizeof(int), stroke.Place.FirstVertex);
        }

        program.Set("toWorlds", toWorlds);
        program.Set("baseColours", colours);
        program.Set("surfaces", surfaces);
        program.Set("emissions", emissions);
        SetState(key.Blending, key.TwoSided);
        if (key.Rim) gl.CullFace(TriangleFace.Front);
        fixed (uint* countsAt = counts)
        fixed (nint* startsAt = starts)
        fixed (int* basesAt = bases)
        {
            if (count == 1) gl.DrawElementsBaseVertex(PrimitiveType.Triangles, countsAt[0], DrawElementsType.UnsignedInt, (void*)startsAt[0], basesAt[0]);
            else gl.MultiDrawElementsBaseVertex(PrimitiveType.Triangles, countsAt, DrawElementsType.UnsignedInt, (void**)startsAt, (uint)count, basesAt);
        }
    }

    private void SetState(Blending blending, bool twoSided)
    {
        Switch(EnableCap.CullFace, !twoSided);
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        gl.CullFace(TriangleFace.Back);
        gl.DepthMask(blending == Blending.Opaque);
        if (blending == Blending.Additive) gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>What must be the same for strokes to be drawn with one call.</summary>
    private readonly record struct StrokeKey(MeshFeatures Features, Blending Blending, bool TwoSided, bool Rim, float Swell, Picture? Texture);

    /// <summary>One mesh to draw: a surface, or the outline behind one.</summary>
    private readonly record struct Stroke(StrokeKey Key, Mesh Mesh, Matrix4x4 ToWorld, Vector4 Colour, Vector4 Surface, Vector4 Emission)
    {
        public MeshPlace Place { get; init; }
    }
}
