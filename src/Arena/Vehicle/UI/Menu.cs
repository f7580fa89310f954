using Engine;
using Engine.Input;
using Engine.UI;

namespace Tavro;

/// <summary>
/// The demo menu: buttons that load scenes, a gamepad chooser per player (kept in "GamePadP1" and "GamePadP2"),
/// F1 for the help and Escape for the menu.
/// </summary>
public sealed class Menu : Component
{
    public const string GamePadP1Key = "GamePadP1";

    public const string GamePadP2Key = "GamePadP2";

    public List<ButtonScene> ButtonScenes = new();

    /// <summary>Whether Escape may hide the menu (it starts hidden then).</summary>
    public bool CanHideMainMenu;

    public GameObject? MainParent, HelpUIParent;

    public Dropdown? GamepadPlayer1, GamepadPlayer2;

    /// <summary>Player one's stored gamepad choice: 0 none, k the k-th connected gamepad.</summary>
    public static int StoredGamepadP1
    {
        get => Prefs.GetInt(GamePadP1Key, 0);
        set => Prefs.SetInt(GamePadP1Key, value);
    }

    /// <summary>Player two's stored gamepad choice.</summary>
    public static int StoredGamepadP2
    {
        get => Prefs.GetInt(GamePadP2Key, 0);
        set => Prefs.SetInt(GamePadP2Key, value);
    }

    protected override void OnCreated()
    {
        if (CanHideMainMenu)
        {
            MainParent?.SetActive(false);
        }
        foreach (var entry in ButtonScenes)
        {
            var scene = entry.Scene.SceneName;
            entry.Btn?.OnClick.AddListener(() => Runtime.Current.Scenes.Load(scene));
        }
        if (GameController.IsMobilePlatform)
        {
            HelpUIParent?.SetActive(false);
        }
    }

    protected override void OnStarted()
    {
        var options = new List<string> { "None" };
        options.AddRange(InputSystem.Current.Gamepads.Select(g => g.DisplayName));
        Fill(GamepadPlayer1, options, StoredGamepadP1, OnChangeGamepadP1);
        Fill(GamepadPlayer2, options, StoredGamepadP2, OnChangeGamepadP2);
    }

    /// <summary>Player one's choice: stores it and sets <see cref="UserInput.DevicePlayer1"/>; one gamepad serves one player.</summary>
    public void OnChangeGamepadP1(int value) => Choose(value, player1: true);

    /// <summary>Player two's choice, as <see cref="OnChangeGamepadP1"/>.</summary>
    public void OnChangeGamepadP2(int value) => Choose(value, player1: false);

    protected override void OnFrame()
    {
        if (Keyboard.Current is not { } keyboard)
        {
            return;
        }
        if (keyboard.WasPressedThisFrame(Key.F1) && HelpUIParent is not null)
        {
            HelpUIParent.SetActive(!HelpUIParent.ActiveSelf);
        }
        if (CanHideMainMenu && keyboard.WasPressedThisFrame(Key.Escape) && MainParent is not null)
        {
            MainParent.SetActive(Runtime.Current.Scenes.BuildList.Count >= 2 && !MainParent.ActiveSelf);
        }
    }

    private void Choose(int value, bool player1)
    {
        if (player1)
        {
            StoredGamepadP1 = value;
        }
        else
        {
            StoredGamepadP2 = value;
        }
        var pads = InputSystem.Current.Gamepads;
        var own = player1 ? GamepadPlayer1 : GamepadPlayer2;
        var other = player1 ? GamepadPlayer2 : GamepadPlayer1;
        InputDevice? device = null;
        if (value > pads.Count)
        {
            own?.Value = 0;
            return;
        }
        if (value >= 1)
        {
            device = pads[value - 1];
            if (other is not null && other.Value == value)
            {
                other.Value = 0;
            }
        }
        if (player1)
        {
            UserInput.DevicePlayer1 = device;
        }
        else
        {
            UserInput.DevicePlayer2 = device;
        }
    }

    private static void Fill(Dropdown? dropdown, List<string> options, int stored, Action<int> onChange)
    {
        if (dropdown is null)
        {
            return;
        }
        dropdown.ClearOptions();
        dropdown.AddOptions(options);
        dropdown.OnValueChanged.AddListener(onChange);
        dropdown.Value = stored < options.Count ? stored : 0;
    }
}
