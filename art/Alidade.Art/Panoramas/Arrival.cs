namespace Alidade.Art.Panoramas;

/// <summary>The clip that glides into a location and comes to rest on its opening view.</summary>
internal static class Arrival
{
    private const int Width = 540, Height = 960, MostBytes = 1_500_000;
    private const float Seconds = 4, LastFrame = Seconds - 1f / Clip.FramesPerSecond;

    public static void Write(IPlace place, Stage stage) =>
        Clip.Write($"videos/{place.Id}.webp", Width, Height, Seconds, MostBytes, (canvas, time) =>
        {
            // Already under way at the cut, and slowing to nothing.
            var camera = place.Approach.Toward(Camera.Player, Easing.Ease(time / LastFrame, -0.5f, 1) * 1.35f - 0.35f);
            using var frame = Exposure.Of(stage, camera.Flat(Width, Height), Math.Min(0, time - LastFrame));
            using var image = SKImage.FromBitmap(frame);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
}
