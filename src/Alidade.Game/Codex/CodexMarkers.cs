namespace Alidade.Game.Codex;

public enum CodexType { CategoryStory = 0, CategoryAccessAndMission = 1 }

/// <summary>Marks a part of a category as belonging to the story codex only, or to the other two modes only.</summary>
public sealed class CodexTypeComponent : Component
{
    public CodexType CodexType;
}

/// <summary>A marker with no behaviour, for what only the story codex shows.</summary>
public sealed class CodexStoryDisplay : Component;

/// <summary>A marker with no behaviour, for what holds the entries' texts.</summary>
public sealed class CodexItemContentsTranslator : Component;
