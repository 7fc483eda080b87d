using SkiaSharp;

namespace Alidade.Engine;

/// <summary>One renderer as a camera sees it in this frame.</summary>
/// <param name="Bounds">All that it can touch on the screen.</param>
/// <param name="Outline">The outline drawn around it, found once for the frame since each step of drawing asks for it.</param>
internal readonly record struct MeshDraw(Renderer Renderer, Mesh Mesh, Matrix4x4 ToWorld, float Distance, SKRect Bounds, Outline? Outline)
{
    public bool IsOpaque => Renderer.Material.Blending == Blending.Opaque;

    /// <summary>The outline shown around a renderer's mesh, which only an opaque one has.</summary>
    public static Outline? OutlineOf(Renderer renderer) =>
        renderer.Material.Blending == Blending.Opaque && renderer.FindAbove<Outline>() is { IsRunning: true, Shown.A: > 0 } outline ? outline : null;
}

/// <summary>A camera's renderers, as one layer of the screen among its canvases.</summary>
internal sealed class MeshLayer(SceneCamera camera) : Graphic
{
    /// <summary>How far beyond a mesh its outline can reach, in drawn units.</summary>
    internal const float OutlineMargin = 24;

    private readonly List<MeshDraw> draws = [];
    private readonly List<Seen> lastShown = [];
    private List<Seen> seen = [], seenBefore = [];
    private Matrix4x4 viewBefore, viewShown;
    private float density = 1;
    private long changes;
    private bool settles;

    /// <summary>
    /// Changes whenever the camera or any renderer that it sees is not as it was when it last changed, but for movements too small
    /// to see: an instrument that sways slowly leaves the frame as it is for several frames at a time. Where things come to rest it
    /// changes in two frames running, since the picture of the meshes is drawn exactly only once the same view is drawn twice.
    /// </summary>
    internal override Look? Look
    {
        get
        {
            var (eye, view) = (camera.Transform.Position, camera.WorldToDrawn);
            (seen, seenBefore) = (seenBefore, seen);
            seen.Clear();
            foreach (var renderer in Renderer.Running)
            {
                if (MeshSeen(renderer, eye) is not { } mesh) continue;
                var outline = MeshDraw.OutlineOf(renderer);
                seen.Add(new Seen(renderer, mesh, renderer.ToWorld, renderer.Material, renderer.Material.Revision, renderer.Tint, renderer.Texture,
                    renderer.Order, outline is null ? default : (outline.Shown, outline.DilateShift, outline.Width)));
            }

            var rests = view == viewBefore && seen.SequenceEqual(seenBefore);
            var isAsShown = view == viewShown && seen.SequenceEqual(lastShown);
            if (isAsShown ? rests && settles : rests || view != viewShown || !IsNearlyAsShown(view))
            {
                (changes, settles, viewShown) = (changes + 1, !isAsShown, view);
                lastShown.Clear();
                lastShown.AddRange(seen);
            }

            viewBefore = view;
            return new Look(Version: changes);
        }
    }

    internal override void Draw(Painter painter, in Placement placement)
    {
        density = placement.Density;
        var (eye, toDrawn, covered) = (camera.Transform.Position, camera.WorldToDrawn, SKRect.Empty);
        draws.Clear();
        foreach (var renderer in Renderer.Running)
        {
            if (MeshSeen(renderer, eye) is not { } mesh) continue;
            var toWorld = renderer.ToWorld;
            var bounds = SKRect.Intersect(BoundsOf(mesh, toWorld * toDrawn) ?? placement.Rect, placement.Rect);
            if (bounds.IsEmpty) continue;
            covered = covered.IsEmpty ? bounds : SKRect.Union(covered, bounds);
            var distance = Vector3.Distance(eye, Vector3.Transform((mesh.Min + mesh.Max) / 2, toWorld));
            draws.Add(new MeshDraw(renderer, mesh, toWorld, distance, bounds, MeshDraw.OutlineOf(renderer)));
        }

        if (draws.Count == 0) return;
        draws.Sort(static (a, b) =>
            a.IsOpaque != b.IsOpaque ? (a.IsOpaque ? -1 : 1)
            : a.IsOpaque ? a.Distance.CompareTo(b.Distance)
            : (a.Renderer.Order, b.Distance).CompareTo((b.Renderer.Order, a.Distance)));
        painter.Meshes.Draw(painter, camera, draws, covered, placement.Density);
    }

    /// <summary>The mesh of a renderer that this camera sees, as seen from its eye; none if it shows nothing to it.</summary>
    private Mesh? MeshSeen(Renderer renderer, Vector3 eye) =>
        !camera.Sees.Contains(renderer.Object.Layer) || renderer.Tint.A <= 0 ? null : renderer.MeshSeenFrom(eye);

    /// <summary>
    /// Whether only places have changed since the look last changed, by less than half of what the picture of the meshes lets pass,
    /// so that the two together stay under what the eye can tell.
    /// </summary>
    private bool IsNearlyAsShown(in Matrix4x4 view)
    {
        if (seen.Count != lastShown.Count) return false;
        for (var i = 0; i < seen.Count; i++)
        {
            var (now, was) = (seen[i], lastShown[i]);
            if (now with { ToWorld = was.ToWorld } != was || !MeshSnapshot.HasBarelyMoved(now.Mesh, was.ToWorld * view, now.ToWorld * view, 2 * density))
                return false;
        }

        return true;
    }

    private readonly record struct Seen(
        Renderer Renderer, Mesh Mesh, Matrix4x4 ToWorld, Material Material, int Revision, Colour Tint, Sprite? Texture, int Order, (Colour, float, float) Rim);

    /// <summary>None if the mesh reaches behind the camera.</summary>
    private static SKRect? BoundsOf(Mesh mesh, in Matrix4x4 toDrawn) => ProjectedBox.Around(mesh.Min, mesh.Max, toDrawn) is var (min, max)
        ? SKRect.Inflate(new SKRect(min.X, min.Y, max.X, max.Y), OutlineMargin, OutlineMargin)
        : null;
}
