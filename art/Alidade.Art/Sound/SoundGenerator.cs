/*
 * Turns the tables of recipes into Ogg files. Generate pairs each family with its pieces, keeps
 * the paths that are wanted, then records, levels, limits, encodes and saves them, up to four at a
 * time.
 */
namespace Alidade.Art.Sound;

/// <summary>Records everything that is heard, and brings each family to its own even level.</summary>
internal sealed class SoundGenerator : IGenerator
{
    /// <summary>
    /// Only the effects are trimmed; trimming a video's sound could make it shorter than its
    /// picture.
    /// </summary>
    private static readonly Family[] Families =
    [
        new("audio/effects", Effects.Pieces, take => take.Trimmed().AtPeak(-9), Quality: 5),
        new("audio/music", Music.Pieces, take => take.AtRms(-24), Quality: 4),
        new("audio/ambience", Ambience.Pieces, take => take.AtRms(-30), Quality: 2),
        new("audio/voices", Conversations.Pieces, take => take.AtRms(-22), Quality: 1),
        new("videos", Soundtracks.Pieces, take => take.AtRms(-24), Quality: 3),
    ];

    public string Name => "sound";

    public void Generate(Predicate<string> wanted)
    {
        // The query carries the recipe, not its sound, so a piece that is not wanted costs no
        // recording.
        var recordings =
            from family in Families
            from piece in family.Pieces
            let path = $"{family.Folder}/{piece.Key}.ogg"
            where wanted(path)
            select (Path: path, Family: family, Record: piece.Value);
        // Recipes run on several threads at once, so they must not change anything they share. A
        // recipe that throws surfaces here inside an AggregateException.
        Parallel.ForEach(recordings, new() { MaxDegreeOfParallelism = 4 }, job =>
            Output.Save(job.Path, Studio.Vorbis(job.Family.Level(job.Record()).Limited(), job.Family.Quality)));
    }

    private sealed record Family(string Folder, Dictionary<string, Func<Take>> Pieces, Func<Take, Take> Level, int Quality);
}
