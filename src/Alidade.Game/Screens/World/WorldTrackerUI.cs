namespace Alidade.Game.Screens;

/// <summary>The astrolabe on the tracker: one piece for each settled mission, and the whole instrument after the last.</summary>
public sealed class WorldTrackerUI : Component
{
    private const float LoadDelay = 0.15f;

    public List<SceneObject> AstrolabeBits = [];
    public required SceneObject FinishedAstrolabe;

    public void LoadAstrolabeScene() => this.LoadSceneAfter(LoadDelay, SceneNames.Astrolabe);

    protected override void OnEnable()
    {
        var progress = MissionManager.Instance.LoadAstrolabeProgress();
        FinishedAstrolabe.SetActive(progress == MissionManager.PieceCount);
        if (progress == MissionManager.PieceCount) return;
        foreach (var (index, piece) in AstrolabeBits.Index()) piece.SetActive(index < progress);
    }
}
