namespace Alidade.Game.Scenes;

/// <summary>What the bureau, the quiz and the reward have in common.</summary>
internal static class MissionWidgets
{
    public const float ToastLift = Theme.Margin + Buttons.Height + 28;

    /// <summary>Names its target, because the scene that the player came from may be a cutscene.</summary>
    public static void BackToMap(ISceneNode screen, ModalFade cover)
    {
        var (back, manager) = Buttons.Back(screen, SceneNames.World);
        manager.LoadDelay = cover.lerptime;
        back.Clicked.Bind(cover.Show, manager.LoadDefinedScene);
    }

    /// <summary>The numeral of an answer or a step, in a ring.</summary>
    public static void Numeral(ISceneNode parent, int index, float size)
    {
        var disc = Pictures.Show(parent, Theme.NightDisc, name: "Numeral").Sized(size, size);
        Labels.Title(disc, Theme.Glow, size * 0.44f).Centred().OneLine().Saying(Texts.Numeral(index));
    }

    /// <summary>The one wide button at the foot of a screen.</summary>
    public static TextButton FootButton(ISceneNode screen, string name) =>
        Buttons.Text(screen, Buttons.Primary, name).Bottom(Theme.Margin, Buttons.Height, Theme.Margin);

    /// <summary>Veyra's word, just above the foot button.</summary>
    public static Missions.Toast_VeyraUI FootToast(ISceneNode screen, string message) =>
        Toasts.FromVeyra(screen, message).Bottom(ToastLift, Toasts.Height, Theme.Margin);
}
