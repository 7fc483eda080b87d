namespace Alidade.Game.Content;

public enum CreditsRowKind { Game, RegionDepartment, People }

public sealed class CreditsRow
{
    public CreditsRowKind kind;
    public string text = "";
}

/// <summary>The rows of the credits, as the editor built and saved them.</summary>
public sealed class CreditsList : DataAsset
{
    public const string FilePath = "credits/rows.json";

    public List<CreditsRow> rows = [];
}
