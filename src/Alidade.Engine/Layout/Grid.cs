namespace Alidade.Engine;

/// <summary>Lays its children out in equal cells, as many to a row as fit, each row centred.</summary>
public sealed class Grid : Component, IArranger
{
    public Vector2 CellSize { get; set => Layout.Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Layout.Change(ref field, value); }

    /// <summary>Fills each row from the right while the layout reads right to left.</summary>
    public bool Mirrors { get; set => Layout.Change(ref field, value); }

    float IMeasured.NaturalWidth => (Count * Pitch.X) - Spacing.X;

    private Vector2 Pitch => CellSize + Spacing;
    private int Count => Object.Children.Count(Layout.TakesPart);

    float IMeasured.HeightAt(float width) => Math.Max(0, (MathF.Ceiling((float)Count / Columns(width)) * Pitch.Y) - Spacing.Y);

    void IArranger.Arrange(Vector2 size)
    {
        foreach (var (rowIndex, row) in Object.Children.Where(Layout.TakesPart).Chunk(Columns(size.X)).Index())
        {
            var left = (size.X - (row.Length * Pitch.X) + Spacing.X) / 2;
            if (Mirrors && Layout.RightToLeft) Array.Reverse(row);
            foreach (var (column, child) in row.Index())
            {
                var corner = new Vector2(left + (column * Pitch.X), size.Y - (rowIndex * Pitch.Y) - CellSize.Y);
                child.Box.Slot = new Rect(corner, corner + CellSize);
            }
        }
    }

    private int Columns(float width) => Math.Max(1, (int)((width + Spacing.X + 0.01f) / Pitch.X));
}
