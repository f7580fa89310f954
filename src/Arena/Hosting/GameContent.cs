/*
 * Fills a runtime's resource store and scene list with the game's content. Register is the entry
 * point: it adds the car materials, hands the resource store to RegisterWindows for the pictures
 * and window templates, adds the remaining templates and lists the scenes last. The class keeps no
 * state of its own; everything goes into the objects passed in, so a second runtime gains nothing
 * from a call made for the first.
 */
using Arena.Content;
using Engine;

namespace Arena.Hosting;

/// <summary>Registers the game's scenes and templates with a runtime.</summary>
public static class GameContent
{
    /// <summary>The scene a run starts in when none is asked for.</summary>
    public const string StartScene = Arena.Content.Windows.LoginScene.SceneName;

    /// <summary>
    /// The scenes named in this method are handed over as a name and a Build method, which is
    /// passed on and not called here. By the time they are listed, the materials, pictures and
    /// templates have been registered.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        CarSkinMaterials.Register(runtime.Resources);
        RegisterWindows(runtime.Resources);
        CarStyles.RegisterTemplates(runtime.Resources.Templates);
        GroundDetectionTemplate.Register(runtime.Resources.Templates);
        TowTemplates.Register(runtime.Resources.Templates);
        Arena.Content.UI.NewsTemplates.Register(runtime.Resources.Templates);
        Arena.Content.Player.PlayerTemplates.Register(runtime.Resources.Templates);
        Arena.Content.Match.MatchTemplates.Register(runtime.Resources.Templates);
        // The build's scenes in the order the game passes through them: sign-in, first scene, lobby, arenas.
        runtime.Scenes.Register(Arena.Content.Windows.LoginScene.SceneName, Arena.Content.Windows.LoginScene.Build);
        // Takes the whole scene list and adds to it itself, so its scenes come after sign-in and
        // before the demo scenes; moving this call changes the order of registration.
        Arena.Content.Match.MatchScenes.Register(runtime.Scenes);
        runtime.Scenes.Register(RenderDemoScene.SceneName, RenderDemoScene.Build);
        runtime.Scenes.Register(DriveDemoScene.SceneName, DriveDemoScene.Build);
        runtime.Scenes.Register(RaceDemoScene.SceneName, RaceDemoScene.Build);
        runtime.Scenes.Register(UIDemoScene.Name, UIDemoScene.Build);
        runtime.Scenes.Register(Arena.Content.Windows.ExampleScene.SceneName, Arena.Content.Windows.ExampleScene.Build);
    }

    /// <summary>The meta-game's look: the theme's and the icons' pictures and every window template the template
    /// tables name.</summary>
    public static void RegisterWindows(ResourceStore resources)
    {
        // Checked here as well as in Register, because this method is public and can be called
        // with a resource store alone, without a runtime or its scenes.
        ArgumentNullException.ThrowIfNull(resources);
        // The art classes take the store itself, while the window classes further down take only
        // its Templates.
        Arena.Content.UI.ThemeSprites.Register(resources);
        Arena.Content.Icons.IconArt.Register(resources);
        Arena.Content.Icons.ClanArt.Register(resources);
        Arena.Content.Icons.ProgressionArt.Register(resources);
        Arena.Content.Icons.LobbyArt.Register(resources);
        Arena.Content.Icons.StickerArt.Register(resources);
        Arena.Content.UI.PopupTemplates.Register(resources.Templates);
        Arena.Content.UI.SocialPopupTemplates.Register(resources.Templates);
        Arena.Content.UI.AuthTemplates.Register(resources.Templates);
        Arena.Content.UI.LobbyTemplates.Register(resources.Templates);
        Arena.Content.UI.InventoryTemplates.Register(resources.Templates);
        Arena.Content.UI.LootboxTemplates.Register(resources.Templates);
        Arena.Content.UI.CraftTemplates.Register(resources.Templates);
        Arena.Content.UI.RouletteTemplates.Register(resources.Templates);
        Arena.Content.UI.StoreTemplates.Register(resources.Templates);
        Arena.Content.UI.ProgressionTemplates.Register(resources.Templates);
        Arena.Content.UI.BattlePassTemplates.Register(resources.Templates);
        Arena.Content.UI.TaskWindowTemplates.Register(resources.Templates);
        Arena.Content.UI.ProfileTemplates.Register(resources.Templates);
        Arena.Content.UI.FriendsTemplates.Register(resources.Templates);
        Arena.Content.UI.NotificationTemplates.Register(resources.Templates);
        Arena.Content.UI.ClanTemplates.Register(resources.Templates);
        Arena.Content.UI.MatchmakingTemplates.Register(resources.Templates);
        Arena.Content.UI.LeaderboardTemplates.Register(resources.Templates);
        Arena.Content.UI.ChatTemplates.Register(resources.Templates);
        Arena.Content.Windows.SignInTemplates.Register(resources.Templates);
    }
}
