/*
 * Feeds the game random gestures, keys and window events, and steps the frames between them. Move
 * draws one entry of Moves by weight, makes it and then passes some time. Most gestures start at
 * Target, which asks Coverage for the least used buttons and notes the one it picks. Time advances
 * only through Frame and Pass, so a gesture must call one of them for the game to run while a
 * finger is down.
 */
namespace Alidade.Tests.WholeGame;

/// <summary>Does anything that fingers, a mouse and a keyboard can do, at any moment and at an uneven frame rate.</summary>
internal sealed class RandomInput(Player player, Random dice, Coverage coverage)
{
    /// <summary>
    /// Separate ids, so that gestures with several fingers do not move or lift one another's.
    /// </summary>
    private const long Finger = 0, OtherFinger = 1, RestingFinger = 2;

    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);
    /// <summary>
    /// Repeats act as weights: three of the eight entries are 1/60, and two are slow frames of 0.1
    /// seconds.
    /// </summary>
    private static readonly float[] FrameTimes = [0.001f, 1f / 240, 1f / 60, 1f / 60, 1f / 60, 1f / 30, 0.1f, 0.1f];
    private static readonly string[] Typed = ["a", "e", " ", "salt", "Ü", "ال", "İ", "e\u0301", "🙂", "\u200f", "\n", "(*\\", new('w', 200)];

    private Vector2 Anywhere => dice.PointIn(WholeScreen);

    /// <summary>
    /// The first number is a weight, not a percentage. The weights add up to 98, so "tap" comes up
    /// in about 37 of 100 moves.
    /// </summary>
    private (int Weight, string Name, Action Make)[] Moves => field ??=
    [
        (36, "tap", () => Tap(Target())),
        (8, "tap anywhere", () => Tap(Anywhere)),
        (7, "double tap", () => Tap(Tap(Target()))),
        (9, "quick taps", () => { for (var taps = dice.Next(2, 5); taps > 0; taps--) Tap(Target()); }),
        (4, "back", () => TapIfOffered(dice.OneOf("back", "close"))),
        (10, "drag", () => Drag(dice.OneIn(2) ? Target() : Anywhere)),
        (3, "long press", LongPress),
        (4, "two fingers", TwoFingers),
        (1, "resting finger", RestFinger),
        (3, "wheel", () => InputFeed.Wheel(Anywhere, dice.Between(-6, 6))),
        (1, "right drag", () => InputFeed.MouseMoved(Anywhere - Screen.Centre, rightButtonDown: true)),
        (2, "key", PressKey),
        (2, "typing", Type),
        (1, "window", () => dice.OneOf(ReportFocus, ReportPause, App.ReportLowMemory)()),
        (1, "settings", ChangeSetting),
        (6, "skill", () => Skill.Nudge(player, dice)),
    ];

    /// <summary>Makes one move, lets some time pass or none, and names the move.</summary>
    public string Move()
    {
        var move = dice.ByWeight(Moves, move => move.Weight).First();
        move.Make();
        // The pause is zero in two draws out of seven, so the next move can follow at once. The
        // longest is 4 * 1.5 = 6 seconds.
        Pass(dice.OneOf(0, 0, 0.03f, 0.1f, 0.3f, 0.6f, dice.OneIn(3) ? 4 : 1) * dice.Between(0.5f, 1.5f));
        return move.Name;
    }

    /// <summary>
    /// Focus and pause are toggled by random moves and may be left either way. This puts both back
    /// and gives the game 0.2 seconds to respond.
    /// </summary>
    public void LetGo()
    {
        App.ReportFocus(true);
        App.ReportPause(false);
        Pass(0.2f);
    }

    private void ReportFocus() => App.ReportFocus(!App.HasFocus);

    private void ReportPause() => App.ReportPause(!App.IsPaused);

    private float Frame()
    {
        var seconds = dice.OneOf(FrameTimes);
        Runtime.Step(seconds);
        return seconds;
    }

    /// <summary>
    /// Runs whole frames, so it may overshoot by almost one frame. Zero runs none.
    /// </summary>
    private void Pass(float seconds)
    {
        while (seconds > 0) seconds -= Frame();
    }

    /// <summary>A point on something that answers a tap. What has seldom been tapped comes first.</summary>
    private Vector2 Target()
    {
        // Where these two are all the buttons there are, the player would otherwise never stay to play.
        var buttons = Stage.FindAll<Button>().Where(button => button.Object.Name is not ("settings" or "back") || dice.OneIn(8));
        // Weighted order, not strict order: a well-used button can still come first, only less
        // often.
        foreach (var button in dice.ByWeight(buttons, coverage.Novelty))
        {
            var point = dice.PointIn(button.Box.ScreenBounds);
            // The point may be covered by something else. The next button is then tried, not
            // another point on this one.
            if (PointerRouter.ClickTargetAt(point) != button.Object) continue;
            coverage.NoteTap(button);
            return point;
        }

        // Reached when no button could be hit. The dials of a puzzle orb come first, then sliders,
        // then any point on the screen.
        if (Skill.GameInPlay == Stop.PuzzleOrb) return PlayOrb.DialPoint(dice.OneOf(PlayOrb.Orb.orbDials).Name);
        return Stage.FindAll<Slider>() is [_, ..] sliders ? dice.PointIn(dice.OneOf(sliders).Box.ScreenBounds) : Anywhere;
    }

    private Vector2 Tap(Vector2 point)
    {
        // A frame passes with the finger down and another after it is lifted, so the game sees
        // both states. The point is returned so that a double tap can hit the same spot.
        InputFeed.FingerDown(Finger, point);
        Frame();
        InputFeed.FingerUp(Finger);
        Frame();
        return point;
    }

    private void TapIfOffered(string what)
    {
        if (Sight.TapPoint(what) is { } point) Tap(point);
    }

    private void Drag(Vector2 from, Action? meanwhile = null)
    {
        // Some drags are only a shaky tap, and some leave the window.
        var to = from + ((Anywhere - Screen.Centre) * dice.OneOf(0.03f, 0.5f, 2));
        InputFeed.FingerDown(Finger, from);
        // One to seven steps. In the last one frame equals frames, so the finger ends exactly at
        // the target.
        for (int frame = 1, frames = dice.Next(1, 8); frame <= frames; frame++)
        {
            Frame();
            InputFeed.FingerMoved(Finger, Vector2.Lerp(from, to, (float)frame / frames));
            meanwhile?.Invoke();
        }

        if (dice.OneIn(8)) InputFeed.FingerCancelled(Finger);
        else InputFeed.FingerUp(Finger);
        Frame();
    }

    private void LongPress()
    {
        InputFeed.FingerDown(Finger, Target());
        Pass(dice.Between(0.1f, 2));
        InputFeed.FingerUp(Finger);
    }

    private void TwoFingers()
    {
        var other = Target();
        InputFeed.FingerDown(OtherFinger, other);
        // The second finger wanders by up to a sixteenth of the screen in each direction per step,
        // while the first is dragged from the same point or from another target.
        Drag(dice.OneOf(other, Target()), () => InputFeed.FingerMoved(OtherFinger, other += (Anywhere - Screen.Centre) / 8));
        InputFeed.FingerUp(OtherFinger);
    }

    /// <summary>Leaves a finger on the screen while another goes on tapping.</summary>
    private void RestFinger()
    {
        InputFeed.FingerDown(RestingFinger, Target());
        for (var taps = dice.Next(3); taps > 0; taps--) Tap(Target());
        InputFeed.FingerUp(RestingFinger);
    }

    private void PressKey()
    {
        var key = dice.OneOf(Enum.GetValues<Key>());
        // Filled before the key goes down, so that a paste has odd text to work with.
        player.Clipboard = dice.OneOf(Typed);
        InputFeed.KeyDown(key);
        Pass(dice.Between(0, 0.3f));
        InputFeed.KeyUp(key);
    }

    private void Type()
    {
        // Focuses a field by tapping it if none has focus. Without a field, the typing goes ahead
        // all the same.
        if (TextField.Focused is null && Stage.Find<TextField>() is { } field) Tap(dice.PointIn(field.Box.ScreenBounds));
        for (var strokes = dice.Next(1, 5); strokes > 0; strokes--)
            dice.OneOf(() => InputFeed.TextTyped(dice.OneOf(Typed)), () => InputFeed.TextComposing(dice.OneOf(Typed)), PressKey)();
    }

    /// <summary>In and out of the settings, over whatever is going on.</summary>
    private void ChangeSetting()
    {
        if (!player.CanTap("settings")()) return;
        TapIfOffered("settings");
        Pass(0.2f);
        // Arabic is named on its own besides being in the draw of all languages, so it comes up
        // more often. A choice that is not on offer does nothing.
        TapIfOffered(dice.OneOf("language " + dice.OneOf(Languages.All), "language ar", "Sound on", "Sound off"));
        TapIfOffered("close");
    }
}
