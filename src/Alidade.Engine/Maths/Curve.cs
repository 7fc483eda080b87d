namespace Alidade.Engine;

/// <summary>A smooth curve through keys of time and value, flat at each key. Outside its keys it keeps their end values.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    public IReadOnlyList<Vector2> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].X) return keys[0].Y;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].X) continue;
            var along = (time - keys[i - 1].X) / (keys[i].X - keys[i - 1].X);
            return float.Lerp(keys[i - 1].Y, keys[i].Y, Ease.InOut(along));
        }

        return keys[^1].Y;
    }
}
