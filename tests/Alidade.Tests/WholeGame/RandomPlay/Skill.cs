using Tarvic.Camera;
using Tarvic.Experiences;
using Tarvic.Experiences.Astrolabe;
using Tarvic.Experiences.Eavesdropping;
using Tarvic.Experiences.Pickpocketing;
using Tarvic.Experiences.PuzzleOrb;

namespace Alidade.Tests.WholeGame;

/// <summary>The moves that chance alone would hardly ever make.</summary>
internal static class Skill
{
    /// <summary>The mini-game that is on the screen and not yet won.</summary>
    public static Stop? GameInPlay =>
        Stage.Find<PuzzleOrb>() is { touchPitchYaw.Enabled: true } ? Stop.PuzzleOrb
        : IsCurrent(Stage.Find<EavesDropping>()) && !PlayStealth.Eavesdropping.hasFocus ? Stop.Eavesdropping
        : IsCurrent(Stage.Find<PickPocketing>()) && !PlayStealth.TimingBar.IsWon ? Stop.Pickpocketing
        : null;

    /// <summary>Whether the scene's own way back can be tapped, so that no modal lies over it.</summary>
    public static bool IsUncovered(Player player) => player.CanTap("back pair")() && !player.Sees("Settings page")();

    /// <summary>Makes one right move and does not wait for what comes of it, so that the next input falls into the middle of that.</summary>
    public static void Nudge(Player player, Random dice)
    {
        player.Frames(3);
        if (!IsUncovered(player)) return;
        if (GameInPlay == Stop.PuzzleOrb) player.SolveOrb();
        else if (GameInPlay == Stop.Eavesdropping) PlayStealth.Eavesdropping.focusMechanics.ForEach(focus => player.Slide(focus));
        else if (GameInPlay == Stop.Pickpocketing) player.TapInWindow();
        else if (player.CanTap("rete")() && Astrolabe.instance is not null) player.AlignPart(dice.OneOf("rete", "alidade"));
        else if (player.Scene == SceneNames.Placement) player.Drag(new(540, 700), new(540, 1180));
        else if (Stage.Find<PanoramicRotation>() is { Enabled: true } && PlayLocation.LivePoints is [_, ..] points)
            player.TurnTowards(dice.OneOf(points));
    }

    /// <summary>Wins the game in play from whatever state it has been brought to.</summary>
    public static void Win(Player player)
    {
        if (GameInPlay == Stop.PuzzleOrb) player.SolveOrb().UntilFind();
        else if (GameInPlay == Stop.Eavesdropping) player.WinEavesdropping();
        else player.WinPickpocketing();
    }

    private static bool IsCurrent(MiniGameController? game) =>
        game is not null && LoadLocationManager.instance?.currentExperience == game.baseExperience;
}
