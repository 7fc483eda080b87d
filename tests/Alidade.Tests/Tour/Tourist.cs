namespace Alidade.Tests.Tour;

/// <summary>Photographs and proofreads the screens that a player comes to.</summary>
public static class Tourist
{
    /// <summary>Gathered over a whole leg, so that one run shows every fault and leaves every picture.</summary>
    public static List<string> Faults { get; } = [];

    public static string Language => SettingsStorage.Instance.SelectedLanguage;

    /// <summary>Lets the screen settle, writes it to artifacts/screens/&lt;language&gt;/&lt;name&gt;.png and notes its faults.</summary>
    public static Player Visit(this Player player, string name)
    {
        player.Wait(0.5f).Screenshot($"{Language}/{name}");
        return player.Proofread(name);
    }

    /// <summary>For a screen that has been photographed with other words.</summary>
    public static Player Proofread(this Player player, string name)
    {
        Faults.AddRange(Proofreader.Faults().Select(fault => $"{Language}/{name}: {fault}"));
        return player;
    }

    /// <summary>Taps the button that says a label of content/text/labels/.</summary>
    public static Player TapLabel(this Player player, string label) => player.TapWhenReady(Texts.Words(label).In(Language));
}
