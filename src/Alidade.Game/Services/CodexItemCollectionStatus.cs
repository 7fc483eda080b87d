namespace Alidade.Game.Services;

/// <summary>Which codex items the player has collected, stored as one character for each.</summary>
public sealed class CodexItemCollectionStatus : Component
{
    public const string StatusKey = "CodexStatus";
    public const int CodexItemCount = 66;

    private static readonly string NothingCollected = new('0', CodexItemCount);

    /// <summary>Debug switch: answers at random.</summary>
    public bool FakeItems;

    /// <summary>Debug switch: answers that everything is collected.</summary>
    public bool UnlockAllItems;

    private string status = NothingCollected;

    public static CodexItemCollectionStatus Instance => Singleton.Of<CodexItemCollectionStatus>()!;

    public bool IsUnlockedByID(int id) =>
        UnlockAllItems || (FakeItems ? Chance.Between(0, 1) < 0.5f : id is >= 1 and <= CodexItemCount && status[id - 1] == '1');

    public void SetUnlockedByID(int id)
    {
        if (id is < 1 or > CodexItemCount || status[id - 1] == '1') return;
        status = $"{status[..(id - 1)]}1{status[id..]}";
        SaveStatus();
    }

    [Command("Reset Codex Status")]
    public void ResetStatus()
    {
        status = NothingCollected;
        SaveStatus();
        Log.Info("Codex status reset.");
    }

    [Command("Print Codex Status")]
    public void PrintStatus() => Log.Info("Codex Status: " + status);

    protected override void OnCreate()
    {
        if (Singleton.Claim(this, persistent: true)) LoadStatus();
    }

    /// <summary>Item n stays character n whatever the length: a shorter string has not collected the rest.</summary>
    private void LoadStatus()
    {
        var stored = Preferences.GetString(StatusKey, NothingCollected);
        if (stored.Length > CodexItemCount)
            Log.Warning($"Codex status string holds {stored.Length} characters; those past {CodexItemCount} are dropped.");
        status = stored.PadRight(CodexItemCount, '0')[..CodexItemCount];
    }

    private void SaveStatus()
    {
        Preferences.Set(StatusKey, status);
        Preferences.Save();
    }
}
