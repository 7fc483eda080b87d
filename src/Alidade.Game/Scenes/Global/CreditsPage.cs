/*
 * Builds the credits as a hidden page over the settings page, with a scrolling column filled from
 * the credits list. Build returns the page and its list for SettingsUIManager to hold, while the
 * back button hides the page directly.
 */
namespace Alidade.Game.Scenes;

internal static class CreditsPage
{
    public static (SceneObject Page, ScrollView List) Build(SceneObject settingsPage)
    {
        var page = settingsPage.Child("Credits").Hidden();
        SettingsPage.Dress(page).Saying(Texts.Load<SettingsPageDefinition>("settings").creditsLabels, upperCase: true);
        MirroredPair.Back(page).SelfSwitching().Clicked.Bind(page.Hide);

        var list = Lists.Scrolling(page).Fill(new Insets(0, 200, 0, 0));
        var column = list.Content.Column(spacing: 18, new Insets(Theme.Margin, 20, Theme.Margin, 160));
        foreach (var row in Assets.Load<CreditsList>(CreditsList.FilePath).rows) Row(column, row.kind).Centred().Value = row.text;
        return (page, list);
    }

    private static Label Row(Stack column, CreditsRowKind kind)
    {
        // People are plain lines. The other kinds open a new group, so a gap goes in before their
        // label: departments of a region get a small brass title, and any remaining kind a large
        // one with a divider beneath.
        if (kind == CreditsRowKind.People) return Labels.Body(column, Theme.Parchment);
        column.Child("Gap").Sized(0, 24);
        if (kind == CreditsRowKind.RegionDepartment) return Labels.Title(column, Theme.Brass, 38);

        var title = Labels.Title(column, Theme.Glow, 60);
        Pictures.Divider(column).Sized(560, 30);
        return title;
    }
}
