/*
 * Checks the example classes against the code that has to find and read them. One theory pairs
 * each custom data class with its feature base and looks it up by simple name in
 * CustomDataClasses, and the sword test goes on to parse JSON through the entry that the lookup
 * returns. The remaining tests cover the base records of the server examples and the number parser
 * of the test screen.
 */
using Quor.Examples;
using Quor.Models;

namespace Arena.Tests.Backend.Example;

public class ExampleRecordTests
{
    /// <summary>
    /// The rows are written by hand, so a new example class is covered only once it has a row here.
    /// </summary>
    public static TheoryData<Type, Type> CustomDataExamples => new()
    {
        { typeof(BattlePassTestData), typeof(QuorBattlePassCustomData) },
        { typeof(CalendarData1), typeof(QuorCalendarCustomData) },
        { typeof(CalendarData2), typeof(QuorCalendarCustomData) },
        { typeof(EventCustomData1), typeof(QuorEventsCustomData) },
        { typeof(EventCustomData2), typeof(QuorEventsCustomData) },
        { typeof(PotionData), typeof(QuorItemCustomData) },
        { typeof(ShieldData), typeof(QuorItemCustomData) },
        { typeof(SwordData), typeof(QuorItemCustomData) },
        { typeof(ArmorUpgradeData), typeof(QuorUpgradeItemCustomData) },
        { typeof(SwordUpgradeData), typeof(QuorUpgradeItemCustomData) },
        { typeof(NotificationData1), typeof(QuorNotificationCustomData) },
        { typeof(NotificationData2), typeof(QuorNotificationCustomData) },
        { typeof(RecipeData1), typeof(QuorRecipeCustomData) },
        { typeof(RecipeData2), typeof(QuorRecipeCustomData) },
        { typeof(StoreData1), typeof(QuorStoreCustomData) },
        { typeof(StoreData2), typeof(QuorStoreCustomData) },
        { typeof(StoreItemData1), typeof(QuorStoreItemCustomData) },
        { typeof(StoreItemData2), typeof(QuorStoreItemCustomData) },
        { typeof(TaskData1), typeof(QuorTaskCustomData) },
        { typeof(TaskData2), typeof(QuorTaskCustomData) },
        { typeof(TitleDataExample1), typeof(TitleCustomData) },
        { typeof(TitleDataExample2), typeof(TitleCustomData) },
        { typeof(TitleDataExample3), typeof(TitleCustomData) },
    };

    [Theory]
    [MemberData(nameof(CustomDataExamples))]
    public void Every_example_is_found_by_its_simple_name_under_its_feature_base(Type example, Type featureBase)
    {
        // IsSubclassOf is false for a type compared with itself, so the example must truly derive
        // from the base.
        Assert.True(example.IsSubclassOf(featureBase));
        // Comparing the Type objects, not the names, makes a class of the same simple name in
        // another namespace fail.
        Assert.Same(example, CustomDataClasses.Find(example.Name)!.Type);
    }

    [Fact]
    public void A_sword_lists_its_fields_in_declaration_order_and_reads_its_hand_as_a_number()
    {
        // The cast also checks the class that FromJson creates. Hand travels as the number 1 and
        // must come back as TWO_HAND_WEAPON.
        var sword = (SwordData)CustomDataClasses.Find("SwordData")!.FromJson(
            """{"Command":"slash","Attack":12,"Speed":1.5,"Bonus":3,"IsHeroic":true,"Hand":1}""");
        // Its own fields first, in declaration order, then those of the item base.
        Assert.Equal(["Command", "Attack", "Speed", "Bonus", "IsHeroic", "Hand"], sword.ToDictionary().Keys.Take(6));
        // A base field is checked for presence only, so the item base can reorder its fields
        // without breaking this test.
        Assert.Contains("IsEquippable", sword.ToDictionary().Keys);
        Assert.Equal(SwordHand.TWO_HAND_WEAPON, sword.Hand);
        Assert.Equal(1.5f, sword.Speed);
        Assert.True(sword.IsHeroic);
    }

    [Fact]
    public void The_event_server_examples_extend_its_argument_records()
    {
        Assert.True(typeof(FunctionEventRequestExample1).IsSubclassOf(typeof(ExecuteFunctionEventArgs)));
        Assert.True(typeof(FunctionEventRequestExample2).IsSubclassOf(typeof(ExecuteFunctionEventArgs)));
        Assert.True(typeof(FunctionRequestExample1).IsSubclassOf(typeof(ExecuteFunctionProfileArgs)));
        Assert.True(typeof(FunctionRequestExample2).IsSubclassOf(typeof(ExecuteFunctionProfileArgs)));
    }

    /// <summary>
    /// 99999999999 is all digits but lies above the int maximum of 2147483647, so it gives null
    /// just as "" and "12a" do. The nullable result lets a caller tell unreadable text from a typed
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("250", 250)]
    [InlineData("-7", -7)]
    [InlineData("", null)]
    [InlineData("12a", null)]
    [InlineData("99999999999", null)]
    public void The_test_screen_reads_a_field_as_a_decimal_int32_or_not_at_all(string text, int? expected)
    {
        Assert.Equal(expected, ExampleExecuter.ReadNumber(text));
    }
}
