namespace Alidade.Game.Presentation;

/// <summary>Gives every text of a scene one font and one side at its start, to preview a layout in the other direction.</summary>
public sealed class TextAligner : Component
{
    public bool IsArabic;
    public required Font ArabicFont;
    public required Font NonArabicFont;
    public List<Label> RTLTextComponents = [];

    protected override void OnFirstFrame()
    {
        RTLTextComponents = Stage.Scene.FindAll<Label>(includeInactive: true);
        foreach (var text in RTLTextComponents)
        {
            text.Font = IsArabic ? ArabicFont : NonArabicFont;
            text.Alignment = new TextAlignment(TextRow.Midline, IsArabic ? TextSide.Right : TextSide.Left);
        }
    }
}
