using System.Runtime.CompilerServices;

namespace Alidade.Game.Presentation;

/// <summary>A screen's texts with the left-to-right fonts that the scene gave them.</summary>
public sealed class FontCache
{
    /// <summary>Shared, so that a text which two screens hold keeps its first font whichever of them is created later.</summary>
    private static readonly ConditionalWeakTable<Label, Font> Originals = [];

    private readonly List<Label> texts = [];

    public IEnumerable<(Label Text, Font Font)> All => texts.Select(text => (text, Of(text)));

    public static Font Of(Label text) => Originals.GetOrAdd(text, text.Font);

    /// <summary>Texts that the scene left unwired are passed over.</summary>
    public void Remember(params IEnumerable<Label?> more)
    {
        foreach (var text in more.OfType<Label>().Except(texts).ToList())
        {
            Originals.TryAdd(text, text.Font);
            texts.Add(text);
        }
    }
}
