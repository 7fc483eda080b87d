using Alidade.Game.Codex;

namespace Alidade.Game.Scenes;

/// <summary>An item's pictures side by side on the plate, with a row of pips beneath.</summary>
internal static class ItemCarousel
{
    private const int SlotCount = 5;
    private const float PictureSize = 840;

    private static readonly Panel CurrentPip = new() { Fill = Theme.Glow, Corners = Corners.Round };
    private static readonly Panel OtherPip = new() { Corners = Corners.Round, Border = Theme.Parchment, BorderWidth = 3 };

    public static (SwipeCarousel Carousel, Image[] Slots) Build(ISceneNode plate)
    {
        var window = plate.Child("Carousel").Add(new TouchArea());
        // Read from the right, the pictures follow one another leftwards, and so do their pips.
        var strip = window.Child("Pages").Mirrored();
        var pips = plate.Child("Pips").Bottom(30, 24).Row(spacing: 20, mirrors: true).Aligned(Anchor.Centre);

        var slots = new Image[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            slots[i] = Pictures.Show(strip, null, name: "Page").At(Anchor.Centre, i * Screen.Width, 10, PictureSize, PictureSize).Mirrored();
            Pictures.Show(pips, OtherPip, name: "Pip").Sized(24, 24);
        }

        return (window.Add(new SwipeCarousel
        {
            container = strip.Box,
            spacing = Screen.Width,
            mask = window.Add(new ClipMask()),
            PipParentObject = pips.Object,
            PipActive = CurrentPip,
            PipInactive = OtherPip,
        }), slots);
    }
}
