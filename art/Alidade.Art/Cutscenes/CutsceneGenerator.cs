/*
 * Writes the story's clips as WebP files: the two long films first, then an arrival and a rooftop
 * run for each bureau, passing over those whose name the wanted predicate turns down.
 */
using Alidade.Art.Scenery;

namespace Alidade.Art.Cutscenes;

/// <summary>The story's clips. They are composed on the game's 1080 by 1920 screen, and timed to their soundtracks.</summary>
internal sealed class CutsceneGenerator : IGenerator
{
    private const int Width = 540, Height = 960;

    public string Name => "cutscenes";

    public void Generate(Predicate<string> wanted)
    {
        Film("Intro", 14, 4_000_000, IntroFilm.Paint);
        Film("Complete", 12, 3_500_000, HomecomingFilm.Paint);
        foreach (var bureau in Bureau.All)
        {
            Film(bureau.Id, 4, 1_200_000, (c, time) => ArrivalFilm.Paint(c, bureau, time));
            Film($"{bureau.Name}-run", 4, 1_200_000, (c, time) => RooftopFilm.Paint(c, bureau, time));
        }

        void Film(string name, float seconds, int maxBytes, Action<SKCanvas, float> paint)
        {
            if (!wanted(name))
                return;

            Clip.Write($"videos/{name}.webp", Width, Height, seconds, maxBytes, (c, time) =>
            {
                // The films paint in 1080-wide coordinates, so a scale of 540 / 1080 = 0.5 fits
                // them, and their height of 1920, to the clip.
                c.Scale(Width / 1080f);
                paint(c, time);
            });
        }
    }
}
