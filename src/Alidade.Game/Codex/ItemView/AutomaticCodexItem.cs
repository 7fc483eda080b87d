namespace Alidade.Game.Codex;

/// <summary>Shows the item that an activity has just won, and says when the player has closed it.</summary>
public sealed class AutomaticCodexItem : ItemViewOpener
{
    /// <summary>Read when the exit button is pressed, so a caller may put a signal of its own here. Raised once for an opening.</summary>
    public Signal? endExperience = new();

    private Signal[] Exits =>
        [ItemDetailsModal.ExitButton_EN.Require<Button>().Clicked, ItemDetailsModal.ExitButton_AR.Require<Button>().Clicked];

    public void OpenModal(CodexItemDefinition item)
    {
        ShowItem(item);
        Disarm();
        foreach (var exit in Exits) exit.Add(OnExitPressed);
    }

    private void OnExitPressed()
    {
        Disarm();
        endExperience?.Raise();
    }

    private void Disarm()
    {
        foreach (var exit in Exits) exit.Remove(OnExitPressed);
    }
}
