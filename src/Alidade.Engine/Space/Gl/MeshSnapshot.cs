namespace Alidade.Engine;

/// <summary>All that the last picture of the meshes was drawn from. While none of it changes, that picture can be shown again.</summary>
internal sealed class MeshSnapshot
{
    private readonly List<Look> looks = [];
    private (SceneCamera? Camera, Matrix4x4 ToClip, float Density) view;

    /// <returns>Whether anything differs from the last time.</returns>
    public bool Update(SceneCamera camera, List<MeshDraw> draws, float density)
    {
        var seen = (camera, camera.WorldToClip, density);
        var same = seen == view && draws.Count == looks.Count;
        for (var i = 0; same && i < draws.Count; i++) same = looks[i] == Look.Of(draws[i]);
        if (same) return false;

        view = seen;
        looks.Clear();
        foreach (var draw in draws) looks.Add(Look.Of(draw));
        return true;
    }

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
