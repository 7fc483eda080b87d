/*
 * Lays out the slider tray and ties its sliders to the eavesdropping game. Row builds the visible
 * parts and the OverrideValue that carries the slider and the width of its target. AddFree and
 * AddSnapping wrap that value in a focus mechanic, and Join registers the mechanic with the game
 * and feeds it the slider's changes. The two kinds differ in who paints the handle and in what a
 * release calls.
 */
using Alidade.Game.MiniGames;
using Tarvic.Experiences.Eavesdropping;

namespace Alidade.Game.Scenes;

/// <summary>The tray of eavesdropping's sliders. Each has its name, its gauge and a handle that turns to brass on the target.</summary>
internal sealed class FocusSliders
{
    /// <summary>
    /// EavesdroppingGame also ends its clip mask at this height, so a change here moves the tray
    /// and the cut in the scenery together.
    /// </summary>
    public const float Height = 610;

    private const float HandleSize = 100, CaptionHeight = 56;

    private static readonly Colour Slate = Colour.Hex(0x34486A), Cold = Colour.Hex(0xA9DDE8);
    private static readonly Panel Groove = new() { Fill = Slate, Corners = Corners.Round };
    private static readonly Panel FreeHandle =
        new() { Fill = Cold, Corners = Corners.Round, Border = Theme.Teal, BorderWidth = 2, BorderInset = 9 };

    private readonly EavesDropping game;
    private readonly float band;
    private readonly Stack tray;

    public FocusSliders(SceneObject canvas, EavesDropping game, float band)
    {
        (this.game, this.band) = (game, band);
        tray = Pictures.Block(canvas, Theme.Night).Bottom(0, Height).Column(spacing: 22, new Insets(Theme.Margin + 20, 44));
        Pictures.Block(canvas, Theme.Brass).Bottom(Height, 5);
    }

    /// <summary>A slider that stays where it is let go.</summary>
    public T AddFree<T>(string name, string icon, Func<OverrideValue, T> makeMechanic) where T : BaseFocus
    {
        var (focus, handle, halo) = Row(name, icon);
        var mechanic = Join(makeMechanic(focus));
        // Bound after Join has bound UpdateVolume to the same event. The handle and its halo are
        // set together, so both follow onTarget at each change.
        focus.slider.Changed.Bind(_ => (handle.Sprite, halo.Alpha) = focus.onTarget ? (Theme.BrassDisc, 1) : (FreeHandle, 0));
        focus.slider.Released.Bind(game.HasFullFocus);
        return mechanic;
    }

    /// <summary>
    /// The mechanic is given the handle, the halo and both looks, so nothing here paints them as
    /// AddFree does. Letting go calls its LerpToComplete instead of the game's HasFullFocus. The
    /// free look must stay first in handleStates and the brass one second.
    /// </summary>
    public void AddSnapping(string name, string icon, List<Image> speakers)
    {
        var (focus, handle, halo) = Row(name, icon);
        var mechanic = Join(new EavesDropFocus
        {
            overrideValue = focus,
            focusImageTargets = speakers,
            canvasGroup = halo,
            eavesdropping = game,
            handle = handle,
            handleStates = [FreeHandle, Theme.BrassDisc],
        });
        focus.slider.Released.Bind(mechanic.LerpToComplete);
    }

    /// <summary>
    /// The mechanic must already hold its overrideValue, since the slider to listen to is taken
    /// from there; a makeMechanic that drops its argument breaks this.
    /// </summary>
    private T Join<T>(T mechanic) where T : BaseFocus
    {
        game.focusMechanics.Add(game.Add(mechanic));
        mechanic.overrideValue.slider.Changed.Bind(_ => mechanic.UpdateVolume());
        return mechanic;
    }

    private (OverrideValue Focus, Image Handle, Group Halo) Row(string name, string icon)
    {
        var row = tray.Child(name).Sized(0, CaptionHeight + HandleSize + 4);
        // The margin of 50 keeps the middle of the handle half its width away from the row's ends.
        // The groove takes the margin back with -50 to span the full row, and its bottom of (100 -
        // 18) / 2 = 41 centres it on the handle.
        var track = row.Child("Slider").Bottom(0, HandleSize, margin: HandleSize / 2);
        Pictures.Show(track, Groove).Bottom((HandleSize - 18) / 2, 18, margin: -HandleSize / 2);
        var grip = track.Child("Handle").Sized(HandleSize, HandleSize);
        var halo = Pictures.Show(grip, Theme.Halo).Sized(260, 260).Add(new Group { Alpha = 0 });
        var handle = Pictures.Show(grip, FreeHandle);
        Pictures.Icon(handle, icon, Theme.Ink, 54);
        var focus = new OverrideValue { id = name, thresholdAsPercentage = band, slider = track.Add(new Slider { Handle = grip.Box }) };

        var caption = row.Child("Caption").Top(0, CaptionHeight).Row(mirrors: true);
        // The name is also part of the text's key: "distance" looks up "focus-distance".
        Labels.Title(caption, Theme.Parchment, 40).OneLine().Saying(Texts.Words("focus-" + name)).Flex();
        Gauge(caption, focus);
        return (focus, handle, halo);
    }

    private static void Gauge(Stack caption, OverrideValue focus)
    {
        var bar = new Panel { Fill = Colour.White, Corners = 5 };
        var bars = caption.Child("Gauge").Row(spacing: 9, mirrors: true).Aligned(Anchor.Bottom);
        bars.Add(new FocusGauge
        {
            Focus = focus,
            Bars = [.. Enumerable.Range(0, FocusGauge.BarCount).Select(i => Pictures.Show(bars, bar).Sized(28, 18 + (8 * i)))],
            Unlit = Slate,
            Near = Cold,
            OnTarget = Theme.Glow,
        }).Found.Bind(Sounds.Play("focus-snap"));
    }
}
