namespace Alidade.Game.Scenes;

public static class Lists
{
    /// <summary>A view that scrolls. Give its content a column, and it grows with what is put in.</summary>
    public static ScrollView Scrolling(ISceneNode parent, float maxHeight = Screen.Height)
    {
        var view = parent.Child("Scroll view");
        var content = view.Child("Content").Top(0, 0).FitHeight().Box;
        AddThumb(view, content);
        return view.Add(new ScrollView { Content = content, MaxHeight = maxHeight });
    }

    /// <summary>A brass mark along a view's edge that shows, only when there is more, how far its content is scrolled.</summary>
    public static void AddThumb(ISceneNode view, Box content)
    {
        var thumb = Pictures.Show(view, Panel.Disc, name: "Thumb").At(Anchor.TopRight, -14, 0, 8, 0).Mirrored();
        thumb.Colour = Theme.Brass.WithAlpha(0.8f);
        thumb.Add(new ScrollThumb { View = view.Object.Box, Content = content });
    }
}
