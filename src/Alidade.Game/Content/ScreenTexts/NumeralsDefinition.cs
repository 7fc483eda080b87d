namespace Alidade.Game.Content;

/// <summary>How a language writes the first, second and third of something: a step, or an answer.</summary>
[AssetMenu("Localization/Numerals", "NewNumerals")]
public sealed class NumeralsDefinition : DataAsset
{
    public List<TextSet> numerals = [];
}
