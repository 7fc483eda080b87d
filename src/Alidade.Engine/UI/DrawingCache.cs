namespace Alidade.Engine;

/// <summary>
/// Keeps a drawing of its object and all below it for as long as only their place on the screen changes, so that a list
/// being scrolled or a map being panned costs about one picture a frame. Anything below it that moves on its own, changes
/// size or fades makes it draw as usual again.
/// </summary>
public sealed class DrawingCache : Component;
