/*
 * Builds the finale and wires its parts into a loop. The start loads constellation 0 and opens the
 * introduction, whose closing opens the second card, whose closing starts play. Rotations pass
 * from the dials to the alignment, and a completed constellation pauses play, lowers the
 * instrument and raises the figure in the sky. The calibration card then opens, and its button
 * either loads the next constellation or ends the experience.
 */
using Tarvic.Experiences;
using Tarvic.Experiences.Astrolabe;

namespace Alidade.Game.Scenes;

/// <summary>The finale: the astrolabe is aligned with one constellation after another, and each in turn rises into the sky.</summary>
internal static class AstrolabeScene
{
    /// <summary>Seconds for which a found figure shines on the astrolabe's face, and then stands alone in the sky.</summary>
    private const float OnTheFace = 2, InTheSky = 1;

    public static void Build(SceneObject scene)
    {
        var constellations = AstrolabeConstellationData.LoadAll();
        var camera = scene.Child("Camera").Add(new SceneCamera { FieldOfView = 32, TowardsLight = new Vector3(-0.42f, 0.5f, -0.76f) });
        var sky = NightSky.Build(scene, camera, constellations);
        var instrument = new Instrument(scene, camera);
        var dials = instrument.Dials;
        // The alignment lives on the dials' object, and the sky's animator shares the same
        // instance.
        var alignment = sky.astrolabeAlignment = dials.Add(new AstrolabeAlingment { constellationDatas = constellations });

        var canvas = Staging.Canvas(scene);
        var sparks = canvas.Child("Sparks").At(Anchor.Centre, 0, -Instrument.Drop, 0, 0)
            .Add(new Particles { Colour = Theme.Glow, Count = 70, Speed = 1700, Radius = 5, Lifetime = 1.8f, Gravity = 40 });
        var controls = new AstrolabeControls(canvas, dials, constellations);
        var (back, navigation) = Buttons.Back(controls.Fade, SceneNames.World);
        var (introduction, howToTurn) = (AstrolabeCards.Introduction(canvas), AstrolabeCards.HowToTurn(canvas));
        var (calibration, story) = AstrolabeCards.Calibration(canvas, constellations);
        var cover = Staging.EntryCover(scene);
        var experience = scene.Child("Experience").Add(new AstrolabeExperience { enableOnStart = true });

        experience.onExperienceStart.Bind(() => alignment.LoadConstellation(0), introduction.Open);
        // Waits for the cover's own fade time, so that the story is completed only once the screen
        // is covered.
        experience.onExperienceEnd.Bind(cover.Show, () => experience.After(cover.lerptime, story.CompleteAstrolabe));
        introduction.Closed.Bind(howToTurn.Open);
        howToTurn.Closed.Bind(Play);
        // The help button reuses the second card, so closing it resumes play through the same
        // Closed binding.
        controls.Help.Clicked.Bind(Pause, howToTurn.Open);
        back.Clicked.Bind(navigation.LoadDefinedScene);

        dials.onRotationUpdate.Bind(alignment.CheckRotation);
        dials.onCheckAlignment.Bind(alignment.CompletionCheck);
        alignment.onConstellationLoad.Bind(dials.LoadConstellation, instrument.Marks.Show, controls.Seek);
        alignment.completedConstellation.Bind(instrument.Reveal, sky.SetCurrentConstellation, story.UpdateConstellation, _ => Celebrate());
        sky.onConstellationInComplete.Bind(() => sky.After(InTheSky, calibration.Open));
        sky.onConstellationOutComplete.Bind(Play);
        // With three constellations, buttons 0 and 1 lead on to 1 and 2, and button 2 ends the
        // experience. Each pass of the loop captures its own id.
        foreach (var (id, continued) in story.calibrationOnContinue.Index())
            continued!.Bind(calibration.Close, id + 1 < constellations.Count ? () => GoOnTo(id + 1) : experience.EndExperinece);

        void Play()
        {
            dials.SetPauseState(false);
            controls.Fade.Show();
        }

        void Pause()
        {
            dials.SetPauseState(true);
            controls.Fade.Hide();
        }

        void Celebrate()
        {
            Pause();
            dials.FadeAllOutlines(0);
            sparks.Play();
            Sounds.Play("constellation")();
            // The descent starts after 2 s and takes 2.2 * 0.8 = 1.76 s, so the instrument is down
            // at 3.76 s.
            new Sequence().Insert(OnTheFace, instrument.Lower(sky.animateInOutTime.X * 0.8f)).Play();
            sky.AnimateConstellationIn(OnTheFace);
        }

        // The parts jump to their new angles while the instrument is still out of sight.
        void GoOnTo(int id)
        {
            alignment.LoadConstellation(id);
            // Raise also clears the figure from the face. The dials stay paused until the sky's
            // onConstellationOutComplete calls Play.
            instrument.Raise(sky.animateInOutTime.Y).Play();
            sky.AnimateConstellationOut(0);
        }
    }
}
