/*
 * Covers the small lobby helpers one by one: screenshot naming and pausing, the garage camera, the
 * random arena, the music shuffle and the button pulse. Pure calculations are called directly,
 * while components that need a scene get a runtime with empty resources or a full GameRuntime.
 * Where chance or frame times play a part, the checks hold for any draw or compare with exact end
 * values.
 */
using System.Numerics;
using Arena.Tests.Backend;
using Infrastructure.EngineContext.UI;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Arena.Tests.Game.Logic.Lobby;

public class LobbyToolTests
{
    [Fact]
    public void Screenshots_are_named_by_local_time_and_a_second_in_the_same_second_does_not_overwrite_the_first()
    {
        var folder = Directory.CreateTempSubdirectory("arena-shots-").FullName;
        try
        {
            var at = new DateTime(2024, 5, 7, 13, 4, 9);
            var first = ScreenCaptureScript.FreePath(folder, at);
            Assert.Equal(Path.Combine(folder, "screenshot_2024-05-07-13-04-09.png"), first);
            // An empty file is enough to take the name, as the next free path depends on which
            // files exist: plain first, then _2, then _3.
            File.WriteAllText(first, "");
            var second = ScreenCaptureScript.FreePath(folder, at);
            Assert.Equal(Path.Combine(folder, "screenshot_2024-05-07-13-04-09_2.png"), second);
            File.WriteAllText(second, "");
            Assert.EndsWith("_3.png", ScreenCaptureScript.FreePath(folder, at));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_screenshot_folder_is_below_the_data_folder_unless_another_is_set_and_pausing_twice_restores_time()
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        var tool = new GameObject("Tools").AddComponent<ScreenCaptureScript>();
        Assert.Equal(Path.Combine(DataFolders.Current.Root, "Screenshots"), tool.TargetFolder());
        tool.customScreenshotFolder = "/tmp/elsewhere";
        Assert.Equal("/tmp/elsewhere", tool.TargetFolder());

        // The first toggle stops time and the second must bring the scale back to 1 and clear the
        // flag.
        tool.TogglePause();
        Assert.Equal(0f, Time.Scale);
        tool.TogglePause();
        Assert.Equal(1f, Time.Scale);
        Assert.False(tool.isPaused);
    }

    /// <summary>
    /// Angles are stored from 0 to 360, and those above 180 stand for negative ones: 355 − 360 is
    /// −5 and 181 − 360 is −179, while 30 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(355f, -5f)]
    [InlineData(30f, 30f)]
    [InlineData(181f, -179f)]
    public void The_garage_camera_reads_its_pitch_as_a_signed_angle(float stored, float pitch)
        => Assert.Equal(pitch, GarageCamController.SignedPitch(stored), 3);

    [Fact]
    public void Dragging_keeps_the_garage_pitch_within_its_limits_including_a_negative_one()
    {
        // The start of −5 lies within −10 to 60. Taken unsigned, 355 would be clamped to 60 on the
        // first drag.
        var cam = new GarageCamController { minYAngle = -10f, maxYAngle = 60f, yRotation = GarageCamController.SignedPitch(355f) };
        cam.prevMousePos = new Vector3(100f, 100f, 0f);
        // A slight upward look stays where it is on a small drag instead of snapping to a limit.
        cam.Drag(new Vector2(100f, 100.5f), 0.02f);
        // Half a pixel of movement may change the pitch by no more than 0.2 degrees.
        Assert.InRange(cam.yRotation, -5.2f, -4.8f);
        for (var i = 0; i < 50; i++)
        {
            // Moving the mouse down raises the pitch. Y falls 40 a round from 100 to −1860, far
            // enough to reach the upper limit, and the range is checked at each step.
            cam.Drag(new Vector2(100f, 100f - i * 40f), 0.02f);
            Assert.InRange(cam.yRotation, -10f, 60f);
        }
        Assert.Equal(60f, cam.yRotation);
        for (var i = 0; i < 50; i++)
        {
            cam.Drag(new Vector2(100f, i * 40f), 0.02f);
        }
        // Upward drags lower the pitch to the other limit; both ends are compared exactly because
        // a clamped value equals its limit.
        Assert.Equal(-10f, cam.yRotation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_turns_the_garage_camera_unless_it_starts_on_a_button(bool onButton)
    {
        using var rt = new GameRuntime();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        // The starting pitch of 20 lies within the limits of 10 to 60, so the camera has no need
        // to correct itself before the drag.
        camera.Transform.Rotation = Rotations.Euler(20f, 0f, 0f);
        var garage = camera.AddComponent<GarageCamController>();
        garage.minYAngle = 10f;
        garage.maxYAngle = 60f;
        var screen = UISystem.Current.ScreenSize;
        Arena.Content.UI.UIBlocks.Button(Arena.Content.UI.UIBlocks.Centred("Button", UIView.RootCanvas!.Transform, Vector2.Zero, new Vector2(400f, 300f)), "Go", new Color(0.2f, 0.4f, 0.8f));
        // The button is centred, so the middle of the screen is on it, and (60, 60) is near a
        // corner, away from it.
        var pointer = new ScriptedPointer { Position = onButton ? screen / 2f : new Vector2(60f, 60f) };
        rt.Runtime.AddSystem(pointer);
        // One frame runs with the pointer up, so the press that follows is seen as a new one
        // starting at this position.
        rt.Step();
        var before = camera.Transform.Rotation;

        pointer.Down = true;
        for (var i = 0; i < 10; i++)
        {
            rt.Step();
            pointer.Position += new Vector2(8f, 8f);
        }

        // The dot product of two equal rotations is 1; falling below 0.9999 takes a turn of more
        // than about 1.6 degrees, so rounding does not count as one.
        Assert.Equal(!onButton, Quaternion.Dot(before, camera.Transform.Rotation) < 0.9999f);
        Assert.InRange(Rotations.ToEuler(camera.Transform.Rotation).X, 10f - 0.01f, 60f + 0.01f);
    }

    [Fact]
    public void The_random_arena_defaults_to_the_one_arena_and_an_empty_list_is_reported()
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        using var log = Log.Capture();
        var loader = new GameObject("Random").AddComponent<LoadRandomScene>();
        for (var i = 0; i < 5; i++)
        {
            // Repeated picks must agree, since the default list leaves nothing to choose between.
            Assert.Equal("DM_Arena", loader.PickScene());
        }
        loader.sceneNames.Clear();
        Assert.Null(loader.PickScene());
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message == "No maps added to the LoadRandomScene list.");
    }

    [Fact]
    public void The_music_shuffle_is_a_permutation()
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        var tracks = Enumerable.Range(0, 20).ToList();
        AudioManager.Shuffle(tracks, Runtime.Current.Random);
        // Sorting gives back 0 to 19, so no track was lost or doubled; the next check shows that
        // the order did change.
        Assert.Equal(Enumerable.Range(0, 20), tracks.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), tracks);
    }

    [Fact]
    public void A_pulse_swells_and_comes_back_exactly_to_its_start_scale()
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        var go = new GameObject("Button", null, new RectTransform());
        // The start scale is not 1, so a pulse that returned to a fixed scale of 1 would be
        // caught.
        go.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        var pulse = go.AddComponent<PulseButton>();
        var largest = 0f;
        // Uneven frame times: a pulse that merely stepped by them would stop short of its start.
        for (var i = 0; i < 40; i++)
        {
            runtime.Runtime.StepFrames(1, i % 3 == 0 ? 0.037f : 0.011f);
            largest = MathF.Max(largest, go.Transform.LocalScale.X);
        }
        // The peak is 5 % above the start, 0.9 × 1.05 = 0.945, compared to four decimals.
        Assert.Equal(0.9f * 1.05f, largest, 4);
        // The end is compared exactly, so the pulse must set its start scale again and not merely
        // come near it.
        Assert.Equal(new Vector3(0.9f, 0.9f, 1f), go.Transform.LocalScale);
        Assert.Equal(new Vector3(0.9f, 0.9f, 1f), pulse.initialScale);
    }
}
