/*
 * Keeps the tally that steers random play and shows what it missed. NoteInput files each input
 * under the places it fell on, and surveys the modals again after a scene load. Taps are counted
 * by button name, and Novelty turns those counts into weights. Add merges the tallies of several
 * runs.
 */
namespace Alidade.Tests.WholeGame;

/// <summary>Counts the random inputs that fell on each scene, modal and mini-game, and the taps on each button.</summary>
internal sealed class Coverage
{
    /// <summary>
    /// Every scene starts at zero, so one that is never reached still turns up in Missed.
    /// </summary>
    private readonly SortedDictionary<string, int> inputs = new(AlidadeGame.Scenes.Keys.ToDictionary(scene => scene, _ => 0), StringComparer.Ordinal);
    private readonly Dictionary<string, int> taps = [];
    private readonly Dictionary<Button, string> buttonNames = [];
    private List<(string Name, Group Group)> modals = [];
    private int surveyedLoad;

    public int Inputs { get; private set; }

    /// <summary>Scenes, and modals of the scenes that were loaded, on which no input fell.</summary>
    public List<string> Missed => [.. inputs.Where(place => place.Value == 0).Select(place => place.Key)];

    public int InputsOn(string place) => inputs.GetValueOrDefault(place);

    /// <summary>
    /// Falls slowly with use: 1 for an untapped button, 0.5 after 3 taps and a third after 8.
    /// </summary>
    public double Novelty(Button button) => 1 / Math.Sqrt(1 + taps.GetValueOrDefault(NameOf(button)));

    public void NoteTap(Button button) => taps[NameOf(button)] = taps.GetValueOrDefault(NameOf(button)) + 1;

    public void NoteInput()
    {
        if (surveyedLoad != Stage.Loads) Survey();
        Inputs++;
        var shown = modals.Where(modal => modal.Group is { Object.IsActive: true, BlocksTouches: true }).Select(modal => modal.Name);
        // Open modals each get the input, and so does the mini-game in play or, without one, the
        // scene.
        foreach (var place in shown.Append(Skill.GameInPlay?.ToString() ?? Stage.Scene.Name)) inputs[place] = InputsOn(place) + 1;
    }

    public void Add(Coverage other)
    {
        Inputs += other.Inputs;
        foreach (var (place, count) in other.inputs) inputs[place] = InputsOn(place) + count;
        foreach (var (button, count) in other.taps) taps[button] = taps.GetValueOrDefault(button) + count;
    }

    public override string ToString() =>
        $"{Inputs} inputs, {taps.Count} different buttons\n" + string.Join('\n', inputs.Select(place => $"{place.Value,8} {place.Key}"));

    private static bool IsModal(Group group) =>
        group.Object.Parent!.Name != "Cover" && (group.Get<ModalFade>() is not null || group.ChildNamed("Sheet") is not null);

    /// <summary>
    /// The name is kept until the next survey, so a button that changes its place among its
    /// siblings keeps its count.
    /// </summary>
    private string NameOf(Button button) => buttonNames.TryGetValue(button, out var name) ? name
        : buttonNames[button] = $"{button.Object} {button.Object.SiblingIndex}";

    private void Survey()
    {
        surveyedLoad = Stage.Loads;
        buttonNames.Clear();
        // Hidden modals are listed too, or those that never opened could not be reported. TryAdd
        // leaves earlier counts alone.
        modals = [.. Stage.FindAll<Group>(includeInactive: true).Where(IsModal).Select(group => (group.Object.ToString(), group))];
        foreach (var (name, _) in modals) inputs.TryAdd(name, 0);
    }
}
