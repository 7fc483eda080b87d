/*
 * Builds the field as a row of three: a magnifier, a window that holds the text, and a fixed end
 * for the cross. The TextField on the face is given the labels and blocks made here, and its
 * Changed event shows or hides the cross, which in turn calls its Clear. The face has no picture
 * yet; CodexScene passes it on to be dressed.
 */
using Alidade.Game.Codex;

namespace Alidade.Game.Scenes;

/// <summary>The search field. Its word stands in it until something is typed, which a cross at the far end then clears.</summary>
internal static class CodexSearchBar
{
    public const float Height = 112;

    public static (Image Face, TextField Field) Build(ISceneNode parent, CodexLook look)
    {
        var face = Pictures.Show(parent, null, name: "search field");
        var row = face.Row(spacing: 20, new Insets(36, 0, 0, 0), mirrors: true);
        Pictures.Icon(row, "search", look.Accent, 56);

        // Takes the width that the icon and the end leave over, and clips text that grows longer
        // than that.
        var window = row.Child("Window").Sized(0, Height).Flex().Add(new ClipMask());
        var placeholder = Labels.Aside(window, look.FaintText, 46).OneLine().Fill(new Insets(8, 0));
        var typed = Labels.Body(window, look.Text, 46).Fill(new Insets(4, 0));
        // Selection and caret are children of the typed text, so they move along with it. The
        // selection starts with no width and so shows nothing.
        var selection = Pictures.Block(typed, look.Accent.WithAlpha(0.25f)).At(Anchor.Left, 0, 0, 0, 58);
        var caret = Pictures.Block(typed, look.Accent).At(Anchor.Left, 0, 0, 3, 58);

        // Keeps its 120 even while the cross is hidden, so the text window does not change width
        // at the first letter.
        var end = row.Child("End").Sized(120, Height);
        var clear = end.Child("clear").Row(spacing: 0, new Insets(0, 0, 36, 0), mirrors: true).Aligned(Anchor.Right).Hidden();
        Pictures.Icon(clear, "close", look.Accent, 48);

        var field = face.Add(new TextField { Text = typed, Placeholder = placeholder, Caret = caret, Selection = selection });
        face.Add(new SearchTranslations
        {
            SearchTranslation_ = Texts.Label("search"),
            SearchText = placeholder,
            PlaceholderText = placeholder,
            TypedText = typed,
        });
        field.Changed.Bind(text => clear.Object.SetActive(text.Length > 0));
        clear.Tappable().Clicked.Bind(field.Clear);
        return (face, field);
    }
}
