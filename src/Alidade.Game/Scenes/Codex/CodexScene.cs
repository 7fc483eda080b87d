/*
 * Puts the codex scene together and wires its parts to one another. The look is chosen first,
 * since the list, the search field and the headings take their colours from it as they are built.
 * Backdrop, divider, search face and banners are created without a picture and handed to the
 * CodexTypeManager, along with the pictures of both looks. The managers come last because they
 * need the finished list and field, and their events then lead back to the entries and to the
 * message for an empty search.
 */
using Alidade.Game.Codex;

namespace Alidade.Game.Scenes;

/// <summary>The codex in all three modes: a heading or the map's tabs, the search field, and the list of categories.</summary>
internal static class CodexScene
{
    private const float SearchTop = MapHeaderBar.Height + 24;
    /// <summary>
    /// The list starts 26 below the search field, which is 112 high and itself starts 24 below the
    /// header bar: 24 + 112 + 26 = 162 under the bar.
    /// </summary>
    private const float ListTop = SearchTop + CodexSearchBar.Height + 26;

    public static void Build(SceneObject scene)
    {
        var cover = Staging.Cover(scene, shownAtFirst: true);
        // Has a canvas of its own with a higher order, so it can be built before the codex's
        // canvas. It shares the cover with the header bar.
        ItemView.Build(scene, cover);

        // Read once. Colours given to labels and icons below stay those of this look for as long
        // as the scene lives.
        var look = CodexTypeManager.IsAcademic ? CodexLook.Academic : CodexLook.Story;
        var canvas = Staging.Canvas(scene);
        var backdrop = Pictures.Backdrop(canvas, null);
        var list = new CodexList(canvas.Child("List").Fill(new Insets(0, ListTop, 0, 0)), look);
        // Three high from two above the list's top, so it straddles the edge at which the entries
        // are clipped.
        var divider = Pictures.Show(canvas, null, name: "Divider").Top(ListTop - 2, 3);
        var (searchFace, field) = CodexSearchBar.Build(canvas.Child("Search").Top(SearchTop, CodexSearchBar.Height, Theme.Margin), look);

        var (heading, title) = Heading(canvas, look, 76);
        heading.Add(new AssetCodexTitleTranslator { AssetCodexText = title, AssetCodexSO = Texts.Label("codex") });
        // The pattern also rules out a missing mission, so the second heading is built only when
        // there are titles to take from one. The heading above is built in either case, and is the
        // one that the CodexTypeManager receives as CodexTitle.
        if (SettingsStorage.Instance.InMissionCodex && MissionManager.Instance.currentMission is { } mission)
            Heading(canvas, look, 52).Title.Saying(mission.MissionCopy.titles, upperCase: true);

        MapHeaderBar.ForCodex(canvas, cover);
        var back = MirroredPair.Back(canvas);
        // Both buttons of the pair go to one component, and the pair's single Clicked leads to it,
        // whichever of them is tapped.
        var wayBack = back.Add(new ContextBasedBackButton { BackButton_EN = back.EN.Object, BackButton_AR = back.AR.Object });
        back.Clicked.Bind(wayBack.OnBackPressed);

        var managers = scene.Child("Codex");
        managers.Add(Dressing(heading, backdrop, searchFace, divider, list.Banners)).EntryLocked.Bind(CodexEntry.Lock);
        // Filtered passes the number of entries still shown; zero brings up the message, and any
        // other number hides it again.
        managers.Add(new CodexSearchManager { inputField = field }).Filtered.Bind(shown => list.NothingFound.SetActive(shown == 0));
        managers.Add(new UIReactToLanguageManager { CodexCategoryLayoutGroups = list.ArrowColumns });
    }

    /// <summary>
    /// Returns the object as well as its label, because one caller needs the heading as a whole and
    /// the other just its words.
    /// </summary>
    private static (SceneObject Object, Label Title) Heading(ISceneNode canvas, CodexLook look, float size)
    {
        var heading = canvas.Child("Heading").Top(Buttons.CornerInset, 140, margin: 180);
        Pictures.Divider(heading).At(Anchor.Bottom, 0, 0, 420, 30);
        return (heading, Labels.Title(heading, look.Text, size).Centred().OneLine().Top(0, Buttons.RoundSize));
    }

    /// <summary>
    /// Pairs each image with its picture in both looks, whichever is current. The banners are
    /// looked up by category id, and a missing key throws, so the story's definitions must hold all
    /// five ids named below. A further category in the story would get its row in the list but no
    /// banner picture until it is added here too.
    /// </summary>
    private static CodexTypeManager Dressing(
        SceneObject heading, Image backdrop, Image search, Image divider, Dictionary<string, Image> banners)
    {
        // These ids also form file names: "court-life" leads to categories/court-life-academic.svg
        // and categories/court-life-story.svg.
        const string Art = "art-and-science", Beliefs = "beliefs-and-daily-life", Court = "court-life";
        const string Economy = "economy", Government = "government";
        var (academic, story) = (CodexLook.Academic, CodexLook.Story);
        return new CodexTypeManager
        {
            CodexTitle = heading,
            BackgroundImage = backdrop,
            AcadamicBGSprite = academic.Backdrop,
            StoryBGSprite = story.Backdrop,
            SearchImage = search,
            AcademicSearchSprite = academic.Search,
            StorySearchSprite = story.Search,
            DividerImage = divider,
            AcademicDividerSprite = academic.Divider,
            StoryDividerSprite = story.Divider,
            AcademicItemSprite = academic.Entry,
            StoryItemSprite = story.Entry,
            ArtAndScienceImage = banners[Art],
            AcademicArtAndScienceSprite = academic.Banner(Art),
            StoryArtAndScienceSprite = story.Banner(Art),
            BeliefsAndDailyLifeImage = banners[Beliefs],
            AcademicBeliefsAndDailyLifeSprite = academic.Banner(Beliefs),
            StoryBeliefsAndDailyLifeSprite = story.Banner(Beliefs),
            CourtLifeImage = banners[Court],
            AcademicCourtLifeSprite = academic.Banner(Court),
            StoryCourtLifeSprite = story.Banner(Court),
            EconomyImage = banners[Economy],
            AcademicEconomySprite = academic.Banner(Economy),
            StoryEconomySprite = story.Banner(Economy),
            GovernmentImage = banners[Government],
            AcademicGovernmentSprite = academic.Banner(Government),
            StoryGovernmentSprite = story.Banner(Government),
        };
    }
}
