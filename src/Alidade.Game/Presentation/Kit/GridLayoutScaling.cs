/*
 * Routes three public methods, one per screen shape, through a shared step that logs the shape and
 * sets the cell size.
 */
namespace Tarvic.UI.UniversalLayouts;

/// <summary>Gives a grid the cell size that suits the screen's shape.</summary>
public sealed class GridLayoutScaling : Component
{
    public required Grid gridLayoutGroup;
    public Vector2 landscapeCellSize, portraitCellSize, squareCellSize;

    public void LandscapeSettings() => Apply("Landscape", landscapeCellSize);

    public void PortraitSettings() => Apply("Portrait", portraitCellSize);

    public void SquareSettings() => Apply("Square", squareCellSize);

    private void Apply(string shape, Vector2 cellSize)
    {
        Log.Info($"Setting {shape} grid");
        gridLayoutGroup.CellSize = cellSize;
        // Must follow the assignment, so that the layout is worked out from the new size.
        Layout.Update();
    }
}
