using SkiaSharp;

namespace Alidade.Tests.Engine;

/// <summary>The copies that frames are drawn from must never show what is no longer there.</summary>
public class KeptDrawingTests
{
    private const int Width = 540, Height = 960;

    [Fact]
    public void A_list_drawn_from_its_kept_drawing_looks_as_one_drawn_afresh()
    {
        var (rows, labels) = (new List<Image>(), new List<Label>());
        ScrollView list = null!;
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            Pictures.Backdrop(canvas, Pictures.Load("screens/menu.webp"));
            list = Lists.Scrolling(canvas).Sized(900, 1200);
            var column = list.Content.Object.Column(spacing: 20);
            for (var row = 0; row < 30; row++)
            {
                rows.Add(Pictures.Show(column, Theme.ParchmentPanel, name: "Row").Sized(860, 150));
                labels.Add(Labels.Body(rows[^1], Theme.Ink, 60).Centred());
                labels[^1].Value = $"Row {row}";
            }
        });
        var cache = list.Content.Object.Get<DrawingCache>()!;

        // Moves of whole pixels, both within the margin drawn around the view and past it, and changes that are not moves.
        (string Step, Action Change)[] steps =
        [
            ("a short scroll", () => Scroll(40)),
            ("a long scroll", () => Scroll(900)),
            ("a scroll back", () => Scroll(-300)),
            ("new words", () => labels[8].Value = "Changed"),
            ("a new colour", () => rows[9].Colour = Theme.Brass),
            ("a hidden row", () => rows[10].Object.SetActive(false)),
            ("a fade", () => list.Object.Add(new Group { Alpha = 0.5f })),
        ];
        foreach (var (step, change) in steps)
        {
            host.Compositor.Draw(Width, Height);
            host.Compositor.Draw(Width, Height);
            change();
            using var kept = host.Shot();
            cache.Enabled = false;
            using var fresh = host.Shot();
            cache.Enabled = true;
            Assert.True(Differs(kept, fresh) <= 2, $"After {step} the list differs by {Differs(kept, fresh)} from a fresh drawing.");
        }

        void Scroll(float by) => list.Content.Position += new Vector2(0, by);
    }

    [Fact]
    public void A_still_back_is_copied_only_while_it_stays_as_it_was()
    {
        var (card, clock) = ((Image)null!, (Label)null!);
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            Pictures.Backdrop(canvas, Pictures.Load("screens/menu.webp"));
            card = Pictures.Show(canvas, Theme.ParchmentPanel, name: "Card").Sized(800, 600);
            clock = Labels.Body(canvas.Child("Clock").At(Anchor.Top, 0, -200, 800, 120), Theme.Parchment, 80).Centred();
        });

        // The clock in front changes in every frame, so that only the back can come from a copy.
        var ticks = 0;
        ShowsEveryChange(
            host, () => clock.Value = $"{++ticks % 2}", () => clock.Value = "0",
            () => card.Colour = Theme.Brass, () => card.Object.Sized(600, 600), () => card.Object.SetActive(false));
    }

    [Fact]
    public void A_still_front_over_a_changing_view_is_copied_only_while_it_stays_as_it_was()
    {
        var ball = new MeshView { Mesh = Mesh.Ball(12), Material = Material.Lit(Theme.Teal) };
        Label title = null!;
        Image mark = null!;
        using var host = TestHost.Run(scene =>
        {
            scene.Child("Camera").Add(new SceneCamera());
            scene.Child("Ball").Add(ball);
            (title, mark) = Header(Staging.Canvas(scene));
        });

        // The ball behind moves in every frame, so that only the front can come from a copy.
        var ticks = 0;
        ShowsEveryChange(
            host, () => ball.Transform.LocalPosition = new Vector3(++ticks % 2, 0, 4), () => ball.Transform.LocalPosition = new Vector3(0, 0, 4),
            () => title.Value = "Changed", () => title.Colour = Theme.Brass, () => mark.Object.SetActive(false));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_still_sky_behind_changing_meshes_is_copied_only_while_it_stays_as_it_was(float turned)
    {
        using var host = SkyBehindABall(out var ball, out var stars, out var card);
        stars.Transform.LocalAngles = new Vector3(0, 0, turned);

        // The ball in front of the sky moves in every frame, so that only the sky can come from a copy.
        var ticks = 0;
        ShowsEveryChange(
            host, () => ball.Transform.LocalPosition = new Vector3(++ticks % 2, 0, 4), () => ball.Transform.LocalPosition = new Vector3(0, 0, 4),
            () => card.Colour = Theme.Brass, () => card.Object.Sized(600, 600), () => card.Object.SetActive(false));
    }

    [Fact]
    public void A_sky_that_fills_the_screen_is_copied_behind_changing_meshes_however_far_it_is_turned()
    {
        using var host = SkyBehindABall(out var ball, out var stars, out _);

        // The ball moves in every frame, and the sky is drawn afresh only in the frames after it turns.
        var ticks = 0;
        int Drawn(float angle, float size)
        {
            stars.At(Anchor.Centre, 0, 0, size, size).Transform.LocalAngles = new Vector3(0, 0, angle);
            for (var frame = 0; frame < 6; frame++)
            {
                ball.Transform.LocalPosition = new Vector3(++ticks % 2, 0, 4);
                host.Compositor.Draw(Width, Height);
            }

            return host.Compositor.GraphicsDrawn;
        }

        // What is kept in front settles over the first frames too.
        Drawn(0, 2560);
        var upright = Drawn(0, 2560);
        foreach (var angle in new[] { 20f, 45f, 160f })
            Assert.True(Drawn(angle, 2560) == upright, $"Turned by {angle} degrees, the sky is drawn afresh behind the moving ball.");

        // Turned so that the screen's corners lie outside it, it hides nothing: the screen is cleared behind it in every frame.
        Assert.True(Drawn(20, 1400) > upright, "A turned sky that leaves the corners open is copied as if it hid them.");
    }

    [Fact]
    public void A_mesh_that_moves_too_little_to_see_leaves_the_frame_undrawn_and_is_drawn_exactly_where_it_comes_to_rest()
    {
        var ball = new MeshView { Mesh = Mesh.Ball(12), Material = Material.Lit(Theme.Teal) };
        using var host = TestHost.Run(scene =>
        {
            scene.Child("Camera").Add(new SceneCamera());
            scene.Child("Ball").Add(ball).Transform.LocalPosition = new Vector3(0, 0, 4);
            Header(Staging.Canvas(scene));
        });
        for (var frame = 0; frame < 4; frame++) host.Compositor.Draw(Width, Height);

        // A drift of a thousandth of a pixel a frame, as a slow sway makes, then a rest some way off.
        var drawn = Enumerable.Range(1, 12).Select(step =>
        {
            ball.Transform.LocalPosition = new Vector3(step * 0.00002f, 0, 4);
            return host.Compositor.Draw(Width, Height);
        }).ToList();
        Assert.True(drawn.Count(frame => frame) <= 2, $"A drift too small to see drew frames {string.Join(", ", drawn)}.");

        ball.Transform.LocalPosition = new Vector3(0.001f, 0, 4);
        for (var frame = 0; frame < 4; frame++) host.Compositor.Draw(Width, Height);
        using var rested = host.Shot();
        ball.Object.SetActive(false);
        host.Compositor.Draw(Width, Height);
        ball.Object.SetActive(true);
        using var fresh = host.Shot();
        Assert.True(Differs(rested, fresh) <= 2, $"Come to rest, the ball differs by {Differs(rested, fresh)} from a fresh drawing.");
    }

    [Fact]
    public void A_still_header_over_a_scrolling_list_is_copied_only_while_it_stays_as_it_was()
    {
        var (list, title, mark) = ((ScrollView)null!, (Label)null!, (Image)null!);
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            Pictures.Backdrop(canvas, Pictures.Load("screens/menu.webp"));
            list = Lists.Scrolling(canvas).Sized(900, 1200);
            var column = list.Content.Object.Column(spacing: 20);
            for (var row = 0; row < 12; row++) Pictures.Show(column, Theme.ParchmentPanel, name: "Row").Sized(860, 150);
            (title, mark) = Header(canvas);
        });

        // The list behind moves in every frame, so that only the header can come from a copy.
        var ticks = 0;
        ShowsEveryChange(
            host, () => list.Content.Position = new Vector2(0, 2 * (++ticks % 2)), () => list.Content.Position = Vector2.Zero,
            () => title.Value = "Changed", () => mark.Colour = Theme.Brass, () => mark.Object.SetActive(false));
    }

    [Fact]
    public void A_screen_at_rest_is_drawn_again_only_when_it_changes_or_is_asked_for()
    {
        Label title = null!;
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            Pictures.Backdrop(canvas, Pictures.Load("screens/menu.webp"));
            (title, _) = Header(canvas);
        });
        using var first = host.Shot();
        Settles();

        // Each of these is drawn in the frame that follows it, and the screen is left alone from the frame after, which would show
        // just what the window shows already.
        (string Step, Action Ask)[] steps =
        [
            ("new words", () => title.Value = "Changed"),
            ("a new colour", () => title.Colour = Theme.Brass),
            ("a request to show it again", host.Compositor.ShowAgain),
        ];
        foreach (var (step, ask) in steps)
        {
            ask();
            Assert.True(host.Compositor.Draw(Width, Height), $"The frame after {step} was not drawn.");
            var after = Enumerable.Range(0, 4).Select(_ => host.Compositor.Draw(Width, Height)).ToList();
            Assert.False(after.Contains(true), $"After {step} the screen at rest was drawn in frames {string.Join(", ", after)}.");
        }

        title.Value = "Codex";
        title.Colour = Theme.Ink;
        Settles();
        using var again = host.Shot();
        Assert.True(Differs(first, again) <= 2, $"Shown again, the screen differs by {Differs(first, again)}.");

        void Settles()
        {
            var drawn = Enumerable.Range(0, 4).Select(_ => host.Compositor.Draw(Width, Height)).ToList();
            Assert.False(drawn[^1] || drawn[^2], $"A screen at rest was drawn in frames {string.Join(", ", drawn)}.");
        }
    }

    [Fact]
    public void A_still_view_is_drawn_again_as_soon_as_its_camera_or_a_mesh_changes()
    {
        var ball = new MeshView { Mesh = Mesh.Ball(12), Material = Material.Lit(Theme.Teal) };
        SceneCamera camera = null!;
        using var host = TestHost.Run(scene =>
        {
            camera = scene.Child("Camera").Add(new SceneCamera());
            var picture = Pictures.Load("locations/salt-market-panorama.webp");
            scene.Child("Panorama").Add(new Panorama { Camera = camera, Material = new Material { MainTexture = picture } });
            scene.Child("Ball").Add(ball).Transform.LocalPosition = new Vector3(0, 0, 4);
            Header(Staging.Canvas(scene));
        });

        // Nothing moves between the changes, so that the whole frame comes from what the window showed.
        ShowsEveryChange(
            host, () => { }, () => { },
            () => ball.Transform.LocalPosition = new Vector3(0.5f, 0, 4), () => camera.Transform.LocalAngles = new Vector3(0, 5, 0),
            () => camera.FieldOfView = 40, () => ball.Material = Material.Lit(Theme.Brass), () => ball.Object.SetActive(false));
    }

    /// <summary>A ball in front of a sky of stars and a card, under a banner.</summary>
    private static TestHost SkyBehindABall(out MeshView ball, out Image stars, out Image card)
    {
        var (sphere, starry, panel) = (new MeshView { Mesh = Mesh.Ball(12), Material = Material.Lit(Theme.Teal) }, (Image)null!, (Image)null!);
        var host = TestHost.Run(scene =>
        {
            var camera = scene.Child("Camera").Add(new SceneCamera());
            scene.Child("Ball").Add(sphere);
            var sky = scene.Child("Sky").Add(new Canvas { Camera = camera, Order = -1 });

            // Fitted within a rectangle of its own shape, the picture covers the screen at any angle, so that the sky can be kept.
            starry = Pictures.Show(sky, Pictures.Load("finale/stars.webp"), name: "Stars").At(Anchor.Centre, 0, 0, 2560, 2560);
            panel = Pictures.Show(sky, Theme.ParchmentPanel, name: "Card").Sized(800, 600);
            Header(Staging.Canvas(scene));
        });
        (ball, stars, card) = (sphere, starry, panel);
        return host;
    }

    /// <summary>A banner of a few items, as many screens have at the top.</summary>
    private static (Label Title, Image Mark) Header(SceneObject canvas)
    {
        var header = Pictures.Show(canvas, Theme.ParchmentPanel, name: "Header").At(Anchor.Top, 0, -20, 1000, 200);
        var title = Labels.Body(header, Theme.Ink, 80).Centred();
        title.Value = "Codex";
        var mark = Pictures.Show(header, Panel.Disc, name: "Mark").At(Anchor.Left, 60, 0, 80, 80);
        Pictures.Show(header, Panel.Disc, name: "Other mark").At(Anchor.Right, -60, 0, 80, 80);
        return (title, mark);
    }

    /// <summary>Each change shows in the first frame after it, and the frames that follow show just the same.</summary>
    /// <param name="tick">Changes, in every frame, what is not to be kept.</param>
    /// <param name="settle">Brings that back to where it is when the pictures are taken.</param>
    private static void ShowsEveryChange(TestHost host, Action tick, Action settle, params Action[] changes)
    {
        foreach (var change in changes)
        {
            using var before = Frames(3);
            change();
            using var after = Frames(1);
            using var again = Frames(3);
            Assert.True(Differs(before, after) > 40, $"The change showed by {Differs(before, after)}.");
            Assert.True(Differs(after, again) <= 2, $"Later frames differ by {Differs(after, again)}.");
        }

        SKBitmap Frames(int count)
        {
            for (var frame = 1; frame < count; frame++)
            {
                tick();
                host.Compositor.Draw(Width, Height);
            }

            settle();
            return host.Shot();
        }
    }

    /// <summary>The largest difference in any channel of any pixel.</summary>
    private static int Differs(SKBitmap one, SKBitmap other)
    {
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < a.Length; i++) most = Math.Max(most, Math.Abs(a[i] - b[i]));
        return most;
    }
}
