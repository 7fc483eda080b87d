using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// All that the last picture of the meshes was drawn from. While none of it changes, that picture can be shown again; and while
/// things move, it is shown again until some point of them has gone further than the eye can tell from one frame to the next.
/// Once they come to rest, what rests is drawn exactly.
/// </summary>
internal sealed class MeshSnapshot
{
    /// <summary>In pixels of the target.</summary>
    private const float Unseen = 0.3f;

    private readonly List<Look> drawn = [], seen = [];
    private View drawnView, seenView;

    /// <returns>Whether the picture must be drawn again.</returns>
    /// <param name="changed">The part of the screen outside which the last picture still holds, if it does anywhere.</param>
    public bool Update(SceneCamera camera, List<MeshDraw> draws, float density, out SKRect? changed)
    {
        var view = new View(camera, camera.WorldToDrawn, density);
        var resting = IsExactly(seenView, seen, view, draws);
        if (!resting) Keep(seen, ref seenView, view, draws);
        changed = null;
        if (resting ? IsExactly(drawnView, drawn, view, draws) : IsNearly(view, draws)) return false;

        changed = Changes(view, draws);
        Keep(drawn, ref drawnView, view, draws);
        return true;
    }

    /// <summary>
    /// Where the draws differ from those of the last picture, which holds elsewhere while the view is the same and the same renderers
    /// are drawn in the same order; none if they are not.
    /// </summary>
    private SKRect? Changes(View view, List<MeshDraw> draws)
    {
        if (drawnView != view || draws.Count != drawn.Count) return null;
        var changed = SKRect.Empty;
        for (var i = 0; i < draws.Count; i++)
        {
            var (look, draw) = (drawn[i], draws[i]);
            if (look.Draw.Renderer != draw.Renderer) return null;
            if (look != Look.Of(draw)) changed = Union(Union(changed, look.Draw.Bounds), draw.Bounds);
        }

        return changed;

        static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);
    }

    private static bool IsExactly(View was, List<Look> looks, View view, List<MeshDraw> draws)
    {
        var same = was == view && draws.Count == looks.Count;
        for (var i = 0; same && i < draws.Count; i++) same = looks[i] == Look.Of(draws[i]);
        return same;
    }

    private static void Keep(List<Look> looks, ref View kept, View view, List<MeshDraw> draws)
    {
        kept = view;
        looks.Clear();
        foreach (var draw in draws) looks.Add(Look.Of(draw));
    }

    /// <summary>Whether everything looks as it was drawn but for movements that are too small to see.</summary>
    private bool IsNearly(View view, List<MeshDraw> draws)
    {
        var same = (drawnView.Camera, drawnView.Density) == (view.Camera, view.Density) && draws.Count == drawn.Count;
        for (var i = 0; same && i < draws.Count; i++)
        {
            var (look, draw) = (drawn[i], draws[i]);
            same = (look.Draw.Renderer, look.Draw.Mesh) == (draw.Renderer, draw.Mesh) && look with { Draw = draw } == Look.Of(draw) &&
                HasBarelyMoved(draw.Mesh, look.Draw.ToWorld * drawnView.ToDrawn, draw.ToWorld * view.ToDrawn, view.Density);
        }

        return same;
    }

    /// <summary>Whether no corner of the mesh's bounds has moved on the screen by as much as can be seen.</summary>
    internal static bool HasBarelyMoved(Mesh mesh, in Matrix4x4 before, in Matrix4x4 after, float density)
    {
        Span<Vector2> was = stackalloc Vector2[8], now = stackalloc Vector2[8];
        if (!ProjectedBox.TryCorners(mesh.Min, mesh.Max, before, was) || !ProjectedBox.TryCorners(mesh.Min, mesh.Max, after, now)) return false;
        for (var i = 0; i < 8; i++)
            if (Vector2.Distance(was[i], now[i]) * density >= Unseen) return false;
        return true;
    }

    private readonly record struct View(SceneCamera? Camera, Matrix4x4 ToDrawn, float Density);

    private readonly record struct Look(MeshDraw Draw, Material Material, int Revision, Colour Tint, Sprite? Texture, (Colour, float) Rim)
    {
        public static Look Of(MeshDraw draw)
        {
            var renderer = draw.Renderer;
            var rim = draw.Outline is { } outline ? (outline.Shown, outline.DilateShift) : default;
            return new(draw, renderer.Material, renderer.Material.Revision, renderer.Tint, renderer.Texture, rim);
        }
    }
}
