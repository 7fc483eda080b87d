/*
 * Creates the services under one object and fills them with their data: scene names, missions,
 * music and sounds. Scenes reach several of them through a static Instance, as CutsceneScene does
 * with the video player, so this must be built before such a scene. The settings page comes last,
 * on top of the services that its buttons call.
 */
using Alidade.Game.Diagnostics;
using Tarvic.Utility;

namespace Alidade.Game.Scenes;

/// <summary>The services that outlive every scene. The first scene holds them; a second set destroys itself as it is created.</summary>
public static class GlobalObject
{
    /// <summary>
    /// Pairs a scene with the name of a file under audio/music, so Quiz plays audio/music/quiz.ogg.
    /// Scenes that share a name share a track.
    /// </summary>
    private static readonly (string Scene, string Music)[] Music =
    [
        (SceneNames.Splash, "menu"), (SceneNames.MainMenu, "menu"), (SceneNames.World, "map"), (SceneNames.Bureau, "bureau"),
        (SceneNames.Quiz, "quiz"), (SceneNames.Codex, "codex"), (SceneNames.Placement, "codex"),
        (SceneNames.Astrolabe, "finale"), (SceneNames.End, "finale"),
    ];

    public static void Build(SceneObject scene)
    {
        var global = scene.Child("Global");

        // The settings come first: everything after them reads them as it is created.
        global.Add(new SettingsStorage { arabicFont = Fonts.Arabic });
        global.Add(new ResourcesSceneManager
        {
            sceneMappings = [.. AlidadeGame.Scenes.Keys.Select(name => new ResourcesSceneManager.SceneMapping(name))],
        });
        global.Add(new GameManager());
        global.Add(new CodexItemCollectionStatus());
        global.Add(new MissionManager { allMissions = StoryDefinition.Load().missions });

        global.Child("Music").Add(new BackgroundAudioManager
        {
            sceneAudioList = [.. Music.Select(entry => new SceneAudio(entry.Scene, Assets.Sound($"audio/music/{entry.Music}.ogg")))],
        });
        global.Child("Taps").Add(new AudioSource()).Add(new SoundAndVibrationManager { ButtonPressAudio = Sounds.Effect("tap") });

        var video = global.Child("Video");
        var player = video.Add(new VideoPlayer { Enabled = false });
        // Player and manager are both created disabled, so no video runs at startup.
        video.Add(new VideoPlayerManager { Enabled = false, videoPlayer = player, modalFade = Staging.Cover(video) });

        var diagnostics = global.Child("Diagnostics");
        diagnostics.Add(new MemoryLogger());
        diagnostics.Add(new ApplicationFocusLogger());
        diagnostics.Add(new FrameRateManager());

        SettingsPage.Build(global);
    }
}
