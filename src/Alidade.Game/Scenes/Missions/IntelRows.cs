/*
 * Lays out the intel items two to a line and stores each one's icon, label and found mark in the
 * given IntelListUI. Build first makes every empty cell and queues them, then each call to Row
 * takes the next cell and fills it.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

/// <summary>A mission's intel list, on parchment: each item beside the emblem of the place where it lies.</summary>
internal static class IntelRows
{
    private const int Columns = 2;

    private static readonly Colour DarkTeal = Colour.Hex(0x17666C);

    public static void Build(IntelListUI list, Label heading, ISceneNode parent)
    {
        var table = parent.Child("Intel list").Column();
        // Chunks of two turn nine items into lines of 2, 2, 2, 2 and 1. RowCount must be at least
        // nine, because Row is called nine times and Dequeue throws on an empty queue.
        var cells = new Queue<SceneObject>(Enumerable.Range(0, IntelListUI.RowCount).Chunk(Columns).SelectMany(Line));

        (list.IntelTitleText, list.IntelNeededTranslations) = (heading, Texts.Label("intel-needed"));
        (list.GotIntelColour, list.NeedIntelColour) = (DarkTeal, Theme.FadedInk);
        // Pairs each location's id with the icon of the same name, so a new location needs an icon
        // under its id.
        list.MiniIcons = StoryDefinition.Load().locations
            .ConvertAll(place => new MissionMiniIconInfo(place.id, Pictures.IconNamed(place.id)));

        (list.Intel1Image, list.Intel1Text) = Row();
        (list.Intel2Image, list.Intel2Text) = Row();
        (list.Intel3Image, list.Intel3Text) = Row();
        (list.Intel4Image, list.Intel4Text) = Row();
        (list.Intel5Image, list.Intel5Text) = Row();
        (list.Intel6Image, list.Intel6Text) = Row();
        (list.Intel7Image, list.Intel7Text) = Row();
        (list.Intel8Image, list.Intel8Text) = Row();
        (list.Intel9Image, list.Intel9Text) = Row();

        // Makes one cell for each index in the chunk; the index values themselves are not used.
        SceneObject[] Line(int[] indices)
        {
            var line = table.Child("Line").Row(spacing: 20, mirrors: true);
            return Array.ConvertAll(indices, _ => line.Child("Intel").Flex());
        }

        (Image Icon, Label Text) Row()
        {
            var row = cells.Dequeue().Row(spacing: 24, new Insets(0, 5));
            var icon = Pictures.Show(row, null, name: "Emblem").Sized(60, 60);
            var mark = Pictures.Show(icon, Panel.Disc, name: "Found").At(Anchor.BottomRight, 14, -6, 34, 34).Mirrored();
            mark.Colour = DarkTeal;
            mark.Add(new Ring { Colour = Theme.Parchment, BorderWidth = 2 });
            Pictures.Icon(mark, "check", Colour.White, 22);
            // Marks are added in the order of the Row calls, so the mark at position 0 belongs to
            // Intel1 and the one at 8 to Intel9.
            list.FoundMarks.Add(mark.Object);
            return (icon, Labels.Body(row, Theme.FadedInk, 38).Flex());
        }
    }
}
