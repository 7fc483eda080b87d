/*
 * Holds the splash wording, of which only the start button's label is not optional.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Splash Modal", "SplashModal")]
public sealed class SplashModalDefinition : DataAsset
{
    [OptionalField] public TextSet titles = [];
    [OptionalField] public TextSet descriptions = [];
    public TextSet startButtons = [];
}
