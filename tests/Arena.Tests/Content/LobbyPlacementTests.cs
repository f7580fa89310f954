/*
 * Checks that small components are attached where they belong and refer to the right objects:
 * button pulses, the first match hint, the loading picture, the sign-in backdrop, the name badge
 * and the form fields. Each test opens the real template or builds the real scene in a fresh
 * GameRuntime and steps it before looking. Many checks compare references with Assert.Same, since
 * a component wired to another object of the same kind would otherwise go unnoticed.
 */
using Arena.Content;
using Arena.Content.Match;
using Arena.Content.UI;
using Arena.Content.Windows;
using Arena.Tests.Game;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor;
using Quor.Context;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;
using Quor.UI.Utils;
using Varno.Logic.UI;

namespace Arena.Tests.Content;

/// <summary>The lobby's small tools stand where a player meets them.</summary>
public sealed class LobbyPlacementTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(150, false)]
    public void The_lobby_pulses_play_and_free_gold_and_shows_the_first_match_hint_only_without_experience(int experience, bool hint)
    {
        using var rt = new GameRuntime();
        // Experience is set before the lobby is built, so the hint is decided with this value in
        // place.
        QuorModule.Get<QuorProfileModule>().ParseLevelData(new LevelInfo { CurrentExp = experience });
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        MatchTemplates.AddRootCanvas();
        var lobby = UIView.ShowWindow(Resources.Load<GameObject>(MatchTemplates.LobbyPath)!);
        var icons = UIView.ShowWindow(QuorScriptable.Get<CommonPrefabs>().IconsPanel!);
        LobbyPeriphery.Build(camera);
        rt.Step(2);

        var play = lobby.GetComponentInChildren<SinglePlayButton>()!.GameObject;
        Assert.Same(play.GetComponent<Button>(), play.GetComponent<PulseButton>()!.button);
        // Single also fails if a second button of this name appears.
        var gold = EngineObject.FindAll<Button>().Single(b => b.Name == "AdButton");
        Assert.Same(gold.TargetGraphic, gold.GetComponent<PulseColor>()!.image);
        Assert.Same(icons.Transform, icons.GetComponent<UIReLoader>()!.targetRectTransform);
        var tutorial = EngineObject.FindAll<TutorialStarterLevel0>().Single().tutorialPrefab!;
        // Name and state are compared as one pair, so a failure shows both.
        Assert.Equal(("FirstMatchHint", hint), (tutorial.Name, tutorial.ActiveSelf));
        // Inactive children are included because the hint is switched off in the case with 150
        // experience.
        Assert.Contains("PLAY", tutorial.GetComponentInChildren<Text>(includeInactive: true)!.Content);
    }

    [Fact]
    public void The_loading_screen_shows_one_of_the_cars_at_random()
    {
        using var rt = new GameRuntime();
        var loading = UIView.ShowWindow(Resources.Load<GameObject>(MatchTemplates.LoadingPath)!);
        rt.Step();

        var random = loading.GetComponentInChildren<ZerrikRandomIcon>()!;
        Assert.Equal(CarStyles.All.Count, random.sprites.Length);
        // The choice is random, so the test requires only that the picture shown is one of the
        // list.
        Assert.Contains(random.GetComponent<Image>()!.Sprite, random.sprites);
    }

    [Fact]
    public void The_sign_in_backdrop_covers_the_cameras_view()
    {
        using var rt = new GameRuntime();
        LoginScene.Build(Runtime.Current.Scenes.ActiveScene!);
        rt.Step();

        var backdrop = EngineObject.FindAll<SpriteFitter>().Single();
        var sprite = backdrop.GetComponent<SpriteRenderer>()!.Sprite!;
        Assert.True(Camera.Main!.Orthographic);
        var extents = sprite.Bounds.Extents;
        // The expected scale comes from the same Fit method, given the sprite's half size, the
        // camera's size and the screen. What is tested is that the backdrop was scaled from these
        // inputs, not the arithmetic inside Fit.
        var expected = SpriteFitter.Fit(new System.Numerics.Vector2(extents.X, extents.Y), Camera.Main.OrthographicSize, new System.Numerics.Vector2(Screen.Width, Screen.Height));
        Assert.Equal(expected, backdrop.Transform.LocalScale);
    }

    [Fact]
    public void The_match_shows_the_players_name_badge()
    {
        using var rt = new GameRuntime();
        MatchTemplates.AddRootCanvas();
        new GameObject("GameContext").AddComponent<GameContext>();
        rt.Step();

        // The lookup takes the template and returns the instance opened from it, here by the
        // GameContext component during the step.
        var badge = UIView.GetInstance(QuorScriptable.Get<CommonPrefabs>().GameContext!)!;
        Assert.True(badge.ActiveInHierarchy);
        Assert.NotNull(badge.GetComponent<BattleProfileNameIcon>()!.NickNameLabel);
    }

    /// <summary>
    /// These are names of fields on AuthPrefabs, read by reflection below; renaming a field there
    /// breaks the test at run time, not at compile time.
    /// </summary>
    public static TheoryData<string> Forms() => new("LoginForm", "RegisterForm", "RecoveryForm");

    [Theory]
    [MemberData(nameof(Forms))]
    public void Every_field_of_a_form_keeps_its_input_field_at_hand(string form)
    {
        using var rt = new GameRuntime();
        var template = (GameObject)typeof(AuthPrefabs).GetField(form)!.GetValue(QuorScriptable.Get<AuthPrefabs>())!;
        var window = UIView.ShowWindow(template);
        rt.Step();

        var fields = window.GetComponentsInChildren<InputField>();
        // Assert.All passes on an empty list, so a form without fields has to be caught first.
        Assert.NotEmpty(fields);
        // A field without a QuorInputField on the same object yields null here and fails as well.
        Assert.All(fields, f => Assert.Same(f, f.GetComponent<QuorInputField>()?.InputField));
    }
}
