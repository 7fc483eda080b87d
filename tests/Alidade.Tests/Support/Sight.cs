namespace Alidade.Tests.Support;

/// <summary>What a player can see and touch just now.</summary>
public static class Sight
{
    private const float Faintest = 0.3f;

    public static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>The graphics that are on the screen and not faded away; something else may still cover them.</summary>
    public static IEnumerable<ShownGraphic> All => Display.Shown().Where(shown => shown.Alpha > Faintest && VisiblePart(shown) is not null);

    /// <summary>The labels with exactly these words, in any case, and the objects of this name.</summary>
    public static IEnumerable<SceneObject> Of(string what) => All.Reverse()
        .Select(shown => shown.Graphic is Label label && label.Value.Equals(what, StringComparison.OrdinalIgnoreCase)
            ? label.Object
            : Named(shown.Graphic.Object, what))
        .OfType<SceneObject>().Distinct();

    /// <summary>The words of the labels that are shown inside objects of these names, each name inside the one before it.</summary>
    public static IEnumerable<string> WordsIn(params string[] names) => All.Select(shown => shown.Graphic).OfType<Label>().Distinct()
        .Where(label => names.Reverse().Aggregate<string, SceneObject?>(label.Object, (node, name) => Named(node, name)?.Parent) is not null)
        .Select(label => label.Value);

    public static Vector2? TapPoint(string what) => Of(what).ToList().Select(TapPoint).FirstOrDefault(point => point is not null);

    /// <summary>A point of the object at which a tap reaches its own button, one around it or one inside it.</summary>
    public static Vector2? TapPoint(SceneObject target) => All.Where(shown => shown.Graphic.IsWithin(target)).ToList()
        .Select(shown => VisiblePart(shown)?.Centre)
        .FirstOrDefault(point => PointerRouter.ClickTargetAt(point!.Value) is { } hit && (target.IsWithin(hit) || hit.IsWithin(target)));

    public static string Describe() => string.Join(", ", All.Select(shown => shown.Graphic switch
    {
        Label label => $"\"{label.Value[..Math.Min(30, label.Value.Length)]}\"",
        var graphic => graphic.Get<Button>()?.Object.Name,
    }).OfType<string>().Distinct());

    private static SceneObject? Named(SceneObject? node, string name) =>
        node is null || node.Name == name ? node : Named(node.Parent, name);

    private static Rect? VisiblePart(ShownGraphic shown) => shown.Bounds.Overlap(shown.Clip)?.Overlap(WholeScreen);
}
