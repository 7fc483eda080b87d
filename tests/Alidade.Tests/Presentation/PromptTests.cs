/*
 * Checks three pieces that change what is shown: the instruction card, the translation lookup and
 * the shader fade. The card is tested in the running game, the lookup on a table built by hand,
 * and the fades on a mesh in a small host. The fade tests call a new fade while another is under
 * way and compare the material before and after.
 */
using Tarvic.Shaders;
using Tarvic.UI;
using Tarvic.Utility.Translation;

namespace Alidade.Tests.Presentation;

public sealed class PromptTests
{
    [Fact]
    public void A_prompt_changes_its_words_unseen_and_keeps_the_language_that_the_scene_began_in()
    {
        using var player = Player.Starts(() => Saved.Language("de")).JumpToPlacing(62).ChooseLanguage("fr");
        var card = Stage.Find<Instruction>()!;
        var before = card.prompt.Value;

        card.UpdateInstruction("Turn Object");
        // Stops as soon as the words change, so the next line proves that the card was invisible
        // at that moment.
        player.Until(() => card.prompt.Value != before);
        Assert.Equal(0, card.canvasGroup.Alpha);
        // The prompt is still German although French was chosen after the scene opened.
        Assert.StartsWith("Ziehe", card.prompt.Value);

        player.Wait(0.4f);
        Assert.Equal(1, card.canvasGroup.Alpha);
        card.EndInstructions(0);
        // An update straight after the end must not bring the card back or let it block touches.
        card.UpdateInstruction("Turn Object");
        player.Wait(1);
        Assert.Equal((0, false), (card.canvasGroup.Alpha, card.canvasGroup.BlocksTouches));
    }

    [Theory]
    [InlineData("es", "Hola")]
    [InlineData("it", "null")]
    public void A_lookup_goes_on_past_an_entry_that_lacks_the_language(string language, string expected)
    {
        // Both entries share the target "Greet" but hold one language each. Spanish is found in
        // the second. Italian is in neither, and the result is then the word "null", not a null
        // reference.
        var table = new TranslationComponent { currentLanguage = language, translations = [Entry("en", "Hello"), Entry("es", "Hola")] };
        Assert.Equal(expected, table.Translate("Greet"));

        static Translation Entry(string code, string text) =>
            new() { translationTarget = "Greet", translationIndices = [new() { language = code, translation = text }] };
    }

    [Fact]
    public void A_shader_fade_spares_a_shared_material_and_is_not_restarted_by_its_own_target()
    {
        var shared = Material.Lit(Colour.White);
        var view = new MeshView { Mesh = Mesh.Quad, Material = shared };
        // The null renderer must be passed over without stopping the fade of the real one.
        var fade = new FadeShaderValue { myRenderers = [view, null], fadeVariable = Material.Reveal, fadeTimer = 1 };
        using var host = TestHost.Run(scene => scene.Add(view).Add(fade));

        fade.FloatFade(1);
        host.Seconds(0.5f);
        Assert.InRange(view.Material.GetFloat(Material.Reveal), 0.1f, 0.9f);
        // The shared material stays at 1 while the view is part way, so the fade must work on a
        // material of the view's own.
        Assert.Equal(1, shared.GetFloat(Material.Reveal, 1));

        // Repeats the target half a second into a fade of one second. A restart would run until
        // 1.5 s, so reaching 1 at 1.0 s shows that it carried on.
        fade.FloatFade(1);
        host.Seconds(0.5f);
        Assert.Equal(1, view.Material.GetFloat(Material.Reveal));
    }

    [Fact]
    public void A_colour_fade_is_cut_short_by_a_float_fade_and_is_not_taken_up_again()
    {
        var (red, blue) = (new Colour(1, 0, 0), new Colour(0, 0, 1));
        var view = new MeshView { Mesh = Mesh.Quad, Material = Material.Lit(red) };
        var fade = new FadeShaderValue { myRenderers = [view], fadeVariable = Material.BaseColour, fadeTimer = 1 };
        fade.fadeColours = [red, blue];
        using var host = TestHost.Run(scene => scene.Add(view).Add(fade));
        Assert.Equal(red, view.Material.GetColour(Material.BaseColour));

        fade.ColourFade(1);
        host.Seconds(1.1f);
        Assert.Equal(blue, view.Material.GetColour(Material.BaseColour));

        fade.ColourFade(0);
        host.Seconds(0.3f);
        var partWay = view.Material.GetColour(Material.BaseColour);
        Assert.DoesNotContain(partWay, fade.fadeColours);

        fade.fadeVariable = Material.Reveal;
        // The float fade ends the colour fade, leaving the colour part way. Asking for colour 0
        // again has no effect because 0 was already the target, so the colour must match partWay
        // exactly a second later.
        fade.FloatFade(1);
        fade.fadeVariable = Material.BaseColour;
        fade.ColourFade(0);
        host.Seconds(1);
        Assert.Equal(partWay, view.Material.GetColour(Material.BaseColour));
    }
}
