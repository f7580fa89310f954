/*
 * Checks the rules a ToggleGroup imposes on three toggles, both with and without AllowSwitchOff.
 * Build lays the toggles side by side and has each write "name:on" or "name:off" to a shared
 * journal. The tests click or set toggles, then compare their states and the order of
 * notifications, clearing the journal between stages where earlier entries would get in the way.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ToggleGroupTests
{
    private static (ToggleGroup Group, Toggle[] Toggles, List<string> Journal) Build(UIFixture ui, bool allowSwitchOff)
    {
        var group = ui.Rect("Tabs", Vector2.Zero, new Vector2(300, 50)).GameObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var journal = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // Toggles start at x 0, 100 and 200 and are 90 wide, so a click at (50, 25) hits T0
            // and one at (150, 25) hits T1.
            var image = ui.Panel($"T{i}", group.Transform, new Vector2(i * 100, 0), new Vector2(90, 50));
            var toggle = image.GameObject.AddComponent<Toggle>();
            toggle.TargetGraphic = image;
            toggle.Group = group;
            var name = image.GameObject.Name;
            toggle.OnValueChanged.AddListener(on => journal.Add($"{name}:{(on ? "on" : "off")}"));
            toggles[i] = toggle;
        }
        // The listeners are in place before this frame, so a toggle the group switches on at the
        // start is journalled.
        ui.Step();
        return (group, toggles, journal);
    }

    [Fact]
    public void One_toggle_at_most_is_on_and_the_one_on_stays_on_unless_switching_off_is_allowed()
    {
        using var ui = new UIFixture();
        var (group, toggles, journal) = Build(ui, allowSwitchOff: false);
        // Starting with none on, the group switches its first toggle on.
        Assert.Equal(new[] { true, false, false }, toggles.Select(t => t.IsOn));
        Assert.Equal(new[] { "T0:on" }, journal);

        journal.Clear();
        ui.Click(new Vector2(150, 25));
        Assert.Equal(new[] { false, true, false }, toggles.Select(t => t.IsOn));
        // The order matters: the old toggle reports off before the new one reports on.
        Assert.Equal(new[] { "T0:off", "T1:on" }, journal);

        journal.Clear();
        ui.Click(new Vector2(150, 25));
        Assert.True(toggles[1].IsOn);
        // Clicking the toggle that is on must not produce an off and on pair either.
        Assert.Empty(journal);

        // Without notification: the group rules still hold, nobody is told.
        toggles[2].SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.IsOn));
        Assert.Empty(journal);

        // Clears the group even though AllowSwitchOff is false. No frame runs from here to the end
        // of the test.
        group.SetAllTogglesOff(sendCallback: false);
        Assert.False(group.AnyTogglesOn());
        Assert.Empty(journal);
        toggles[0].IsOn = true;
        group.SetAllTogglesOff();
        Assert.Equal(new[] { "T0:on", "T0:off" }, journal);
    }

    [Fact]
    public void With_switching_off_allowed_a_click_turns_the_one_on_off_and_a_disabled_toggle_leaves_the_group()
    {
        using var ui = new UIFixture();
        var (group, toggles, journal) = Build(ui, allowSwitchOff: true);
        Assert.False(group.AnyTogglesOn());

        ui.Click(new Vector2(50, 25));
        ui.Click(new Vector2(50, 25));
        Assert.Equal(new[] { "T0:on", "T0:off" }, journal);

        // T2 is on when it is deactivated, so turning T1 on would switch it off if the group still
        // counted it.
        toggles[2].IsOn = true;
        toggles[2].GameObject.SetActive(false);
        toggles[1].IsOn = true;
        Assert.True(toggles[2].IsOn, "an inactive toggle is not part of the group");
        Assert.Equal(new[] { toggles[1] }, group.ActiveToggles());

        // A toggle that cannot be interacted with ignores clicks.
        toggles[0].Interactable = false;
        // T0 is off and nothing in the group forbids turning it on, so only Interactable can stop
        // this click.
        ui.Click(new Vector2(50, 25));
        Assert.False(toggles[0].IsOn);
    }
}
