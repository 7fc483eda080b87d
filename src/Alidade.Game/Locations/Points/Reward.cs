using System.Diagnostics.CodeAnalysis;
using Alidade.Game.Codex;

namespace Tarvic.Experiences;

public static class Reward
{
    /// <summary>Unlocks an item, takes its point of interest away and shows the item.</summary>
    /// <param name="viewClosed">Raised when the player closes the item view; for a mini-game, its experience's end.</param>
    /// <param name="viewer">Looked up if it is empty.</param>
    /// <param name="showNow">Off for a caller that has something to play first, and then opens the viewer itself.</param>
    public static void Give(
        CodexItemDefinition item, Signal viewClosed, SetItemPOIStates states, [NotNull] ref AutomaticCodexItem? viewer, bool showNow = true)
    {
        viewer ??= Stage.Find<AutomaticCodexItem>(includeInactive: true)!;
        viewer.endExperience?.RemoveAll();
        viewer.endExperience = viewClosed;
        CodexItemCollectionStatus.Instance.SetUnlockedByID(item.Number);
        states.SetPOIStates();
        if (showNow) viewer.OpenModal(item);
    }
}
