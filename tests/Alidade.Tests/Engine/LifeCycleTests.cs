/*
 * Pins down the order in which the engine calls components, runs routines, raises signals and
 * updates transforms. Probe components note each callback in the shared calls list, and Taken
 * returns that list as one string and empties it, so each assertion covers only what happened
 * since the one before. The later tests use signals and transforms directly, without a scene.
 */
namespace Alidade.Tests.Engine;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_load_creates_everything_before_it_enables_and_enables_before_any_first_frame()
    {
        using var host = TestHost.Run(scene =>
        {
            scene.Child("a").Add(new Probe(calls));
            scene.Child("off").Add(new Probe(calls) { Enabled = false });
            scene.Child("hidden").Hidden().Add(new Probe(calls));
            scene.Child("b").Add(new Probe(calls) { Creating = _ => Stage.SceneLoaded.Add(name => calls.Add("loaded " + name)) });
        });
        // "off" is disabled, so it is created but not enabled; "hidden" is not even created. The
        // scene counts as loaded after enabling and before the first frame calls, and a listener
        // added while "b" is being created still hears of it.
        Assert.Equal("create a, create off, create b, enable a, enable b, loaded Test, first a, first b", Taken());

        // Showing creates and enables at once, but the first frame call waits for the next frame,
        // where it appears below as "first hidden".
        Stage.Find<Probe>()!.Object.Parent!.ChildNamed("hidden")!.Show();
        Assert.Equal("create hidden, enable hidden", Taken());

        Stage.SceneUnloaded.Add(name => calls.Add("unloaded " + name));
        Stage.Scene.ChildNamed("b")!.Destroy();
        // Destroy acts at once, while Load only asks for the change: the old scene still gets its
        // whole next frame, late calls included, before it is taken down. "off" is then destroyed
        // without a disable, as it was never enabled.
        Stage.Load("Empty");
        Assert.Equal("disable b, destroy b", Taken());
        host.Frames();
        Assert.Equal(
            "first hidden, frame a, frame hidden, late a, late hidden, disable a, disable hidden, " +
            "destroy a, destroy off, destroy hidden, unloaded Test, loaded Empty",
            Taken());
    }

    [Fact]
    public void A_component_that_hides_its_object_while_created_does_not_keep_the_others_from_being_created()
    {
        using var host = TestHost.Run(scene => scene.Child("modal").Add(new Probe(calls) { Creating = probe => probe.Object.Hide() })
            .Child("inner").Add(new Probe(calls)));
        // Hiding stops the enabling of both probes, but not the creation of the inner one.
        Assert.Equal("create modal, create inner", Taken());
    }

    [Fact]
    public void A_duplicate_singleton_dies_before_anything_of_it_is_enabled()
    {
        using var host = TestHost.Run(scene => scene.Child("global")
            .Add(new Probe(calls) { Creating = probe => Singleton.Claim(probe, persistent: true) })
            .Child("part").Add(new Probe(calls) { Enabled = false }));
        var first = Singleton.Of<Probe>()!;
        // A disabled holder must still keep its claim when the scene loads a second time.
        first.Disable();
        Taken();

        Stage.Load("Test");
        host.Frames();
        // The second "global" loses its claim while being created and is destroyed at once, so its
        // "part" is never created. Destroying the holder later frees the claim.
        Assert.Equal("create global, destroy global", Taken());
        Assert.Same(first, Stage.Find<Probe>());
        first.Object.Destroy();
        Assert.Null(Singleton.Of<Probe>());
    }

    [Fact]
    public void Routines_resume_in_starting_order_outlive_disabling_and_end_with_deactivation()
    {
        using var host = TestHost.Run(scene => scene.Child("owner").Add(new ClipMask()));
        var owner = Stage.Find<ClipMask>()!;
        var first = owner.StartRoutine(Count("a"));
        owner.StartRoutine(Count("b"));
        owner.Disable();
        host.Frames();
        // StartRoutine runs a routine up to its first wait straight away, giving a0 and b0; the
        // frame then resumes both in starting order, although their owner is disabled.
        Assert.Equal("a0, b0, a1, b1", Taken());

        owner.Object.Hide();
        // Hiding ends the running routine, and one started on a hidden object is finished before
        // it runs, so c0 is never noted.
        Assert.True(first.IsFinished && owner.StartRoutine(Count("c")).IsFinished);
        owner.Object.Show();
        // Started before "d", this resumes first in the next frame and stops "d" before it can
        // note d1.
        owner.After(0, owner.StopRoutines);
        owner.StartRoutine(Count("d"));
        host.Frames(3);
        Assert.Equal("d0", Taken());

        IEnumerable<Wait> Count(string name)
        {
            for (var i = 0; ; i++)
            {
                calls.Add(name + i);
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void In_a_players_game_a_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var host = TestHost.Run(_ => { });
        // The test host's runtime is replaced by one with a plain Host, which logs the exception;
        // enabling and the first frame call still follow for the same component.
        Runtime.Stop();
        Runtime.Start(new Host(host.DataFolder), new Dictionary<string, Action<SceneObject>>
        {
            ["Faulty"] = scene => scene.Child("a").Add(new Probe(calls) { Creating = _ => throw new InvalidOperationException("broken") }),
        }, "Faulty");

        Assert.Equal("create a, enable a, first a", Taken());
        host.ExpectError("InvalidOperationException: broken");
    }

    [Fact]
    public void Removing_all_listeners_spares_the_bound_ones_and_a_raise_goes_over_a_snapshot()
    {
        var signal = new Signal();
        signal.Add(() => calls.Add("added"));
        signal.Bind(() => calls.Add("bound"), signal.RemoveAll);
        // The bound listener runs first and removes the added one, which is still called because
        // this raise goes over a snapshot. The second raise reaches only the bound one.
        signal.Raise();
        signal.Raise();
        Assert.Equal("bound, added, bound", Taken());
    }

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same axis, so 50 and 20 read back as a yaw of
    /// 30. Elsewhere angles wrap into one turn, as 400 to 40, and a pitch of 120 reads as 60 with
    /// yaw and roll turned by 180.
    /// </summary>
    [Theory]
    [InlineData(-90, 137, 0, 270, 137, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-30, -10, 400, 330, 350, 40)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void Angles_read_back_in_one_turn_and_yaw_takes_all_at_the_poles(float x, float y, float z, float pitch, float yaw, float roll)
    {
        var transform = new SceneObject("turned").Transform;
        transform.LocalRotation = Angles.Rotation(x, y, z);
        // Writing back what was read a hundred times would let any small error in the conversion
        // add up.
        for (var i = 0; i < 100; i++) transform.LocalAngles = transform.LocalAngles;
        Assert.True(Vector3.Distance(new(pitch, yaw, roll), transform.LocalAngles) < 0.01f, transform.LocalAngles.ToString());
    }

    [Fact]
    public void A_place_in_the_world_follows_every_move_of_the_object_and_of_those_above_it()
    {
        var (hall, shelf, other) = (new SceneObject("hall"), new SceneObject("shelf"), new SceneObject("other"));
        // Adopt returns the object adopted, so the cup hangs under the shelf and the shelf under
        // the hall.
        var cup = hall.Adopt(shelf).Child("cup");
        cup.Transform.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(1, 0, 0), cup.Transform.Position);

        Action[] moves =
        [
            () => shelf.Transform.LocalPosition = new Vector3(0, 2, 0),
            () => hall.Transform.LocalScale = new Vector3(3),
            () => hall.Transform.LocalAngles = new Vector3(0, 90, 0),
            () => shelf.Transform.LocalRotation = Angles.Rotation(0, -90, 0),
            () => cup.Transform.Position = new Vector3(4, 5, 6),
            () => other.Adopt(shelf),
            () => other.Transform.LocalPosition = new Vector3(0, 0, 7),
        ];
        foreach (var move in moves)
        {
            // Reading the position before each move means that a stale world matrix would be
            // caught afterwards; the check that it changed shows that the move really mattered.
            var was = cup.Transform.Position;
            move();
            Assert.Equal(Expected(cup.Transform), cup.Transform.LocalToWorld);
            Assert.NotEqual(was, cup.Transform.Position);
        }

        static Matrix4x4 Expected(Transform transform)
        {
            // Scale comes first, then rotation, then translation, then the parents. The comparison
            // is exact, so changing this order of multiplication can break it through rounding
            // alone.
            var local = Matrix4x4.CreateScale(transform.LocalScale) * Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
            local.Translation = transform.LocalPosition;
            return transform.Object.Parent is { } parent ? local * Expected(parent.Transform) : local;
        }
    }

    private string Taken()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action<Probe>? Creating { get; init; }

        protected override void OnCreate()
        {
            // Noted before the hook runs, so the call is on record even when the hook throws or
            // destroys the object.
            Note("create");
            Creating?.Invoke(this);
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{call} {Object.Name}");
    }
}
