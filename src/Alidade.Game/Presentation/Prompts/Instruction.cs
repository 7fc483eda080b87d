using Tarvic.Utility.Translation;

namespace Tarvic.UI;

/// <summary>A prompt that fades out to change its words, and in again.</summary>
public sealed class Instruction : FadeCanvasGroup
{
    private const float Pause = 0.1f;

    public required Label prompt;

    /// <summary>The key of the prompt that was asked for last, even if it has since been ended.</summary>
    public string currentPrompt = "";

    public Sequence? currentSequence;
    public required TranslationComponent translationComponent;

    public void UpdateInstruction(string instructions)
    {
        if (instructions == currentPrompt) return;
        currentPrompt = instructions;
        KillSequence();

        var text = translationComponent.Translate(instructions);
        Log.Info("Translation =  " + text);

        var isVisible = canvasGroup.Alpha != 0;
        var swapAt = isVisible ? fadeTimer : 0;
        currentSequence = new Sequence();
        if (isVisible) currentSequence.Insert(0, Fade(0));
        currentSequence.Insert(swapAt, () => prompt.Value = text).Insert(swapAt + Pause, Fade(1)).Play();
    }

    /// <summary>Runs beside the prompts' own fades: it stops none of them, and nothing stops it.</summary>
    public void EndInstructions(float delay) => new Sequence()
        .Insert(delay, Fade(0))
        .Insert(delay + fadeTimer, () => canvasGroup.Interactable = canvasGroup.BlocksTouches = false)
        .Play();

    public void KillSequence() => currentSequence?.Kill();
}
