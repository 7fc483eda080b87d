namespace Alidade.Game.Missions;

/// <summary>Reveals the astrolabe piece that a mission has earned.</summary>
public sealed class PieceCollectionController : Component
{
    public required SceneObject[] astrolabePieces;

    /// <summary>A dim copy of each piece; those won before the new one stand behind it.</summary>
    public SceneObject[] earlierPieces = [];

    public float fadeDuration = 1;
    public required Toast_VeyraUI ToastPopup;
    public bool playOnStart;

    /// <summary>Read before the quiz adds its piece, and so the index of that piece.</summary>
    public int currentProgress;

    /// <summary>Raised when a piece has reached its full size.</summary>
    public Signal Revealed { get; } = new();

    public void CollectNextPiece()
    {
        ToastPopup.ShowToast();
        CollectPiece(currentProgress);
    }

    public void CollectPiece(int p)
    {
        StopRoutines();
        foreach (var piece in astrolabePieces) Grow(piece.Transform, piece.Require<Image>(), 0);
        foreach (var (index, earlier) in earlierPieces.Index()) earlier.SetActive(index < p);
        if (astrolabePieces.ElementAtOrDefault(p) is { } earned) StartRoutine(AnimatePiece(earned.Transform, earned.Require<Image>()));
    }

    public IEnumerable<Wait> AnimatePiece(Transform f, Image i)
    {
        foreach (var wait in Ramp.AtOnce(fadeDuration, share => Grow(f, i, share))) yield return wait;
        Revealed.Raise();
    }

    protected override void OnFirstFrame() => currentProgress = MissionManager.Instance.LoadAstrolabeProgress();

    private static void Grow(Transform piece, Image image, float share) =>
        (image.Colour, piece.LocalScale) = (new Colour(share, share, share, share), new Vector3(share));
}
