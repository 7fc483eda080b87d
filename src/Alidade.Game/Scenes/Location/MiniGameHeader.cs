namespace Alidade.Game.Scenes;

/// <summary>A mini-game's name between the top corners, and under it a line that says what to do.</summary>
internal static class MiniGameHeader
{
    /// <summary>From the top of the screen.</summary>
    public const float Bottom = 236;

    private static readonly Panel Veil = new()
    {
        Gradient = Gradient.Down(Theme.Night.WithAlpha(0.92f), Theme.Night.WithAlpha(0.74f), Theme.Night.WithAlpha(0)),
    };

    /// <param name="game">The name of its tutorial, and the start of its prompt's.</param>
    public static void Build(SceneObject canvas, string game)
    {
        Pictures.Show(canvas, Veil, name: "Veil").Top(0, Bottom + 150);
        Title(canvas, game);
        Labels.Aside(canvas, Theme.Parchment, 44).Centred().OneLine().Top(Bottom - 76, 76, Theme.Margin)
            .Saying(Texts.Words(game + "-prompt"));
    }

    public static void Title(SceneObject canvas, string game) =>
        Labels.Headline(canvas).Saying(Texts.Load<QuorelModalDefinition>("tutorials/" + game).titles, upperCase: true);
}
