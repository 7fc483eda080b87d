namespace Alidade.Game.Scenes;

/// <summary>Pictures, icons and ornaments. Each is a new child that fills its parent until it is placed otherwise.</summary>
public static class Pictures
{
    /// <param name="path">Under content/pictures/.</param>
    public static Picture Load(string path) => Assets.Picture("pictures/" + path);

    public static Picture IconNamed(string name) => Load($"icons/{name}.svg");

    public static Image Show(ISceneNode parent, Sprite? sprite, Fit fit = Fit.Contain, string name = "Picture") =>
        parent.Child(name).Add(new Image { Sprite = sprite, Fit = fit });

    /// <summary>A picture behind a whole screen, through which no touch passes.</summary>
    public static Image Backdrop(ISceneNode parent, Sprite? sprite) =>
        parent.Child("Backdrop").Floating().Add(new Image { Sprite = sprite, Fit = Fit.Cover, BlocksTouches = true });

    public static Image Block(ISceneNode parent, Colour colour) =>
        parent.Child("Block").Add(new Image { Sprite = Panel.Solid, Colour = colour });

    public static Image Icon(ISceneNode parent, string name, Colour colour, float size) =>
        parent.Child("icon").Sized(size, size).Add(new Image { Sprite = IconNamed(name), Colour = colour });

    /// <summary>A picture cropped to a circle in a brass ring.</summary>
    public static Image Portrait(ISceneNode parent, Sprite? sprite, float size)
    {
        var portrait = parent.Child("Portrait").Sized(size, size)
            .Add(new Image { Sprite = sprite, Fit = Fit.Cover, Corners = Corners.Round });
        portrait.Add(new Ring { Colour = Theme.Brass, BorderWidth = 4 });
        return portrait;
    }

    /// <summary>A thin brass rule with a diamond in its middle.</summary>
    public static SceneObject Divider(ISceneNode parent)
    {
        var divider = parent.Child("Divider").Sized(0, 30);
        divider.Row(spacing: 16);
        Block(divider, Theme.Brass).Sized(0, 2).Flex();
        Block(divider, Theme.Brass).Sized(14, 14).Transform.LocalAngles = new Vector3(0, 0, 45);
        Block(divider, Theme.Brass).Sized(0, 2).Flex();
        return divider;
    }

    /// <summary>Turns a node into its mirror image, as an arrow must be in Arabic.</summary>
    public static T Flipped<T>(this T node) where T : ISceneNode
    {
        node.Object.Transform.LocalAngles = new Vector3(0, 180, 0);
        return node;
    }
}
