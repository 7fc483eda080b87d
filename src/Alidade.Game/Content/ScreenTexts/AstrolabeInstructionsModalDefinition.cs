/*
 * Holds the wording of the astrolabe instructions as a list of pages. Of a page's fields, only its
 * titles are not marked optional, so a page may go without the selecting and rotating texts or a
 * picture.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Astrolabe Instructions Modal", "AstrolabeInstructionsModal")]
public sealed class AstrolabeInstructionsModalDefinition : DataAsset
{
    public List<AstrolabeInstructionPage> pages = [];
}

public sealed class AstrolabeInstructionPage
{
    public TextSet titles = [];
    [OptionalField] public TextSet texts = [];
    [OptionalField] public TextSet selectingTitles = [];
    [OptionalField] public TextSet reteTexts = [];
    [OptionalField] public TextSet alidadeTexts = [];
    [OptionalField] public TextSet rotatingTitles = [];
    [OptionalField] public TextSet rotatingTexts = [];
    [OptionalField] public string topImagePath = "";
}
