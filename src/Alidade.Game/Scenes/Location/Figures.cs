namespace Alidade.Game.Scenes;

/// <summary>Stands the pictures of people on a backdrop. A pair's first faces right, and its second left.</summary>
internal static class Figures
{
    private static readonly Vector2 PictureSize = new(700, 1500);

    /// <summary>Places in a picture, from its top left.</summary>
    private static readonly Vector2 Feet = new(350, 1426), Purse = new(272, 870);

    /// <param name="feet">From the lower left corner of the parent.</param>
    public static Image Stand(ISceneNode parent, Vector2 feet, float scale)
    {
        var (corner, size) = (Place(new(0, PictureSize.Y), feet, scale), PictureSize * scale);
        return Pictures.Show(parent, null, name: "Figure").At(Anchor.BottomLeft, corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Where the purse of one who faces right hangs.</summary>
    public static Vector2 PurseOf(Vector2 feet, float scale) => Place(Purse, feet, scale);

    private static Vector2 Place(Vector2 inPicture, Vector2 feet, float scale) => feet + ((inPicture - Feet) * new Vector2(scale, -scale));
}
