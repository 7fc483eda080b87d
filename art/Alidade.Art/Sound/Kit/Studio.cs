using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Alidade.Art.Sound;

/// <summary>The outside programs behind the sound: sox, fluidsynth with the Fluid General MIDI sound font, and flite.</summary>
internal static class Studio
{
    private const string Raw = "-t f32 -r 44100 -c 2";

    private static readonly string SoundFont =
        Environment.GetEnvironmentVariable("ALIDADE_SOUND_FONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <summary>Runs a take through a chain of sox effects.</summary>
    public static Take Through(this Take take, string effects) =>
        // sox works in integers, so the take goes in with headroom and comes back at its old level.
        new Take().Mix(Decode(Run("sox", $"-R -V1 {Raw} in {Raw} out {effects}", Encode(new Take().Mix(take, 0, -30)))), 0, 30);

    /// <param name="size">How long the room rings, from 0 to 100.</param>
    /// <param name="wet">The level of the reflections in decibels.</param>
    public static Take InRoom(this Take take, int size, int wet = -4) =>
        take.Through($"pad 0 4 reverb {size} 55 {size} 90 14 {wet}");

    public static Take Perform(byte[] midi) => Decode(Run(
        "fluidsynth",
        $"-niq -R 0 -C 0 -g 0.5 -r 44100 -o synth.dynamic-sample-loading=1 -T raw -O float -F out \"{SoundFont}\" in",
        midi));

    /// <param name="pitch">A ratio that moves the whole voice, formants too, which makes it another person's.</param>
    /// <param name="pace">Above 1 is quicker, whatever the pitch.</param>
    public static Take Speak(string line, string voice, double pitch, double pace)
    {
        var speech = Run(
            "flite", $"-voice {voice} --setf duration_stretch={pitch / pace} -t \"{line}\" -o out", []);
        return Decode(Run("sox", $"-R -V1 -t wav in {Raw} out gain -6 speed {pitch} highpass 80", speech));
    }

    public static byte[] Vorbis(Take take, int quality) => Run("sox", $"-R -V1 {Raw} in -C {quality} --comment= -t ogg out", Encode(take));

    private static byte[] Encode(Take take) => MemoryMarshal.AsBytes(take.Frames.AsSpan()).ToArray();

    private static Take Decode(byte[] raw) => new(MemoryMarshal.Cast<byte, Vector2>(raw).ToArray());

    /// <summary>Runs a program in a folder of its own, where it finds the file "in" and leaves the file "out".</summary>
    private static byte[] Run(string program, string arguments, byte[] input)
    {
        var folder = Directory.CreateTempSubdirectory("alidade-sound");
        try
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, "in"), input);
            var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = folder.FullName, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0
                ? File.ReadAllBytes(Path.Combine(folder.FullName, "out"))
                : throw new InvalidOperationException($"{program} {arguments}: {complaints}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
