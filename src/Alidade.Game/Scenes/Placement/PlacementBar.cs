/*
 * Builds the bar at the foot of the placement scene and keeps its move button in step with the
 * placement. The button is offered once the model is placed and withdrawn as soon as it is tapped,
 * which Offer does for its look and its response together. Build returns the button's signal, so
 * the scene can attach what picking the model up means for the room.
 */
using Alidade.Game.Codex;
using Tarvic.AR.UI;
using Tarvic.UI.UniversalLayouts;

namespace Alidade.Game.Scenes;

/// <summary>The two buttons under the room: pick the model up again, and start afresh.</summary>
internal static class PlacementBar
{
    private static readonly Panel Unlit = new() { Fill = Theme.Night, Corners = 16 };

    /// <returns>Raised when the player picks the placed model up.</returns>
    public static Signal Build(SceneObject canvas, PlacementSteps steps)
    {
        var grid = Bar(canvas);
        var move = Labelled(grid, "move");
        var reload = Labelled(grid, "start-again");
        reload.Clicked.Bind(reload.Add(new ReloadARScene()).ReloadAR);

        var lit = move.Add(new TarvicToggle
        {
            targetGraphic = move.Face,
            selected = Theme.NightPanel,
            deselected = Unlit,
            nonInteractableAlpha = 0.9f,
        });
        // Nothing has been placed at the start, so there is nothing to pick up yet.
        Offer(false);
        steps.Placed.Bind(() => Offer(true));
        move.Clicked.Bind(() => Offer(false));
        return move.Clicked;

        void Offer(bool offered)
        {
            lit.SetInteractable(true);
            // True gives the selected face and false the unlit one. The toggle stays interactable
            // in both states, and the button's own flag on the next line is what refuses taps.
            lit.ChangeState(offered);
            (move.Button.Interactable, move.Label.Alpha) = (offered, offered ? 1 : 0.4f);
        }
    }

    private static Grid Bar(SceneObject canvas)
    {
        var grid = canvas.Child("Bar").Bottom(Theme.Margin, Buttons.Height, Theme.Margin)
            .Add(new Grid { Spacing = new(28, 0), Mirrors = true });
        // Two wide cells and the gap of 28 come to 960, two narrow ones to 828.
        var (wide, narrow) = (new Vector2(466, Buttons.Height), new Vector2(400, Buttons.Height));
        var cells = grid.Add(new GridLayoutScaling
        {
            gridLayoutGroup = grid,
            portraitCellSize = wide,
            squareCellSize = narrow,
            landscapeCellSize = narrow,
        });
        var bar = grid.Add(new BottomBarScaling
        {
            mobileMinAnchor = Anchor.BottomLeft,
            mobileMaxAnchor = Anchor.BottomRight,
            webGLMinAnchor = new(0.25f, 0),
            webGLMaxAnchor = new(0.75f, 0),
        });
        // The bar's three layout signals set the matching cell size, so the cells change together
        // with the bar.
        bar.portrait.Bind(cells.PortraitSettings);
        bar.square.Bind(cells.SquareSettings);
        bar.landscape.Bind(cells.LandscapeSettings);
        return grid;
    }

    private static TextButton Labelled(Grid bar, string label)
    {
        var button = Buttons.Text(bar, Buttons.Dark, label);
        button.Face.BlocksTouches = true;
        button.Label.OneLine().Saying(Texts.Words(label), upperCase: true);
        return button;
    }
}
