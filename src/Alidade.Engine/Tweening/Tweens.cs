namespace Alidade.Engine;

/// <summary>Tweens of the engine's own values. Each is returned unplayed.</summary>
public static class Tweens
{
    public static Tween FadeTo(this Group group, float alpha, float duration) =>
        Tween.Of(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween TintTo(this Graphic graphic, Colour colour, float duration) =>
        Tween.Of(graphic, () => graphic.Colour, value => graphic.Colour = value, colour, duration, Colour.Lerp);

    public static Tween FloatTo(this Material material, string property, float to, float duration) =>
        Tween.Of(null, () => material.GetFloat(property), value => material.SetFloat(property, value), to, duration);

    public static Tween ColourTo(this Material material, string property, Colour to, float duration) =>
        Tween.Of(null, () => material.GetColour(property), value => material.SetColour(property, value), to, duration, Colour.Lerp);

    public static Tween ResizeTo(this Box box, Vector2 sizeDelta, float duration) =>
        Tween.Of(box, () => box.SizeDelta, value => box.SizeDelta = value, sizeDelta, duration, Vector2.Lerp);

    public static Tween MoveTo(this Box box, Vector2 position, float duration) =>
        Tween.Of(box, () => box.Position, value => box.Position = value, position, duration, Vector2.Lerp);

    public static Tween MoveTo(this Transform moved, Vector3 localPosition, float duration) =>
        Tween.Of(moved, () => moved.LocalPosition, value => moved.LocalPosition = value, localPosition, duration, Vector3.Lerp);

    public static Tween ScaleTo(this Transform scaled, float scale, float duration) =>
        Tween.Of(scaled, () => scaled.LocalScale, value => scaled.LocalScale = value, new Vector3(scale), duration, Vector3.Lerp);

    /// <summary>Turns to local Euler angles the shortest way.</summary>
    public static Tween RotateTo(this Transform turned, Vector3 angles, float duration) => Tween.Of(
        turned, () => turned.LocalRotation, value => turned.LocalRotation = value, Angles.Rotation(angles), duration, Quaternion.Slerp);

    /// <summary>Turns to local Euler angles through their full difference, even beyond a whole turn.</summary>
    public static Tween SpinTo(this Transform turned, Vector3 angles, float duration) =>
        Tween.Of(turned, () => turned.LocalAngles, value => turned.LocalAngles = value, angles, duration, Vector3.Lerp);

    /// <summary>Turns further by angles about the object's own axes.</summary>
    public static Tween SpinBy(this Transform turned, Vector3 angles, float duration) => new(turned, duration, () =>
    {
        var from = turned.LocalRotation;
        return share => turned.LocalRotation = from * Angles.Rotation(angles * share);
    });

    /// <summary>Swings to and fro about the object's own axes, and comes to rest as it began.</summary>
    /// <param name="strength">The widest swing about each axis, in degrees.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">From 0 to 100: by how many percent a swing may fall short about each axis.</param>
    public static Tween ShakeRotation(this Transform shaken, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var count = Math.Max(2, (int)(vibrato * duration));
        float Share() => 1 - Chance.Between(0, randomness / 100);
        Vector3 Swing(int i) => strength * new Vector3(Share(), Share(), Share()) * (i % 2 == 0 ? 1 : -1);
        return new Tween(shaken, duration, () =>
        {
            var (from, swings) = (shaken.LocalRotation, Enumerable.Range(0, count).Select(Swing).ToArray());
            return share =>
            {
                var reach = MathF.Abs(float.SinPi(share * count)) * (fadeOut ? 1 - share : 1);
                shaken.LocalRotation = from * Angles.Rotation(swings[Math.Min((int)(share * count), count - 1)] * reach);
            };
        }).Eased(Ease.Linear);
    }
}
