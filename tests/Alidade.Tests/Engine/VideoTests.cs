using System.Diagnostics;
using SkiaSharp;

namespace Alidade.Tests.Engine;

public sealed class VideoTests
{
    private const int FrameMilliseconds = 20;

    [Fact]
    public void A_clip_whose_frames_are_patches_on_the_ones_before_keeps_up_when_frames_are_skipped()
    {
        using var folder = new TemporaryFolder();
        using var host = Playing(PatchedClip(folder, frames: 300, side: 400), out var video);

        // Ten pictures a second, as on a busy machine, so that five frames of the clip pass unseen between two of them.
        var watch = Stopwatch.StartNew();
        while (video.IsPlaying)
        {
            host.Seconds(0.1f);
            // The clip's length is a sum of frame lengths, and may fall a hair short of its last whole frame.
            var due = (int)((video.Time * 1000 / FrameMilliseconds) + 1e-6) - 1;
            host.Compositor.Draw(540, 960);
            while (video.Target.Frame < due && watch.Elapsed < TimeSpan.FromSeconds(60))
            {
                Thread.Sleep(5);
                host.Compositor.Draw(540, 960);
            }
        }

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, video.Clip!.Length);
        Assert.Equal(299, video.Target.Frame);
    }

    [Fact]
    public void The_picture_keeps_step_with_the_sound_when_the_game_falls_behind_it()
    {
        using var folder = new TemporaryFolder();
        using var host = Playing(PatchedClip(folder, frames: 200, side: 16), out var video, withSound: true);

        // The sound device takes a second of sound while the game manages only half a second of frames.
        var heard = new float[Mixer.SampleRate / 10 * Mixer.Channels];
        for (var step = 0; step < 10; step++)
        {
            Mixer.Render(heard);
            host.Seconds(0.05f);
        }

        Assert.Equal(1, video.Time, 0.1);
    }

    private static TestHost Playing(string clip, out VideoPlayer video, bool withSound = false)
    {
        Mixer.IsOpen = withSound;
        var host = TestHost.Run(scene => Pictures.Backdrop(Staging.Canvas(scene), scene.Child("Video").Add(new VideoPlayer()).Target));
        video = Stage.Find<VideoPlayer>()!;
        var request = VideoClip.Request(clip);
        host.Frames();
        (video.Clip, video.PlaysSound) = (request.Clip, withSound);
        video.Prepare();
        video.Play();
        return host;
    }

    /// <summary>
    /// A clip with a soundtrack beside it, of which every frame after the first is laid over the one before, and so needs it: frames
    /// with a clear corner that are blended, as a common encoder writes them.
    /// </summary>
    private static string PatchedClip(TemporaryFolder folder, int frames, int side)
    {
        using var riff = new MemoryStream();
        using var file = new BinaryWriter(riff);
        file.Write("RIFF\0\0\0\0WEBP"u8);
        Chunk(file, "VP8X", [0x12, 0, 0, 0, .. Bytes3(side - 1), .. Bytes3(side - 1)]);
        Chunk(file, "ANIM", [0, 0, 0, 0, 0, 0]);
        for (var frame = 0; frame < frames; frame++)
        {
            using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var pixels = bitmap.GetPixelSpan();
            for (var i = 0; i < side * side; i++)
            {
                var (y, x) = Math.DivRem(i, side);
                (pixels[4 * i], pixels[(4 * i) + 1], pixels[(4 * i) + 2], pixels[(4 * i) + 3]) =
                    ((byte)(x + (frame * 3)), (byte)(y - frame), (byte)((x ^ y) + frame), (byte)(x < 16 && y < 16 ? 0 : 255));
            }

            // A still picture's chunks, less its own header, are the frame's.
            using var still = bitmap.Encode(SKEncodedImageFormat.Webp, 60);
            var chunks = still.ToArray()[12..];
            if (chunks.AsSpan(0, 4).SequenceEqual("VP8X"u8)) chunks = chunks[18..];
            Chunk(file, "ANMF", [0, 0, 0, 0, 0, 0, .. Bytes3(side - 1), .. Bytes3(side - 1), .. Bytes3(FrameMilliseconds), 0, .. chunks]);
        }

        file.Seek(4, SeekOrigin.Begin);
        file.Write((uint)riff.Length - 8);
        File.WriteAllBytes(folder["clip.webp"], riff.ToArray());
        File.Copy(Path.Combine(TestHost.ContentFolder, "videos", "Intro.ogg"), folder["clip.ogg"]);
        return folder["clip"];
    }

    private static void Chunk(BinaryWriter file, string name, byte[] payload)
    {
        file.Write(System.Text.Encoding.ASCII.GetBytes(name));
        file.Write((uint)payload.Length);
        file.Write(payload);
        if (payload.Length % 2 == 1) file.Write((byte)0);
    }

    private static byte[] Bytes3(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];
}
