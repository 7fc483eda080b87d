using System.Text.Json;
using System.Text.Json.Serialization;

namespace Alidade.Game.Services;

/// <param name="optionIds">One for each step; empty where the step is unanswered.</param>
public sealed record MissionAnswerSaveEntry(string missionId, string[] optionIds);

/// <summary>The stored form of the quiz answers.</summary>
public sealed partial record MissionAnswerSaveWrapper(MissionAnswerSaveEntry[] entries)
{
    /// <summary>None if the text is not of this form.</summary>
    public static MissionAnswerSaveWrapper? FromJson(string json)
    {
        try
        {
            var wrapper = JsonSerializer.Deserialize(json, Format.Default.MissionAnswerSaveWrapper);
            return wrapper?.entries?.All(entry => entry is { missionId: not null, optionIds: not null }) == true ? wrapper : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format.Default.MissionAnswerSaveWrapper);

    [JsonSerializable(typeof(MissionAnswerSaveWrapper))]
    private sealed partial class Format : JsonSerializerContext;
}
