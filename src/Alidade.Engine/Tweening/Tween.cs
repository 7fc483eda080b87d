namespace Alidade.Engine;

public enum Looping { None, Restart, BackAndForth }

/// <summary>Moves one value over time, from whatever it is when the tween begins.</summary>
public sealed class Tween : Motion
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> easing = Ease.Out;
    private Looping looping;
    private int rounds;

    /// <param name="begin">Called as the tween begins; it reads the start value and answers how to apply a share of the way.</param>
    public Tween(ISceneNode? target, float duration, Func<Action<float>> begin) =>
        (Target, Duration, this.begin) = (target?.Object, duration, begin);

    public float Duration { get; }

    public static Tween Of(ISceneNode? target, Func<float> read, Action<float> write, float to, float duration) =>
        Of(target, read, write, to, duration, float.Lerp);

    public static Tween Of<T>(ISceneNode? target, Func<T> read, Action<T> write, T to, float duration, Func<T, T, float, T> lerp) =>
        new(target, duration, () =>
        {
            var from = read();
            return share => write(share == 1 ? to : lerp(from, to, share));
        });

    public Tween Eased(Func<float, float> newEasing)
    {
        easing = newEasing;
        return this;
    }

    /// <summary>
    /// Repeats without end, or so many rounds, after which it rests where a round ends: back at the start when it goes back and forth.
    /// Such a tween is played by itself, not in a sequence.
    /// </summary>
    public Tween Looped(Looping kind, int times = 0)
    {
        (looping, rounds) = (kind, times);
        return this;
    }

    private protected override bool IsEndless => looping != Looping.None && rounds == 0;

    public Tween Then(Action completed)
    {
        Completed = completed;
        return this;
    }

    public Tween Play()
    {
        Start();
        return this;
    }

    internal override bool Seek(float time)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        var isOver = looping == Looping.None ? progress >= 1 : rounds > 0 && progress >= rounds * (looping == Looping.BackAndForth ? 2 : 1);
        apply ??= begin();
        apply(easing(isOver ? (looping == Looping.BackAndForth ? 0 : 1) : looping switch
        {
            Looping.Restart => progress % 1,
            Looping.BackAndForth => 1 - MathF.Abs(1 - (progress % 2)),
            _ => progress,
        }));
        return isOver;
    }
}
