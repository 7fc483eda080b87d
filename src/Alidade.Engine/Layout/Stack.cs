namespace Alidade.Engine;

/// <summary>
/// Lines its children up in a column or a row. A child takes its own size where it has one, and else what its content needs.
/// </summary>
public sealed class Stack : Component, IArranger
{
    public bool IsRow { get; init; }
    public float Spacing { get; set => Layout.Change(ref field, value); }
    public Insets Padding { get; set => Layout.Change(ref field, value); }

    /// <summary>Where children go that do not fill the stack: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 ChildAlignment { get; set => Layout.Change(ref field, value); } = Anchor.Top;

    /// <summary>Whether children without a size of their own fill the stack's breadth.</summary>
    public bool Stretch { get; set => Layout.Change(ref field, value); }

    public bool Reverse { get; set => Layout.Change(ref field, value); }

    /// <summary>Mirrors order, padding and alignment while the layout reads right to left.</summary>
    public bool Mirrors { get; set => Layout.Change(ref field, value); }

    float IMeasured.NaturalWidth
    {
        get
        {
            var widths = Members().ConvertAll(Layout.WidthOf);
            return Padding.Size.X + (IsRow ? widths.Sum() + Gaps(widths.Count) : widths.DefaultIfEmpty().Max());
        }
    }

    float IMeasured.HeightAt(float width)
    {
        var heights = Sizes(Members(), width - Padding.Size.X).Select(size => size.Y).ToList();
        return Padding.Size.Y + (IsRow ? heights.DefaultIfEmpty().Max() : heights.Sum() + Gaps(heights.Count));
    }

    void IArranger.Arrange(Vector2 size)
    {
        var (members, inner) = (Members(), size - Padding.Size);
        var sizes = Sizes(members, inner.X);
        if (!IsRow) ShareOut(members, sizes, 1, inner.Y);

        var along = IsRow ? 0 : 1;
        var slack = inner[along] - sizes.Sum(each => each[along]) - Gaps(sizes.Length);
        var travelled = slack * (IsRow ? ChildAlignment.X : 1 - ChildAlignment.Y);
        for (var i = 0; i < members.Count; i++)
        {
            var own = sizes[i];
            if (IsRow && Stretch && members[i].Box.SizeDelta.Y <= 0) own.Y = inner.Y;
            var corner = new Vector2(Padding.Left, Padding.Bottom) + ((inner - own) * ChildAlignment);
            corner[along] = IsRow ? Padding.Left + travelled : size.Y - Padding.Top - travelled - own.Y;
            if (Mirrors && Layout.RightToLeft) corner.X = size.X - corner.X - own.X;
            members[i].Box.Slot = new Rect(corner, corner + own);
            travelled += own[along] + Spacing;
        }
    }

    protected override void OnEnable() => Layout.Invalidate();

    private List<SceneObject> Members()
    {
        var members = Object.Children.Where(Layout.TakesPart).ToList();
        if (Reverse) members.Reverse();
        return members;
    }

    private float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private Vector2[] Sizes(List<SceneObject> members, float width)
    {
        var sizes = new Vector2[members.Count];
        for (var i = 0; i < sizes.Length; i++)
        {
            var box = members[i].Box;
            var isFree = IsRow ? box.Flex > 0 : Stretch && box.SizeDelta.X <= 0;
            sizes[i].X = isFree ? width : Math.Min(width, Layout.WidthOf(members[i]));
        }

        if (IsRow) ShareOut(members, sizes, 0, width);
        for (var i = 0; i < sizes.Length; i++) sizes[i].Y = Layout.HeightOf(members[i], sizes[i].X);
        return sizes;
    }

    /// <summary>Divides what the other children leave of the length among the flexible ones.</summary>
    private void ShareOut(List<SceneObject> members, Vector2[] sizes, int axis, float length)
    {
        var flex = members.Sum(member => member.Box.Flex);
        var left = length - Gaps(sizes.Length) - sizes.Where((_, i) => members[i].Box.Flex <= 0).Sum(size => size[axis]);
        for (var i = 0; i < sizes.Length; i++)
            if (members[i].Box.Flex > 0) sizes[i][axis] = Math.Max(0, left) * members[i].Box.Flex / flex;
    }
}
