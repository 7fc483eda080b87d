/*
 * Keeps one list of voices under a lock, shared by the code that starts clips and the thread that
 * pulls audio. Start adds a voice, and Render has each voice add its samples block by block and
 * drops those that are over. Setting IsOpen empties the list, whichever value it gets.
 */
namespace Alidade.Engine;

/// <summary>Sums everything that plays. The host opens it and then pulls the mix, from its audio thread if it likes.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 32;
    private const int Block = 512 * Channels;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    /// <summary>While it is closed nothing is decoded.</summary>
    public static bool IsOpen
    {
        get;
        set
        {
            lock (Gate)
            {
                field = value;
                Voices.ForEach(voice => voice.Dispose());
                Voices.Clear();
            }
        }
    }

    /// <summary>Fills a buffer with interleaved stereo samples.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            // Voices ramp their volume across one block, so 512 frames, about 12 ms, bound a fade
            // however large the buffer is.
            for (var start = 0; start < output.Length; start += Block)
            {
                var block = output.Slice(start, Math.Min(Block, output.Length - start));
                for (var i = Voices.Count - 1; i >= 0; i--)
                {
                    if (Voices[i].MixInto(block)) continue;
                    Voices[i].Dispose();
                    Voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output) sample = Math.Clamp(sample, -1, 1);
    }

    internal static Voice? Start(AudioSource source, AudioClip clip, bool loop)
    {
        if (!IsOpen) return null;
        var voice = new Voice(source, new ClipReader(clip, loop));
        lock (Gate)
        {
            if (!IsOpen) return null;
            Voices.Add(voice);
            // The loser, perhaps the new voice itself, is only marked, so the list can exceed the
            // limit until a render fades it out.
            if (Voices.Count > MostVoices) Voices.MaxBy(other => other.Priority)!.Release();
        }

        return voice;
    }
}
