/*
 * Checks sound, loading of models and pictures, and drawing by running small scenes in a TestHost
 * and comparing what comes out of them. Sound tests go through Mix, which renders a source into
 * samples that Treble and SoundingFrames then measure. Drawing tests compare either the PNG bytes
 * from Screenshot or the single pixels of two shots. Several of them depend on how many frames
 * have been drawn since the last change, so an extra draw can alter their outcome. The mixer, the
 * stage and the layout counter are static, and tests reach them without going through the host.
 */
namespace Alidade.Tests.Engine;

public class MediaTests
{
    [Fact]
    public void The_mix_follows_mute_pitch_looping_and_the_low_pass_filter()
    {
        using var host = TestHost.Run(scene => scene.Add(new AudioSource()));
        var source = Stage.Find<AudioSource>()!;
        source.Clip = Assets.Sound("audio/ambience/lantern-quay.ogg");
        // The unfiltered sound is the yardstick for the filtered one, so it has to be measured
        // before the filter is added.
        var clear = Treble(Mix(source, 1));

        var filter = source.Add(new LowPassFilter { Cutoff = 400 });
        // The upper bound asks the filter to remove at least three quarters of the treble; the
        // lower one makes plain silence fail.
        Assert.InRange(Treble(Mix(source, 1)), clear / 1000, clear / 4);
        // The filter is off from here on, so the counts below measure the clip alone.
        filter.Disable();

        source.Clip = Sounds.Effect("collect");
        // The five seconds must outlast the clip: a mix that ended while it still sounded would
        // give the same count at both pitches.
        var (sounding, length) = (SoundingFrames(Mix(source, 5)), source.Clip.Length);
        source.Pitch = 2;
        Assert.Equal(0.5, (double)SoundingFrames(Mix(source, 5)) / sounding, 0.05);
        source.Loop = true;
        // Pitch is still 2, so one pass sounds for about half of the first count. More than twice
        // that count can only come from repeats.
        Assert.True(SoundingFrames(Mix(source, 3 * length)) > 2 * sounding);
        source.Mute = true;
        Assert.Equal(0, SoundingFrames(Mix(source, 1)));
    }

    [Fact]
    public void Missing_and_broken_media_are_named_in_the_log_and_the_game_goes_on()
    {
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            Pictures.Show(canvas, Assets.Picture("pictures/nowhere.svg"));
            // A file that exists but holds no picture, to tell a decoding failure from a missing
            // file.
            Pictures.Show(canvas, Assets.Picture("story.json"));
            scene.Add(new AudioSource { Clip = Assets.Sound("fonts/Cinzel-OFL.txt"), PlayOnCreate = true });
        });
        host.Compositor.Draw(540, 960);

        Assert.Null(Model.Load("arItems/0"));

        // A model cut short, as by a copy that did not finish.
        using var folder = new TemporaryFolder();
        // The slice throws if the model has fewer than 3000 bytes, so the model chosen here must
        // be larger than that.
        File.WriteAllBytes(folder["cut.glb"], File.ReadAllBytes(Assets.FullPath("arItems/62.glb"))[..3000]);
        Assert.Null(Model.Load(folder["cut"]));

        host.ExpectError("Cannot find pictures/nowhere.svg");
        host.ExpectError("Cannot decode story.json");
        host.ExpectError("Cannot decode fonts/Cinzel-OFL.txt");
        host.ExpectError("Cannot find arItems/0.glb");
        host.ExpectError("Cannot decode " + folder["cut.glb"]);
    }

    /// <summary>
    /// Nothing is asserted: the test passes if no draw throws while the bar goes from 0 to 39 units
    /// wide.
    /// </summary>
    [Fact]
    public void A_gradient_can_grow_from_no_width()
    {
        Image bar = null!;
        using var host = TestHost.Run(scene => bar = Pictures.Show(Staging.Canvas(scene), new Panel { Gradient = Theme.Polish }));
        for (var width = 0; width < 40; width++)
        {
            bar.Sized(width, 10);
            host.Compositor.Draw(54, 96);
        }
    }

    [Fact]
    public void Still_meshes_are_shown_again_as_they_were_and_every_change_is_drawn()
    {
        var (camera, ball) = (new SceneCamera(), new MeshView { Mesh = Mesh.Ball(12), Material = Material.Lit(Theme.Teal) });
        using var host = TestHost.Run(scene =>
        {
            scene.Child("Camera").Add(camera);
            scene.Child("Ball").Add(ball).Transform.LocalPosition = new Vector3(0, 0, 4);
        });
        // No change is undone, so each one is judged against a picture that already has the
        // earlier ones in it.
        Action[] changes =
        [
            () => ball.Material.SetFloat(Material.InnerGlowStrength, 1),
            () => ball.Transform.LocalScale = new Vector3(0.5f),
            () => camera.FieldOfView = 40,
            () => ball.Add(new Outline()),
        ];
        foreach (var change in changes)
        {
            var still = Picture();
            // Drawing twice with nothing altered must give identical bytes; otherwise the
            // difference looked for after the change would prove nothing.
            Assert.Equal(still, Picture());
            change();
            Assert.NotEqual(still, Picture());
        }

        byte[] Picture() => Screenshot(host, 54, 96);
    }

    [Fact]
    public void A_mesh_simplified_to_fewer_triangles_looks_as_it_did()
    {
        var full = Mesh.Ball(1000);
        // Both balls share one material and are later put in the same place, which leaves the mesh
        // as the only difference between them.
        var balls = new[] { full, full.Simplified(Model.MostTriangles) }.Select(mesh => new MeshView { Mesh = mesh, Material = Material.Lit(Theme.Teal) }).ToList();
        using var host = TestHost.Run(scene =>
        {
            scene.Child("Camera").Add(new SceneCamera());
            foreach (var ball in balls) scene.Child("Ball").Add(ball).Transform.LocalPosition = new Vector3(0, 0, 4);
        });
        // One ball is hidden for each shot, since together they would cover each other.
        balls[1].Object.SetActive(false);
        using var before = host.Shot();
        balls[0].Object.SetActive(false);
        balls[1].Object.SetActive(true);
        using var after = host.Shot();

        // Shows that the mesh was really reduced, yet kept at least half of the triangles it is
        // allowed.
        Assert.InRange(balls[1].Mesh.Triangles, Model.MostTriangles / 2, Model.MostTriangles);
        var (seen, changed) = (0, 0);
        // Walks the picture row by row in a single loop: x grows until the width is reached, then
        // returns to 0 as y moves down one.
        for (var (x, y) = (0, 0); y < before.Height; (x, y) = x + 1 < before.Width ? (x + 1, y) : (0, y + 1))
        {
            var (was, now) = (before.GetPixel(x, y), after.GetPixel(x, y));
            // The corner pixel stands for the background, so the ball must not reach it.
            if (was != before.GetPixel(0, 0)) seen++;
            // A pixel counts as changed when its most different channel is off by more than 16 of
            // 255, which lets slight shading differences pass.
            if (Math.Max(Math.Abs(was.Red - now.Red), Math.Max(Math.Abs(was.Green - now.Green), Math.Abs(was.Blue - now.Blue))) > 16) changed++;
        }

        // One pixel in a thousand of those the ball covers may change: with 50,000 seen, up to 50.
        // The division drops the remainder.
        Assert.InRange(changed, 0, seen / 1000);
    }

    [Fact]
    public void Meshes_are_laid_on_the_screen_whole_wherever_they_are_and_however_they_turn()
    {
        // Near and off to a side, seen at a slant, the shapes whose outlines a box around them fits worst.
        var shapes = new (Vector3 Scale, Vector3 Angles, Vector3 At)[]
        {
            (new(1), new(30, 40, 0), new(-0.6f, 1.2f, 3.2f)),
            (new(0.9f, 0.9f, 0.04f), new(55, -35, 10), new(0.5f, -0.9f, 4)),
            (new(0.04f, 0.04f, 2.5f), new(-40, 60, 0), new(0.2f, -0.1f, 5)),
        };
        using var host = TestHost.Run(scene =>
        {
            scene.Child("Camera").Add(new SceneCamera());
            foreach (var (scale, angles, at) in shapes)
            {
                var shape = scene.Child("Shape").Add(new MeshView { Mesh = Mesh.Ball(32), Material = Material.Lit(Theme.Teal, metallic: 0.6f) });
                (shape.Transform.LocalScale, shape.Transform.LocalAngles, shape.Transform.LocalPosition) = (scale, angles, at);
            }
        });
        // Taken before the sheet is added, because afterwards the whole screen is laid and the
        // narrower areas could no longer be seen at work.
        using var laidWhereTheyReach = host.Shot();

        // A sheet behind the eye draws nothing, but no part of the screen can be ruled out for it, so all of the picture is laid.
        var behind = Stage.Scene.Child("Behind").Add(new MeshView { Mesh = Mesh.Quad, Material = Material.Unlit(Colour.White) });
        (behind.Transform.LocalScale, behind.Transform.LocalPosition) = (new Vector3(40), new Vector3(0, 0, -2));
        using var laidEverywhere = host.Shot();

        var (seen, differing) = (0, 0);
        for (var (x, y) = (0, 0); y < laidEverywhere.Height; (x, y) = x + 1 < laidEverywhere.Width ? (x + 1, y) : (0, y + 1))
        {
            var (whole, cut) = (laidEverywhere.GetPixel(x, y), laidWhereTheyReach.GetPixel(x, y));
            if (whole != laidEverywhere.GetPixel(0, 0)) seen++;
            // Up to 2 steps of 255 in a channel are let through as rounding; a piece cut off a
            // shape would differ by far more.
            if (Math.Max(Math.Abs(whole.Red - cut.Red), Math.Max(Math.Abs(whole.Green - cut.Green), Math.Abs(whole.Blue - cut.Blue))) > 2) differing++;
        }

        // Requires the shapes to cover at least a tenth of the screen, 51,840 pixels of a 540 by
        // 960 shot, so that the comparison is not one of bare background.
        Assert.InRange(seen, laidEverywhere.Width * laidEverywhere.Height / 10, laidEverywhere.Width * laidEverywhere.Height);
        Assert.Equal(0, differing);
    }

    [Fact]
    public void A_mesh_that_moves_less_than_a_pixel_is_shown_from_its_last_picture_until_it_rests()
    {
        var ball = new MeshView { Mesh = Mesh.Ball(12), Material = Material.Lit(Theme.Teal) };
        using var host = TestHost.Run(scene =>
        {
            scene.Child("Camera").Add(new SceneCamera());
            scene.Child("Ball").Add(ball).Transform.LocalPosition = new Vector3(0, 0, 4);
        });
        var before = Picture();

        // A fifth of a pixel at this size.
        ball.Transform.LocalPosition += new Vector3(0.01f, 0, 0);
        // The first frame after the move still repeats the old picture. Picture draws a frame, so
        // another call in between would use up this state.
        Assert.Equal(before, Picture());
        // The ball has not moved since the frame before, so now it is drawn where it really is,
        // and the next frame must repeat that.
        var resting = Picture();
        Assert.NotEqual(before, resting);
        Assert.Equal(resting, Picture());

        byte[] Picture() => Screenshot(host, 54, 96);
    }

    [Fact]
    public void A_still_screen_is_shown_again_as_it_was_and_every_change_is_drawn()
    {
        var (text, card, seal, ring) = ((Label)null!, (Image)null!, (Image)null!, (Ring)null!);
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            Pictures.Backdrop(canvas, Pictures.Load("screens/menu.webp"));
            card = Pictures.Show(canvas, Theme.ParchmentPanel, name: "Card").Sized(800, 900);
            text = Labels.Body(card, Theme.Ink, 90).Centred();
            text.Object.At(Anchor.Top, 0, 40, 700, 120);
            text.Value = "Bell";
            seal = Pictures.Show(canvas, Pictures.Load("astrolabe/emblem.webp"), name: "Seal").Sized(300, 300);
            ring = canvas.Child("Ring").Sized(200, 200).Add(new Ring { BorderWidth = 20 });
        });
        // Hiding the card comes last because the label is made under it, and changes to either
        // would not show once it is gone.
        Action[] changes =
        [
            () => text.Value = "Bells",
            () => text.Colour = Theme.Brass,
            () => card.Colour = Theme.Brass,
            () => seal.FillAmount = 0.5f,
            () => seal.Sprite = Pictures.Load("window-icon.webp"),
            () => ring.FillAmount = 0.3f,
            () => seal.Object.Sized(200, 200),
            () => card.Object.SetActive(false),
        ];
        foreach (var change in changes)
        {
            var still = Picture();
            Assert.Equal(still, Picture());
            // A third frame is compared as well, to catch a redraw that comes one frame late.
            Assert.Equal(still, Picture());
            change();
            Assert.NotEqual(still, Picture());
        }

        byte[] Picture() => Screenshot(host, 270, 480);
    }

    [Fact]
    public void A_still_screen_lays_out_nothing()
    {
        using var player = Player.Starts().Tap("Begin").UntilScene(SceneNames.MainMenu).Tap("settings").Wait(1);
        // The counter is static and has already counted the opening of the settings, so only its
        // growth from here matters. The second waited before it lets the screen settle.
        var passes = Layout.Passes;
        player.Wait(1).Compositor.Draw(540, 960);
        Assert.Equal(passes, Layout.Passes);
    }

    /// <summary>The PNG of a frame drawn at a size, for telling frames apart.</summary>
    private static byte[] Screenshot(TestHost host, int width, int height)
    {
        // The same file is overwritten by every shot, so its bytes are read back at once.
        var path = Path.Combine(host.DataFolder, "frame.png");
        host.Compositor.SaveScreenshot(path, width, height);
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Opens the mixer, starts the source and renders the given time. The cast comes before the
    /// multiplication by channels, so the buffer holds whole frames: 1.5 seconds at 48,000 with two
    /// channels would give 72,000 frames, or 144,000 samples.
    /// </summary>
    private static float[] Mix(AudioSource source, float seconds)
    {
        Mixer.IsOpen = true;
        source.Play();
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Render(samples);
        return samples;
    }

    /// <summary>
    /// Finds the end of the sound, not the amount of it, so silent gaps inside count too. With no
    /// sound FindLastIndex gives -1, which makes 0; with two channels a last sound at index 9 gives
    /// 10 / 2 = 5.
    /// </summary>
    private static int SoundingFrames(float[] samples) => (Array.FindLastIndex(samples, sample => sample != 0) + 1) / Mixer.Channels;

    /// <summary>High frequencies show as large steps from one frame to the next.</summary>
    private static double Treble(float[] samples) => samples.Zip(samples.Skip(Mixer.Channels), (a, b) => Math.Abs(a - b)).Average();
}
