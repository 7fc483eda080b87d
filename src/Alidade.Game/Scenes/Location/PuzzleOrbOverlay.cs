/*
 * Lays the puzzle orb's heading, goal, controls hint, progress bar and sparks on one canvas. Build
 * returns the two parts that the game has to drive: the progress component, which goes into the
 * orb, and the sparks, which are played when the puzzle is completed. Progress hands over the
 * bar's fill and Pip as the maker of its markers.
 */
using Tarvic.Experiences.PuzzleOrb;

namespace Alidade.Game.Scenes;

/// <summary>The words and the progress bar around the puzzle orb. They take no touches, so a drag may start anywhere.</summary>
internal static class PuzzleOrbOverlay
{
    /// <summary>
    /// Also the colour of the beams on the orb, so beams and progress bar match.
    /// </summary>
    public static readonly Colour Light = Colour.Hex(0x58F5DC);

    private const float BarWidth = 760;

    private static readonly Panel Trough = new() { Fill = Theme.Night, Corners = Corners.Round, Border = Theme.Brass, BorderWidth = 3 };
    private static readonly Panel Socket = new() { Fill = Theme.Night, Corners = 4, Border = Theme.Brass, BorderWidth = 3 };

    private static readonly Panel Afterglow = new()
    {
        Gradient = new(Anchor.Left, Anchor.Right, Light.WithAlpha(0.7f), Light.WithAlpha(0)),
        Corners = Corners.Round,
    };

    public static (PuzzleOrbUI Progress, Particles Sparks) Build(SceneObject content)
    {
        var canvas = Staging.Canvas(content, LocationParts.GameOrder, "Orb canvas");
        MiniGameHeader.Title(canvas, "puzzle-orb");

        var words = canvas.Child("Words").Bottom(Theme.Margin, 190, Theme.Margin).Column(spacing: 6).Aligned(Anchor.Centre);
        Labels.Heading(words, Theme.Glow, 44).Centred().OneLine().Saying(Texts.Words("orb-goal"));
        Labels.Aside(words, Theme.Parchment, 40).Centred().Saying(Texts.Words("orb-controls"));

        var sparks = canvas.Child("Sparks").Add(new Particles { Colour = Theme.Glow, Count = 70, Speed = 2000, Radius = 7 });
        return (Progress(canvas), sparks);
    }

    private static PuzzleOrbUI Progress(SceneObject canvas)
    {
        // The extra 16 is an inset of 8 on either side. The trough is 776 by 28, and filling it
        // with that inset leaves 760 by 12, which matches BarWidth and the afterglow's height.
        var trough = Pictures.Show(canvas, Trough, name: "Progress").At(Anchor.Top, 0, -220, BarWidth + 16, 28);
        trough.Add(new MirrorImage());
        return trough.Add(new PuzzleOrbUI
        {
            progressFillGlow = Pictures.Show(trough, Afterglow).At(Anchor.Left, 8, 0, 0, 12).Box,
            progressFill = Pictures.Show(trough, new Panel { Fill = Light, Corners = Corners.Round }).Fill(8),
            progressFillMinMax = new Vector2(0, BarWidth),
            pipTemplate = Pip,
        });
    }

    private static SceneObject Pip()
    {
        // A square of 32 turned by 45 degrees stands as a diamond about 45 wide. The glow inside
        // is inset by 3, the socket's border width, and starts fully clear.
        var socket = new SceneObject("Pip").At(Anchor.Centre, 0, -56, 32, 32).Add(new Image { Sprite = Socket });
        socket.Transform.LocalAngles = new Vector3(0, 0, 45);
        Pictures.Block(socket, Theme.Glow.WithAlpha(0)).Fill(3);
        return socket.Object;
    }
}
