using Tarvic.Experiences.Astrolabe;

namespace Alidade.Tests.Support;

/// <summary>Plays the astrolabe and the end screen by touch, in any language.</summary>
public static class PlayFinale
{
    private static readonly Vector2 OnTheAstrolabe = new(200, 900);

    public static Player ReadAstrolabeInstructions(this Player player) =>
        player.TapWhenReady("Button").Wait(0.5f).TapWhenReady("Button").Wait(0.5f);

    /// <summary>Selects "rete" or "alidade", and drags to the right until its stars light.</summary>
    public static Player AlignPart(this Player player, string button)
    {
        var dials = Astrolabe.instance!;
        var part = dials.PartIndex(button == "rete" ? AstrolabePart.Disk : AstrolabePart.Hand);

        // A tap that comes while a wheel's pinch is still playing is held back a frame or two, so wait for its effect.
        player.TapWhenReady(button).Until(() => dials.currentPart == part, $"the {button} to be selected");
        var star = dials.astrolabeParts[dials.currentPart].orbs[0];
        for (var drags = 0; !star.activeState; drags++)
        {
            Assert.True(drags < 100, $"The {button}'s stars never lit.");
            player.SwipeAstrolabe(24);
        }

        return player;
    }

    public static Player SwipeAstrolabe(this Player player, float distance, int frames = 1) =>
        player.Drag(OnTheAstrolabe, OnTheAstrolabe + new Vector2(distance, 0), frames);

    /// <summary>Aligns both parts, and waits for the constellation's card.</summary>
    public static Player FindConstellation(this Player player) =>
        player.AlignPart("rete").AlignPart("alidade").Until(player.Sees("Calibration"), "the constellation's card").Wait(0.4f);

    /// <summary>From the first page of instructions to the closing cutscene.</summary>
    public static Player PlayAstrolabe(this Player player)
    {
        player.ReadAstrolabeInstructions();
        foreach (var _ in AstrolabeConstellationData.LoadAll()) player.FindConstellation().Tap("Button");
        return player.UntilScene(SceneNames.StoryCutscene);
    }

    public static Player LeaveEndScreen(this Player player) =>
        player.UntilScene(SceneNames.End).Tap(Screen.Centre).UntilScene(SceneNames.Splash);
}
