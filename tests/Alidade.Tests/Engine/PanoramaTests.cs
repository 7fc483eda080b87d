using SkiaSharp;

namespace Alidade.Tests.Engine;

public class PanoramaTests
{
    private const int Width = 1024, Height = 512;

    /// <summary>
    /// A picture whose colours wave smoothly all round, eight times across and four times down, so that every pixel drawn from
    /// it tells to a fraction of a texel where it was read.
    /// </summary>
    private static Vector3 Waves(double across, double down) =>
        new((float)(0.5 + (0.45 * Math.Sin(Math.Tau * 8 * across))), (float)(0.5 + (0.45 * Math.Cos(Math.Tau * 8 * across))),
            (float)(0.5 + (0.45 * Math.Sin(Math.Tau * 4 * down))));

    [Fact]
    public void Each_pixel_shows_the_part_of_the_picture_that_its_ray_points_at()
    {
        using var folder = new TemporaryFolder();
        WritePicture(folder["waves.png"]);
        SceneCamera camera = null!;
        using var host = TestHost.Run(scene =>
        {
            camera = scene.Child("Camera").Add(new SceneCamera { FieldOfView = 75 });
            scene.Child("Panorama").Add(new Panorama { Camera = camera, Material = new Material { MainTexture = Assets.Picture(folder["waves.png"]) } });
        });

        // Pitch, yaw and roll: level, turned past the picture's seam, tilted either way up to the poles, and rolled.
        Vector3[] views = [new(0, 0, 0), new(20, 178, 0), new(-55, 250, 0), new(90, 40, 0), new(-90, 300, 0), new(30, 60, 25)];
        foreach (var angles in views)
        {
            camera.Transform.LocalAngles = angles;
            host.Frames();
            using var shot = host.Shot();
            var (checkedPixels, worst) = (0, 0f);
            for (var x = 15; x < 540; x += 60)
            {
                for (var y = 15; y < 960; y += 60)
                {
                    // Pixels are half a unit of the screen, whose points the camera counts from the bottom.
                    var ray = camera.RayThrough(new Vector2((x + 0.5f) * 2, Screen.Height - ((y + 0.5f) * 2))).Direction;
                    var fromPole = Math.Atan2(new Vector2(ray.X, ray.Z).Length(), Math.Abs(ray.Y));
                    if (fromPole < double.DegreesToRadians(5)) continue;
                    var across = 0.5 + (Math.Atan2(ray.X, ray.Z) / Math.Tau);
                    var down = 0.5 + (Math.Atan2(-ray.Y, new Vector2(ray.X, ray.Z).Length()) / Math.PI);
                    var seen = shot.GetPixel(x, y);
                    var error = Vector3.Distance(new Vector3(seen.Red, seen.Green, seen.Blue) / 255, Waves(across, down));
                    (checkedPixels, worst) = (checkedPixels + 1, MathF.Max(worst, error));
                }
            }

            Assert.True(checkedPixels > 100, $"Looking at {angles}, only {checkedPixels} pixels lie away from the poles.");
            Assert.True(worst < 0.03f, $"Looking at {angles}, a pixel is {worst:F3} away from the colour that its ray points at.");
        }
    }

    private static void WritePicture(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var colour = Waves((x + 0.5) / Width, (y + 0.5) / Height) * 255;
                bitmap.SetPixel(x, y, new SKColor((byte)MathF.Round(colour.X), (byte)MathF.Round(colour.Y), (byte)MathF.Round(colour.Z)));
            }
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
