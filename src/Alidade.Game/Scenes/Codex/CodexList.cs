/*
 * Builds the whole list in its constructor: the scrolling content first, then one stack per story
 * category with a tappable header, a banner and a row for each item, and last the message for an
 * empty search. Categories and items come from the story's definitions and are joined by category
 * id. Banners and ArrowColumns fill up while the categories are added, so they are complete as
 * soon as the constructor returns, and CodexScene passes them on to its managers. The banners get
 * no picture here; CodexScene hands them to the CodexTypeManager together with the pictures of
 * both looks.
 */
using Alidade.Game.Codex;

namespace Alidade.Game.Scenes;

/// <summary>The scrolling list: every category of the story, each with an entry for every item that names it.</summary>
internal sealed class CodexList
{
    private const float HeaderHeight = 200;
    /// <summary>
    /// Counts twice, as the column's spacing and within AmountToChange, so the two must stay in
    /// step.
    /// </summary>
    private const float EntryGap = 12;

    private static readonly Panel Frame = new() { Border = Theme.Brass.WithAlpha(0.8f), BorderWidth = 2 };

    private readonly CodexLook look;

    public CodexList(SceneObject view, CodexLook look)
    {
        this.look = look;
        var content = view.Child("Content").Top(0, 0).FitHeight()
            .Column(spacing: 28, new Insets(Theme.Margin, 36, Theme.Margin, Theme.Margin));
        content.Add(new LayoutToRebuild());
        content.Add(new DrawingCache());
        view.Add(new TouchArea());
        view.Add(new ClipMask());
        view.Add(new CustomScroller { content = content.Box, decelerationRate = 0.07f });
        Lists.AddThumb(view, content.Box);

        var items = StoryDefinition.LoadItems().ToLookup(item => item.categoryId);
        // A lookup gives an empty sequence for an id it does not hold, so a category without items
        // still gets its header. An item whose categoryId matches no category gets no row.
        foreach (var category in StoryDefinition.Load().categories) AddCategory(content, category, items[category.id]);

        // A child of the view and not of the content, so it keeps its place while the list
        // scrolls.
        NothingFound = view.Child("Nothing found").Top(260, 360, Theme.Margin).Hidden();
        Pictures.Icon(NothingFound, "book", Theme.Brass, 0).At(Anchor.Top, 0, 0, 200, 200);
        Labels.Aside(NothingFound, look.Text, 48).Centred().Bottom(0, 140).Saying(Texts.Words("nothing-found"));
    }

    /// <summary>By category id.</summary>
    public Dictionary<string, Image> Banners { get; } = [];

    public List<Stack> ArrowColumns { get; } = [];
    public SceneObject NothingFound { get; }

    /// <summary>
    /// The child is named after its type and tagged with it. Add returns the component, so .Object
    /// leads back to the child, on which the caller then hangs its picture.
    /// </summary>
    private static SceneObject Only(ISceneNode face, CodexType type) =>
        face.Child(type.ToString()).Add(new CodexTypeComponent { CodexType = type }).Object;

    private void AddCategory(Stack content, CodexCategoryDefinition definition, IEnumerable<CodexItemDefinition> items)
    {
        // The stack starts exactly as high as its header and clips the rest, so its entries are
        // built but cut off: the first begins at 200 + 12 = 212, below the edge at 200.
        var category = content.Child(definition.id).Sized(0, HeaderHeight).Column(EntryGap);
        category.Add(new ClipMask());
        var header = category.Child("Header").Sized(0, HeaderHeight);
        var face = Banners[definition.id] = Pictures.Show(header, null, Fit.Stretch, "Banner");
        face.Add(new MirrorImage());
        Pictures.Show(face, Frame, name: "Frame");
        var title = Labels.Title(face, look.Text, 40).Fill(new Insets(340, 18, 110, 80));
        var count = Labels.Title(face.Child("Count").At(Anchor.BottomLeft, 330, 16, 120, 56), look.Accent, 38).Centred().OneLine();

        // The story follows its count with a bar that fills; elsewhere a plain rule stands in its place.
        var track = Pictures.Show(Only(face, CodexType.CategoryStory), Panel.Disc).At(Anchor.BottomLeft, 466, 38, 300, 12);
        var progress = Pictures.Show(track, Panel.Disc);
        (track.Colour, progress.Colour) = (Theme.Parchment.WithAlpha(0.18f), Theme.Glow);
        Pictures.Divider(Only(face, CodexType.CategoryAccessAndMission)).At(Anchor.BottomLeft, 466, 29, 300, 30);

        // The header is already in the column, so the entries line up beneath it in the order of
        // the definitions.
        foreach (var item in items) CodexEntry.Build(category, item, look);

        // One entry takes up its height and one gap, 148 + 12 = 160, so three entries need 480
        // beyond the header.
        category.Add(new CodexCategory
        {
            OpenClose = header.Tappable(),
            AmountToChange = CodexEntry.Height + EntryGap,
            ArrowRectTransforms = Arrows(header),
            CategoryTitleTransform = title.Transform,
            CategoryRightSideTextTransform = count.Transform,
        });
        category.Add(new CodexCategoryTranslator
        {
            CategoryDetails = definition,
            CategoryObject = category.Object,
            Texts = [title],
            CategoryCountTexts = [count],
            ProgressBar = progress,
        });
    }

    /// <summary>One for each reading direction: closed, it points the way that the line is read.</summary>
    private Transform[] Arrows(SceneObject header)
    {
        var column = header.Child("Arrows").Column(padding: new Insets(40, 0));
        ArrowColumns.Add(column);
        return [Arrow(leftToRight: true), Arrow(leftToRight: false)];

        Transform Arrow(bool leftToRight)
        {
            // Both arrows are the same chevron; half a turn makes the second face the other way.
            var arrow = Pictures.Icon(column, "chevron", look.Accent, 64).Transform;
            arrow.Add(new LTRRTLComponent { IsLeftToRight = leftToRight });
            arrow.LocalAngles = new Vector3(0, 0, leftToRight ? 0 : 180);
            return arrow;
        }
    }
}
