namespace Alidade.Engine;

/// <summary>Tweens and callbacks laid out on one timeline. Every callback fires once and in time order, however long a frame is.</summary>
public sealed class Sequence : Motion
{
    private readonly List<(float Time, Tween Tween)> tweens = [];
    private readonly List<(float Time, Action Action)> callbacks = [];

    public Sequence Insert(float time, Tween tween)
    {
        tweens.Insert(tweens.FindLastIndex(entry => entry.Time <= time) + 1, (time, tween));
        return this;
    }

    public Sequence Insert(float time, Action callback)
    {
        callbacks.Insert(callbacks.FindLastIndex(entry => entry.Time <= time) + 1, (time, callback));
        return this;
    }

    public Sequence Then(Action completed)
    {
        Completed = completed;
        return this;
    }

    public Sequence Play()
    {
        Start();
        return this;
    }

    internal override bool Seek(float time)
    {
        while (!IsOver && callbacks.Count > 0 && callbacks[0].Time <= time)
        {
            var (due, action) = callbacks[0];
            callbacks.RemoveAt(0);
            SeekTweens(due, beforeCallback: true);
            if (!IsOver) action();
        }

        SeekTweens(time, beforeCallback: false);
        return tweens.Count == 0 && callbacks.Count == 0;
    }

    /// <summary>A tween that ends with a callback is applied before it; one that starts with it begins after it.</summary>
    private void SeekTweens(float time, bool beforeCallback)
    {
        for (var i = 0; !IsOver && i < tweens.Count && tweens[i].Time <= time; i++)
        {
            var (start, tween) = tweens[i];
            if (beforeCallback && start == time && tween.Duration > 0) continue;
            if (tween.Target is { IsDestroyed: true } || tween.Seek(time - start + Clock.Tolerance)) tweens.RemoveAt(i--);
        }
    }
}
