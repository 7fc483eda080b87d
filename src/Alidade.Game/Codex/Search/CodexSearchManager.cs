/*
 * Filters the codex list by what is typed. UpdateSearchString notes the text and the time, OnFrame
 * waits for a pause, and Search asks the CodexSearcher for matching definitions, which it maps
 * back to list entries for ShowOnly to display. The index has to exist before a search can match
 * anything, so StartUp builds it at the end of the first frame, and a change of language rebuilds
 * it.
 */
namespace Alidade.Game.Codex;

/// <summary>Shows the entries that match the search field once typing pauses. For a quiz it lists only the mission's intel.</summary>
public sealed class CodexSearchManager : Component
{
    public List<CodexItem> AllListItems = [];
    public List<CodexItem> SearchedItems = [];
    public List<CodexItemDefinition> AllItemDefinitions = [];
    public List<CodexItemDefinition> SearchedItemDefinitions = [];
    public string? SearchText;
    public List<CodexCategory> Categories = [];
    public required TextField inputField;
    public float timeToWait = 0.2f;

    /// <summary>Raised with the number of entries that are left, whenever the list has been filtered.</summary>
    public readonly Signal<int> Filtered = new();

    private CodexSearcher _codexSearcher = new();
    private string previousText = "";
    private double previousInputTime;
    private bool canSearch;
    private string lastSearchedText = "";

    /// <summary>
    /// Each change restarts the pause: with timeToWait at 0.2, changes at 1.00 and 1.15 seconds
    /// lead to one search, in the first frame after 1.35.
    /// </summary>
    public void UpdateSearchString(string text) => (SearchText, previousText, previousInputTime, canSearch) = (text, text, Clock.Now, true);

    [Command("Search")]
    public void Search()
    {
        SearchedItemDefinitions = _codexSearcher.Search(SearchText ?? "");
        SearchedItems = AllListItems.FindAll(entry => SearchedItemDefinitions.Contains(entry.ItemDetails!));
        ShowOnly(SearchedItems);
    }

    public void SetUpSearchIndex()
    {
        _codexSearcher = new CodexSearcher();
        // Inactive entries are included because an earlier filter may have switched them off, and
        // a rebuilt index must still cover them.
        AllListItems = Stage.FindAll<CodexItem>(includeInactive: true);
        if (SettingsStorage.Instance.InMissionCodex)
        {
            var required = AllListItems.FindAll(entry => entry.ItemDetails!.IsRequired());
            // Runs before AllListItems is narrowed, since ShowOnly switches off only entries that
            // are still in that list.
            ShowOnly(required);
            AllListItems = required;
        }

        AllItemDefinitions = AllListItems.ConvertAll(entry => entry.ItemDetails!);
        _codexSearcher.BuildIndex(AllItemDefinitions);
    }

    /// <summary>Indexes the texts of the new language, and looks again in them for what the field holds.</summary>
    public void RegenSearchIndex(string code)
    {
        SetUpSearchIndex();
        if (SearchText is not null) Search();
    }

    protected override void OnEnable() => SettingsStorage.Instance.OnLanguageChanged.Add(RegenSearchIndex);

    protected override void OnDisable() => Singleton.Of<SettingsStorage>()?.OnLanguageChanged.Remove(RegenSearchIndex);

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    /// <summary>
    /// The same test as OnFrame's first return, so the two must change together.
    /// </summary>
    protected override bool IsAtRest => !canSearch || previousText != SearchText || SearchText == lastSearchedText;

    protected override void OnFrame()
    {
        if (!canSearch || previousText != SearchText || SearchText == lastSearchedText) return;
        if (Clock.Now - previousInputTime <= timeToWait) return;
        Search();
        (lastSearchedText, canSearch) = (SearchText, false);
    }

    private IEnumerable<Wait> StartUp()
    {
        inputField.Changed.Add(UpdateSearchString);
        Categories = Stage.FindAll<CodexCategory>();

        // By then the categories have measured themselves and the scene is dressed.
        yield return Wait.EndOfFrame;
        // Hidden only until SetUpSearchIndex, which in a mission calls ShowOnly and so shows every
        // category again.
        if (SettingsStorage.Instance.InMissionCodex) Categories.ForEach(category => category.Object.Hide());
        SetUpSearchIndex();
    }

    private void ShowOnly(List<CodexItem> shown)
    {
        foreach (var entry in AllListItems) entry.Object.SetActive(shown.Contains(entry));
        foreach (var category in Categories)
        {
            category.Object.Show();
            category.DisplaySearch();
        }

        Filtered.Raise(shown.Count);
    }
}
