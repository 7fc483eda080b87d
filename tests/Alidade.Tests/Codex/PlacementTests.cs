/*
 * Plays the placement scene, where a codex item's model is set down on the floor of a room, and
 * checks the models themselves. The usual path is to open the scene for an item number, find the
 * floor, set the model down, then turn it, pick it up or start again; Placement.isLocked tells
 * whether it is down. Tests that need a model no item has write one with ContentModel, which puts
 * a file among the content and deletes it on disposal. Dome builds such a file in memory, large
 * enough to strain loading and drawing.
 */
using System.Diagnostics;
using Tarvic.Managers;
using Alidade.Game.Codex;
using Tarvic.UI;
using static Alidade.Tests.Support.PlayPlacement;

namespace Alidade.Tests.Codex;

public sealed class PlacementTests
{
    private const int Sandglass = 62;

    private static Transform Content => Placement.arContent;
    private static Transform Viewer => SceneCamera.Main!.Transform;
    private static Instruction Prompt => Stage.Find<Instruction>()!;
    /// <summary>
    /// Read from the model's material: 0 while it waits to be placed, 1 once it is set down.
    /// </summary>
    private static float Revealed => Content.Find<MeshView>()!.Material.GetFloat(Material.Reveal, 1);
    /// <summary>
    /// Signed, so a turn of 270 degrees reads as -90.
    /// </summary>
    private static float Yaw => Angles.Signed(Content.LocalAngles.Y);

    [Fact]
    public void A_model_is_scaled_placed_turned_and_reloaded_and_back_leads_to_its_item()
    {
        var item = PlayCodex.Item("sandglass");
        using var player = Player.Starts().JumpTo(SceneNames.Codex).OpenEntry(item).TakeToWorkshop();
        Assert.StartsWith("Find the floor", Prompt.prompt.Value);

        player.FindFloor().Wheel(Screen.Centre, 1);
        Assert.StartsWith("Tap or click", Prompt.prompt.Value);
        Assert.Equal((false, 0), (Placement.isLocked, Revealed));
        // One wheel step scales by 1.2. Until the model is set down the outline shows that scale,
        // and afterwards the content carries it.
        Assert.Equal(1.2f, Placement.placementIndicator!.Transform.LocalScale.X, 0.001f);

        player.SetDown();
        Assert.Equal(1, Revealed);
        Assert.False(player.Sees("Plane")() || Placement.placementIndicator.IsActive);
        Assert.Equal(0, Vector2.Distance(Screen.Centre, SceneCamera.Main!.WorldToScreen(Content.Position)!.Value), 1f);

        // Kept from before the turn, to show that turning moves neither the model nor the view.
        // The wheel must also leave the scale at 1.2 once the model is down.
        var (spot, view) = (Content.Position, Viewer.Rotation);
        player.TurnModel(270).Wheel(Screen.Centre, 2);
        Assert.Equal(-90, Yaw, 0.1f);
        Assert.Equal((spot, view), (Content.Position, Viewer.Rotation));
        Assert.Equal(1.2f, Content.LocalScale.X, 0.001f);

        // Starting again undoes the scale too, and the model has to be awaited because it is
        // loaded anew.
        player.Tap("Start again").Wait(0.6f).AwaitModel();
        Assert.Equal((false, 0, 1), (Placement.isLocked, Revealed, Content.LocalScale.X));

        player.Tap("back").UntilScene(SceneNames.Codex);
        Assert.Same(item, Stage.Find<CodexItemModal>()!.ItemDetails);
    }

    [Fact]
    public void Only_a_tap_on_the_room_with_floor_under_the_view_places()
    {
        // One player goes through the gestures that must not place, and the last step shows that
        // the same scene does accept a proper tap.
        using var player = Player.Starts().JumpToPlacing(Sandglass);
        player.Tap(Screen.Centre);
        Assert.False(Placement.isLocked, "no floor");

        player.FindFloor().Drag(new(540, 900), new(640, 900));
        Assert.False(Placement.isLocked, "a drag");

        player.Tap(Sight.Of("move").Last().Box.ScreenBounds.Centre).Tap("settings").Wait(0.5f).Tap("close").Wait(0.5f);
        Assert.False(Placement.isLocked, "buttons");

        // Equal spans keep the scale, so this tests only that two fingers landing and lifting do
        // not count as a tap.
        Pinch(player, 200, 200);
        Assert.False(Placement.isLocked, "two fingers");

        player.SetDown();
        Assert.True(Placement.isLocked);
    }

    [Theory]
    [InlineData(1.5f, 200f, 300f)]
    [InlineData(1.6f, 200f, 800f)]
    [InlineData(0.3f, 400f, 40f)]
    [InlineData(1.25f, 0f, 200f, 250f)]
    [InlineData(1f, 200f, 0f)]
    public void A_pinch_scales_within_the_limits_and_never_by_a_zero_distance(float scale, params float[] spans)
    {
        // The scale is the current span over the first one that is not zero: 300 / 200 gives 1.5.
        // 800 / 200 is held to 1.6 and 40 / 400 to 0.3. From 0, 200 and 250 the measure starts at
        // 200 and gives 1.25, and a pinch that closes to 0 leaves 1.
        using var player = Player.Starts().JumpToPlacing(Sandglass).FindFloor();
        Pinch(player, spans);
        Assert.Equal(scale, Content.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_model_that_is_picked_up_follows_the_walking_viewer_and_faces_them()
    {
        using var player = Player.Starts().JumpToPlacing(Sandglass).FindFloor().SetDown().TurnModel(200).Tap("Move");
        InputFeed.MouseMoved(new Vector2(-1800, 200), rightButtonDown: true);
        InputFeed.KeyDown(Key.Up);
        player.Wait(10);

        Assert.Equal(0, Vector3.Distance(new(0.7f, 1, 0), Viewer.Position), 0.01f);
        // The viewer ends at X 0.7, so the model is 0.8 to 1.3 ahead. The yaw below shows that the
        // turn of 200 degrees is not kept.
        Assert.InRange(Content.Position.X, 1.5f, 2);
        Assert.Equal(90, Yaw, 0.1f);
        Assert.True(player.Sees(Prompt.translationComponent.Translate("Place Object"))(), "The last prompt's end took this one with it.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_model_that_cannot_be_read_is_logged_and_the_workshop_says_so_in_place_of_the_turn_prompt(bool isPresent)
    {
        // A file cut short, as by a copy that did not finish, or none at all.
        using var model = new ContentModel(isPresent ? File.ReadAllBytes(Assets.FullPath("arItems/62.glb"))[..3000] : null);
        using var player = Player.Starts().JumpToPlacing(model.Number).FindFloor().SetDown();
        player.ExpectError(isPresent ? $"Cannot decode arItems/{model.Number}.glb" : $"Cannot find arItems/{model.Number}.glb");
        Assert.True(Placement.isLocked);
        // The failed model still counts as set down, but nothing hangs under the content.
        Assert.Empty(Content.Object.Children);
        Assert.Equal(Prompt.translationComponent.Translate("Unreadable Object"), Prompt.prompt.Value);
    }

    [Fact]
    public void The_workshop_keeps_running_while_a_large_model_is_read_and_searches_the_floor_until_it_is_there()
    {
        using var model = new ContentModel(Dome(300_000));
        using var player = Player.Starts();
        var (watch, longest) = (new Stopwatch(), TimeSpan.Zero);
        // Wraps each frame the player runs and keeps the longest time, which would show a frame
        // that waited for the model.
        player.RunFrame = step =>
        {
            watch.Restart();
            step();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, watch.Elapsed.Ticks));
        };

        var loading = Stopwatch.StartNew();
        GameManager.instance.currentARItem = model.Number;
        player.JumpTo(SceneNames.Placement).Drag(new(540, 700), new(540, 1180));
        // Captured while the model is still loading and asserted later, since AwaitModel changes
        // both.
        var (searching, prompt) = (Placement.IsLoading && !Placement.placementIndicator!.IsActive, Prompt.prompt.Value);
        player.AwaitModel();
        // Had one frame read the whole model, it would take up most of the loading time. With 2
        // seconds of loading, no frame may exceed half a second.
        Assert.InRange(longest, TimeSpan.Zero, loading.Elapsed / 4);
        Assert.True(searching, "The floor is searched while the model is read.");
        Assert.StartsWith("Find the floor", prompt);

        player.Wait(0.5f).SetDown();
        Assert.Equal(1, Revealed);
    }

    [Fact]
    public void A_model_too_fine_to_draw_in_a_frame_is_read_with_fewer_triangles_in_its_own_bounds()
    {
        // A million triangles take the renderer without a graphics card of its own a fifth of a second to draw.
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder["dome.glb"], Dome(1_000_000));
        // Load takes the path without its extension.
        var mesh = Assert.Single(Model.Load(folder["dome"])!.Build().FindAll<MeshView>()).Mesh;
        Assert.InRange(mesh.Triangles, Model.MostTriangles / 2, Model.MostTriangles);
        // The dome has a radius of 0.2 and hangs below its rim, so Y runs from -0.2 to 0. Thinning
        // out triangles may shift the bounds by less than 0.005.
        Assert.True(Vector3.Distance(mesh.Min, new(-0.2f)) < 0.005f && Vector3.Distance(mesh.Max, new(0.2f, 0, 0.2f)) < 0.005f,
            $"The dome lies within {mesh.Min} and {mesh.Max}.");
    }

    [Fact]
    public void Every_model_stands_at_its_real_size_in_its_outline()
    {
        // Heights in centimetres of things whose size is known: an oil lamp, an inkwell, a goblet, an amphora.
        var heights = new Dictionary<int, float> { [66] = 9.2f, [23] = 18, [56] = 19, [36] = 75 };
        using var player = Player.Starts();
        foreach (var item in StoryDefinition.LoadItems().Where(item => item.HasModel))
        {
            player.JumpToPlacing(item.Number);
            var meshes = Content.FindAll<MeshView>().ConvertAll(view => view.Mesh);
            // A model may have several meshes, so the extent spans the highest and lowest corners
            // of them together.
            var extent = meshes.Select(mesh => mesh.Max).Aggregate(Vector3.Max) - meshes.Select(mesh => mesh.Min).Aggregate(Vector3.Min);
            var centimetres = extent * Content.Object.Children[0].Transform.LocalScale * 100;
            var outline = Placement.placementIndicator!.Find<MeshView>()!;
            // The outline keeps its size in centimetres as blend weights: 2 is compared with the
            // model's X, 4 with Y and 3 with Z.
            var outlined = new Vector3(outline.GetBlendWeight(2), outline.GetBlendWeight(4), outline.GetBlendWeight(3));

            Assert.True(Vector3.Distance(centimetres, outlined) < 1, $"{item.id} is {centimetres} in an outline of {outlined}.");
            if (heights.TryGetValue(item.Number, out var height)) Assert.Equal(height, centimetres.Y, 0.5f);
        }
    }

    /// <summary>A bare dome of unshared triangles, as a file of positions alone.</summary>
    private static byte[] Dome(int triangles)
    {
        // The dome is a square grid with two triangles to a cell, so the count is rounded down:
        // 1,000,000 gives 707 rows and 999,698 triangles.
        var rows = (int)MathF.Sqrt(triangles / 2f);
        var corners = new List<Vector3>();
        Vector3 At(int column, int row) => 0.2f * Angles.Direction(90f * row / rows, 360f * column / rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < rows; column++)
            {
                var (a, b, c, d) = (At(column, row), At(column + 1, row), At(column, row + 1), At(column + 1, row + 1));
                // Two triangles with six corners of their own, though they share an edge; no index
                // is written.
                corners.AddRange([a, c, b, b, c, d]);
            }
        }

        var positions = System.Runtime.InteropServices.MemoryMarshal.AsBytes(corners.ToArray().AsSpan()).ToArray();
        var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        // Invariant formatting keeps the decimal point in the bounds; a culture that writes a
        // comma would break the JSON.
        var json = System.Text.Encoding.UTF8.GetBytes(FormattableString.Invariant($$$"""
            {"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[0]}],"nodes":[{"mesh":0,"name":"dome"}],
            "meshes":[{"primitives":[{"attributes":{"POSITION":0}}]}],"buffers":[{"byteLength":{{{positions.Length}}}}],
            "bufferViews":[{"buffer":0,"byteLength":{{{positions.Length}}}}],"accessors":[{"bufferView":0,"componentType":5126,
            "count":{{{corners.Count}}},"type":"VEC3","min":[{{{low.X}}},{{{low.Y}}},{{{low.Z}}}],"max":[{{{high.X}}},{{{high.Y}}},{{{high.Z}}}]}]}
            """));
        // A GLB chunk must fill whole groups of four bytes, and JSON is padded with spaces. A
        // length of 301 needs 3; the outer remainder turns 4 into 0 when the length already fits.
        json = [.. json, .. Enumerable.Repeat((byte)' ', (4 - (json.Length % 4)) % 4)];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("glTF"u8);
        writer.Write(2);
        // The total counts the 12-byte file header and an 8-byte header before each of the two
        // chunks. The positions need no padding, as a corner takes 12 bytes.
        writer.Write(12 + 8 + json.Length + 8 + positions.Length);
        writer.Write(json.Length);
        writer.Write("JSON"u8);
        writer.Write(json);
        writer.Write(positions.Length);
        writer.Write("BIN\0"u8);
        writer.Write(positions);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A model of an item number that no item has, among the content's, for as long as a test needs it.</summary>
    private sealed class ContentModel : IDisposable
    {
        private static int last = 9000;

        public ContentModel(byte[]? bytes)
        {
            // Counts up from 9001 atomically, so tests that run side by side never share a file.
            Number = Interlocked.Increment(ref last);
            if (bytes is not null) File.WriteAllBytes(Path, bytes);
        }

        public int Number { get; }

        private string Path => System.IO.Path.Combine(TestHost.ContentFolder, "arItems", $"{Number}.glb");

        /// <summary>
        /// File.Delete does nothing when the file is missing, so a model made without bytes can be
        /// disposed of too.
        /// </summary>
        public void Dispose() => File.Delete(Path);
    }

    /// <summary>The fingers land and lift one after the other, as real ones do.</summary>
    private static void Pinch(Player player, params float[] spans)
    {
        var still = new Vector2(140, 1100);
        InputFeed.FingerDown(0, still);
        player.Frames(2);
        InputFeed.FingerDown(1, still + new Vector2(spans[0], 0));
        foreach (var span in spans)
        {
            // The first move repeats the span the finger landed with, so only later spans change
            // the scale.
            InputFeed.FingerMoved(1, still + new Vector2(span, 0));
            player.Frames();
        }

        InputFeed.FingerUp(1);
        player.Frames(2);
        InputFeed.FingerUp(0);
        player.Frames(2);
    }
}
