using Alidade.Game.Codex;
using Tarvic.UI.Animation;
using Tarvic.Utility.Translation;

namespace Alidade.Game.Scenes;

/// <summary>The card that says what to do next, and the hand that shows how to find the floor.</summary>
internal static class PlacementPrompts
{
    private const float FadeSeconds = 0.25f;
    private const float LastPromptSeconds = 9;

    /// <param name="hasNoModel">Whether the item's model could not be read, which the last prompt then says instead.</param>
    public static void Build(SceneObject canvas, Signal started, PlacementSteps steps, Func<bool> hasNoModel)
    {
        var (card, hand) = (Card(canvas), Hand(canvas, started));

        // The wait is a routine's, which can be called off if the model is picked up again.
        steps.Searching.Bind(card.StopRoutines, () => card.UpdateInstruction("Scan Ground"), () => hand.InstantFade(1));
        steps.Aiming.Bind(card.StopRoutines, () => card.UpdateInstruction("Place Object"), () => hand.InstantFade(0));
        steps.Placed.Bind(() => card.UpdateInstruction(hasNoModel() ? "Unreadable Object" : "Turn Object"), () => card.After(LastPromptSeconds, () => card.EndInstructions(0)));
    }

    private static Instruction Card(SceneObject canvas)
    {
        var card = Pictures.Show(canvas, Theme.NightPanel, name: "Prompt").Bottom(212, 0, Theme.Margin).FitHeight();
        card.Column(padding: new Insets(36, 24));
        var words = Labels.Body(card, Theme.Parchment, 40).Centred();

        // The table keeps the language that the scene began in, and so does the font.
        if (SettingsStorage.Instance.IsRightToLeft) (words.Font, words.RightToLeft) = (Fonts.Arabic, true);
        var table = Texts.Load<PromptTable>("placement-prompts");
        return card.Add(new Instruction
        {
            canvasGroup = card.Add(new Group { Alpha = 0 }),
            fadeTimer = FadeSeconds,
            prompt = words,
            translationComponent = card.Add(new TranslationComponent { translations = table.translations }),
        });
    }

    private static FadeCanvasGroup Hand(SceneObject canvas, Signal started)
    {
        var disc = Pictures.Show(canvas, Theme.NightDisc, name: "Hand").At(Anchor.Bottom, 0, 470, 200, 200);
        var animator = disc.Add(new TarvicSpriteAnimator
        {
            isActive = true,
            targetGraphic = Pictures.Show(disc, null).Fill(22),
            sprites = [.. Enumerable.Range(1, 3).Select(frame => Pictures.Load($"placement/swipe-{frame}.svg"))],
            animationLength = 1.2f,
        });

        // A frame later, when the animator has worked out its pace.
        started.Bind(() => animator.After(0, () => animator.StartRoutine(animator.UpdateAnimation())));
        return disc.Add(new FadeCanvasGroup { canvasGroup = disc.Add(new Group { Alpha = 0 }), fadeTimer = FadeSeconds });
    }
}
