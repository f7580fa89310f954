/*
 * Covers small, independent helpers: cache names, time spans, readable custom data, type checks,
 * chat markup, matchmaking queues, shuffling and store ids. Each test calls its helper with fixed
 * input and compares exact output, sharing no state through the class. The upgrade text test first
 * registers its custom data type, because item levels store their data as a class name and JSON.
 */
using System.Text;
using Engine;
using PlayFab.MultiplayerModels;
using Quor.Models;
using Quor.Utils;

namespace Arena.Tests.Backend.Utils;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("https://example.org/a.png", "74ce1eb9e15513814a1ef3ebf232cd14")]
    public void Cache_names_are_the_lower_case_md5_of_the_address_as_given(string address, string expected)
    {
        Assert.Equal(expected, CacheUtils.GetMd5Hash(address));
        // One extra slash must change the name, so the address is hashed without being normalised.
        Assert.NotEqual(CacheUtils.GetMd5Hash(address), CacheUtils.GetMd5Hash(address + "/"));
    }

    /// <summary>
    /// TimeSpan carries units over, so 25 hours reads as one day and one hour. Zero parts and
    /// seconds are left out, which makes 40 seconds an empty text. The plural form goes with any
    /// number but 1, so minus one minute reads "-1 ms".
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 0, "1 day, 2 hs, 1 m")]
    [InlineData(0, 0, 3, 0, "3 ms")]
    [InlineData(0, 0, 0, 40, "")]
    [InlineData(0, 25, 0, 0, "1 day, 1 h")]
    [InlineData(0, 0, 0, 0, "")]
    [InlineData(-2, 0, -1, 0, "-2 days, -1 ms")]
    public void Spans_read_as_days_hours_and_minutes(int days, int hours, int minutes, int seconds, string expected) =>
        Assert.Equal(expected, TimeUtils.ToReadableString(new TimeSpan(days, hours, minutes, seconds)));

    [Fact]
    public void Hours_and_tournament_spans_are_computed_in_64_bits()
    {
        // 597 hours is 2,149,200,000 milliseconds, just above the int maximum of 2,147,483,647, so
        // 32-bit arithmetic would overflow. Thirty days, at 2,592,000,000, is past it as well.
        Assert.Equal(597L * 3_600_000L, DateUtils.HoursToMiliseconds(597));
        Assert.Equal(365L * 86_400_000L, DateUtils.ToutnamentDateMiliseconds(TournamentDate.Yearly));
        Assert.Equal(30L * 86_400_000L, DateUtils.ToutnamentDateMiliseconds(TournamentDate.Monthly));
        Assert.Equal(0, DateUtils.ToutnamentDateMiliseconds(TournamentDate.Custom));
        // Division cuts toward zero: one millisecond beyond minus one hour still gives -1, where
        // rounding down would give -2.
        Assert.Equal(-1, DateUtils.TimestampToHours(-3_600_001));
        // The timestamp is in milliseconds, so 1000 is one second after the epoch.
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Utc), DateUtils.ConvertFromUnixTimestamp(1000));
    }

    [Fact]
    public void Custom_data_reads_one_line_per_field_with_list_elements_on_lines_of_their_own()
    {
        // Fields must come out in the order they were added. The list field gets its name on one
        // line and each element on its own line in the value colour, and the last line has no
        // break after it.
        var data = new Dictionary<string, object?> { ["Name"] = "Sedan", ["Speed"] = 1.5f, ["Tags"] = new List<string> { "a", "b" }, ["Fast"] = true };
        var text = TextUtils.ConvertCustomDataToReadableText(data, new Color(1f, 0f, 0f), new Color(0f, 0f, 1f));

        Assert.Equal(
            "<color=#FF0000><b>Name</b></color><color=#0000FF><b> - Sedan</b></color>\n" +
            "<color=#FF0000><b>Speed</b></color><color=#0000FF><b> - 1.5</b></color>\n" +
            "<color=#FF0000><b>Tags</b></color>\n<color=#0000FF><b> - a</b></color>\n<color=#0000FF><b> - b</b></color>\n" +
            "<color=#FF0000><b>Fast</b></color><color=#0000FF><b> - True</b></color>", text);
    }

    /// <summary>
    /// A rise is green with a plus sign, a fall is red, and no change adds nothing. Subtracting
    /// 1.15 from 1.208 in floats is not exact, so expecting "+0.058" requires the difference to be
    /// rounded.
    /// </summary>
    [Theory]
    [InlineData(10f, 12f, " <color=#00FF00><b>+2</b></color>")]
    [InlineData(12f, 10f, " <color=#FF0000><b>-2</b></color>")]
    [InlineData(10f, 10f, "")]
    [InlineData(1.15f, 1.208f, " <color=#00FF00><b>+0.058</b></color>")]
    public void The_next_upgrade_shows_each_numbers_change_from_the_current_level(float current, float next, string change)
    {
        // Has to run before the levels are read, so that the class name stored in them can be
        // matched to TestUpgradeData.
        Arena.Tests.Backend.Models.TestCustomData.Register();
        var levels = new[] { current, next }.Select(v => new QuorItemUpgradeState
        {
            CustomDataClassName = nameof(Arena.Tests.Backend.Models.TestUpgradeData),
            CustomRawData = Quor.JsonPlugin.ToJson(new Arena.Tests.Backend.Models.TestUpgradeData { DamageFactor = v }),
        }).ToList();
        // UpgradeIndex 0 makes the first of the two levels the current one, so the text describes
        // the second.
        var item = new QuorInventoryItem(new PlayFab.ClientModels.ItemInstance { ItemId = "sedan1", CustomData = new() { ["UpgradeIndex"] = "0" } },
            new QuorItem(new PlayFab.ClientModels.CatalogItem { ItemId = "sedan1" }, null, levels));
        var (white, grey) = (new Color(1f, 1f, 1f), new Color(0.5f, 0.5f, 0.5f));

        var text = TextUtils.GetNextUpgradeCustomDataAsReadableText(item, white, grey);

        Assert.Equal("<color=#FFFFFF><b>DamageFactor</b></color><color=#808080><b> - " + next.ToString(System.Globalization.CultureInfo.InvariantCulture) + "</b></color>" + change, text);
        // Index 1 is already the last level; with nothing to upgrade to, the text is empty.
        Assert.Equal("", TextUtils.GetNextUpgradeCustomDataAsReadableText(
            new QuorInventoryItem(new PlayFab.ClientModels.ItemInstance { ItemId = "sedan1", CustomData = new() { ["UpgradeIndex"] = "1" } }, item.BaseItem as QuorItem), white, grey));
    }

    /// <summary>
    /// Letters of any script pass, as the Cyrillic name shows, while a space counts as a special
    /// symbol just like punctuation.
    /// </summary>
    [Theory]
    [InlineData("Driver7", false)]
    [InlineData("Гонщик", false)]
    [InlineData("two words", true)]
    [InlineData("name!", true)]
    public void Special_symbols_are_anything_but_letters_and_digits_of_any_script(string input, bool expected) =>
        Assert.Equal(expected, TextUtils.ContainSpecialSymbols(input));

    [Fact]
    public void Only_exact_lists_of_text_int_and_float_are_supported()
    {
        Assert.True(TypeUtils.IsSupportedList(new List<int>()));
        Assert.False(TypeUtils.IsSupportedList(new List<bool>()));
        // An int array is refused although it holds a supported element type: the check is on List
        // itself. Null gives false rather than an exception.
        Assert.False(TypeUtils.IsSupportedList(new[] { 1 }));
        Assert.False(TypeUtils.IsSupportedList(null));
        // The scalar checks are exact too: a double is not a float, and a long is not an int.
        Assert.True(TypeUtils.IsFloat(1f) && !TypeUtils.IsFloat(1d) && TypeUtils.IsInt(1) && !TypeUtils.IsInt(1L));
    }

    [Fact]
    public void Nicknames_and_coloured_texts_show_outside_text_as_written()
    {
        var name = "<b>Boss</b>";
        // The name's own tags are escaped and only the added bold tags stay active, so a player
        // cannot style the chat through a nickname.
        Assert.Equal("[<b>" + Engine.UI.RichText.Escape(name) + "</b>]", ChatUtils.MarkNickName(name));
        Assert.Equal(ChatUtils.MarkNickName(name), ChatUtils.MarkNickName(new StringBuilder(), name).ToString());
        // Left unescaped, the closing tag in the message would end the colour early.
        Assert.Equal("<color=#00FF00>" + Engine.UI.RichText.Escape("</color>hi") + "</color>", ChatUtils.AddColorTag(new Color(0f, 1f, 0f), "</color>hi"));
        // The StringBuilder overload wraps text that already holds markup and must not escape it,
        // unlike the string overload above.
        Assert.Equal("<color=#FF0000>" + ChatUtils.MarkNickName("x") + "</color>", ChatUtils.AddColorTag(ChatUtils.MarkNickName(new StringBuilder(), "x"), new Color(1f, 0f, 0f)).ToString());
    }

    [Fact]
    public void A_queue_without_teams_of_two_players_is_a_single_duel_and_rules_are_known_by_exact_name()
    {
        // With no teams and a match size of 2, the queue is a single duel. Rule names are matched
        // with case, so the lower-case one leaves IsStringEquality false.
        var queue = QuorMatchmakingQueue.FromMatchConfig(new MatchmakingQueueConfig
        {
            Name = "duel",
            MaxMatchSize = 2,
            StringEqualityRules = [new StringEqualityRule { Name = "QuorLevelEquality" }, new StringEqualityRule { Name = "quorstringequality" }],
        });

        Assert.Equal(("duel", MatchmakingMode.Single, true), (queue.QueueName, queue.Mode, queue.IsDuel));
        Assert.Equal((true, false, false, false), (queue.IsLevelEquality, queue.IsStringEquality, queue.IsLevelDifference, queue.IsValueDifference));
        // One team entry is enough for team mode, and a size of 8 is no duel.
        var teams = QuorMatchmakingQueue.FromMatchConfig(new MatchmakingQueueConfig { MaxMatchSize = 8, Teams = [new MatchmakingQueueTeam { Name = "red" }] });
        Assert.Equal((MatchmakingMode.Team, false), (teams.Mode, teams.IsDuel));
    }

    [Fact]
    public void Shuffle_keeps_every_element()
    {
        var list = Enumerable.Range(0, 20).ToList();
        ArrayUtils.Shuffle(list, new Random(3));
        // Sorting the shuffled list and comparing it with 0 to 19 shows that nothing was lost or
        // doubled; it does not check that the order changed.
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
        // Spaces are dropped from both ids before they are joined.
        Assert.Equal("S1I2", StoreUtils.GetStoreItemID("S 1", "I 2"));
    }
}
